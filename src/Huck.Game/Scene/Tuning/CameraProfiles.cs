using System.Numerics;
using Huck.Game.Field;

namespace Huck.Game.SceneSetup;

/// <summary>
/// How the camera chases each kind of throw. Finish throws sit to the side the disc comes from, at the
/// ordinary height; fever throws climb higher and further back the more zones they skip. Each call makes fresh
/// assets, because a profile's look-at blend is live state of one scene.
/// </summary>
public static class CameraProfiles
{
    // Behind the disc as the follow stands behind the holder, a little lower as the disc flies above the
    // grass; turning after it gently.
    public static CameraProfile Ordinary() => Profile(new Vector3(0, 9, -17), 65, 0.12f);

    public static CameraProfile FinalLeft() => Profile(new Vector3(2.5f, 9, -14), 70, 0.1f);

    public static CameraProfile FinalRight() => Profile(new Vector3(-2.5f, 9, -14), 70, 0.1f);

    public static CameraProfile FinalMiddle() => Profile(new Vector3(0, 9, -14), 70, 0.1f);

    /// <summary>Entry i frames a fever throw that advances i + 1 zones.</summary>
    public static CameraProfile[] Fever() => new[]
    {
        Profile(new Vector3(0, 10, -15), 70, 0.1f),
        Profile(new Vector3(0, 12, -18), 80, 0.1f),
        Profile(new Vector3(0, 15, -22), 90, 0.1f),
    };

    private static CameraProfile Profile(Vector3 followPosition, float followSpeed, float lookAtMax) => new()
    {
        cameraFrisbeeFollowPos = followPosition,
        cameraFollowSpeed = followSpeed,
        followFrisbeeLookAtCoeff = lookAtMax,
        followFrisbeeLookAtCoeffMax = lookAtMax,
    };
}
