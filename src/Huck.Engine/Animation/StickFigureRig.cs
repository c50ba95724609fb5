using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Engine.Animation;

/// <summary>
/// The visible stick figure: a joint object per channel of <see cref="StickFigure.Layout"/>, each carrying
/// a capsule (a sphere for the head), with a ball at every shoulder, elbow, hand, hip, knee and foot so a
/// bent limb shows no gap, and, given an outline material, a dark rim round the head, every bone and the
/// hands and feet (the other joint balls lie within the rims of the bones they join, and a rim costs as
/// much to draw as its part). It is built under this object on creation or, if asked for a joint sooner, at
/// that moment, so a hand can be found while a template is still being assembled. After the frame's
/// animation it turns the joints to the pose of the nearest animator on its object or above it (a character
/// keeps its animator beside the component the clips' events call, and its figure on a child). All figures
/// share the capsule and sphere meshes and their team's material, so a crowd of them draws in a few
/// instanced calls.
/// </summary>
public sealed class StickFigureRig : Component
{
    /// <summary>Limbs are thin: a coarse capsule looks the same and costs a third of the vertices.</summary>
    public static readonly Mesh LimbMesh = Mesh.CreateCapsule(8, 2);

    /// <summary>
    /// The joint balls are as thin as the limbs and as many as four per limb: a ball as coarse as the limb's
    /// capsule meets it seamlessly at a third of a smooth sphere's triangles, which a crowded field of
    /// figures (and their rims) otherwise spends on spots a few pixels wide.
    /// </summary>
    public static readonly Mesh JointMesh = Mesh.CreateSphere(8, 4);

    private readonly Transform?[] joints = new Transform?[StickFigure.Layout.Count];
    private readonly int rootChannel = StickFigure.Layout.IndexOf(StickFigure.Root);
    private readonly int hipsChannel = StickFigure.Layout.IndexOf(StickFigure.Hips);
    private readonly Vector3[] shownAngles = new Vector3[StickFigure.Layout.Count];
    private Vector3 hipsRest;
    private Vector3 shownRootOffset = new(float.NaN);
    private Animator? animator;
    private bool built;

    public StickFigureRig(Material body, Material head, Material? outline = null, StickFigureProportions? proportions = null)
    {
        BodyMaterial = body;
        HeadMaterial = head;
        OutlineMaterial = outline;
        Proportions = proportions ?? new StickFigureProportions();
    }

    public Material BodyMaterial { get; }

    public Material HeadMaterial { get; }

    /// <summary>The rim round every part; none when null.</summary>
    public Material? OutlineMaterial { get; }

    public StickFigureProportions Proportions { get; }

    /// <summary>
    /// The joint object of a channel (for attaching things to a hand, say); null for the root offset. Works
    /// as soon as the rig is on an object, before that object joins a scene.
    /// </summary>
    public Transform? Joint(string channel)
    {
        BuildJoints();
        var index = StickFigure.Layout.IndexOf(channel);
        return index < 0 ? null : joints[index];
    }

    /// <summary>Turns the joints to a pose at once; the animator's pose replaces it after the next animation.</summary>
    public void ApplyPose(Pose pose)
    {
        if (!ReferenceEquals(pose.Layout, StickFigure.Layout))
        {
            throw new ArgumentException("The rig is posed with the stick figure's layout.", nameof(pose));
        }

        // Only the channels that changed since the last pose are turned: a figure standing in a clip's still
        // stretch, or keeping most joints still in it, then costs next to nothing, where turning every joint
        // marks the whole figure for recomputing every frame.
        BuildJoints();
        for (var channel = 0; channel < joints.Length; channel++)
        {
            if (joints[channel] is { } joint && pose[channel] != shownAngles[channel])
            {
                joint.SetUnitLocalRotation(Rotations.Euler(pose[channel]));
                shownAngles[channel] = pose[channel];
            }
        }

        if (rootChannel >= 0 && joints[hipsChannel] is { } hipsJoint && pose[rootChannel] != shownRootOffset)
        {
            hipsJoint.LocalPosition = hipsRest + pose[rootChannel];
            shownRootOffset = pose[rootChannel];
        }
    }

    protected internal override void Awake() => BuildJoints();

    protected internal override void Start() => animator = SceneObject.GetComponentInParent<Animator>(includeInactive: true);

