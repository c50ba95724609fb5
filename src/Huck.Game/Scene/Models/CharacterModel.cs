using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>
/// Dresses a character object in its visible body: the stick figure (about 2 units tall, feet at local
/// y 0, facing local +z), its shadow on the grass, and the point where a disc held in its right hand sits.
/// </summary>
public static class CharacterModel
{
    public const string AttachPointName = "AttachPosition";

    /// <summary>Lays the disc flat on the palm, its face along the forearm, instead of standing across the arm's end.</summary>
    public static readonly Quaternion GripTurn = Rotations.Euler(90f, 0f, 0f);

    /// <summary>
    /// Puts the stick figure on <paramref name="character"/> and returns the attach point of its right hand:
    /// a child of the forearm at the hand's end, so a held disc follows every throw and catch, turned so the
    /// disc lies flat in the palm along the forearm (the throws start from this point). The figure
    /// stands in the first pose of the idle clip at once, with the hand near (0.35, 1.4, 0.3), so the
    /// point is in place before the first frame. The animator is the caller's to add, with the shared
    /// controller; the rig finds it on its first frame.
    /// </summary>
    public static Transform Build(Scene scene, SceneObject character, Material body, Material head, Material? outline = null)
    {
        var rig = character.AddComponent(new StickFigureRig(body, head, outline));
        var forearm = rig.Joint(StickFigure.LowerArmR)
            ?? throw new InvalidOperationException("The stick figure has no right forearm.");
        var attach = scene.CreateObject(AttachPointName, forearm).Transform;
        attach.LocalPosition = new Vector3(0f, -rig.Proportions.LowerArmLength, 0f);
        attach.LocalRotation = GripTurn;
        ShadowModel.Build(scene, character.Transform, rig.Joint(StickFigure.Hips), rig.Proportions.PelvisHeight, ShadowModel.Athlete);

        var restPose = new Pose(StickFigure.Layout);
        CharacterClips.Idle().Sample(0f, restPose);
        rig.ApplyPose(restPose);
        return attach;
    }
}
