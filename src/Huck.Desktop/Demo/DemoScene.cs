/*
 * Builds the demo stadium into a given scene, after which the added components animate it by
 * themselves. Build runs the helpers in turn; they create named objects, place them from
 * DemoLayout and hang components on them, with AddBox and AddRect doing the repeated work for
 * solid boxes and UI rectangles. The disc is made before its path line, which needs the DemoDisc
 * to read the curve from. The crowd and the teams both draw from scene.Random, so for a given seed
 * the order of those draws decides the look of the scene.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Audio;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
using Camera = Huck.Engine.Rendering.Camera;
using Color = Huck.Engine.Maths.Color;

namespace Huck.Desktop.Demo;

/// <summary>
/// A stadium that exercises the engine until the game's own scene takes over: a striped field, two teams
/// of animated stick figures, a crowd on the stands, a spinning disc flying a curved loop with a trail, a
/// dashed line along its path, and a small UI with a title, a radial fill and a button that counts clicks.
/// </summary>
public static class DemoScene
{
    /// <summary>
    /// The click cue is registered up front because ClickCounter later plays it by name alone.
    /// Moving AddTeams ahead of AddStands would hand out the random numbers differently and change
    /// both.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.CreateObject("EventSystem").AddComponent<UiEventSystem>();
        scene.Audio.Register(DemoLayout.ClickCue);
        AddCameraAndSky(scene);
        AddField(scene);
        AddStands(scene);
        AddTeams(scene);
        var disc = AddDisc(scene);
        AddPathLine(scene, disc);
        AddUi(scene);
    }

    public static void AddCameraAndSky(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Transform.Position = DemoLayout.CameraPosition;
        camera.Transform.LookAt(DemoLayout.CameraTarget);
        camera.AddComponent(new Camera { FieldOfView = DemoLayout.CameraFieldOfView, FarClip = 400f });
        scene.CreateObject("Sky").AddComponent(new Sky(Sky.CreateMaterial("Sky", DemoLayout.SkyTop, DemoLayout.SkyHorizon, DemoLayout.SkyBottom)));
    }

    private static void AddField(Scene scene)
    {
        var field = scene.CreateObject("Field");
        var light = new Material("GrassLight", DemoLayout.GrassLight);
        var dark = new Material("GrassDark", DemoLayout.GrassDark);
        for (var i = 0; i < DemoLayout.FieldStripes; i++)
        {
            // The half step gives the stripe's centre: stripe 0 sits at -15 and covers -20 to -10,
            // stripe 11 at 95 and covers 90 to 100.
            var z = DemoLayout.FieldStart + (i + 0.5f) * DemoLayout.StripeLength;
            // Centre at -0.05 and height 0.1 put the grass surface at Y 0, where the figures
            // stand.
            AddBox(scene, field.Transform, $"Stripe{i}", new Vector3(0f, -0.05f, z), new Vector3(2f * DemoLayout.FieldHalfWidth, 0.1f, DemoLayout.StripeLength), i % 2 == 0 ? light : dark);
        }

        var white = new Material("Lines", DemoLayout.LineWhite);
        var length = DemoLayout.FieldStripes * DemoLayout.StripeLength;
        var middle = DemoLayout.FieldStart + length / 2f;
        // The side lines rise to Y 0.02, just above the grass, so the two surfaces do not flicker
        // through each other.
        AddBox(scene, field.Transform, "LineLeft", new Vector3(-DemoLayout.FieldHalfWidth, 0.01f, middle), new Vector3(0.15f, 0.02f, length), white);
        AddBox(scene, field.Transform, "LineRight", new Vector3(DemoLayout.FieldHalfWidth, 0.01f, middle), new Vector3(0.15f, 0.02f, length), white);
        AddBox(scene, field.Transform, "PostLeft", new Vector3(-DemoLayout.GoalHalfWidth, DemoLayout.GoalHeight / 2f, DemoLayout.GoalZ), new Vector3(0.2f, DemoLayout.GoalHeight, 0.2f), white);
        AddBox(scene, field.Transform, "PostRight", new Vector3(DemoLayout.GoalHalfWidth, DemoLayout.GoalHeight / 2f, DemoLayout.GoalZ), new Vector3(0.2f, DemoLayout.GoalHeight, 0.2f), white);
        // The extra 0.2 is one post's width: 12.2 across reaches the outer faces of both posts, at
        // 6.1 either side.
        AddBox(scene, field.Transform, "Crossbar", new Vector3(0f, DemoLayout.GoalHeight, DemoLayout.GoalZ), new Vector3(2f * DemoLayout.GoalHalfWidth + 0.2f, 0.2f, 0.2f), white);
    }

    public static void AddStands(Scene scene)
    {
        var stands = scene.CreateObject("Stands");
        var concrete = new Material("Stand", DemoLayout.StandGrey);
        var fans = new Material("Fans", Color.White);
        var random = scene.Random;
        foreach (var side in new[] { -1f, 1f })
        {
            for (var row = 0; row < DemoLayout.SpectatorRows; row++)
            {
                var x = side * (DemoLayout.StandInnerX + row * DemoLayout.RowDepth);
                var y = row * DemoLayout.RowRise;
                var length = DemoLayout.SpectatorsPerRow * DemoLayout.SpectatorSpacing;
                // A tier is a solid block from just under the ground up to its row: in row 9, Y is
                // 4.95 and the block is 5.05 high. The extra 0.1 keeps row 0, where Y is 0, from
                // having no height.
                AddBox(scene, stands.Transform, "Tier", new Vector3(x, y / 2f, DemoLayout.FieldStart + length / 2f), new Vector3(DemoLayout.RowDepth, y + 0.1f, length), concrete);
                for (var seat = 0; seat < DemoLayout.SpectatorsPerRow; seat++)
                {
                    var fan = scene.CreateObject("Fan", stands.Transform);
                    // Seats are 3.6 apart and a fan shifts by at most 0.6, so neighbours in a row
                    // stay at least 2.4 apart.
                    fan.Transform.Position = new Vector3(x, y + 0.45f, DemoLayout.FieldStart + (seat + 0.5f) * DemoLayout.SpectatorSpacing + random.Range(-0.6f, 0.6f));
                    fan.Transform.LocalScale = new Vector3(0.45f, 0.4f, 0.45f);
                    var colour = DemoLayout.CrowdColours[random.Range(0, DemoLayout.CrowdColours.Length)];
                    fan.AddComponent(new MeshRenderer(DemoLayout.FanMesh, fans) { ColorOverride = colour });
                }
            }
        }
    }

    private static void AddTeams(Scene scene)
    {
        var controller = StickFigureClips.DemoController();
        var home = new Material("HomeTeam", DemoLayout.HomeTeam);
        var away = new Material("AwayTeam", DemoLayout.AwayTeam);
        var skin = new Material("Skin", DemoLayout.Skin);
        var random = scene.Random;
        for (var i = 0; i < DemoLayout.Figures; i++)
        {
            var homeSide = i % 2 == 0;
            var figure = scene.CreateObject(homeSide ? "Teammate" : "Defender");
            // A teammate and a defender share each lane, five lanes to a line, three lines deep.
            // For i = 13: a defender in lane 6, so X is (1 - 2) * 4.5 + 1.5 = -3 and Z is 1 * 16 +
            // 6 = 22, give or take 1. The division by 5 must stay a whole-number one, or the lines
            // would smear into a slope.
            var lane = i / 2;
            var x = (lane % 5 - 2) * 4.5f + (homeSide ? 0f : 1.5f);
            var z = lane / 5 * 16f + (homeSide ? 0f : 6f) + random.Range(-1f, 1f);
            figure.Transform.Position = new Vector3(x, 0f, z);
            figure.Transform.Rotation = Rotations.Euler(0f, homeSide ? random.Range(-30f, 30f) : 180f + random.Range(-30f, 30f), 0f);
            figure.AddComponent(new StickFigureRig(homeSide ? home : away, skin));
            var animator = figure.AddComponent(new Animator { Controller = controller, Speed = random.Range(0.85f, 1.15f) });
            // Every third figure runs, 10 of 30, split evenly between the teams since i alternates
            // sides.
            animator.Play(i % 3 == 0 ? StickFigureClips.RunState : StickFigureClips.IdleState);
        }
    }

    /// <summary>
    /// The parent object keeps its scale and carries the movement and the trail, while the
    /// flattening sits on the children, so the rim mark is not squashed along with the body. The
    /// mark is off centre so that the spin can be seen. The DemoDisc is returned for AddPathLine.
    /// </summary>
    private static DemoDisc AddDisc(Scene scene)
    {
        var disc = scene.CreateObject("Disc");
        disc.Tag = "Frisbee";
        var body = scene.CreateObject("DiscBody", disc.Transform);
        body.Transform.LocalScale = new Vector3(0.5f, 0.03f, 0.5f);
        body.AddComponent(new MeshRenderer(Mesh.Cylinder, new Material("Disc", DemoLayout.Disc)));
        var rim = scene.CreateObject("DiscRim", disc.Transform);
        rim.Transform.LocalPosition = new Vector3(0.18f, 0.02f, 0f);
        rim.Transform.LocalScale = new Vector3(0.08f, 0.03f, 0.08f);
        rim.AddComponent(new MeshRenderer(Mesh.Cylinder, new Material("DiscMark", DemoLayout.AwayTeam)));
        var trailMaterial = new Material("Trail", Color.White, BlendMode.Transparent, unlit: true);
        trailMaterial.SetColor(Material.TintColorProperty, DemoLayout.Disc.WithAlpha(0.8f));
        disc.AddComponent(new TrailRenderer(trailMaterial) { Time = 0.4f, StartWidth = 0.35f, EndWidth = 0f });
        return disc.AddComponent(new DemoDisc { Arc = DemoLayout.DiscArc });
    }

    private static void AddPathLine(Scene scene, DemoDisc disc)
    {
        var line = scene.CreateObject("AimLine");
        // A material of its own, because DashScroller keeps moving its texture offset.
        var material = new Material("AimDashes", DemoLayout.AimLine, BlendMode.Transparent, unlit: true)
        {
            MainTexture = ProceduralTexture.Dashes(Color.White, 0.5f),
            MainTextureScale = new Vector2(0.8f, 1f),
        };
        line.AddComponent(new LineRenderer(material) { StartWidth = 0.25f, EndWidth = 0.1f });
        // Must sit on the same object as the LineRenderer, which DashScroller finds with
        // GetComponent.
        line.AddComponent(new DashScroller { Disc = disc });
    }

    private static void AddUi(Scene scene)
    {
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<RectTransform>().SetStretch();
        canvasObject.AddComponent(new Canvas());

        var title = AddRect(scene, canvasObject.Transform, "Title", new Vector2(0.5f, 1f), new Vector2(900f, 160f), new Vector2(0f, -140f));
        title.AddComponent(new Text { Value = "HUCK", FontSize = 130f, Color = Color.White, Bold = true });

        var meter = AddRect(scene, canvasObject.Transform, "FeverRing", new Vector2(1f, 1f), new Vector2(180f, 180f), new Vector2(-140f, -300f));
        meter.AddComponent(new Image { Sprite = Sprite.Ring(36f), Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = FillOrigin.Top, Color = DemoLayout.Disc, FillAmount = 0.25f });
        meter.AddComponent(new FillSweep());

        var count = AddRect(scene, canvasObject.Transform, "ClickCount", new Vector2(0.5f, 0f), new Vector2(800f, 90f), new Vector2(0f, 420f));
        var countText = count.AddComponent(new Text { FontSize = 64f, Color = Color.White });

        var button = AddRect(scene, canvasObject.Transform, "ClickButton", new Vector2(0.5f, 0f), new Vector2(520f, 160f), new Vector2(0f, 240f));
        button.AddComponent(new Image { Sprite = Sprite.RoundedRect(40f), Color = Color.FromRgb(0xFF8C1A) });
        button.AddComponent<Button>();
        button.AddComponent<AudioSource>();
        // Needs the Button on this object: its Awake subscribes to Clicked without a null check.
        // The AudioSource is optional there, and without it the clicks count in silence.
        button.AddComponent(new ClickCounter { Label = countText });
        var label = AddRect(scene, button.Transform, "Label", new Vector2(0.5f, 0.5f), new Vector2(500f, 140f), Vector2.Zero);
        label.AddComponent(new Text { Value = "TAP ME", FontSize = 72f, Color = Color.White, Bold = true });
        // The label covers most of the button, so it must not take the pointer's hits itself.
        label.GetComponent<Text>()!.RaycastTarget = false;
    }

    private static SceneObject AddRect(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<RectTransform>().SetAnchor(anchor, size, position);
        return obj;
    }

    /// <summary>
    /// Position is the box's centre and size goes straight into the scale, so sizes come out true
    /// only while Mesh.Box is one unit wide.
    /// </summary>
    private static void AddBox(Scene scene, Transform parent, string name, Vector3 position, Vector3 size, Material material)
    {
        var box = scene.CreateObject(name, parent);
        box.Transform.Position = position;
        box.Transform.LocalScale = size;
        box.AddComponent(new MeshRenderer(Mesh.Box, material));
    }
}
