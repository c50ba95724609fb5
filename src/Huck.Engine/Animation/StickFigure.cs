namespace Huck.Engine.Animation;

/// <summary>
/// The joints of the stick figure (a capsule per bone) and their pose layout.
/// </summary>
/// <remarks>
/// <para>Bones: <see cref="Hips"/> carries the whole body about the pelvis; <see cref="Spine"/> hangs from it
/// and carries <see cref="Head"/> and both upper arms; the upper legs hang from the hips; each lower limb
/// hangs from its upper limb. <see cref="Root"/> is not a joint but the pelvis offset from its standing place,
/// in units (x right, y up, z forward), so a crouch lowers it and a jump raises it.</para>
/// <para>Every joint holds Euler angles in degrees relative to its parent bone, applied z, then x, then y, as
/// every Euler angle of the engine is. All zeros is the rest pose: standing straight, arms hanging. With the
/// engine's axes that makes a positive x lean the spine or head forward, swing a hanging limb backwards and
/// bend a knee; so an arm raised forward is about x -90, straight up x -180, and an elbow bends with negative
/// x. A positive z tips the spine or head to the figure's left and swings a hanging limb to its right, so
/// the right arm lifts out sideways with +z and the left arm with -z. A positive y turns a bone to the right.</para>
/// </remarks>
public static class StickFigure
{
    public const string Root = "root";
    public const string Hips = "hips";
    public const string Spine = "spine";
    public const string Head = "head";
    public const string UpperArmL = "upperArmL";
    public const string LowerArmL = "lowerArmL";
    public const string UpperArmR = "upperArmR";
    public const string LowerArmR = "lowerArmR";
    public const string UpperLegL = "upperLegL";
    public const string LowerLegL = "lowerLegL";
    public const string UpperLegR = "upperLegR";
    public const string LowerLegR = "lowerLegR";

    /// <summary>Immutable, so one instance serves every figure of every scene.</summary>
    public static readonly PoseLayout Layout = new(new[]
    {
        Root, Hips, Spine, Head,
        UpperArmL, LowerArmL, UpperArmR, LowerArmR,
        UpperLegL, LowerLegL, UpperLegR, LowerLegR,
    });
}
