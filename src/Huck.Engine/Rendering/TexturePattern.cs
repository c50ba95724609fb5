namespace Huck.Engine.Rendering;

public enum TexturePattern
{
    Solid,

    /// <summary>Bands of the two colours across u.</summary>
    Stripes,

    /// <summary>One dash of the first colour along u, then a transparent gap: tiled along a line it draws a dashed line.</summary>
    Dashes,

    Checker,

    /// <summary>A round spot that fades to transparent at its rim, for particles.</summary>
    SoftDot,

    /// <summary>Pixels given by the game.</summary>
    Pixels,
}
