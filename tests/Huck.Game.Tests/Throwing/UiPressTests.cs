/*
 * Sends pointer presses to the centre of the field while a prompt or a button covers it, and
 * checks that no aim starts and the disc stays in the holder's hand. The same press must aim once
 * the prompt is gone, which shows that the spot itself can be aimed from.
 */
using System.Numerics;
using Huck.Engine.Ui;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Throwing;

/// <summary>A press that lands on the screens' buttons or panels is theirs; only a press on the field aims.</summary>
public sealed class UiPressTests
{
    [Fact]
    public void APromptOverThePointTakesItsPressesAndTheFieldAimsOnceItIsGone()
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        Assert.True(play.WaitUntilReady());
        var prompt = play.World.Scene.FindObjectOfType<RateUsPrompt>()!;
        Assert.True(prompt.TryShow());

        play.Host.Tap(play.Centre);
        // Each state is captured right after its press, since the final press on the open field
        // sets isAiming and would hide an earlier mistake.
        var aimedOnPanel = play.Data.isAiming;
        Assert.True(play.Host.Click("RateCloseButton"));
        var aimedOnButton = play.Data.isAiming;
        var heldAfter = play.Holder.hasFrisbeeAttached;
        play.Host.PointerDown(play.Centre);
        play.Host.Step();

        Assert.False(aimedOnPanel);
        Assert.False(aimedOnButton);
        Assert.True(heldAfter);
        Assert.Null(play.World.Scene.Find("RatePanel"));
        Assert.True(play.Data.isAiming);
    }

    [Fact]
    public void AButtonOnTheFieldNeverStartsAnAim()
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        Assert.True(play.WaitUntilReady());
        var canvas = play.World.Scene.Find("HudCanvas")!;
        var corner = play.World.Scene.CreateObject("Corner", canvas.Transform);
        // Anchored to the canvas centre and 300 units square, so the button lies under the press
        // at play.Centre.
        corner.AddComponent<RectTransform>().SetAnchor(new Vector2(0.5f, 0.5f), new Vector2(300f, 300f), Vector2.Zero);
        corner.AddComponent<Image>();
        var clicks = 0;
        corner.AddComponent<Button>().Clicked += () => clicks++;

        play.Host.PointerDown(play.Centre);
        play.Host.Step();
        // Read while the finger is still down, because the release would end an aim and the check
        // would miss it.
        var aimed = play.Data.isAiming;
        play.Host.PointerUp(play.Centre);
        play.Host.Step();

        Assert.Equal(1, clicks);
        Assert.False(aimed);
        Assert.True(play.Holder.hasFrisbeeAttached);
    }
}
