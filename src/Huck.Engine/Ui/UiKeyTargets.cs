using Huck.Engine.Core;

namespace Huck.Engine.Ui;

/// <summary>
/// Finds what a key acts on: the topmost main button (Enter, Space) or the topmost closable panel (Escape).
/// Topmost is the order in which things are seen, the reverse of drawing: canvases from the highest sorting
/// order down, and within a canvas later siblings before earlier ones and an object's children before the
/// object itself. Only what can be seen and pressed counts: a subtree faded to nothing, or one that lets
/// presses through (a canvas group that does not block), is passed over. A modal PressBlocker ends the search:
/// what lies beneath it is out of the keys' reach.
/// </summary>
internal static class UiKeyTargets
{
    private enum Look
    {
        GoOn,
        Found,
        Stop,
    }

    public static Button? TopmostMainButton(IReadOnlyList<Canvas> drawOrder) => Find(drawOrder, wantButton: true) as Button;

    public static Closable? TopmostClosable(IReadOnlyList<Canvas> drawOrder) => Find(drawOrder, wantButton: false) as Closable;

    private static Component? Find(IReadOnlyList<Canvas> drawOrder, bool wantButton)
    {
        Component? found = null;
        for (var i = drawOrder.Count - 1; i >= 0; i--)
        {
            if (Walk(drawOrder[i].SceneObject, wantButton, ref found) != Look.GoOn)
            {
                return found;
            }
        }

        return null;
    }

    private static Look Walk(SceneObject obj, bool wantButton, ref Component? found)
    {
        if (obj.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group && (!group.BlocksRaycasts || group.Alpha <= 0f))
        {
            return Look.GoOn;
        }

        var transform = obj.Transform;
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).SceneObject;
            if (!child.ActiveInHierarchy || child.IsDestroyed || child.GetComponent<Canvas>() is { OverrideSorting: true })
            {
                continue;
            }

            var look = Walk(child, wantButton, ref found);
            if (look != Look.GoOn)
            {
                return look;
            }
        }

        found = wantButton
            ? obj.GetComponent<Button>() is { IsMainButton: true, IsInteractable: true } button ? button : null
            : obj.GetComponent<Closable>() is { IsActiveAndEnabled: true, OnClose: not null } closable ? closable : null;
        if (found is not null)
        {
            return Look.Found;
        }

        return obj.GetComponent<PressBlocker>() is { IsModal: true } ? Look.Stop : Look.GoOn;
    }
}
