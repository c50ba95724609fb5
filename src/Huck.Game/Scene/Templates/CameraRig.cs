using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Physics;
using Huck.Game.Field;
using Camera = Huck.Engine.Rendering.Camera;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The play camera: the view, a light body that touches nothing (the disc follow steers its velocity and
/// its drag caps the speed a little above the disc's), and the poses chosen for this field.
/// </summary>
public static class CameraRig
{
    /// <summary>With a steering of 65 a second squared this tops out near 32 units a second, just above the disc's 30.</summary>
    public const float Drag = 2f;

    private const float FollowFov = 65f;

    /// <summary>
    /// A software renderer's frame grows with the pixels of the field; beyond a 540 x 960 window's worth the
    /// picture is drawn at this size and stretched, so a maximised window keeps its pace.
    /// </summary>
    private const int MaxPicturePixels = 540 * 960;

    private static readonly Vector3 StandOff = new(0, 11, -14);

    private static readonly Vector3 Tilt = new(18, 0, 0);

    public static GameCamera Build(Scene scene)
    {
        var obj = scene.CreateObject("Main Camera");
        obj.Layer = Layers.Camera;
        obj.AddComponent(new Camera { FieldOfView = FollowFov, NearClip = 0.3f, FarClip = 500f, MaxPicturePixels = MaxPicturePixels, CullingMask = Layers.PlayView });
        obj.AddComponent(new Rigidbody { Mass = 1f, Drag = Drag, UseGravity = false, Interpolate = true });
        return obj.AddComponent(new GameCamera
        {
            // Behind and above the holder, tilted so the holder stands a fifth of the way up the picture and
            // the horizon, with the goal's crossbar just under it, a quarter down: the next team-mate and the
            // defenders on the way fill the grass between, clear of the score line at the top. The views are
            // chosen for a 9:16 phone; a narrower one sees them taller, a wider window wider and a little closer.
            cameraFollowFov = FollowFov,
            referenceAspect = 9f / 16f,

            // A landscape window 16:9 sees 84 % of the portrait view's height (about 56 degrees): the
            // field fills its middle instead of a strip between stands and sky.
            wideCloseIn = 0.15f,
            cameraFollowPos = StandOff,
            cameraFollowRot = Tilt,

            // Sideways the view leans towards the middle by up to 4 units, all of it from 6 out: the team-mate
            // ahead stands on the far side of the middle, so the holder keeps to a third of the way across.
            maxXOffset = 4f,
            maxXOffsetCharPos = 6f,

            // Aiming starts from the same pose; it slides sideways or steps back to keep the arc in view, soon
            // enough to keep up with a finger sweeping the aim across.
            cameraAimPos = StandOff,
            cameraAimRot = Tilt,
            switchToAimingTimer = 0.3f,
            figureHeight = CharacterSizes.Teammate.Height,

            // The arc, the disc and the catcher aim for the inner 70 % of the half width, which leaves room for
            // the camera easing after them; a narrow window may step back up to twice the usual distance.
            frameShare = 0.7f,
            maxPullBack = 2f,

            // Slow enough a turn that a flight or the glide back after a catch never swings the stands past.
            maxTurnSpeed = 40f,

            // Long and final throws widen the view, but not so far that the sky and the stands take over.
            cameraPreThrowFov = 80,

            // Step to the side away from the target and turn towards it (a positive yaw turns right).
            cameraPreThrowPosLeft = new Vector3(1.5f, 12, -15),
            cameraPreThrowPosRight = new Vector3(-1.5f, 12, -15),
            cameraPreThrowRotLeft = new Vector3(20, -6, 0),
            cameraPreThrowRotRight = new Vector3(20, 6, 0),

            // The release comes about 0.2 s into the throw; turning to the disc as it leaves the hand keeps a
            // throw bent hard towards the stands inside the narrow view.
            lookAtDelay = 0.2f,

            OrdinarCamProfile = CameraProfiles.Ordinary(),
            FinalCamProfileLeft = CameraProfiles.FinalLeft(),
            FinalCamProfileRight = CameraProfiles.FinalRight(),
            FinalCamProfileMiddle = CameraProfiles.FinalMiddle(),
            FeverCamProfile = CameraProfiles.Fever(),
        });
    }
}
