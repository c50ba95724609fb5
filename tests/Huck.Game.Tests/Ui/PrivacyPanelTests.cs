/*
 * Opens the privacy panel from the start screen through the settings, with a frame after each
 * click so the next button is there to press. It checks the panel's wording and that its read-more
 * button is hidden, then goes back once, which must close the panel and leave the start screen
 * showing.
 */
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class PrivacyPanelTests
{
    [Fact]
    public void ThePrivacyButtonOpensThePanelWithoutALinkAndEscapeClosesItBeforeAnythingElse()
    {
        using var play = new PlayWorld(data => data.Level = 12);
        var scene = play.World.Scene;
        var privacy = scene.FindSingle<PrivacyPanelUI>()!;
        Assert.True(play.Host.Click("SettingsButton"));
        play.Host.Step();
        Assert.True(play.Host.Click("PrivacyButton"));
        play.Host.Step();
        Assert.True(privacy.IsShown);
        Assert.False(privacy.readMoreButton!.SceneObject.ActiveSelf);
        Assert.Contains("sends nothing", string.Join(' ', AllTexts(privacy)), StringComparison.Ordinal);

        play.Host.Back();
        play.Host.Step();
        Assert.False(privacy.IsShown);
        Assert.True(GameUI.Instance(scene)!.startScreenUI!.IsShown);
    }

    /// <summary>
    /// Gathers the texts from the panel downwards, so the phrase is found whichever of them holds
    /// it.
    /// </summary>
    private static IEnumerable<string> AllTexts(PrivacyPanelUI privacy)
    {
        var texts = new List<Engine.Ui.Text>();
        privacy.panel!.GetComponentsInChildren(texts);
        return texts.Select(t => t.Value);
    }
}
