using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
using Huck.Game.Shop;
using Huck.Game.Throwing;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The shop's display stage, far from the field on a layer only its views draw: a display puppet in the
/// player's outfit turning slowly on a turntable, and a display disc in the current skin, each with its own
/// camera. The puppet is a team-mate's model, rig, garments and team materials, so the player's colours and
/// outfit show exactly as on the field, but no <see cref="Field.Stickman"/> (the bot gathers every one of
/// those); the disc is a <see cref="Frisbee"/> with no body and no collider, so it neither falls nor meets
/// anything, and nothing of play takes it for the disc in play, which is reached through the game data only.
/// Both stay switched off until a view shows them; this component, on the stage's root, is found by type.
/// </summary>
public sealed class DisplayStage : Component
{
    private readonly SceneObject puppetStage;
    private readonly SceneObject discStage;
    private readonly Camera puppetCamera;
    private readonly Camera discCamera;

    private DisplayStage(SceneObject puppetStage, Camera puppetCamera, Turntable puppetTurntable, ClothingInGame clothing, SceneObject discStage, Camera discCamera, Frisbee disc)
    {
        this.puppetStage = puppetStage;
        this.puppetCamera = puppetCamera;
        this.discStage = discStage;
        this.discCamera = discCamera;
        PuppetTurntable = puppetTurntable;
        DemonstrationClothing = clothing;
        DemonstrationFrisbee = disc;
    }

    /// <summary>The display puppet's garments, for the outfit shop to dress.</summary>
    public ClothingInGame DemonstrationClothing { get; }

    /// <summary>The display disc, for the disc shop to put the current skin on.</summary>
    public Frisbee DemonstrationFrisbee { get; }

    public Turntable PuppetTurntable { get; }

    /// <summary>
    /// Builds the stage after the team materials and the disc skins exist (the disc puts on the current skin as
    /// it arrives), and switches it off.
    /// </summary>
    public static DisplayStage Build(Scene scene, TeamMaterials materials, AnimatorController controller)
    {
        var root = scene.CreateObject("DisplayStage");
        var puppetStage = scene.CreateObject("DisplayPuppetStage", root.Transform);
        puppetStage.Transform.Position = DisplayStageTuning.PuppetSpot;
        var puppet = scene.CreateObject("DisplayPuppet", puppetStage.Transform);
        var turntable = puppet.AddComponent(new Turntable { DegreesPerSecond = DisplayStageTuning.TurntableDegreesPerSecond });
        turntable.TurnTo(DisplayStageTuning.PuppetStartAngle);
        var body = scene.CreateObject("Body", puppet.Transform);
        CharacterModel.Build(scene, body, materials.Player, materials.Skin, materials.Outline);

        // A shadow lies on the field's grass wherever its caster is, which the stage has none of.
        body.GetComponentInChildren<GroundShadow>()?.SceneObject.SetActive(false);
        var clothing = GarmentModel.Build(body, body.GetComponent<StickFigureRig>()!, materials.PlayerOutfit, materials.Outline);
        puppet.AddComponent(new Animator { Controller = controller });
        var puppetCamera = AddCamera(scene, puppetStage, DisplayStageTuning.PuppetFieldOfView, DisplayStageTuning.PuppetCameraOffset, DisplayStageTuning.PuppetLookAt);

        var discStage = scene.CreateObject("DisplayDiscStage", root.Transform);
        discStage.Transform.Position = DisplayStageTuning.DiscSpot;
        var tilt = scene.CreateObject("Tilt", discStage.Transform);
        tilt.Transform.LocalRotation = Rotations.Euler(DisplayStageTuning.DiscTiltDegrees, 0f, 0f);
        var discObject = new SceneObject("DisplayDisc") { Layer = Layers.Display };
        discObject.Transform.SetParent(tilt.Transform, keepWorldPose: false);
        discObject.AddComponent(new Turntable { DegreesPerSecond = DisplayStageTuning.DiscDegreesPerSecond });
        var disc = discObject.AddComponent(new Frisbee { isDemonstrationBall = true });
        var discCamera = AddCamera(scene, discStage, DisplayStageTuning.DiscFieldOfView, DisplayStageTuning.DiscCameraOffset, System.Numerics.Vector3.Zero);

        puppetStage.SetActive(false);
        discStage.SetActive(false);
        root.SetLayerInChildren(Layers.Display);
        return root.AddComponent(new DisplayStage(puppetStage, puppetCamera, turntable, clothing, discStage, discCamera, disc));
    }

    /// <summary>Shows the turning puppet in the given UI rectangle; a drag across it turns the puppet by hand.</summary>
    public SceneView AddPuppetView(SceneObject rect)
    {
        var view = rect.AddComponent(new SceneView { Camera = puppetCamera, Subject = puppetStage, RaycastTarget = true });
        rect.AddComponent(new TurntableDrag { turntable = PuppetTurntable, degreesPerUnit = DisplayStageTuning.DragDegreesPerUnit });
        return view;
    }

    /// <summary>Shows the display disc in the given UI rectangle.</summary>
    public SceneView AddDiscView(SceneObject rect) => rect.AddComponent(new SceneView { Camera = discCamera, Subject = discStage });

    private static Camera AddCamera(Scene scene, SceneObject stage, float fieldOfView, System.Numerics.Vector3 offset, System.Numerics.Vector3 lookAt)
    {
        var obj = scene.CreateObject("ViewCamera", stage.Transform);
        obj.Transform.LocalPosition = offset;
        obj.Transform.LocalRotation = Rotations.LookRotation(lookAt - offset);
        return obj.AddComponent(new Camera
        {
            DrawsIntoSceneView = true,
            FieldOfView = fieldOfView,
            NearClip = DisplayStageTuning.ViewNearClip,
            FarClip = DisplayStageTuning.ViewFarClip,
            CullingMask = Camera.LayerBit(Layers.Display),
        });
    }
}
