using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Physics;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
using Huck.Game.Ads;
using Huck.Game.Core;
using Huck.Game.Field;
using Huck.Game.Progression;
using Huck.Game.Shop;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// Assembles the one scene of the game, in the order its parts look each other up: the stadium and the
/// camera, the game data and the managers, the input and the screens, the goal, and the match flow last,
/// whose first frame builds the first level. All of Scene/ shares the one namespace SceneSetup, whatever
/// the subfolder: one using reaches it, and the engine's Scene keeps its plain name.
/// </summary>
public static class GameScene
{
    public static GameData Build(Scene scene, VantorContext services, CheatSettings cheats)
    {
        scene.CreateObject("EventSystem").AddComponent<UiEventSystem>();
        Layers.Configure(scene.Physics.World);
        var stadium = Stadium.Build(scene);
        var data = GameStart.AddTo(scene, services, cheats);
        CameraRig.Build(scene);
        var managers = data.SceneObject;
        managers.AddComponent<MainCore>();
        data.opponentRunSpeed = GameTuning.OpponentRunSpeed;
        data.slowMotionManager = managers.AddComponent(SlowMotionTuning.Create());
        managers.AddComponent<AdsManager>();
        data.championshipManager = managers.AddComponent(new ChampionshipManager { gameData = data, championshipsList = ChampionshipAssets.Create() });
        var materials = new TeamMaterials();
        data.clothColorManager = managers.AddComponent(new ClothColorManager
        {
            colorContainers = TeamColors.Create(),
            playerMaterial = materials.Player,
            opponentMaterial = materials.Opponent,
        });
        data.unlockShopSectionsManager = managers.AddComponent<UnlockShopSectionsManager>();
        data.lineManager = AddAimLine(scene);
        data.particleParent = scene.CreateObject("Particles").Transform;

        var characters = new CharacterTemplates(scene, materials);
        var levels = new LevelTemplates(characters, Obstacles.CreatePillar());
        foreach (var layout in LevelLayouts.Easy())
        {
            data.easyLevelTemplates.Add(levels.Create(layout));
        }

        foreach (var layout in LevelLayouts.Ordinary())
        {
            data.levelTemplates.Add(levels.Create(layout));
        }

        data.FrisbeeTemplate = DiscTemplate.Create(scene);
        data.perfectWordTemplate = PerfectWordTemplate.Create();
        PerfectWordTemplate.CreateCanvas(scene).AddComponent(new PerfectWordPool { wordTemplate = data.perfectWordTemplate });
        data.fireWorksTemplate = Fireworks.CreateFireworks();
        data.fireWorksBallTemplate = Fireworks.CreateGoalBurst();
        data.footballGoal = AddGoal(scene, stadium.Goal, characters.GoalKeeper);

        scene.CreateObject("Input").AddComponent(InputTuning.Create());
        AddScreens(scene);
        scene.CreateObject("GameCore").AddComponent<GameCore>();
        return data;
    }

    private static LineManager AddAimLine(Scene scene)
    {
        // The line's points live under a root at the origin, so their local and world positions agree.
        var root = scene.CreateObject("LineRoot");
        var material = new Material("AimLine", GameTuning.AimLineColour, BlendMode.Transparent, unlit: true)
        {
            MainTexture = ProceduralTexture.Dashes(Color.White, 0.5f),
        };
        var renderer = root.AddComponent(new LineRenderer(material) { StartWidth = GameTuning.AimLineWidth, EndWidth = GameTuning.AimLineWidth });
        return root.AddComponent(new LineManager
        {
            startPoint = scene.CreateObject("StartPoint", root.Transform).Transform,
            middlePoint = scene.CreateObject("MiddlePoint", root.Transform).Transform,
            finishPoint = scene.CreateObject("FinishPoint", root.Transform).Transform,
            lineRenderer = renderer,
            lineMaterial = material,
            materialOffxetSpeed = GameTuning.AimLineScrollPerFrame,
        });
    }

    private static FootballGoal AddGoal(Scene scene, SceneObject goal, Template goalKeeper)
    {
        var points = scene.CreateObject("PointsToHit", goal.Transform);
        foreach (var point in GoalLayout.PointsToHit)
        {
            scene.CreateObject("PointToHit", points.Transform).Transform.Position = point;
        }

        var start = scene.CreateObject("StartKickPoint", goal.Transform);
        start.Transform.Position = GoalLayout.StartKickPoint;
        var kick = scene.CreateObject("KickPoint", goal.Transform);
        kick.Transform.Position = GoalLayout.StartKickPoint;
        var spawn = scene.CreateObject("GoalKeeperSpawn", goal.Transform);
        spawn.Transform.Position = GoalLayout.GoalKeeperSpawn;
        return goal.AddComponent(new FootballGoal
        {
            pointsToHitParent = points.Transform,
            startKickPoint = start.Transform,
            kickPoint = kick.Transform,
            goalKeeperSpawnPosition = spawn.Transform,
            goalKeeperTemplate = goalKeeper,
        });
    }

