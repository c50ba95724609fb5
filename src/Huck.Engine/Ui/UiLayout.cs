using System.Numerics;
using Huck.Engine.Core;

namespace Huck.Engine.Ui;

/// <summary>
/// The layout rules, as pure functions: a child's rectangle from its parent's, and any object's rectangle
/// found by walking up to its root canvas. Nothing is cached, so a value set this frame counts at once.
/// </summary>
public static class UiLayout
{
    /// <summary>The child's pose; an object without a RectTransform takes its parent's rectangle.</summary>
    public static UiPose ChildPose(in UiPose parent, RectTransform? rect)
    {
        if (rect is null)
        {
            return parent;
        }

        var min = parent.LocalMin;
        var anchorMin = min + rect.AnchorMin * parent.Size;
        var anchorMax = min + rect.AnchorMax * parent.Size;
        var size = anchorMax - anchorMin + rect.SizeDelta;
        var pivotLocal = AnchorPoint(parent, rect) + rect.AnchoredPosition;
        return new UiPose(
            parent.LocalToCanvas(pivotLocal),
            size,
            rect.Pivot,
            parent.Scale * rect.Scale,
            parent.Rotation + rect.Rotation);
    }

    /// <summary>Where the pivot sits, in the parent's local space, when the anchored position is zero.</summary>
    public static Vector2 AnchorPoint(in UiPose parent, RectTransform rect)
    {
        var min = parent.LocalMin;
        var anchorMin = min + rect.AnchorMin * parent.Size;
        var anchorMax = min + rect.AnchorMax * parent.Size;
        return anchorMin + (anchorMax - anchorMin) * rect.Pivot;
    }

    /// <summary>The pose of any UI object: a root canvas fills its frame, everything else lays out in its parent.</summary>
    public static UiPose PoseOf(SceneObject obj, Vector2 screenPixels)
    {
        var canvas = obj.GetComponent<Canvas>();
        var parent = obj.Transform.Parent;
        if (parent is null || (canvas is not null && canvas.IsRoot))
        {
            return FrameOf(obj, screenPixels).RootPose;
        }

        return ChildPose(PoseOf(parent.SceneObject, screenPixels), obj.GetComponent<RectTransform>());
    }

    /// <summary>The frame of the object's root canvas; an object under no canvas uses the default letter-box.</summary>
    public static CanvasFrame FrameOf(SceneObject obj, Vector2 screenPixels)
    {
        var root = Canvas.FindRoot(obj);
        return root is null
            ? CanvasFrame.Compute(screenPixels, Canvas.DefaultReferenceResolution, CanvasScaleMode.Letterbox, 0f)
            : root.GetFrame(screenPixels);
    }
}
