using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>
/// Lays its object flat on the ground under a caster after every frame's animation, sized and faded by the
/// caster's height (see <see cref="ShadowFalloff"/>), through the mesh renderer on the same object, which shows
/// <see cref="Mesh.Plane"/> with a round soft spot for a texture. The object's parents are expected unscaled.
/// </summary>
public sealed class GroundShadow : Component
{
    private MeshRenderer? renderer;
    private Vector3 shownUnder = new(float.NaN);
    private Matrix4x4 shownParent;
    private Transform? matchedCaster;
    private Transform? matchedHolder;
    private int matchedCasterChanges;
    private int matchedHolderChanges;

    /// <summary>The object whose shadow this is; the shadow object's parent when null.</summary>
    public Transform? Caster { get; set; }

    /// <summary>The caster's height when it stands or lies on the ground.</summary>
    public float RestHeight { get; set; }

    public ShadowFalloff Falloff { get; set; } = new(0.5f, 0.4f, 0.5f, 2f);

    /// <summary>How far above the ground the shadow lies, enough to never flicker into the grass.</summary>
    public float Lift { get; set; } = 0.03f;

    /// <summary>Its colour; the opacity is scaled by the falloff.</summary>
    public Color Tint { get; set; } = Color.Black;

    protected internal override void Awake() => renderer = GetComponent<MeshRenderer>();

    protected internal override void LateUpdate()
    {
        // Most casters stand still most of the time: while neither the caster nor the shadow's parent moved,
        // the shadow lies where it was laid, which spares working back from the world to the parent's space.
        // Neither has moved while both are untouched since they were last found where the shadow was laid.
        var holder = Transform.Parent;
        var casterTransform = Caster ?? holder ?? Transform;
        if (casterTransform == matchedCaster && casterTransform.Changes == matchedCasterChanges
            && holder == matchedHolder && (holder is null || holder.Changes == matchedHolderChanges))
        {
            return;
        }

        var caster = casterTransform.Position;
        var parent = holder?.WorldMatrix ?? Matrix4x4.Identity;
        if (caster == shownUnder && parent == shownParent)
        {
            Matched(casterTransform, holder);
            return;
        }

        shownUnder = caster;
        shownParent = parent;
        var (radius, alpha) = Falloff.At(caster.Y - RestHeight);
        // The parents being unscaled, the way back from the world is the parent's turn undone about its
        // origin, with no matrix to invert.
        var ground = new Vector3(caster.X, Lift, caster.Z);
        var undo = holder is null ? Quaternion.Identity : Quaternion.Conjugate(holder.Rotation);
        Transform.SetLocalPositionAndRotation(Vector3.Transform(ground - parent.Translation, undo), undo);
        Transform.LocalScale = new Vector3(2f * radius / Mesh.PlaneSize, 1f, 2f * radius / Mesh.PlaneSize);
        if (renderer is not null)
        {
            renderer.ColorOverride = Tint.WithAlpha(Tint.A * alpha);
        }

        Matched(casterTransform, holder);
    }

    private void Matched(Transform caster, Transform? holder)
    {
        matchedCaster = caster;
        matchedHolder = holder;
        matchedCasterChanges = caster.Changes;
        matchedHolderChanges = holder?.Changes ?? 0;
    }
}
