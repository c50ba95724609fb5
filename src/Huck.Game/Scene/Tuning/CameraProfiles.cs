using System.Numerics;
using Huck.Game.Field;

namespace Huck.Game.SceneSetup;

/// <summary>
/// How the camera chases each kind of throw. Finish throws sit lower and closer, on the side the disc
/// comes from; fever throws climb higher and further back the more zones they skip. Each call makes fresh
/// assets, because a profile's look-at blend is live state of one scene.
/// </summary>
public static class CameraProfiles
{
    public static CameraProfile Ordinary() => Profile(new Vector3(0, 8, -13), 2.5f, 65, 0.4f);

    public static CameraProfile FinalLeft() => Profile(new Vector3(2.5f, 5, -10), 2.5f, 70, 0.5f);

    public static CameraProfile FinalRight() => Profile(new Vector3(-2.5f, 5, -10), 2.5f, 70, 0.5f);

    public static CameraProfile FinalMiddle() => Profile(new Vector3(0, 5, -11), 2, 70, 0.5f);

    /// <summary>Entry i frames a fever throw that advances i + 1 zones.</summary>
    public static CameraProfile[] Fever() => new[]
    {
        Profile(new Vector3(0, 9, -14), 2.5f, 70, 0.45f),
        Profile(new Vector3(0, 12, -17), 2.5f, 80, 0.5f),
        Profile(new Vector3(0, 16, -21), 2.5f, 90, 0.55f),
    };

    private static CameraProfile Profile(Vector3 followPosition, float maxXOffset, float followSpeed, float lookAtMax) => new()
    {
        cameraFrisbeeFollowPos = followPosition,
        maxFrisbeeXOffset = maxXOffset,
        maxFrisbeeXOffsetCharPos = 9,
        cameraFollowSpeed = followSpeed,
        followFrisbeeLookAtCoeff = lookAtMax,
        followFrisbeeLookAtCoeffMax = lookAtMax,
    };
}
