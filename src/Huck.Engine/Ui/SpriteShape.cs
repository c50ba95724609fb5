namespace Huck.Engine.Ui;

/// <summary>The procedural shapes the renderer draws; icons fill the rectangle, keeping their aspect.</summary>
public enum SpriteShape
{
    Solid,
    RoundedRect,
    Circle,
    Ring,
    Key,
    Coin,
    Chest,
    Disc,
    Star,
    Flag,
    Lock,
    Gear,
    Play,
    Cross,
    Flame,
}
