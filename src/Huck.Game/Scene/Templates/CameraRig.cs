using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Physics;
using Huck.Game.Field;
using Camera = Huck.Engine.Rendering.Camera;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The play camera: the view, a light body that touches nothing (the disc follow steers its velocity and
/// its drag caps the speed a little above the disc's), the helper the look-at turns, and the poses chosen
/// for this field.
/// </summary>
public static class CameraRig
{
    /// <summary>With a steering of 65 a second squared this tops out near 32 units a second, just above the disc's 30.</summary>
    public const float Drag = 2f;

    public static GameCamera Build(Scene scene)
    {
        var obj = scene.CreateObject("Main Camera");
        obj.Layer = Layers.Camera;
        var lookAtObject = scene.CreateObject("LookAtObject", obj.Transform);
        obj.AddComponent(new Camera { FieldOfView = 60f, NearClip = 0.3f, FarClip = 500f });
        obj.AddComponent(new Rigidbody { Mass = 1f, Drag = Drag, UseGravity = false, Interpolate = true });
        return obj.AddComponent(new GameCamera
        {
            lookAtObject = lookAtObject.Transform,

            // Far enough back and up that the whole arch of the aim shows in the narrow portrait view, from
            // the thrower to the receiver, when they stand 13 units apart sideways. The aim sits only a sixth
            // of the way towards the throw's side, so nearer poses lose the thrower off the edge. Also the
            // start pose.
            cameraAimPos = new Vector3(0, 14, -20),
            cameraAimRot = new Vector3(30, 0, 0),

            // Just ahead of the disc; a point up where the camera itself rides would tilt the view to the sky.
            cameraFrisbeeLookAtOffsetGeneral = new Vector3(0, 0, 3),

            // Step to the side away from the target and turn towards it (a positive yaw turns right).
            cameraPreThrowPosLeft = new Vector3(1.5f, 6, -5),
            cameraPreThrowPosRight = new Vector3(-1.5f, 6, -5),
            cameraPreThrowRotLeft = new Vector3(30, -6, 0),
            cameraPreThrowRotRight = new Vector3(30, 6, 0),

            // The release comes about 0.2 s into the throw; turning to the disc soon after it keeps a throw
            // bent hard towards the stands inside the narrow view.
            lookAtDelay = 0.3f,

            OrdinarCamProfile = CameraProfiles.Ordinary(),
            FinalCamProfileLeft = CameraProfiles.FinalLeft(),
            FinalCamProfileRight = CameraProfiles.FinalRight(),
            FinalCamProfileMiddle = CameraProfiles.FinalMiddle(),
            FeverCamProfile = CameraProfiles.Fever(),
        });
    }
}
