using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Input;

namespace Huck.Engine.Ui;

/// <summary>
/// Turns the frame's pointer and typing into UI events. Create it first in the scene so its Update runs
/// before the game's: then PointerOverUi is already set when the field's touch code reads it. A press on a
/// raycast target sets PointerOverUi on that frame and on every frame of the same gesture up to its
/// release, unless the target's canvas or button lets presses through.
/// Hit testing is topmost first: separately drawn canvases from the highest sorting order down, and within
/// a canvas the last-drawn graphic (later siblings and children draw above) first.
/// The keys follow the same order. Escape first ends a text edit, else closes the topmost Closable; only
/// then is it left to the game (and, untaken, to the host's quit prompt). Enter first ends a text edit, else
/// presses the topmost main button; Space does the same unless a field was taking the typing, where it is a
/// character. So the screen on top is the one drawn on top that holds a visible, interactable main button,
/// and a modal PressBlocker drawn above a main button or a Closable hides it from the keys.
/// </summary>
public sealed class UiEventSystem : Component
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> drawOrder = new();
    private long nextSerial;
    private Button? pressedButton;
    private Vector2 lastHoverPointer = new(float.NaN);
    private Button? hoveredButton;
    private bool gestureOverUi;

    public InputField? FocusedField { get; private set; }

    /// <summary>The active canvases that draw as their own layer, bottom first; the renderer draws them in this order.</summary>
    public IReadOnlyList<Canvas> GetCanvasesInDrawOrder()
    {
        drawOrder.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || canvas.IsDestroyed || !canvas.DrawsSeparately)
            {
                continue;
            }

            // Insertion keeps equal orders in enable order and allocates nothing.
            var at = drawOrder.Count;
            while (at > 0 && Before(canvas, drawOrder[at - 1]))
            {
                at--;
            }

            drawOrder.Insert(at, canvas);
        }

        return drawOrder;
    }

    /// <summary>The topmost raycast-target graphic under a window pixel, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var screen = Scene.Input.ScreenSize;
        var order = GetCanvasesInDrawOrder();
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var canvas = order[i];
            var point = canvas.GetFrame(screen).ScreenToCanvas(screenPoint);
            Graphic? hit = null;
            Walk(canvas.SceneObject, UiLayout.PoseOf(canvas.SceneObject, screen), point, ref hit);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Focuses a field as a press on it would (null ends the current edit).</summary>
    public void Focus(InputField? field)
    {
        if (field == FocusedField)
        {
            return;
        }

        var previous = FocusedField;
        FocusedField = field is { IsInteractable: true } ? field : null;
        previous?.SetFocused(false);
        FocusedField?.SetFocused(true);
    }

    protected internal override void Update()
    {
        var input = Scene.Input;
        var overUi = false;
        if (input.PointerDown)
        {
            Press(input.PointerPosition);
        }

        overUi |= gestureOverUi;
        if (input.PointerUp)
        {
            Release(input.PointerPosition);
        }

        if (overUi)
        {
            input.PointerOverUi = true;
        }

        Hover(input);
        var typing = FocusedField is not null;
        TakeTyping(input);
        TakeKeys(input, typing);
    }

    internal override void OnEngineEnable()
    {
        var found = new List<Canvas>();
        Scene.FindObjectsOfType(found);
        foreach (var canvas in found)
        {
            Register(canvas);
        }
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvas.EnableSerial = nextSerial++;
            canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    private static bool Before(Canvas a, Canvas b) =>
        a.SortingOrder < b.SortingOrder || (a.SortingOrder == b.SortingOrder && a.EnableSerial < b.EnableSerial);

    private void Press(Vector2 position)
    {
        var hit = Raycast(position);
        var button = hit?.SceneObject.GetComponentInParent<Button>();
        var field = hit?.SceneObject.GetComponentInParent<InputField>();
        gestureOverUi = hit is PressBlocker
                        || (hit is not null
                            && hit.SceneObject.GetComponentInParent<Canvas>(includeInactive: true) is not { PassPressesThrough: true }
                            && button is not { PassPressesThrough: true });
        if (pressedButton is not null)
        {
            pressedButton.IsPressed = false;
        }

        pressedButton = button is { IsInteractable: true } ? button : null;
        if (pressedButton is not null)
        {
            pressedButton.IsPressed = true;
        }

        Focus(field);
    }

    /// <summary>Lights the button under a resting pointer, or the pressed one while its press is held over it.</summary>
    private void Hover(InputState input)
    {
        // Under a pointer at rest over no button nothing new can light up but a button appearing there, which
        // lights once the pointer moves; that spares a hit test of every screen on most frames of play.
        var moved = input.PointerPosition != lastHoverPointer || input.PointerDown || input.PointerUp;
        lastHoverPointer = input.PointerPosition;
        if (!moved && hoveredButton is null)
        {
            return;
        }

        Button? hovered = null;
        if (input.PointerInWindow && (!input.PointerHeld || pressedButton is not null))
        {
            var button = Raycast(input.PointerPosition)?.SceneObject.GetComponentInParent<Button>();
            if (button is { IsInteractable: true } && (pressedButton is null || pressedButton == button))
            {
                hovered = button;
            }
        }

        // Set again every frame: hiding a button puts its light out without telling the event system.
        if (hoveredButton is not null && hoveredButton != hovered)
        {
            hoveredButton.IsHovered = false;
        }

        hoveredButton = hovered;
        if (hovered is not null)
        {
            hovered.IsHovered = true;
        }
    }

    /// <summary>The focused field takes the frame's typing; Enter or Escape then ends the edit, and Escape goes no further.</summary>
    private void TakeTyping(InputState input)
    {
        if (FocusedField is not { } field)
        {
            return;
        }

        if (!field.IsFocused || !field.IsActiveAndEnabled)
        {
            Focus(null);
            return;
        }

        field.TakeTyping(input.TypedCharacters, input.BackspaceCount, Scene.Clock.UnscaledDeltaTime);
        var back = input.BackPressed && !input.BackHandled;
        if (input.ConfirmPressed || back)
        {
            Focus(null);
        }

        if (back)
        {
            input.HandleBack();
        }
    }

    /// <param name="typing">A field took this frame's typing, so Enter and Space were its own.</param>
    private void TakeKeys(InputState input, bool typing)
    {
        if (input.BackPressed && !input.BackHandled && UiKeyTargets.TopmostClosable(GetCanvasesInDrawOrder()) is { } closable)
        {
            input.HandleBack();
            closable.OnClose!.Invoke();
        }

        if (!typing && (input.ConfirmPressed || input.SpacePressed))
        {
            UiKeyTargets.TopmostMainButton(GetCanvasesInDrawOrder())?.Click();
        }
    }

    private void Release(Vector2 position)
    {
        gestureOverUi = false;
        var pressed = pressedButton;
        if (pressed is null)
        {
            return;
        }

        // Hiding or disabling the button during the press cancels it.
        var stillPressed = pressed.IsPressed;
        pressed.IsPressed = false;
        pressedButton = null;
        var hit = Raycast(position);
        if (stillPressed && hit is not null && hit.SceneObject.GetComponentInParent<Button>() == pressed)
        {
            pressed.Click();
        }
    }

    private static void Walk(SceneObject obj, in UiPose pose, Vector2 point, ref Graphic? hit)
    {
        if (obj.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false })
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic
                && (graphic is PressBlocker { CoversWindow: true } || pose.Contains(point)))
            {
                hit = graphic;
            }
        }

        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            if (!child.ActiveInHierarchy || child.IsDestroyed || child.GetComponent<Canvas>() is { OverrideSorting: true })
            {
                continue;
            }

            Walk(child, UiLayout.ChildPose(pose, child.GetComponent<RectTransform>()), point, ref hit);
        }
    }
}
