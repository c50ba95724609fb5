using System.Numerics;
using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Throwing;

/// <summary>
/// The disc's spin in flight, once a frame: the model turns about its own axes, one way or the other at
/// random, while the disc's own tilt eases back to level.
/// </summary>
public sealed class Spin : Move
{
    private const float TiltEasePerFrame = 0.01f;

    private readonly Frisbee disc;
    private bool starting;
    private Vector3 tilt;
    private Vector3 rate;

    public Spin(Frisbee disc)
        : base(disc)
    {
        this.disc = disc;
    }

    public void Start()
    {
        starting = true;
        Go();
    }

    protected override void Step()
    {
        if (starting)
        {
            // The tilt eases along the shortest turn; easing raw 0..360 angles would flip a slightly tilted disc over.
            var angles = disc.Transform.LocalEulerAngles;
            tilt = new Vector3(Signed(angles.X), Signed(angles.Y), Signed(angles.Z));
            rate = disc.rotateVector * (Owner.Scene.Random.Value() > 0.5f ? 1f : -1f);
            starting = false;
        }

        disc.body?.Transform.Rotate(rate * disc.rotationSpeed * Clock.DeltaTime);
        tilt = Interpolation.Lerp(tilt, Vector3.Zero, TiltEasePerFrame);
        disc.Body.MoveRotation(Rotations.Euler(tilt));
    }

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
