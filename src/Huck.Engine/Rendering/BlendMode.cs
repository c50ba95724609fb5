namespace Huck.Engine.Rendering;

public enum BlendMode
{
    Opaque,

    /// <summary>Mixed over what is behind by its alpha.</summary>
    Transparent,

    /// <summary>Added to what is behind (glows, sparks, trails).</summary>
    Additive,
}
