namespace Huck.Game.Field;

/// <summary>Where a fan is in its celebration: in its seat, waiting for its first jump, or bouncing.</summary>
public enum FanMotion
{
    Seated = 0,
    Waiting = 1,
    Bouncing = 2,
}
