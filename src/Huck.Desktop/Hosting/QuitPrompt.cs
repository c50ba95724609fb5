using Huck.Engine.Input;
using Raylib_cs;

namespace Huck.Desktop.Hosting;

/// <summary>
/// "Quit Huck?" shown when the player presses Escape and nothing in the game takes it. Enter or a click on
/// Quit leaves; Escape again or a click on Stay goes back to the game, which is held while it is open.
/// </summary>
public sealed class QuitPrompt : IDisposable
{
    private const float PanelWidthShare = 0.8f;
    private readonly OverlayFont font = new();

    public bool IsOpen { get; private set; }

    public bool QuitChosen { get; private set; }

    /// <summary>Names the prompt's font, rasterised when the prompt first shows; without the file it falls back to raylib's own.</summary>
    public void Load(string fontPath) => font.Load(fontPath);

    public void Dispose() => font.Dispose();

    /// <summary>Reads the frame's input: an unhandled "back" opens the prompt, and the prompt's own keys and buttons answer it.</summary>
    public void Update(InputState input, bool confirmPressed, int width, int height)
    {
        if (!IsOpen)
        {
            IsOpen = input.BackPressed && !input.BackHandled;
            return;
        }

        var (quit, stay) = Buttons(width, height);
        var pointer = input.PointerPosition;
        if (confirmPressed || (input.PointerUp && Raylib.CheckCollisionPointRec(pointer, quit)))
        {
            QuitChosen = true;
        }
        else if (input.BackPressed || (input.PointerUp && Raylib.CheckCollisionPointRec(pointer, stay)))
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

        Raylib.DrawRectangle(0, 0, width, height, new Color(0, 0, 0, 160));
        var panel = Panel(width, height);
        Raylib.DrawRectangleRounded(panel, 0.2f, 8, new Color(250, 250, 250, 255));
        var unit = panel.Height / 4f;
        font.DrawCentred("Quit Huck?", panel.X + panel.Width / 2f, panel.Y + unit, unit * 0.6f, new Color(30, 30, 40, 255));
        var (quit, stay) = Buttons(width, height);
        Raylib.DrawRectangleRounded(quit, 0.4f, 8, new Color(220, 70, 60, 255));
        Raylib.DrawRectangleRounded(stay, 0.4f, 8, new Color(60, 150, 90, 255));
        font.DrawCentred("Quit", quit.X + quit.Width / 2f, quit.Y + quit.Height / 2f, quit.Height * 0.5f, Color.White);
        font.DrawCentred("Stay", stay.X + stay.Width / 2f, stay.Y + stay.Height / 2f, stay.Height * 0.5f, Color.White);
    }

    private static Rectangle Panel(int width, int height)
    {
        var w = width * PanelWidthShare;
        var h = Math.Min(height * 0.3f, w * 0.6f);
        return new Rectangle((width - w) / 2f, (height - h) / 2f, w, h);
    }

    /// <summary>Where the Quit and Stay buttons lie in a window of this size.</summary>
    public static (Rectangle Quit, Rectangle Stay) Buttons(int width, int height)
    {
        var panel = Panel(width, height);
        var w = panel.Width * 0.38f;
        var h = panel.Height * 0.28f;
        var y = panel.Y + panel.Height * 0.6f;
        return (new Rectangle(panel.X + panel.Width * 0.08f, y, w, h), new Rectangle(panel.X + panel.Width * 0.54f, y, w, h));
    }
}
