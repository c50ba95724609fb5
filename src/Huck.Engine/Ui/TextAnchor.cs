/*
 * Places a label's text by row, then column; default(TextAnchor) is UpperLeft.
 */
namespace Huck.Engine.Ui;

public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
