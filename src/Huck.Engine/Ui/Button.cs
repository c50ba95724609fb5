using Huck.Engine.Core;

namespace Huck.Engine.Ui;

/// <summary>
/// Clicks when a press that began on it is released on it. A non-interactable button ignores presses and
/// is drawn dimmed. The button catches presses through the raycast-target graphics on its object and below.
/// </summary>
public sealed class Button : Component
{
    private int lastClickFrame = -1;

    /// <summary>Every listener runs on each click, in the order added.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>A press on this button still reaches the field (PointerOverUi stays false).</summary>
    public bool PassPressesThrough { get; set; }

    /// <summary>A press that began on this button is still held.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The pointer rests over this interactable button, and no press that began elsewhere is held.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>
    /// The button Enter and Space press while its screen is the one on top (play, next, restart, collect);
    /// UiEventSystem says which screen that is.
    /// </summary>
    public bool IsMainButton { get; set; }

    /// <summary>Interactable, active, and no canvas group above switches interaction off.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    /// <summary>Clicks as a player would; returns false (and does nothing) when not interactable or already clicked this frame.</summary>
    public bool Click()
    {
        var frame = Scene.Clock.FrameCount;
        if (!IsInteractable || lastClickFrame == frame)
        {
            return false;
        }

        lastClickFrame = frame;
        Clicked?.Invoke();
        return true;
    }

    internal override void OnEngineDisable()
    {
        IsPressed = false;
        IsHovered = false;
    }
}
