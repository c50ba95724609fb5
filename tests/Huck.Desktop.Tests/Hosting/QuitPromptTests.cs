/*
 * Drives the quit prompt one simulated frame at a time and checks when it opens, closes and
 * reports the choice to quit. Each test goes through Frame, which feeds the shared input state and
 * then updates the prompt. xunit builds a new instance for each test case, so both start fresh.
 */
using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Engine.Input;

namespace Huck.Desktop.Tests.Hosting;

public class QuitPromptTests
{
    private const int Width = 540;
    private const int Height = 960;
    private readonly QuitPrompt prompt = new();
    private readonly InputState input = new();

    private void Frame(bool back = false, bool handled = false, bool confirm = false, Vector2? releaseAt = null)
    {
        if (back)
        {
            input.PressBack();
        }

        if (handled)
        {
            input.HandleBack();
        }

        if (releaseAt is { } point)
        {
            input.SetPointer(point, wentDown: false, held: false, wentUp: true);
        }

        // The prompt has to see the input before EndFrame closes the frame. A Back press must
        // count once, or it would close the prompt it had just opened.
        prompt.Update(input, confirm, Width, Height);
        input.EndFrame();
    }

    private static Vector2 Centre(Raylib_cs.Rectangle r) => new(r.X + r.Width / 2f, r.Y + r.Height / 2f);

    [Fact]
    public void BackThatTheGameTookOpensNothing()
    {
        Frame(back: true, handled: true);
        Assert.False(prompt.IsOpen);
    }

    [Fact]
    public void AnUnhandledBackAsksAndBackAgainOrStayGoesBackToTheGame()
    {
        Frame(back: true);
        Assert.True(prompt.IsOpen);
        Frame(back: true);
        Assert.False(prompt.IsOpen);

        // The second Back closed the prompt, so it is opened again to try the Stay button.
        Frame(back: true);
        Frame(releaseAt: Centre(QuitPrompt.Buttons(Width, Height).Stay));
        Assert.False(prompt.IsOpen);
        Assert.False(prompt.QuitChosen);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EnterOrTheQuitButtonQuits(bool enter, bool click)
    {
        Frame(back: true);
        Frame(confirm: enter, releaseAt: click ? Centre(QuitPrompt.Buttons(Width, Height).Quit) : null);
        Assert.True(prompt.QuitChosen);
    }
}
