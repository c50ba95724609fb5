/*
 * Runs the shop's display stage inside the full PlayWorld, to check that the puppet and display
 * disc show the player's choices and stay apart from the match. StageOf finds the stage and
 * OpenView puts a view of it on a canvas of its own; opening or hiding a view switches the
 * matching half of the stage on or off. The remaining helpers walk object trees, including
 * switched-off objects where that matters, and reduce garments and renderers to lists that can be
 * compared.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Physics;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
using Huck.Game.Field;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;
using Huck.Game.Tests.Play;
using Huck.Game.Throwing;

namespace Huck.Game.Tests.SceneSetup;

/// <summary>The shop's display stage in the whole scene: what it shows, and that play never meets it.</summary>
public sealed class DisplayStageTests
{
    [Fact]
    public void ThePuppetWearsTheRecordsPiecesOfOpenSectionsInTheTeamsOwnGarmentMaterials()
    {
        using var play = new PlayWorld();
        var stage = StageOf(play);
        // Covers the cases that decide whether a piece is worn: unlocked with an item, unlocked
        // with item 0, and locked with an item. Only the first shows, so the cap and boots stay
        // off.
        var record = play.Data.UserClothingState!;
        (record.TShirt.UnlockedState, record.TShirt.ItemIndex) = (true, 3);
        (record.Cap.UnlockedState, record.Cap.ItemIndex) = (true, 0);
        (record.Boots.UnlockedState, record.Boots.ItemIndex) = (false, 2);
        (record.Gloves.UnlockedState, record.Gloves.ItemIndex) = (true, 5);

        stage.DemonstrationClothing.UpdateClothing(record);

        var puppet = stage.DemonstrationClothing;
        // The expected order is that of the array in Worn, not the order in which the record was
        // filled.
        Assert.Equal(new[] { "gloves", "tShirt" }, Worn(puppet));
        var teamMate = Athletes(play.World.Scene).First(a => !a.isOpponent);
        // A team mate from the live match serves as the reference, so the puppet is held to
        // whatever materials the team really wears.
        Assert.Equal(MaterialsOf(teamMate.clothing!.tShirt!), MaterialsOf(puppet.tShirt!));
        Assert.Same(RendererOf(teamMate.body!).Material, RendererOf(puppet.SceneObject).Material);
    }

    [Fact]
    public void TheDisplayDiscWearsTheChosenSkinAtTheShopsSizeAndStaysWhereItIs_WithNoBodyToMeetAnything()
    {
        using var play = new PlayWorld();
        play.Host.Step(5);
        var disc = StageOf(play).DemonstrationFrisbee;
        // The disc is switched off until a view shows it, so the view must be open for the frames
        // below to run on an active disc.
        var view = OpenView(play, stage => stage.AddDiscView);
        var start = disc.Transform.Position;

        // The order matters: the skin index is chosen first, the colours manager then takes it up,
        // and only after that does the disc refresh its look.
        play.Data.CurrentDiskSkin = 2;
        play.Data.colorsManager!.UpdateDiscColor();
        disc.UpdateBallVisual();
        play.Host.Step(120);

        Assert.True(disc.isDemonstrationBall);
        Assert.Equal(DiscSkins.All[2].Name + "Main", RendererOf(disc.body!).Material.Name);
        Assert.Equal(new Vector3(0.9f), disc.body!.Transform.LocalScale);
        Assert.Single(disc.Transform.Children);
        // After 120 frames the position must be exactly the same, which shows that neither gravity
        // nor play code moves the disc.
        Assert.Equal(start, disc.Transform.Position);
        Assert.Empty(All<Collider>(disc.SceneObject));
        Assert.Null(disc.GetComponent<Rigidbody>());
        Assert.All(Objects(disc.SceneObject), o => Assert.Equal(Layers.Display, o.Layer));
        Assert.NotNull(play.Data.CurrentFrisbee);
        // The match keeps a disc of its own, so the display disc must not have taken its place as
        // the current one.
        Assert.NotSame(disc, play.Data.CurrentFrisbee);
        Assert.True(view.IsActiveAndEnabled);
    }

    [Fact]
    public void TheStageIsOnlyForItsViews_FarBeyondThePlayCameraOnALayerItSkipsAndWithNoAthleteForTheBot()
    {
        using var play = new PlayWorld();
        var scene = play.World.Scene;
        var root = StageOf(play).SceneObject;
        var main = scene.Renderables.MainCamera!;
        // Counted before the views switch the stage on, so a puppet that registered as an athlete
        // would show up as a higher count later.
        var athletes = Athletes(scene).Count;

        OpenView(play, stage => stage.AddPuppetView);
        OpenView(play, stage => stage.AddDiscView);
        play.Host.Step();

        // Opening views adds two cameras to the scene, and neither may take over as the main one.
        Assert.Same(main, scene.Renderables.MainCamera);
        Assert.All(Objects(root), o => Assert.Equal(Layers.Display, o.Layer));
        Assert.All(Objects(root), o => Assert.False(main.Draws(o)));
        Assert.Equal(athletes, Athletes(scene).Count);
        Assert.Empty(All<Stickman>(root));
        var cameras = All<Camera>(root);
        Assert.Equal(2, cameras.Count);
        Assert.All(cameras, c => Assert.True(c.DrawsIntoSceneView));
        foreach (var renderer in All<MeshRenderer>(root).Where(r => r.IsActiveAndEnabled))
        {
            // The distance is taken to each renderer's origin, so twice the far clip leaves room
            // for its size.
            Assert.True(Vector3.Distance(renderer.Transform.Position, main.Transform.Position) > 2f * main.FarClip);
            // Exactly one stage camera may have each renderer within its far clip, which keeps the
            // puppet out of the disc's view and the disc out of the puppet's.
            Assert.Single(cameras, c => Vector3.Distance(renderer.Transform.Position, c.Transform.Position) < c.FarClip);
        }
    }

    [Fact]
    public void TheStageIsSwitchedOffUntilAViewShowsItAndAgainAfter()
    {
        using var play = new PlayWorld();
        var stage = StageOf(play);
        var puppet = stage.DemonstrationClothing.SceneObject;
        Assert.False(puppet.ActiveInHierarchy);
        Assert.False(stage.DemonstrationFrisbee.SceneObject.ActiveInHierarchy);

        var view = OpenView(play, s => s.AddPuppetView);
        // No frame is stepped in between: opening the view must switch the puppet on at once, and
        // hiding it further down must switch it off just as directly.
        Assert.True(puppet.ActiveInHierarchy);
        Assert.False(stage.DemonstrationFrisbee.SceneObject.ActiveInHierarchy);
        var angle = stage.PuppetTurntable.Angle;
        play.Host.RunFor(2f);
        Assert.Equal(angle + 2f * DisplayStageTuning.TurntableDegreesPerSecond, stage.PuppetTurntable.Angle, 0.5f);

        view.SceneObject.SetActive(false);
        Assert.False(puppet.ActiveInHierarchy);
    }

    [Fact]
    public void DraggingAcrossThePuppetsViewTurnsIt_ADragStartedElsewhereDoesNot()
    {
        using var play = new PlayWorld();
        var stage = StageOf(play);
        var view = OpenView(play, s => s.AddPuppetView);
        // With its own spin stopped, only the drag can change the angle.
        stage.PuppetTurntable.DegreesPerSecond = 0f;
        var centre = play.Centre;
        // The pointer moves in screen pixels but the turntable counts canvas units, so the drag is
        // divided by the scale: 50 pixels at a scale of 0.5 would be 100 units.
        var scale = UiLayout.FrameOf(view.SceneObject, play.Host.ScreenSize).Scale;
        var start = stage.PuppetTurntable.Angle;

        play.Host.PointerDown(centre);
        // A frame follows each pointer change, so that press, move and release are handled as
        // separate events.
        play.Host.Step();
        play.Host.PointerMove(centre + new Vector2(50f, 0f));
        play.Host.Step();
        play.Host.PointerUp(centre + new Vector2(50f, 0f));
        play.Host.Step();
        var turned = start - 50f / scale * DisplayStageTuning.DragDegreesPerUnit;
        // The turntable's angle is compared in wrapped form, since a drag to the right lowers it
        // and may take it below zero.
        Assert.Equal(Huck.Engine.Maths.Rotations.WrapDegrees(turned), stage.PuppetTurntable.Angle, 0.01f);

        // Only 2 pixels from the screen's edge and so outside the centred view; the angle must
        // remain what the first drag left.
        var outside = new Vector2(centre.X, 2f);
        play.Host.PointerDown(outside);
        play.Host.Step();
        play.Host.PointerMove(outside + new Vector2(80f, 0f));
        play.Host.Step();
        play.Host.PointerUp(outside + new Vector2(80f, 0f));
        play.Host.Step();
        Assert.Equal(Huck.Engine.Maths.Rotations.WrapDegrees(turned), stage.PuppetTurntable.Angle, 0.01f);
    }

    private static DisplayStage StageOf(PlayWorld play) => play.World.Scene.FindObjectOfType<DisplayStage>()!;

    /// <summary>A view of 600 x 700 reference units in the middle of a canvas above every screen, as the shop gives it.</summary>
    private static SceneView OpenView(PlayWorld play, Func<DisplayStage, Func<SceneObject, SceneView>> add)
    {
        var scene = play.World.Scene;
        var canvas = scene.CreateObject("ViewCanvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        // Sorting above the prompts keeps other screens from covering the view and catching the
        // pointer first.
        canvas.AddComponent(new Canvas { SortingOrder = UiOrder.Prompts + 1 });
        var rect = UiParts.Rect(scene, canvas.Transform, "View", new Vector2(0.5f, 0.5f), new Vector2(600f, 700f), Vector2.Zero);
        // The caller picks one of the stage's methods, and that method is then called with the new
        // rectangle; this lets one helper open either view.
        return add(StageOf(play))(rect);
    }

    private static List<Stickman> Athletes(Huck.Engine.Core.Scene scene)
    {
        var athletes = new List<Stickman>();
        scene.FindObjectsOfType(athletes);
        return athletes;
    }

    /// <summary>
    /// Walks the tree depth first and includes the root itself, so layer checks cover the parent as
    /// well as its descendants.
    /// </summary>
    private static IEnumerable<SceneObject> Objects(SceneObject root) =>
        new[] { root }.Concat(root.Transform.Children.SelectMany(child => Objects(child.SceneObject)));

    private static MeshRenderer RendererOf(SceneObject root) => All<MeshRenderer>(root)[0];

    private static List<T> All<T>(SceneObject root) where T : class
    {
        var found = new List<T>();
        // Includes inactive objects, because the stage is switched off while no view is open and
        // would otherwise look empty.
        root.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }

    private static List<string> Worn(ClothingInGame c)
    {
        var garments = new[] { ("boots", c.boots), ("shorts", c.shorts), ("gloves", c.gloves), ("tShirt", c.tShirt), ("cap", c.cap) };
        // Reads each garment's own switch rather than its state in the hierarchy: with no view
        // open the whole puppet is inactive, and every garment would seem to be off.
        return garments.Where(g => g.Item2!.ActiveSelf).Select(g => g.Item1).ToList();
    }

    /// <summary>
    /// Repeated materials collapse to one entry in order of first use, so garments compare equal
    /// even if their part counts differ. Each direct child must have a mesh renderer.
    /// </summary>
    private static List<Material> MaterialsOf(SceneObject garment) =>
        garment.Transform.Children.Select(part => part.SceneObject.GetComponent<MeshRenderer>()!.Material).Distinct().ToList();
}
