using System.Numerics;
using Huck.Engine.Hosting;
using Huck.Engine.Ui;
using Huck.Game.Autoplay;
using Huck.Game.Core;
using Huck.Game.Field;
using Huck.Game.SceneSetup;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Play;

/// <summary>The whole game scene on a headless host, with the moves a player makes.</summary>
public sealed class PlayWorld : IDisposable
{
    /// <param name="screenSize">The window in pixels; a tall phone screen unless told.</param>
    public PlayWorld(Action<GameData>? beforeFirstFrame = null, Vector2? screenSize = null)
    {
        Data = GameScene.Build(World.Scene, World.Context, new CheatSettings());
        beforeFirstFrame?.Invoke(Data);
        Host = new HeadlessHost(World.Scene, screenSize);
        Host.Step();
    }

    public GameWorld World { get; } = new();

    public GameData Data { get; }

    public HeadlessHost Host { get; }

    public GameCore Core => GameCore.Instance(World.Scene)!;

    public GameInput Input => World.Scene.FindObjectOfType<GameInput>()!;

    public Vector2 Centre => Host.ScreenSize / 2f;

    public Stickman Holder => Data.CurrentStickman!;

    /// <summary>Waits until the holder has the disc and may aim; false when the point was settled first.</summary>
    public bool WaitUntilReady()
    {
        Assert.True(Host.RunUntil(() => IsReady || Data.isPointWonPending || !Data.isPlaying, 1200),
            "The holder never got ready to throw.");
        return IsReady;
    }

    private bool IsReady => Data.isPlaying && !Data.isPointWonPending && Data.CanAim && Data.CurrentStickman is { hasFrisbeeAttached: true };

    /// <summary>Presses, drags sideways by the given aim travel (positive = left; see <see cref="GameInput.AimValue"/>) and releases.</summary>
    public void Throw(float aimTravelLeft = 0f)
    {
        Assert.True(WaitUntilReady(), "The point was over before the throw.");
        Host.PointerDown(Centre);
        Host.Step();
        var dragLeft = Input.PointerTravelFor(aimTravelLeft, Host.ScreenSize);
        for (var i = 1; i <= 6; i++)
        {
            Host.PointerMove(Centre - new Vector2(dragLeft * i / 6f, 0f));
            Host.Step();
        }

        Host.PointerUp(Centre - new Vector2(dragLeft, 0f));
        Host.Step();
    }

    /// <summary>Throws and waits until the disc has been caught or the point is over.</summary>
    public void ThrowAndWait(float aimTravelLeft = 0f)
    {
        if (!WaitUntilReady())
        {
            return;
        }

        var zone = Data.CurrentZoneIndex;
        Throw(aimTravelLeft);
        Assert.True(Host.RunUntil(() => Data.CurrentZoneIndex != zone || !Data.isPlaying || Data.isPointWonPending, 1200),
            "The throw never arrived.");
    }

    /// <summary>Defenders and the keeper keep to where they stand: for stories about the flow of play, not the defending.</summary>
    public static void HoldDefenders(GameData data)
    {
        data.opponentSideStepSpeed = 0f;
        data.goalKeeperSideStepSpeed = 0f;
        data.goalKeeperSideStepSpeedAfterKick = 0f;
        data.opponentRunSpeed = 0f;
        data.goalKeeperRunSpeed = 0f;
    }

    /// <summary>
    /// Waits for the end screen of the point just ended and presses what goes on without a video: its main
    /// button, or the decline where an offer stands in the main button's place.
    /// </summary>
    public void PressToGoOn()
    {
        var ui = GameUI.Instance(World.Scene)!;
        Button? button = null;
        Assert.True(Host.RunUntil(() => (button = GoOnButton(ui)) is not null, 1200), "No end-screen button came up to go on with.");
        Assert.True(button!.Click());
        Host.Step();
    }

    /// <summary>Waits for the reward screen after a won match to take its free step, then goes on without the video.</summary>
    public void DeclineReward()
    {
        var reward = GameUI.Instance(World.Scene)!.RewardScreenUI!;
        Assert.True(Host.RunUntil(() => reward is { IsShown: true, FreeStepTaken: true, IsFilling: false }, 600), "The reward screen never settled.");
        Assert.True(reward.noThanksButton!.GetComponent<Button>()!.Click());
        Host.Step();
    }

    public AutoPlayer AddBot(int points) =>
        World.Scene.CreateObject("Bot").AddComponent(new AutoPlayer { pointsToPlay = points });

    public void Dispose() => World.Dispose();

    private static Button? GoOnButton(GameUI ui)
    {
        var screen = ui.GameOverUI is { IsShown: true } lost ? lost.endScreenGameStateUpdater
            : ui.LevelPassedUI is { IsShown: true } won ? won.endScreenGameStateUpdater
            : null;
        var obj = screen?.buttonObject is { ActiveInHierarchy: true } main ? main
            : screen?.noThanksObject is { ActiveInHierarchy: true } decline ? decline
            : null;
        return obj?.GetComponent<Button>();
    }
}
