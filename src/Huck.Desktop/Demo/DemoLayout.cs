/*
 * Holds the sizes, colours, disc curve, crowd mesh and click sound that DemoScene builds from.
 * Several values lean on each other: the field runs along Z from FieldStart, the stands begin just
 * outside FieldHalfWidth, and the goal and the disc's curve lie within the field's length. The
 * arrays are shared, so a change to an element reaches whoever reads them later.
 */
using System.Numerics;
using Huck.Engine.Audio;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Desktop.Demo;

/// <summary>Every number of the demo scene, in one place.</summary>
public static class DemoLayout
{
    public const int Figures = 30;
    public const int SpectatorRows = 10;
    public const int SpectatorsPerRow = 30;
    /// <summary>
    /// Two stands of 10 rows with 30 seats: 600.
    /// </summary>
    public const int Spectators = 2 * SpectatorRows * SpectatorsPerRow;

    public const float FieldHalfWidth = 12f;
    public const float FieldStart = -20f;
    public const int FieldStripes = 12;
    /// <summary>
    /// 12 stripes of 10 units carry the field from Z -20 to 100.
    /// </summary>
    public const float StripeLength = 10f;
    /// <summary>
    /// The first tier is 0.9 deep and centred here, so its inner edge is at 13.05, clear of the
    /// field's edge at 12.
    /// </summary>
    public const float StandInnerX = 13.5f;
    public const float RowDepth = 0.9f;
    public const float RowRise = 0.55f;
    public const float SpectatorSpacing = 3.6f;
    public const float GoalZ = 62f;
    public const float GoalHalfWidth = 6f;
    public const float GoalHeight = 4f;

    public static readonly Vector3 CameraPosition = new(0f, 9f, -13f);
    public static readonly Vector3 CameraTarget = new(0f, 0f, 12f);
    public const float CameraFieldOfView = 60f;

    public static readonly Color GrassLight = Color.FromRgb(0x5DBB4C);
    public static readonly Color GrassDark = Color.FromRgb(0x4CA63E);
    public static readonly Color LineWhite = Color.FromRgb(0xF4F4F0);
    public static readonly Color StandGrey = Color.FromRgb(0x8A8F99);
    public static readonly Color SkyTop = Color.FromRgb(0x3C7FD6);
    public static readonly Color SkyHorizon = Color.FromRgb(0xBFE3FF);
    public static readonly Color SkyBottom = Color.FromRgb(0x6D8A5A);
    public static readonly Color HomeTeam = Color.FromRgb(0x2F6FE0);
    public static readonly Color AwayTeam = Color.FromRgb(0xE0463A);
    public static readonly Color Skin = Color.FromRgb(0xF2C7A0);
    public static readonly Color Disc = Color.FromRgb(0xFFD23F);
    public static readonly Color AimLine = Color.FromRgb(0xFFFFFF);

    public static readonly Color[] CrowdColours =
    {
        Color.FromRgb(0xE84A5F), Color.FromRgb(0xFFD166), Color.FromRgb(0x06D6A0), Color.FromRgb(0x118AB2),
        Color.FromRgb(0xF78C6B), Color.FromRgb(0xFFFFFF), Color.FromRgb(0x9B5DE5), Color.FromRgb(0x2B2D42),
    };

    /// <summary>The first arc of the disc's loop; the way back mirrors its bend.</summary>
    public static readonly Vector3[] DiscArc =
    {
        new(-4f, 2f, 2f), new(6f, 3.5f, 10f), new(7f, 4f, 26f), new(3f, 2f, 40f),
    };

    /// <summary>Seen from the field a fan is a few pixels tall, so a coarse capsule will do.</summary>
    public static readonly Mesh FanMesh = Mesh.CreateCapsule(6, 2);

    /// <summary>
    /// Registered in DemoScene.Build and played by name from ClickCounter; slides from 880 down to
    /// 660 Hz in 0.08 s.
    /// </summary>
    public static readonly SoundCue ClickCue = new("click", Waveform.Triangle, 880f, 660f, 0.08f, 0.4f);
}
