/*
 * Checks frame by frame that a Flash holds its start colour through its pause, fades to its finish
 * colour and then hides its object. The constructor prepares a hidden overlay, and each test
 * starts the flash by activating it, either directly or through ShowIn, which can do so from
 * inside a frame. CallOnce is the component that makes that call during Update or LateUpdate.
 */
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class FlashTests : IDisposable
{
    /// <summary>A frame and a fade that binary fractions hold exactly, so the sweep can name the frame.</summary>
    private const float Frame = 1f / 64f;
    private const float FadeSeconds = 0.25f;
    /// <summary>
    /// 0.25 s at 64 frames a second.
    /// </summary>
    private const int FadeFrames = 16;

    /// <summary>
    /// Only alpha differs between the two colours, from 0.8 down to 0, so comparing alpha is enough
    /// to tell how far a fade has come.
    /// </summary>
    private static readonly Color Start = new(1f, 1f, 1f, 0.8f);
    private static readonly Color Finish = new(1f, 1f, 1f, 0f);

    private readonly Scene scene = new();
    private readonly SceneObject overlay;
    private readonly Image image;

    public FlashTests()
    {
        overlay = scene.CreateObject("Overlay");
        // The overlay is hidden before the Flash is added, so the flash does not begin until a
        // test shows it.
        overlay.SetActive(false);
        // Black is neither end of the fade, so seeing Start after activation proves that the flash
        // set it.
        image = overlay.AddComponent(new Image { Color = Color.Black });
        overlay.AddComponent(new Flash { flash = image, startColor = Start, finishColor = Finish, flashTimer = FadeSeconds });
        scene.RunFrame(Frame);
    }

    public enum Moment
    {
        BetweenFrames,
        InAnUpdate,
        InALateUpdate,
    }

    public void Dispose() => scene.Dispose();

    /// <summary>Shown in any moment of a frame, the flash holds its start colour to the end of that frame.</summary>
    [Theory]
    [InlineData(Moment.BetweenFrames, 0f, 1)]
    [InlineData(Moment.InAnUpdate, 0f, 1)]
    [InlineData(Moment.InALateUpdate, 0f, 1)]
    [InlineData(Moment.BetweenFrames, 0.125f, 8)]
    [InlineData(Moment.InAnUpdate, 0.125f, 8)]
    public void AFlashFadesFromTheFrameAfterItsPauseAndHidesItsObjectAfterItsTime(Moment moment, float pause, int firstFadingFrame)
    {
        overlay.GetComponent<Flash>()!.flashPause = pause;
        ShowIn(moment);
        Assert.Equal(Start, image.Color);

        // The fade's first frame is the first at or past the pause's end, and it counts that frame's time.
        for (var frame = 1; frame < firstFadingFrame; frame++)
        {
            // A pause of 0.125 s is 8 frames, so seven frames hold the start colour and the eighth
            // begins the fade. With no pause this loop is skipped.
            scene.RunFrame(Frame);
            Assert.Equal(Start, image.Color);
        }

        for (var fading = 1; fading <= FadeFrames; fading++)
        {
            Assert.True(overlay.ActiveSelf, $"hidden {fading - 1} frames into the fade");
            scene.RunFrame(Frame);
            // After the fourth fading frame, for instance, the share is 4/16 and alpha is 0.6.
            Assert.Equal(Interpolation.Lerp(Start, Finish, fading / (float)FadeFrames), image.Color);
        }

        Assert.False(overlay.ActiveSelf);
    }

    [Fact]
    public void ShowingAShownFlashRestartsNothingButHidingAndShowingItPlaysItAfresh()
    {
        overlay.SetActive(true);
        // Nine of the sixteen frames bring alpha to 0.35, safely between both ends.
        Run(FadeFrames / 2 + 1);
        var halfway = image.Color;
        Assert.True(halfway.A < Start.A);

        // Activating an object that is already active must not restart the fade, so the next frame
        // has to be fainter still.
        overlay.SetActive(true);
        scene.RunFrame(Frame);
        Assert.True(image.Color.A < halfway.A);

        // A real hide and show starts over: the start colour is back at once, and the full 16
        // frames run again.
        overlay.SetActive(false);
        overlay.SetActive(true);
        Assert.Equal(Start, image.Color);
        Run(FadeFrames - 1);
        Assert.True(overlay.ActiveSelf);
        scene.RunFrame(Frame);
        Assert.False(overlay.ActiveSelf);
    }

    private void ShowIn(Moment moment)
    {
        if (moment == Moment.BetweenFrames)
        {
            overlay.SetActive(true);
            return;
        }

        var caller = scene.CreateObject("Caller").AddComponent(new CallOnce(moment, () => overlay.SetActive(true)));
        // The frame in which the caller shows the flash is run here, so the test's own frame count
        // starts with the one after it.
        scene.RunFrame(Frame);
        // Makes sure the call really came from inside the frame, or the case would test nothing.
        Assert.True(caller.Called);
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            scene.RunFrame(Frame);
        }
    }

    /// <summary>Shows the flash from inside a moment of the frame, as a screen's button or a flow step would.</summary>
    private sealed class CallOnce(Moment moment, Action call) : Component
    {
        public bool Called { get; private set; }

        protected override void Update() => CallIn(Moment.InAnUpdate);

        protected override void LateUpdate() => CallIn(Moment.InALateUpdate);

        private void CallIn(Moment now)
        {
            if (now == moment && !Called)
            {
                // Set before the call, so the action runs once however many frames follow.
                Called = true;
                call();
            }
        }
    }
}
