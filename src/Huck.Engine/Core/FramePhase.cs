namespace Huck.Engine.Core;

/// <summary>The points of one frame, in the order they run.</summary>
public enum FramePhase
{
    PhysicsStep = 0,
    Start = 1,
    Update = 2,
    FrameWaits = 3,
    LateUpdate = 4,
    EndOfFrame = 5,
    Destroy = 6,
}
