using Huck.Engine.Core;

namespace Huck.Game.Core;

/// <summary>Asks the host for 60 frames a second: several rules of play count per frame.</summary>
public sealed class MainCore : Component
{
    public const int TargetFrameRate = 60;

    protected override void Awake() => Scene.Clock.TargetFrameRate = TargetFrameRate;
}
