namespace Huck.Engine.Ui;

/// <summary>An axis-aligned rectangle: reference units (y up) or screen pixels (y down), as its source says.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public bool Contains(float x, float y) => x >= X && x <= XMax && y >= Y && y <= YMax;
}