    /// <summary>Runs after the animation of the frame, so the drawing shows this frame's pose.</summary>
    protected internal override void LateUpdate()
    {
        if (animator?.Pose is { } pose)
        {
            ApplyPose(pose);
        }
    }

    private void BuildJoints()
    {
        if (built)
        {
            return;
        }

        built = true;
        var p = Proportions;
        hipsRest = new Vector3(0f, p.PelvisHeight, 0f);
        var hips = AddJoint(StickFigure.Hips, Transform, hipsRest);
        var spine = AddJoint(StickFigure.Spine, hips, Vector3.Zero);
        AddBone(spine, p.SpineLength, p.TorsoThickness, up: true);
        var head = AddJoint(StickFigure.Head, spine, new Vector3(0f, p.SpineLength + p.NeckGap, 0f));
        AddHead(head, p.HeadRadius);
        var shoulderY = p.SpineLength - p.ShoulderDrop;
        AddLimb(StickFigure.UpperArmL, StickFigure.LowerArmL, spine, new Vector3(-p.ShoulderHalfWidth, shoulderY, 0f), p.UpperArmLength, p.LowerArmLength);
        AddLimb(StickFigure.UpperArmR, StickFigure.LowerArmR, spine, new Vector3(p.ShoulderHalfWidth, shoulderY, 0f), p.UpperArmLength, p.LowerArmLength);
        AddLimb(StickFigure.UpperLegL, StickFigure.LowerLegL, hips, new Vector3(-p.HipHalfWidth, 0f, 0f), p.UpperLegLength, p.LowerLegLength);
        AddLimb(StickFigure.UpperLegR, StickFigure.LowerLegR, hips, new Vector3(p.HipHalfWidth, 0f, 0f), p.UpperLegLength, p.LowerLegLength);
    }

    private Transform AddJoint(string channel, Transform parent, Vector3 localPosition)
    {
        var joint = new SceneObject(channel).Transform;
        joint.SetParent(parent, keepWorldPose: false);
        joint.LocalPosition = localPosition;
        joints[StickFigure.Layout.IndexOf(channel)] = joint;
        return joint;
    }

    private void AddLimb(string upper, string lower, Transform parent, Vector3 at, float upperLength, float lowerLength)
    {
        var thickness = Proportions.LimbThickness;
        var upperJoint = AddJoint(upper, parent, at);
        AddBone(upperJoint, upperLength, thickness, up: false);
        AddBall(upperJoint, Vector3.Zero, thickness, BodyMaterial, outline: null);
        var lowerJoint = AddJoint(lower, upperJoint, new Vector3(0f, -upperLength, 0f));
        AddBone(lowerJoint, lowerLength, thickness, up: false);
        AddBall(lowerJoint, Vector3.Zero, thickness, BodyMaterial, outline: null);
        AddBall(lowerJoint, new Vector3(0f, -lowerLength, 0f), thickness, BodyMaterial, OutlineMaterial);
    }

    /// <summary>A capsule from the joint along +y (up) or -y (hanging), the primitive being two units tall.</summary>
    private void AddBone(Transform joint, float length, float thickness, bool up)
    {
        var bone = new SceneObject(joint.SceneObject.Name + "Bone");
        bone.Transform.SetParent(joint, keepWorldPose: false);
        bone.Transform.LocalPosition = new Vector3(0f, up ? length / 2f : -length / 2f, 0f);
        bone.Transform.LocalScale = new Vector3(thickness, length / 2f + thickness / 2f, thickness);
        bone.AddComponent(new MeshRenderer(LimbMesh, BodyMaterial) { Outline = OutlineMaterial });
    }

    /// <summary>A ball of the given diameter at a point of the joint, rounding off the bones that meet there.</summary>
    private void AddBall(Transform joint, Vector3 at, float diameter, Material material, Material? outline, Mesh? mesh = null)
    {
        var ball = new SceneObject(joint.SceneObject.Name + "Ball");
        ball.Transform.SetParent(joint, keepWorldPose: false);
        ball.Transform.LocalPosition = at;
        ball.Transform.LocalScale = new Vector3(diameter);
        ball.AddComponent(new MeshRenderer(mesh ?? JointMesh, material) { Outline = outline });
    }

    private void AddHead(Transform joint, float radius) => AddBall(joint, new Vector3(0f, radius, 0f), radius * 2f, HeadMaterial, OutlineMaterial, Mesh.Sphere);
}
