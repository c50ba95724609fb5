using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Field;

/// <summary>
/// The camera chasing the flying disc, once a frame: it steers through the camera body's velocity towards
/// the profile's pose behind the disc, slid sideways so the disc, the rest of its path and where it goes
/// all fit across the picture. The body's drag is the only damping, which caps its speed.
/// </summary>
public sealed class DiscFollow : Move
{
    private readonly GameCamera camera;
    private Transform? disc;
    private Vector3 discPosition;
    private Vector3 offset;

    public DiscFollow(GameCamera camera)
        : base(camera)
    {
        this.camera = camera;
    }

    public void Start(Transform followed, Vector3 poseOffset)
    {
        disc = followed;
        discPosition = followed.Position;
        offset = poseOffset;
        Go();
    }

    protected override void Step()
    {
        if (camera.CamProfile is not { } profile)
        {
            return;
        }

        if (disc is { } followed && !followed.SceneObject.IsDestroyed)
        {
            discPosition = followed.Position;
        }

        var framing = new AcrossFraming(discPosition, Rotations.Euler(camera.cameraFollowRot), camera.FramedHalfWidth());
        camera.FrameFlight(ref framing, discPosition);
        var goal = framing.CameraPosition(offset, camera.maxPullBack);
        var body = camera.Body;
        body.Velocity += Vectors.NormalizedOrZero(goal - body.Position) * (profile.cameraFollowSpeed * camera.speedModifierCoeff * Clock.DeltaTime);
    }
}