    private static void AddScreens(Scene scene)
    {
        var fever = FeverHud.Build(scene);
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Canvas());

        // A canvas of its own, drawn under the screens, that covers the whole window however wide: it darkens
        // the field but not the lines and panels drawn over it.
        var curtainCanvas = scene.CreateObject("CurtainCanvas");
        curtainCanvas.AddComponent<RectTransform>().SetStretch();
        curtainCanvas.AddComponent(new Canvas { ScaleMode = CanvasScaleMode.Expand, SortingOrder = -1 });
        var curtain = scene.CreateObject("RestartCurtain", curtainCanvas.Transform);
        curtain.AddComponent<RectTransform>().SetStretch();
        var curtainImage = curtain.AddComponent(new Image { Sprite = Sprite.Solid, Color = GameTuning.RestartCurtainColour, RaycastTarget = false });
        var fade = scene.CreateObject("ScreenFade").AddComponent(new ScreenFade
        {
            curtain = curtainImage,
            darkenSeconds = GameTuning.RestartDarkenSeconds,
            clearSeconds = GameTuning.RestartClearSeconds,
        });

        var status = Rect(scene, canvas.Transform, "Status", new Vector2(0.5f, 1f), new Vector2(1040f, 110f), new Vector2(0f, -90f));
        var statusText = status.AddComponent(new Text { FontSize = 46f, Color = Color.White, Bold = true });

        var start = Rect(scene, canvas.Transform, "StartScreen", new Vector2(0.5f, 0.5f), new Vector2(1080f, 1920f), Vector2.Zero);
        start.AddComponent(new Image { Sprite = Sprite.Solid, Color = new Color(0f, 0f, 0f, 0.35f) });
        var play = start.AddComponent<Button>();
        var label = Rect(scene, start.Transform, "StartText", new Vector2(0.5f, 0.5f), new Vector2(1000f, 600f), Vector2.Zero);
        var labelText = label.AddComponent(new Text { FontSize = 80f, Color = Color.White, Bold = true });
        labelText.RaycastTarget = false;
        start.SetActive(false);

        AddRatePrompt(scene, canvas.Transform);
        scene.CreateObject("GameUI").AddComponent(new GameUI
        {
            feverGainUI = fever,
            statusText = statusText,
            startScreen = start,
            startScreenText = labelText,
            playButton = play,
            restartDelay = GameTuning.LostPointRestartDelay,
            restartFade = fade,
        });
    }

    private static void AddRatePrompt(Scene scene, Transform canvas)
    {
        var holder = scene.CreateObject("RatePrompt", canvas);
        holder.AddComponent<RectTransform>().SetStretch();
        var panel = Rect(scene, holder.Transform, "RatePanel", new Vector2(0.5f, 0.5f), new Vector2(900f, 620f), Vector2.Zero);
        panel.AddComponent(new Image { Sprite = Sprite.RoundedRect(48f), Color = GameTuning.PanelColour });
        var title = Rect(scene, panel.Transform, "RateTitle", new Vector2(0.5f, 1f), new Vector2(820f, 160f), new Vector2(0f, -120f));
        title.AddComponent(new Text { Value = "Enjoying Huck?", FontSize = 84f, Color = Color.White, Bold = true }).RaycastTarget = false;
        var line = Rect(scene, panel.Transform, "RateLine", new Vector2(0.5f, 0.5f), new Vector2(820f, 120f), new Vector2(0f, 30f));
        line.AddComponent(new Text { Value = "Tell us with a rating!", FontSize = 52f, Color = Color.White }).RaycastTarget = false;
        var rate = PanelButton(scene, panel.Transform, "RateButton", "RATE", new Vector2(-200f, 110f), GameTuning.AcceptColour);
        var close = PanelButton(scene, panel.Transform, "RateCloseButton", "NOT NOW", new Vector2(200f, 110f), GameTuning.DeclineColour);
        panel.SetActive(false);
        holder.AddComponent(new RateUsPrompt { panel = panel, rateButton = rate, closeButton = close });
    }

    private static Button PanelButton(Scene scene, Transform parent, string name, string label, Vector2 position, Color colour)
    {
        var obj = Rect(scene, parent, name, new Vector2(0.5f, 0f), new Vector2(340f, 130f), position);
        obj.AddComponent(new Image { Sprite = Sprite.RoundedRect(36f), Color = colour });
        var button = obj.AddComponent<Button>();
        var text = Rect(scene, obj.Transform, name + "Label", new Vector2(0.5f, 0.5f), new Vector2(320f, 110f), Vector2.Zero);
        text.AddComponent(new Text { Value = label, FontSize = 56f, Color = Color.White, Bold = true }).RaycastTarget = false;
        return button;
    }

    private static SceneObject Rect(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<RectTransform>().SetAnchor(anchor, size, position);
        return obj;
    }
}
