/*
 * Plays real levels to check when the hand of the drag hint comes and goes, and types into the
 * name field to check what is stored. The hint test runs the host against a slowed scene clock,
 * then makes a throw and loses a point. The name test compares the field, the game data and the
 * saved file as letters come and go.
 */
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>The drag hint of the first contact and the team's name on the start screen.</summary>
public sealed class OnboardingAndNameTests
{
    [Theory]
    [InlineData(3, 1f)]
    [InlineData(8, 2f)]
    public void TheHandComesAfterItsPauseInRealTimeAndThePressThatAimsTakesTheHintAway(int level, float pause)
    {
        using var play = new PlayWorld(data => data.Level = level);
        var ui = GameUI.Instance(play.World.Scene)!.onboarindUI!;
        var hand = ui.onboardingTab!.GetComponent<OnboardingTab>()!.hand!;
        // At half speed the scene's clock has covered only 0.55 s when 1.1 s have passed, so a
        // hand that waited on scaled time would still be hidden at the second check.
        play.World.Scene.Clock.TimeScale = 0.5f;
        play.Host.RunFor(pause - 0.1f);
        Assert.False(hand.ActiveSelf);
        play.Host.RunFor(0.2f);
        Assert.True(hand.ActiveSelf);

        play.World.Scene.Clock.TimeScale = 1f;
        play.Throw();
        Assert.False(ui.onboardingTab!.ActiveSelf);
        // Ends once the throw is settled either way: the point is over or a further zone is
        // reached.
        Assert.True(play.Host.RunUntil(() => !play.Data.isPlaying || play.Data.CurrentZoneIndex > 0, 1200));
        Assert.False(ui.onboardingTab.ActiveSelf);

        // Not at the next throw: at the next point.
        play.Core.GameOver();
        play.PressToGoOn();
        Assert.True(play.Data.isPlaying);
        Assert.True(ui.onboardingTab.ActiveSelf);
    }

    [Fact]
    public void TypingStoresEveryNameAndTheFieldRefusesTooLongUndrawableAndBlankNames()
    {
        using var play = new PlayWorld(data => data.Level = 12);
        var data = play.Data;
        var field = play.World.Scene.Find("NameField")!.GetComponent<Engine.Ui.InputField>()!;
        Assert.Equal("MY TEAM", field.Value);
        Assert.True(play.Host.Click("NameField"));
        // Deletes all seven characters, yet the stored name stops at M, because an empty name is
        // not stored. The field itself is empty, which is why the next letter gives O and not MO.
        play.Host.Backspace(7);
        play.Host.Step();
        Assert.Equal("M", data.PlayerTeamName);

        var names = new List<string>();
        foreach (var letter in "Owl")
        {
            play.Host.Type(letter.ToString());
            play.Host.Step();
            names.Add(data.PlayerTeamName);
            Assert.Equal(data.PlayerTeamName, ReadStoredName(play));
        }

        Assert.Equal(new[] { "O", "Ow", "Owl" }, names);
        // The first two characters are refused and the rest is cut at 16, counting the three
        // letters already there.
        play.Host.Type("\u4E2D\u0394s of the North Sea Club!!");
        play.Host.Step();
        Assert.Equal("Owls of the Nort", data.PlayerTeamName);

        // Deleting everything leaves O as the last name stored. The blanks do not replace it, and
        // leaving the field puts O back into it.
        play.Host.Backspace(16);
        play.Host.Type("   ");
        play.Host.Step();
        play.Host.Back();
        play.Host.Step();
        Assert.Equal("O", data.PlayerTeamName);
        Assert.Equal("O", field.Value);
    }

    private static string ReadStoredName(PlayWorld play) =>
        System.Text.Json.Nodes.JsonNode.Parse(play.World.ReadFile("USER_DATA"))!["playerTeamName"]!.GetValue<string>();
}
