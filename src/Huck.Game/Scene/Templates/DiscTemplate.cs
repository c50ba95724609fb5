using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Physics;
using Huck.Engine.Rendering;
using Huck.Game.Core;
using Huck.Game.Throwing;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The playing disc: a light body with gravity off (the flight moves it), a small solid sphere that meets
/// defenders, poles, the ground and the goal, its trails in the one shared trail material and its fever
/// flames and sparks. The disc puts on the player's current skin itself as it arrives.
/// </summary>
public static class DiscTemplate
{
    public const float ColliderRadius = 0.3f;

    public static Template Create(Scene scene, Material trailMaterial) => new("Frisbee", () => Build(scene, trailMaterial));

    private static SceneObject Build(Scene scene, Material trailMaterial)
    {
        var root = new SceneObject("Frisbee", GameData.FrisbeeTag) { Layer = Layers.Disc };
        var colliderObject = new SceneObject("Collider") { Layer = Layers.Disc };
        colliderObject.Transform.SetParent(root.Transform, keepWorldPose: false);
        colliderObject.AddComponent(new SphereCollider { Radius = ColliderRadius });
        var trails = DiscModel.BuildTrails(scene, root.Transform, trailMaterial);
        ShadowModel.Build(scene, root.Transform, caster: null, restHeight: 0f, ShadowModel.Disc);
        var feverTrail = DiscFeverTrails.BuildFlames(root.Transform);
        var feverGainTrail = DiscFeverTrails.BuildSparks(root.Transform);

        // The flight carries the disc along its path and its contacts give their own pushes, so the speed of the
        // flight must not bounce it off a pole or shove the defender it meets. The collider is a ball, which
        // would roll on and on once a knocked disc lands; the angular drag lays it to rest where it fell.
        root.AddComponent(new Rigidbody { Mass = 0.2f, Drag = 0f, AngularDrag = 10f, UseGravity = false, PassesThroughWhileMoved = true });
        root.AddComponent(new Frisbee
        {
            colliderObject = colliderObject,
            trails = trails,
            feverTrail = feverTrail,
            feverGainTrail = feverGainTrail,
            rotateVector = new Vector3(0, 36, 0),
        });
        return root;
    }
}
