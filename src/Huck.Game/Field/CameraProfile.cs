using System.Numerics;

namespace Huck.Game.Field;

/// <summary>
/// How the camera chases a disc in flight. One asset serves every throw of its kind, and its look-at blend is
/// live state: every disc follow restarts it from 0 and the look-at grows it back, so all users of the asset
/// see the same current value.
/// </summary>
public sealed class CameraProfile
{
    public Vector3 cameraFrisbeeFollowPos = new(0, 8, -13);

    /// <summary>Steering acceleration towards the follow point, in units per second squared.</summary>
    public float cameraFollowSpeed = 65;

    /// <summary>0 keeps the camera's rotation, 1 looks fully at the disc.</summary>
    public float followFrisbeeLookAtCoeff = 0.4f;
    public float followFrisbeeLookAtCoeffMax = 0.4f;
}
