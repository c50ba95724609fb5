/*
 * Builds the whole scene in one pass, with GameData as the hub: Build fills its fields with
 * managers, templates and the goal, and later parts read them from there. Build calls AddAimLine
 * and AddGoal for the parts that need several linked objects, then AddScreens, which creates the
 * canvases through NewCanvas and hands the finished screens to one GameUI. Most steps use an
 * object made by an earlier one, so the order of the calls is part of the design.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Physics;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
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
    /// <summary>
    /// Meant to run once per scene. The GameData it returns is the one the scene's parts share,
    /// already filled in.
    /// </summary>
    public static GameData Build(Scene scene, VantorContext services, CheatSettings cheats)
    {
        scene.CreateObject("EventSystem").AddComponent<UiEventSystem>();
        Layers.Configure(scene.Physics.World);
        DistantMeshes.AddTo(scene.Renderables.DistantStandIns);
        var stadium = Stadium.Build(scene);
        // The object that carries GameData also hosts the managers added below. This must come
        // before AddScreens, which finds the data again through GameData.Instance.
        var data = GameStart.AddTo(scene, services, cheats);
        CameraRig.Build(scene);
        var managers = data.SceneObject;
        managers.AddComponent<MainCore>();
        data.opponentRunSpeed = GameTuning.OpponentRunSpeed;
        data.slowMotionManager = managers.AddComponent(SlowMotionTuning.Create());
        data.adsManager = managers.AddComponent(AdsTuning.Create());
        // Here and below, the initialiser sets a component's fields before AddComponent receives
        // it, so it is never attached half wired.
        data.championshipManager = managers.AddComponent(new ChampionshipManager { gameData = data, championshipsList = ChampionshipAssets.Create() });
        // One set of materials serves the clothes manager, the character templates and the display
        // stage. With a second set the manager would paint materials that the characters do not
        // wear.
        var materials = new TeamMaterials();
        data.clothColorManager = managers.AddComponent(new ClothColorManager
        {
            colorContainers = TeamColors.Create(),
            playerBoots = materials.PlayerOutfit.Boots,
            playerShorts = materials.PlayerOutfit.Shorts,
            playerTShirt = materials.PlayerOutfit.TShirt,
            playerGloves = materials.PlayerOutfit.Gloves,
            playerCap = materials.PlayerOutfit.Cap,
            playerBody = materials.Player,
            opponentColorContainers = TeamColors.CreateOpponents(),
            opponentBoots = materials.OpponentOutfit.Boots,
            opponentShorts = materials.OpponentOutfit.Shorts,
            opponentTShirt = materials.OpponentOutfit.TShirt,
            opponentGloves = materials.OpponentOutfit.Gloves,
            opponentCap = materials.OpponentOutfit.Cap,
            opponentBody = materials.Opponent,
            teamContrast = GameTuning.TeamContrast,
            grassColors = StadiumThemes.All.Select(theme => theme.Field).ToList(),
            grassContrast = GameTuning.GrassContrast,
        });
        // Shared by StadiumColours and the disc's template further down, so that the colours
        // manager holds the same material the template is made with.
        var trailMaterial = DiscModel.CreateTrailMaterial();
        data.colorsManager = managers.AddComponent(StadiumColours.Create(stadium, StadiumThemes.All, DiscSkinAssets.Create(), trailMaterial));
        data.unlockShopSectionsManager = managers.AddComponent(SectionUnlockTuning.Create());
        data.templateSpawner = managers.AddComponent(new TemplateSpawner { gameData = data });
        data.Tribunes.Add(stadium.LeftStand.AddComponent<Tribune>());
        data.Tribunes.Add(stadium.RightStand.AddComponent<Tribune>());
        data.lineManager = AddAimLine(scene);
        data.particleParent = scene.CreateObject("Particles").Transform;

        // The character templates come first because three later steps draw on them: the display
        // stage takes the controller, the level templates take the characters and the goal takes
        // its keeper.
        var characters = new CharacterTemplates(scene, materials);
        var displayStage = DisplayStage.Build(scene, materials, characters.Controller);
        var levels = new LevelTemplates(characters, Obstacles.CreatePillar());
        // Easy and ordinary layouts go through the same builder but into separate lists, each in
        // the order its layouts are given.
        foreach (var layout in LevelLayouts.Easy())
        {
            data.easyLevelTemplates.Add(levels.Create(layout));
        }

        foreach (var layout in LevelLayouts.Ordinary())
        {
            data.levelTemplates.Add(levels.Create(layout));
        }

        data.FrisbeeTemplate = DiscTemplate.Create(scene, trailMaterial);
        data.perfectWordTemplate = PerfectWordTemplate.Create();
        // The pool and GameData hold the same word template, so this has to follow the line that
        // creates it.
        PerfectWordTemplate.CreateCanvas(scene).AddComponent(new PerfectWordPool { wordTemplate = data.perfectWordTemplate });
        data.moneySplashTemplate = CoinSplashTemplate.Create();
        data.fireWorksTemplate = Fireworks.CreateFireworks();
        data.fireWorksBallTemplate = Fireworks.CreateGoalBurst();
        data.footballGoal = AddGoal(scene, stadium.Goal, characters.GoalKeeper);

        // The input exists before the screens because many of their builders take it as an
        // argument.
        var input = scene.CreateObject("Input").AddComponent(InputTuning.Create());
        AddScreens(scene, input, displayStage);
        // Whatever the match flow looks up has to be added above this line.
        scene.CreateObject("GameCore").AddComponent<GameCore>();
        return data;
    }

    /// <summary>
    /// Makes the root, its three points and the renderer, then joins them in a LineManager. The
    /// renderer and the manager are given the same material, so a texture offset the manager sets
    /// shows on the drawn line. The scroll speed is a distance per frame, not per second.
    /// </summary>
    private static LineManager AddAimLine(Scene scene)
    {
        // The line's points live under a root at the origin, so their local and world positions agree.
        var root = scene.CreateObject("LineRoot");
        // The dashes are white, which leaves the line's tint to AimLineColour.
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

    /// <summary>
    /// Hangs the goal's marker points under the goal object and attaches the FootballGoal last,
    /// when they all exist.
    /// </summary>
    private static FootballGoal AddGoal(Scene scene, SceneObject goal, Template goalKeeper)
    {
        // FootballGoal receives only this parent, not a list of points. A new target therefore
        // needs just an entry in GoalLayout.PointsToHit, and unrelated objects should stay out
        // from under it.
        var points = scene.CreateObject("PointsToHit", goal.Transform);
        foreach (var point in GoalLayout.PointsToHit)
        {
            scene.CreateObject("PointToHit", points.Transform).Transform.Position = point;
        }

        var start = scene.CreateObject("StartKickPoint", goal.Transform);
        start.Transform.Position = GoalLayout.StartKickPoint;
        // Starts at the same place as StartKickPoint but is a transform of its own, so moving one
        // leaves the other where it was.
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

    /// <summary>
    /// Needs GameData in the scene already, since the null check on its lookup is suppressed.
    /// Screens that others refer to are built first: the flying key before both end screens, the
    /// level-passed screen before the shops, and the outfit shop before its button bar.
    /// </summary>
    private static void AddScreens(Scene scene, GameInput input, DisplayStage displayStage)
    {
        var fever = FeverHud.Build(scene);

        // The portrait column of the screens, in layers; within a canvas what comes later lies on top and
        // takes the press first.
        var hud = NewCanvas(scene, "HudCanvas", UiOrder.Hud, CanvasScaleMode.Letterbox);
        var levelBar = LevelBar.Build(scene, hud);
        var scoreboard = ScoreboardHud.Build(scene, hud);
        var announcement = MatchAnnouncementPanel.Build(scene, hud);
        var onboarding = OnboardingHint.Build(scene, hud);

        // One step below the screens' canvas, so the start screen's wide tap area lies under the
        // buttons there and does not cover them.
        var tapArea = NewCanvas(scene, "TapCanvas", UiOrder.Screens - 1, CanvasScaleMode.Expand);
        var screens = NewCanvas(scene, "ScreensCanvas", UiOrder.Screens, CanvasScaleMode.Letterbox);
        var start = StartScreen.Build(scene, screens, tapArea, input);
        var flyingKey = FlyingKeyPanel.Build(scene, screens);
        var gameOver = EndScreen.BuildGameOver(scene, screens, input, flyingKey);
        var levelPassed = EndScreen.BuildLevelPassed(scene, screens, input, flyingKey);

        var corners = NewCanvas(scene, "CornersCanvas", UiOrder.ScreenCorners, CanvasScaleMode.Letterbox);
        // Layering between canvases follows UiOrder, not the order of creation, so the coins can
        // be built before the shops and still lie above them.
        var money = CoinBar.Build(scene, NewCanvas(scene, "CoinCanvas", UiOrder.Coins, CanvasScaleMode.Letterbox));
        var settings = SettingsCorner.Build(scene, corners, input);

        // The shops lie over whatever opened them; the coins they pay for show through from the canvas above.
        var data = GameData.Instance(scene)!;
        var shops = NewCanvas(scene, "ShopsCanvas", UiOrder.Shops, CanvasScaleMode.Expand);
        // Taken from the level-passed screen and passed to both shops and the chest room. It is
        // null when that screen has no endScreenGameStateUpdater, and the three builders then
        // receive null.
        var earnedMoney = levelPassed.endScreenGameStateUpdater?.earnedMoneyUI;
        var outfitShop = ShopScreen.BuildOutfitShop(scene, shops, input, data, earnedMoney, displayStage);
        var discShop = ShopScreen.BuildDiscShop(scene, shops, input, data, earnedMoney, displayStage);
        var shopButtons = ShopButtonsBar.Build(scene, corners, input, outfitShop);
        var needMoney = NeedMoneyPanel.Build(scene, shops);
        var chestRoom = ChestRoomScreen.Build(scene, NewCanvas(scene, "ChestRoomCanvas", UiOrder.ChestRoom, CanvasScaleMode.Expand), input, data, earnedMoney);

        var prompts = NewCanvas(scene, "PromptsCanvas", UiOrder.Prompts, CanvasScaleMode.Letterbox);
        var congrats = TournamentCongrats.Build(scene, prompts, input);
        // The results of this and the next two builders are dropped: GameUI holds no reference to
        // these panels, only to the congratulations on the same canvas.
        RatePrompt.Build(scene, prompts);
        InternetHint.Build(scene, prompts);
        PrivacyPanel.Build(scene, prompts);
        var reward = RewardScreen.Build(scene, NewCanvas(scene, "RewardScreenCanvas", UiOrder.RewardScreen, CanvasScaleMode.Expand), input);
        RewardBreakPanel.Build(scene, NewCanvas(scene, "RewardBreakCanvas", UiOrder.RewardBreak, CanvasScaleMode.Expand));

        var flashes = FlashOverlays.Build(scene, NewCanvas(scene, "FlashCanvas", UiOrder.Flash, CanvasScaleMode.Expand));
        // Attached once all its screens exist. A new screen that GameUI is to drive must be both
        // built above and assigned here.
        scene.CreateObject("GameUI").AddComponent(new GameUI
        {
            tournamentCongrats = congrats,
            scoreUI = scoreboard,
            levelBarUI = levelBar,
            flashUI = flashes,
            settingsUI = settings,
            onboarindUI = onboarding,
            feverGainUI = fever,
            startScreenUI = start,
            moneyUI = money,
            matchAnnouncementUI = announcement,
            shopButtonScreen = shopButtons,
            shopScreeUI = outfitShop,
            discShopScreeUI = discShop,
            needMoneyUI = needMoney,
            gameOverUI = gameOver,
            levelPassedUI = levelPassed,
            addKeyAnimationController = flyingKey,
            chestRoomUI = chestRoom,
            rewardScreenUI = reward,
        });
    }

    /// <summary>
    /// Creates a stretched canvas and returns its transform as the parent for the screens. The
    /// order sets its layer among the canvases; the mode sets how it fits the window.
    /// </summary>
    private static Transform NewCanvas(Scene scene, string name, int order, CanvasScaleMode mode)
    {
        var canvas = scene.CreateObject(name);
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Canvas { SortingOrder = order, ScaleMode = mode });
        // Read only after the RectTransform has been added, so callers get the transform the
        // object ends up with.
        return canvas.Transform;
    }
}
