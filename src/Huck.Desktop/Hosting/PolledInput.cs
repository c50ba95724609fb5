using Raylib_cs;

namespace Huck.Desktop.Hosting;

/// <summary>
/// What raylib reported over every poll of the window's events since the last frame. Raylib only keeps
/// the latest poll's edges, and a frame waits over several polls, so a click or a key tapped while the
/// frame waited would otherwise never be seen. A click released within the very poll that brought its press
/// leaves raylib no trace at all; the display's own count of presses fills that in.
/// </summary>
public sealed class PolledInput
{
    private const int ExpectedKeysPerFrame = 16;
    private readonly List<KeyboardKey> keysPressed = new(ExpectedKeysPerFrame);
    private readonly List<char> typed = new(ExpectedKeysPerFrame);
    private readonly CollapsedClickCounter collapsedClicks = new();

    public bool PointerWentDown { get; private set; }

    public bool PointerWentUp { get; private set; }

    /// <summary>Backspace presses and its repeats while held.</summary>
    public int Backspaces { get; private set; }

    /// <summary>Characters typed, in order.</summary>
    public IReadOnlyList<char> Typed => typed;

    public bool WasPressed(KeyboardKey key) => keysPressed.Contains(key);

    /// <summary>
    /// Adds what the poll that has just run reported; call it after every poll, with the presses the display
    /// counted since the last one.
    /// </summary>
    public void Collect(int displayPresses)
    {
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        PointerWentDown |= pressed;
        PointerWentUp |= Raylib.IsMouseButtonReleased(MouseButton.Left);
        // The display counts presses on every window; only those over this one while it has the keys are ours.
        var ours = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen() ? displayPresses : 0;
        if (collapsedClicks.Poll(ours, pressed) > 0)
        {
            PointerWentDown = true;
            PointerWentUp = true;
        }

        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            keysPressed.Add((KeyboardKey)key);
            if ((KeyboardKey)key == KeyboardKey.Backspace)
            {
                Backspaces++;
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Backspaces++;
        }

        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c <= char.MaxValue)
            {
                typed.Add((char)c);
            }
        }
    }

    /// <summary>Forgets what the frame that has just run was given.</summary>
    public void Clear()
    {
        PointerWentDown = false;
        PointerWentUp = false;
        Backspaces = 0;
        keysPressed.Clear();
        typed.Clear();
    }
}
