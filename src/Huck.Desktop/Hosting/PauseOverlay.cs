using Huck.Engine.Input;
using Raylib_cs;

namespace Huck.Desktop.Hosting;

/// <summary>
/// "PAUSED" over the held game. The pause key opens it, and so does the window losing focus or being
/// minimised; the pause key again or a click (a press and its release, both while paused) resumes.
/// </summary>
public sealed class PauseOverlay : IDisposable
{
    private const string Title = "PAUSED";
    private const string Hint = "Press P or click to resume";
    private readonly OverlayFont font = new();
    private bool pressWhilePaused;

    public bool IsOpen { get; private set; }

    public void Load(string fontPath) => font.Load(fontPath);

    public void Dispose() => font.Dispose();

    /// <summary>Pauses without waiting for the pause key, as when the player leaves the window.</summary>
    public void Open()
    {
        IsOpen = true;
        pressWhilePaused = false;
    }

    /// <summary>Reads the frame's input: the pause key toggles, and a whole click while paused resumes.</summary>
    public void Update(InputState input, bool pausePressed)
    {
        if (!IsOpen)
        {
            if (pausePressed)
            {
                Open();
            }

            return;
        }

        // A release alone is the end of a press the game already had (an aim held through the pause key).
        pressWhilePaused |= input.PointerDown;
        if (pausePressed || (pressWhilePaused && input.PointerUp))
        {
            IsOpen = false;
        }
    }

    public void Draw(int width, int height)
    {
        if (!IsOpen)
        {
            return;
        }

        Raylib.DrawRectangle(0, 0, width, height, new Color(0, 0, 0, 150));
        var unit = Math.Min(width, height);
        var room = width * 0.9f;
        var titleSize = font.Fit(Title, unit * 0.17f, room);
        var hintSize = font.Fit(Hint, unit * 0.06f, room);
        var centreY = height / 2f;
        var panelWidth = Math.Min(width * 0.92f, titleSize * 5.2f);
        var panelHeight = titleSize * 2f;
        var panel = new Rectangle((width - panelWidth) / 2f, centreY - panelHeight * 0.55f, panelWidth, panelHeight);
        Raylib.DrawRectangleRounded(panel, 0.3f, 8, new Color(20, 24, 36, 215));
        font.DrawCentred(Title, width / 2f, centreY - titleSize * 0.35f, titleSize, Color.White);
        font.DrawCentred(Hint, width / 2f, centreY + titleSize * 0.45f, hintSize, new Color(230, 230, 235, 255));
    }
}
