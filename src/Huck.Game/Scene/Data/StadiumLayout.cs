using System.Numerics;
using Huck.Engine.Maths;

namespace Huck.Game.SceneSetup;

/// <summary>Every size, colour and count of the stadium, in one place.</summary>
public static class StadiumLayout
{
    // The field: play runs along +z from the back line to the end line, the goal line in between.
    public const float FieldHalfWidth = 12f;
    public const float FieldStart = -10f;
    public const float FieldEnd = 130f;
    public const float StripeLength = 10f;
    public const float LineWidth = 0.15f;

    /// <summary>Lines sit a hair above the grass so the two never fight over the same pixels.</summary>
    public const float LineHeight = 0.02f;

    public const float StripeThickness = 0.1f;

    /// <summary>The grass beyond the lines, just below the field's top so the stripes win where they overlap.</summary>
    public const float SurroundTop = -0.02f;

    public static readonly Vector3 SurroundSize = new(60f, 0.2f, 190f);
    public const float SurroundCentreZ = 60f;

    /// <summary>One slab under everything a loose disc can reach; its top face is the playing surface.</summary>
    public static readonly Vector3 GroundSize = new(100f, 1f, 240f);
    public const float GroundCentreZ = 60f;

    // The goal: its root stands on the goal line, posts and net measured from there.
    public const float GoalZ = 124f;
    public const float GoalHalfWidth = 11f;
    public const float GoalHeight = 7f;
    public const float GoalDepth = 3f;
    public const float PostThickness = 0.25f;

    /// <summary>
    /// The net's colliders are far thicker than its strands: at the engine's 0.2 m sub-step travel a disc of
    /// radius 0.3 cannot cross 0.4 m of wall between two sub-steps, whatever its speed.
    /// </summary>
    public const float NetWallThickness = 0.4f;

    public const float NetMesh = 0.5f;
    public const float NetStrand = 0.035f;

    // The stands: stepped tiers of seats beyond the side lines, one fan per seat.
    public const float StandInnerX = 15f;
    public const int StandRows = 8;
    public const float RowDepth = 1f;
    public const float RowRise = 0.6f;
    public const float StandStart = -8f;

    /// <summary>The top of the first tier, level with the boards in front of it.</summary>
    public const float StandBase = 0.8f;
    public const float StandEnd = 128f;
    public const int SeatsPerRow = 56;
    public const float SeatJitter = 0.5f;
    public const float StandBackWallHeight = 3f;

    /// <summary>Boards closing the far end behind the goal, so the field does not run off into the sky.</summary>
    public const float EndBoardsZ = 138f;
    public const float EndBoardsHeight = 2.5f;
    public const float WallThickness = 0.4f;

    /// <summary>The crowd draws from its own seed, so adding seats never changes the game's random draws.</summary>
    public const int CrowdSeed = 1234;

    /// <summary>The fans' bodies: capsules this wide, one of each height, shared by the whole crowd.</summary>
    public const float FanWidth = 0.45f;

    public static readonly IReadOnlyList<float> FanHeights = Array.AsReadOnly(new[] { 0.8f, 0.87f, 0.93f, 1f });

    /// <summary>Share of seats left empty, so the crowd does not look like a grid.</summary>
    public const float EmptySeatChance = 0.12f;

    // The trim that carries a colour theme: the track at the stands' feet and behind the end line, the caps on
    // the boards and a bench along the back of every row.
    public const float TrackInnerX = 13f;
    public const float TrackStartZ = -10f;
    public const float EndTrackStartZ = 131f;

    /// <summary>The track lies between the grass beyond the lines and the field, so neither shows through it.</summary>
    public const float TrackTop = -0.01f;

    public const float TrackThickness = 0.1f;
    public const float BoardCapHeight = 0.12f;
    public const float BoardCapOverhang = 0.08f;
    public const float SeatDepth = 0.3f;
    public const float SeatHeight = 0.25f;

    /// <summary>
    /// The mown bands: every other band of the field is this shade of the field's colour, drawn by one
    /// texture, so a theme that repaints the field repaints both.
    /// </summary>
    public static readonly Color MowingShade = new(0.84f, 0.87f, 0.84f);

    public static readonly Color GoalFrame = Color.FromRgb(0xFAFAFA);
    public static readonly Color Net = Color.FromRgb(0xFFFFFF, 0.55f);

    /// <summary>Below the horizon the sky shows only above the stands' back walls, never lower than this share of the screen's height.</summary>
    public const float SkyShowsBelowHorizon = 0.25f;

    /// <summary>Stars a starry theme's sky shows: enough to read as night, few enough to stay behind the play.</summary>
    public const int SkyStars = 160;

    /// <summary>One shared crowd material per colour; six keep the stands lively without splitting the crowd into many batches.</summary>
    public static readonly IReadOnlyList<Color> CrowdColours = Array.AsReadOnly(new[]
    {
        Color.FromRgb(0xE84A5F), Color.FromRgb(0xFFD166), Color.FromRgb(0x06D6A0),
        Color.FromRgb(0x118AB2), Color.FromRgb(0xFFFFFF), Color.FromRgb(0x9B5DE5),
    });
}
