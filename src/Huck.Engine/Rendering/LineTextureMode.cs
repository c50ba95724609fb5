namespace Huck.Engine.Rendering;

/// <summary>How a line's texture runs along it.</summary>
public enum LineTextureMode
{
    /// <summary>Once over the whole line.</summary>
    Stretch,

    /// <summary>Once per world unit of length, so dashes keep their size however long the line is.</summary>
    Tile,
}
