using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Game.Shop;

/// <summary>
/// Turns its object about its own up axis at a steady pace, in real time so a slowed game does not slow it,
/// from a start angle; a hand can turn it further at any moment.
/// </summary>
public sealed class Turntable : Component
{
    public float DegreesPerSecond { get; set; }

    /// <summary>The turn about the local up axis, in degrees within [0, 360).</summary>
    public float Angle { get; private set; }

    public void TurnTo(float degrees)
    {
        Angle = Rotations.WrapDegrees(degrees);
        Transform.LocalRotation = Rotations.Euler(0f, Angle, 0f);
    }

    public void TurnBy(float degrees) => TurnTo(Angle + degrees);

    protected override void Update() => TurnBy(DegreesPerSecond * Scene.Clock.UnscaledDeltaTime);
}
