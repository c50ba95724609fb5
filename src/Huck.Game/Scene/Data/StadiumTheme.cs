using Huck.Engine.Maths;

namespace Huck.Game.SceneSetup;

/// <summary>
/// One colour theme of the stadium: a colour for each themed part, the sky's gradient and the crowd's
/// shirts. Which part of the stadium wears which colour is in <see cref="StadiumParts"/>.
/// </summary>
public sealed record StadiumTheme(string Name)
{
    /// <summary>The field inside the lines; its mown bands are shades of it.</summary>
    public required Color Field { get; init; }

    /// <summary>The grass beyond the lines.</summary>
    public required Color Ground { get; init; }

    /// <summary>The track at the foot of the stands and behind the end line.</summary>
    public required Color Ground2 { get; init; }

    /// <summary>The caps along the top of the boards.</summary>
    public required Color Platforms { get; init; }

    /// <summary>The benches, alternating row by row.</summary>
    public required Color Seats1 { get; init; }

    public required Color Seats2 { get; init; }

    /// <summary>The high wall behind each stand's top row.</summary>
    public required Color Stage { get; init; }

    /// <summary>The stepped tiers the benches stand on.</summary>
    public required Color Stairs { get; init; }

    /// <summary>The field's lines.</summary>
    public required Color Stripes { get; init; }

    /// <summary>The boards round the field.</summary>
    public required Color Fence { get; init; }

    public required Color SkyTop { get; init; }

    public required Color SkyHorizon { get; init; }

    public required Color SkyBottom { get; init; }

    /// <summary>Stars over the sky, none where the colour is clear.</summary>
    public Color Stars { get; init; } = Color.Clear;

    /// <summary>The crowd's shirts, one colour per crowd material.</summary>
    public required IReadOnlyList<Color> Crowd { get; init; }
}
