using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.Autoplay;

/// <summary>
/// What the bot presses on the reward screen: nothing while the match's step is on its way into the bar;
/// then SHOP NOW if the section opened, otherwise the more-progress video or NO THANKS by a draw from the
/// scene's random source, and NEXT GAME once the video's step has filled in.
/// </summary>
public sealed class RewardScreenChoices
{
    private readonly Scene scene;
    private readonly GameUI ui;
    private bool decided;
    private bool takeVideo;

    public RewardScreenChoices(Scene scene, GameUI ui)
    {
        this.scene = scene;
        this.ui = ui;
    }

    public int VideosTaken { get; private set; }

    public int VideosDeclined { get; private set; }

    public int ShopsOpened { get; private set; }

    public int NextGames { get; private set; }

    public bool IsShown => ui.rewardScreenUI is { IsShown: true };

    /// <summary>The button to press now, or null while the bar fills or nothing is up yet.</summary>
    /// <param name="offerShare">The share of more-progress offers taken; the rest are declined.</param>
    public Button? ButtonToPress(float offerShare)
    {
        if (ui.rewardScreenUI is not { IsShown: true } screen)
        {
            return null;
        }

        if (!screen.FreeStepTaken || screen.IsFilling)
        {
            return null;
        }

        if (ShownButton.On(screen.shopNowButton) is { } shop)
        {
            return shop;
        }

        if (ShownButton.On(screen.rewardIncrementingButton) is { } more)
        {
            if (!decided)
            {
                decided = true;
                takeVideo = scene.Random.Value() < offerShare;
            }

            return takeVideo ? more : ShownButton.On(screen.noThanksButton);
        }

        return ShownButton.On(screen.nextGameButton);
    }

    /// <summary>A break has gone: a video that paid nothing leaves the offer up, to be weighed afresh.</summary>
    public void Reconsider() => decided = false;

    /// <summary>Counts the press of a button this helper chose, once it was made; any press but the video's ends the showing.</summary>
    public void Pressed(Button button)
    {
        if (ui.rewardScreenUI is not { } screen)
        {
            return;
        }

        var pressed = button.SceneObject;
        if (pressed == screen.rewardIncrementingButton)
        {
            VideosTaken++;
            return;
        }

        if (pressed == screen.noThanksButton)
        {
            VideosDeclined++;
        }
        else if (pressed == screen.shopNowButton)
        {
            ShopsOpened++;
        }
        else if (pressed == screen.nextGameButton)
        {
            NextGames++;
        }
        else
        {
            return;
        }

        decided = false;
    }
}
