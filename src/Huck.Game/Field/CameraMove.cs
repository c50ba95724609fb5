using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Field;

/// <summary>
/// The camera's move to a character, once a physics step: a glide from where the camera is to the
/// character's pose over a set time, then it stays with the character. Following, it eases after the
/// character; aiming, it eases after the place that frames the thrower's throw, twice smoothed. It turns
/// no faster than the camera's turn speed, finishing a long turn after the glide.
/// </summary>
public sealed class CameraMove : Move
{
    // The aim's second smoothing, on top of the follow's own.
    private const float AimSmoothing = 0.2f;

    private readonly GameCamera camera;
    private Transform? target;
    private Vector3 goal;
    private Vector3 offset;
    private Vector3 startPosition;
    private Quaternion startRotation;
    private Quaternion rotation;
    private Blend glide;
    private float elapsed;
    private bool gliding;
    private bool aiming;

    public CameraMove(GameCamera camera)
        : base(camera, perPhysicsStep: true)
    {
        this.camera = camera;
    }

    /// <param name="aim">Stay where the throw of <paramref name="character"/> is framed instead of with the character.</param>
    public void Start(Transform character, Vector3 poseOffset, Vector3 poseRotation, float glideSeconds, bool aim)
    {
        target = character;
        aiming = aim;
        offset = poseOffset;
        goal = Goal(character);
        var body = camera.Body;
        startPosition = body.Position;
        startRotation = body.Rotation;
        rotation = Rotations.Euler(poseRotation);
        glide = Blend.Progress(glideSeconds);
        elapsed = 0f;
        gliding = true;
        Go();
    }

    // The glide's time is checked before it advances, so a glide of no duration hands over at once.
    protected override void Step()
    {
        if (gliding && glide.IsDoneAt(elapsed))
        {
            gliding = false;
            if (!aiming)
            {
                camera.MeasureStackedDistance();
            }
        }

        if (gliding)
        {
            elapsed += Clock.FixedDeltaTime;
            RefreshTarget();
            var u = glide.ValueAt(elapsed);
            var moved = camera.Body;
            moved.Teleport(Interpolation.Lerp(startPosition, goal, u), camera.Turned(moved.Rotation, Rotations.Lerp(startRotation, rotation, u)));
            return;
        }

        RefreshTarget();
        var body = camera.Body;
        if (body.Rotation != rotation)
        {
            body.MoveRotation(camera.Turned(body.Rotation, rotation));
        }

        var eased = Interpolation.Lerp(body.Position, goal, camera.followStickmanLerpCoeff);
        body.Position = aiming ? Interpolation.Lerp(body.Position, eased, AimSmoothing) : eased;
    }

    private void RefreshTarget()
    {
        if (target is { } character && !character.SceneObject.IsDestroyed)
        {
            goal = Goal(character);
        }
    }

    private Vector3 Goal(Transform character) => aiming ? camera.AimingPosition(character.Position, offset) : character.Position + offset;
}
