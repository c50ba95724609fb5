/*
 * Clicks through the aim sensitivity steps in the settings and checks the label, the value
 * GameInput reports and the string stored in the preferences.
 */
using Huck.Game.Tests.Play;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class AimSensitivityButtonTests
{
    [Fact]
    public void EachClickTakesTheNextStepRoundToTheFirstAndTheNextAimUsesIt()
    {
        using var play = new PlayWorld(data => data.Level = 12);
        var scene = play.World.Scene;
        Assert.True(play.Host.Click("SettingsButton"));
        play.Host.Step();
        var button = scene.Find("AimSensitivityButton")!.GetComponent<AimSensitivityButton>()!;
        Assert.Equal("AIM\nx1", button.label!.Value);

        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            Assert.True(play.Host.Click("AimSensitivityButton"));
            play.Host.Step();
            seen.Add(play.Input.AimSensitivity);
        }

        // From x1 the steps go up to 2, wrap to 0.5 and reach 0.75. Four clicks cross the wrap and
        // stop one short of x1, so the stored value differs from the starting one.
        Assert.Equal(new[] { 1.5f, 2f, 0.5f, 0.75f }, seen);
        Assert.Equal("AIM\nx0.75", button.label.Value);
        Assert.Equal("0.75", play.World.Settings.GetStringFromPrefs(GameInput.AimSensitivityKey));
    }
}
