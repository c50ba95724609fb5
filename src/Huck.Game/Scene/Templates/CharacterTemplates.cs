/*
 * Assembles field characters in code from one shared recipe. Athlete makes the parts common to
 * all: the visible body with its garments, a contact capsule, a kinematic rigidbody, an animator
 * and a Stickman. The team-mate path only sets a flag on that Stickman, while the defender and
 * goalkeeper paths add an Opponent and a trigger sphere to the same root. Defenders and team-mates
 * are built directly on request; the goalkeeper is wrapped in a Template that holds its build
 * method.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Physics;
using Huck.Game.Core;
using Huck.Game.Field;

namespace Huck.Game.SceneSetup;

/// <summary>
/// Builds the athletes: team-mates, defenders and the goalkeeper. All share one animation controller and
/// their team's material. Bodies are kinematic, upright and on the ground until a run moves them; each has
/// a contact capsule, and opponents a "Perfect" zone around them that makes a close pass risky.
/// </summary>
public sealed class CharacterTemplates
{
    private readonly Scene scene;
    private readonly TeamMaterials materials;

    public CharacterTemplates(Scene scene, TeamMaterials materials)
    {
        this.scene = scene;
        this.materials = materials;
        // The template receives the method itself, not a finished keeper, so the materials and
        // Controller it uses are read when the method runs.
        GoalKeeper = new Template("GoalKeeper", BuildGoalKeeper);
    }

    public Template GoalKeeper { get; }

    /// <summary>The one animation controller every character of the scene shares.</summary>
    public AnimatorController Controller { get; } = CharacterAnimation.CreateController();

    public Stickman BuildTeammate(string name, bool readyToRun)
    {
        var root = Athlete(name, GameData.StickmanTag, Layers.Teammate, materials.Player, materials.PlayerOutfit, CharacterSizes.Teammate);
        // Athlete puts a Stickman on every root it returns, which is why the null check is waived.
        var stickman = root.GetComponent<Stickman>()!;
        stickman.isReadyToRun = readyToRun;
        return stickman;
    }

    public Opponent BuildDefender(string name, DefenderRole role)
    {
        var root = Athlete(name, GameData.OpponentTag, Layers.Opponent, materials.Opponent, materials.OpponentOutfit, CharacterSizes.Defender);
        // At most one flag is set, since a role equals only one of the three; a role matching none
        // leaves all of them false.
        var opponent = root.AddComponent(new Opponent
        {
            isRunner = role == DefenderRole.Runner,
            isSideStepRight = role == DefenderRole.SideStepRight,
            isSideStepLeft = role == DefenderRole.SideStepLeft,
        });
        AddPerfectZone(root, CharacterSizes.DefenderPerfectRadius);
        return opponent;
    }

    /// <summary>
    /// Differs from a defender in its capsule size, its zone radius and the goalkeeper flag; tag,
    /// layer and materials are the same.
    /// </summary>
    private SceneObject BuildGoalKeeper()
    {
        var root = Athlete("GoalKeeper", GameData.OpponentTag, Layers.Opponent, materials.Opponent, materials.OpponentOutfit, CharacterSizes.GoalKeeper);
        root.AddComponent(new Opponent { isGoalKeeper = true });
        AddPerfectZone(root, CharacterSizes.GoalKeeperPerfectRadius);
        return root;
    }

    private SceneObject Athlete(string name, string tag, int layer, Huck.Engine.Rendering.Material team, TeamOutfitMaterials outfit, CapsuleSize capsule)
    {
        var root = new SceneObject(name, tag) { Layer = layer };
        var body = new SceneObject("Body");
        body.Transform.SetParent(root.Transform, keepWorldPose: false);
        var hand = CharacterModel.Build(scene, body, team, materials.Skin, materials.Outline);
        // Has to follow CharacterModel.Build: the garments are fitted to the StickFigureRig that
        // must be on the body by then.
        var clothing = GarmentModel.Build(body, body.GetComponent<StickFigureRig>()!, outfit, materials.Outline);

        var colliderObject = new SceneObject("Collider") { Layer = layer };
        colliderObject.Transform.SetParent(root.Transform, keepWorldPose: false);
        // Raising the centre by half the height puts the capsule's lower end at the root's origin:
        // a height of 4 gives a centre at 2, spanning 0 to 4.
        colliderObject.AddComponent(new CapsuleCollider { Radius = capsule.Radius, Height = capsule.Height, Center = new Vector3(0f, capsule.Height / 2f, 0f) });

        root.AddComponent(new Rigidbody
        {
            IsKinematic = true,
            UseGravity = false,
            Constraints = PhysicsFreeze.Rotation | PhysicsFreeze.PositionY,
        });
        root.AddComponent(new Animator { Controller = Controller });
        // Needs the hand, clothing and collider made above, so it comes last. The side is read
        // from the tag, so a new kind of opponent must be passed OpponentTag to count as one.
        root.AddComponent(new Stickman
        {
            isOpponent = tag == GameData.OpponentTag,
            attachPosition = hand,
            body = body,
            colliderObject = colliderObject,
            clothing = clothing,
            victoryKeys = CharacterAnimation.VictoryKeys(),
            sadKeys = CharacterAnimation.SadKeys(),
        });
        return root;
    }

    /// <summary>
    /// Call only after Athlete, because the zone is stored on the root's Stickman. The sphere's
    /// centre stays 2 units up whatever the capsule's height; only the radius varies.
    /// </summary>
    private static void AddPerfectZone(SceneObject root, float radius)
    {
        var zone = new SceneObject("Perfect", GameData.PerfectTag) { Layer = Layers.Trigger };
        zone.Transform.SetParent(root.Transform, keepWorldPose: false);
        zone.AddComponent(new SphereCollider { Radius = radius, IsTrigger = true, Center = new Vector3(0f, 2f, 0f) });
        root.GetComponent<Stickman>()!.perfect = zone;
    }
}
