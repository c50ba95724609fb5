using System.Numerics;

namespace Huck.Game.Field;

/// <summary>How the camera chases a disc in flight: where it sits relative to the disc.</summary>
public sealed class CameraProfile
{
    public Vector3 cameraFrisbeeFollowPos = new(0, 8, -13);
}
