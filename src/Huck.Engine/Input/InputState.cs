using System.Numerics;

namespace Huck.Engine.Input;

/// <summary>
/// What the player did this frame, written by the host before the frame runs. The pointer is the mouse or
/// the primary finger; positions are window pixels with the origin at the top-left and y growing downwards.
/// </summary>
public sealed class InputState
{
    // Pointer changes that came faster than frames: a click between two frames is played out as a press
    // in one frame and its release in the next, so every press reaches the game.
    private const int MostChangesHeldBack = 3;
    private readonly List<char> typed = new();
    private int changesHeldBack;
    private bool devicePointerHeld;

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The pointer is down now.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went up this frame (a press and release within one frame sets both edges).</summary>
    public bool PointerUp { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer is over the window; while it is away, nothing shows as under it.</summary>
    public bool PointerInWindow { get; private set; } = true;

    /// <summary>
    /// Set by the UI when this frame's press landed on a widget, so the field does not also take it
    /// unless the game asks for UI presses too.
    /// </summary>
    public bool PointerOverUi { get; set; }

    public Vector2 ScreenSize { get; private set; } = new(1080, 1920);

    /// <summary>Characters typed this frame, in order.</summary>
    public IReadOnlyList<char> TypedCharacters => typed;

    public int BackspaceCount { get; private set; }

    /// <summary>The "back" key (Escape on the desktop) was pressed this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Set by whatever took this frame's "back" (a screen closing); otherwise the host offers to quit.</summary>
    public bool BackHandled { get; private set; }

    /// <summary>The confirm key (Enter on the desktop) was pressed this frame: it ends an edit or presses the main button.</summary>
    public bool ConfirmPressed { get; private set; }

    /// <summary>
    /// The space bar was pressed this frame. It presses the main button like the confirm key, except while a
    /// text field takes the typing: then it is only the space character, which arrives with the typed characters.
    /// </summary>
    public bool SpacePressed { get; private set; }

    public void HandleBack() => BackHandled = true;

    public void SetScreenSize(Vector2 pixels) => ScreenSize = pixels;

    /// <summary>
    /// What the pointing device did since the last frame: whether it went down and whether it went up at
    /// least once, and whether it is down now. Each frame shows at most one change, so a press released
    /// before the frame shows as pressed now and released next frame. A backlog of whole clicks beyond
    /// that is dropped rather than played out late.
    /// </summary>
    public void SamplePointer(Vector2 position, bool wentDown, bool wentUp, bool held)
    {
        changesHeldBack += ChangesBetween(devicePointerHeld, wentDown, wentUp, held);
        devicePointerHeld = held;
        while (changesHeldBack > MostChangesHeldBack)
        {
            changesHeldBack -= 2;
        }

        PointerPosition = position;
        PointerDown = false;
        PointerUp = false;
        if (changesHeldBack == 0)
        {
            PointerHeld = held;
            return;
        }

        changesHeldBack--;
        PointerHeld = !PointerHeld;
        PointerDown = PointerHeld;
        PointerUp = !PointerHeld;
    }

    /// <summary>The fewest downs and ups, alternating from the earlier state, that include every edge seen and end in the state now.</summary>
    private static int ChangesBetween(bool heldBefore, bool wentDown, bool wentUp, bool heldNow)
    {
        var firstEdgeSeen = heldBefore ? wentUp : wentDown;
        var secondEdgeSeen = heldBefore ? wentDown : wentUp;
        var changes = secondEdgeSeen ? 2 : firstEdgeSeen ? 1 : 0;
        return (heldBefore ^ heldNow) == (changes % 2 == 1) ? changes : changes + 1;
    }

    /// <summary>The pointer state sampled by the host for this frame.</summary>
    public void SetPointer(Vector2 position, bool wentDown, bool held, bool wentUp)
    {
        PointerPosition = position;
        PointerDown = wentDown;
        PointerHeld = held;
        PointerUp = wentUp;
    }

    public void AddTypedCharacter(char c) => typed.Add(c);

    public void AddBackspace() => BackspaceCount++;

    public void PressBack() => BackPressed = true;

    public void PressConfirm() => ConfirmPressed = true;

    public void PressSpace() => SpacePressed = true;

    public void SetPointerInWindow(bool inWindow) => PointerInWindow = inWindow;

    /// <summary>Forgets the edges and typing of the frame that has just run; the held state carries over.</summary>
    public void EndFrame()
    {
        PointerDown = false;
        PointerUp = false;
        PointerOverUi = false;
        typed.Clear();
        BackspaceCount = 0;
        BackPressed = false;
        BackHandled = false;
        ConfirmPressed = false;
        SpacePressed = false;
    }
}
