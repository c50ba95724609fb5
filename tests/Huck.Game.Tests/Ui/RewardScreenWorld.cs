using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Services;
using Huck.Game.Shop;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>The whole scene at a match level, a match just won, with the reward screen one press away.</summary>
public sealed class RewardScreenWorld : IDisposable
{
    public RewardScreenWorld(float progress = 0f, int pending = 1)
    {
        Play = new PlayWorld(data => data.Level = 12);
        var sections = Sections.clothingSections;
        for (var i = 1; i < sections.Count; i++)
        {
            sections[i].UnlockedState = i < pending;
        }

        Data.SectionUnlockProgress = progress;
        Data.GameState = GameState.GameWin;
    }

    public PlayWorld Play { get; }

    public GameData Data => Play.Data;

    public RewardScreenUI Screen => GameUI.Instance(Play.World.Scene)!.RewardScreenUI!;

    public UnlockShopSectionsManager Sections => Data.unlockShopSectionsManager!;

    public string Percent => Screen.barProgressPercent!.Value;

    public bool NextShown => Screen.nextGameButton!.ActiveInHierarchy;

    public bool ShopShown => Screen.shopNowButton!.ActiveInHierarchy;

    /// <summary>The won match's next-level press, as the level-passed screen makes it.</summary>
    public void Open()
    {
        Play.Input.NextLevelButtonPressed();
        Play.Host.Step();
    }

    /// <summary>Opens the screen and waits until the match's free step has filled in.</summary>
    public void OpenAndSettle()
    {
        Open();
        Assert.True(Play.Host.RunUntil(() => Screen is { FreeStepTaken: true, IsFilling: false }, 600), "The free step never filled in.");
    }

    /// <summary>Presses "+10 %" and sits through the break to its COLLECT, which pays as the break goes.</summary>
    public void WatchVideo()
    {
        Assert.True(Play.Host.Click("RewardMoreButton"));
        Play.Host.Step();
        Assert.True(Play.World.Scene.FindObjectOfType<RewardBreak>()!.IsShowing);
        Play.Host.RunFor(RewardBreakPanel.CountdownSeconds + 0.1f);
        Assert.True(Play.Host.Click("RewardBreakButton"));
    }

    public void Dispose() => Play.Dispose();
}
