using System.Numerics;
using static Huck.Engine.Animation.StickFigure;

namespace Huck.Engine.Animation;

/// <summary>
/// Keys the stick figure's joints a group at a time, so a clip reads as one line per moment. Angles follow
/// the conventions of <see cref="StickFigure"/>.
/// </summary>
public static class StickFigureKeys
{
    /// <summary>Keys the spine and head together.</summary>
    public static AnimationClipBuilder Torso(this AnimationClipBuilder builder, float time, Vector3 spine, Vector3 head) => builder
        .Key(Spine, time, spine)
        .Key(Head, time, head);

    /// <summary>Keys all four arm joints at one moment.</summary>
    public static AnimationClipBuilder Arms(this AnimationClipBuilder builder, float time, Vector3 upperL, Vector3 lowerL, Vector3 upperR, Vector3 lowerR) => builder
        .Key(UpperArmL, time, upperL)
        .Key(LowerArmL, time, lowerL)
        .Key(UpperArmR, time, upperR)
        .Key(LowerArmR, time, lowerR);

    /// <summary>Keys all four leg joints at one moment.</summary>
    public static AnimationClipBuilder Legs(this AnimationClipBuilder builder, float time, Vector3 upperL, Vector3 lowerL, Vector3 upperR, Vector3 lowerR) => builder
        .Key(UpperLegL, time, upperL)
        .Key(LowerLegL, time, lowerL)
        .Key(UpperLegR, time, upperR)
        .Key(LowerLegR, time, lowerR);
}
