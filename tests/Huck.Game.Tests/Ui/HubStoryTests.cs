using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>Which screens the hub shows at each moment of the flow, played through the real scene.</summary>
public sealed class HubStoryTests
{
    [Fact]
    public void ATutorialLevelPlaysAtOnceWithTheLevelBarAndTheDragHint()
    {
        using var play = new PlayWorld(data => data.Level = 7);
        var ui = GameUI.Instance(play.World.Scene)!;
        Assert.True(play.Data.isPlaying);
        Assert.True(ui.levelBarUI!.levelBarTab!.ActiveSelf);
        Assert.Equal("LEVEL 7", ui.levelBarUI.currentLevel!.Value);
        Assert.True(ui.onboarindUI!.onboardingTab!.ActiveSelf);
        Assert.False(ui.startScreenUI!.IsShown);
        Assert.False(ui.moneyUI!.IsActive);
    }

    [Fact]
    public void AMatchLevelWaitsOnItsStartScreenAndPlayBringsThePlayScreen()
    {
        using var play = new PlayWorld(data => data.Level = 12);
        var ui = GameUI.Instance(play.World.Scene)!;
        Assert.False(play.Data.isPlaying);
        Assert.True(ui.startScreenUI!.IsShown);
        Assert.True(ui.moneyUI!.IsActive);
        Assert.False(ui.levelBarUI!.levelBarTab!.ActiveSelf);
        Assert.False(ui.startScreenUI.championshipProgressTab!.ActiveSelf);
        play.Host.RunFor(1.5f);
        Assert.True(ui.startScreenUI.championshipProgressTab.ActiveSelf);

        Assert.True(play.Host.Click("TapToPlay"));
        play.Host.Step();
        Assert.True(play.Data.isPlaying);
        Assert.False(ui.startScreenUI.IsShown);
        Assert.False(ui.moneyUI.IsActive);
        Assert.False(ui.levelBarUI.levelBarTab.ActiveSelf);
    }

    [Fact]
    public void AQuickPlayNeverBringsTheChampionshipProgressOverTheField()
    {
        using var play = new PlayWorld(data => data.Level = 12);
        var ui = GameUI.Instance(play.World.Scene)!;
        play.Host.RunFor(0.5f);
        Assert.True(play.Host.Click("TapToPlay"));
        play.Host.RunFor(2f);
        Assert.False(ui.startScreenUI!.championshipProgressTab!.ActiveInHierarchy);
    }
}
