namespace Huck.Engine.Ui;

public enum ImageType
{
    Simple,

    /// <summary>Only the FillAmount part is drawn, by the fill method.</summary>
    Filled,
}
