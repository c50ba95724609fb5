namespace Huck.Engine.Rendering;

/// <summary>Which part of the text sits at the object's position.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
