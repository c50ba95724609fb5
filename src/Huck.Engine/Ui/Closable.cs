using Huck.Engine.Core;

namespace Huck.Engine.Ui;

/// <summary>
/// Marks a panel that Escape (the "back" key) closes: a shop, the chest room, a reward break, a prompt, an
/// unfolded bar. While it is active and enabled and has an action, it is a candidate; the topmost candidate
/// takes the key and runs the action (UiEventSystem says which is topmost). Only when there is none does the
/// key go on to the game and, untaken, to the quit prompt.
/// </summary>
public sealed class Closable : Component
{
    /// <summary>What closing does, usually what the panel's close button does.</summary>
    public Action? OnClose { get; set; }
}
