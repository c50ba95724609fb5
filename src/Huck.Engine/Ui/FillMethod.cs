namespace Huck.Engine.Ui;

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A pie sweep about the centre, starting at the fill origin.</summary>
    Radial360,
}
