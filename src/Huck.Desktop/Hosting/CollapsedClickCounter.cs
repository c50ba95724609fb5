namespace Huck.Desktop.Hosting;

/// <summary>
/// Finds the clicks whose press and release reached the window within one poll of its events: raylib keeps
/// only the button's state at the end of a poll, so such a click leaves it no trace, while the display's own
/// count of presses still has it. The two reports travel separately and may land one poll apart, so a press
/// counts as lost only when the window has not reported it by the poll after the display did.
/// </summary>
public sealed class CollapsedClickCounter
{
    private int displayPressesWaiting;
    private int windowPressesWaiting;

    /// <summary>
    /// Takes one poll's reports: the presses the display counted and whether the window saw a press.
    /// Returns how many clicks the window missed, to be played as clicks.
    /// </summary>
    public int Poll(int displayPresses, bool windowSawPress)
    {
        var displayEarlier = displayPressesWaiting;
        var windowEarlier = windowPressesWaiting;
        var display = displayEarlier + displayPresses;
        var window = windowEarlier + (windowSawPress ? 1 : 0);
        var matched = Math.Min(display, window);

        // The oldest reports pair first; what is left from the poll before has waited long enough.
        var missed = Math.Max(0, displayEarlier - matched);
        displayPressesWaiting = display - matched - missed;
        windowPressesWaiting = window - matched - Math.Max(0, windowEarlier - matched);
        return missed;
    }
}
