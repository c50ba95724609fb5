namespace Huck.Engine.Ui;

/// <summary>
/// The edge a fill grows from: Left or Right for horizontal fills, Bottom or Top for vertical ones, and the
/// direction of the starting ray for radial ones (Top is twelve o'clock).
/// </summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
