using System.Numerics;
using Huck.Engine.Core;

namespace Huck.Engine.Ui;

/// <summary>
/// The rectangle of a UI object inside its parent's rectangle, in reference units with y up (anchors and
/// pivot (0, 0) are the bottom-left corner, (1, 1) the top-right). The object's Transform keeps the
/// hierarchy, and its local scale and z rotation are the rectangle's scale and rotation about the pivot,
/// so anything that animates a transform (pops, wobbles) animates UI the same way.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from the anchor point (the pivot-weighted point between the anchors).</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the anchors' span: the whole size when both anchors coincide.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f);

    public Vector2 Scale
    {
        get => new(Transform.LocalScale.X, Transform.LocalScale.Y);
        set => Transform.LocalScale = new Vector3(value.X, value.Y, 1f);
    }

    /// <summary>Counter-clockwise degrees about the pivot, read from the transform's z rotation.</summary>
    public float Rotation
    {
        get
        {
            var q = Transform.LocalRotation;
            return 2f * MathF.Atan2(q.Z, q.W) * (180f / MathF.PI);
        }
        set => Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * (MathF.PI / 180f));
    }

    /// <summary>Anchors fixed at one point of the parent, with a fixed size.</summary>
    public void SetAnchor(Vector2 anchor, Vector2 size, Vector2 position)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        SizeDelta = size;
        AnchoredPosition = position;
    }

    /// <summary>Fills the parent, inset by the given margins (left, bottom, right, top).</summary>
    public void SetStretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2(left - (left + right) * Pivot.X, bottom - (bottom + top) * Pivot.Y);
    }

    /// <summary>The laid-out rectangle now, for the scene's current screen size.</summary>
    public UiPose GetPose() => UiLayout.PoseOf(SceneObject, Scene.Input.ScreenSize);

    /// <summary>Bounding box in canvas reference units (origin bottom-left, y up).</summary>
    public UiRect GetCanvasRect() => GetPose().CanvasBounds;

    /// <summary>Bounding box in window pixels (origin top-left, y down).</summary>
    public UiRect GetScreenRect()
    {
        var bounds = GetCanvasRect();
        var frame = UiLayout.FrameOf(SceneObject, Scene.Input.ScreenSize);
        var topLeft = frame.CanvasToScreen(new Vector2(bounds.X, bounds.YMax));
        return new UiRect(topLeft.X, topLeft.Y, bounds.Width * frame.Scale, bounds.Height * frame.Scale);
    }

    /// <summary>The pivot's position in canvas reference units.</summary>
    public Vector2 GetCanvasPosition() => GetPose().Position;

    /// <summary>Moves the pivot to a canvas point by changing the anchored position (for blends and flights).</summary>
    public void SetCanvasPosition(Vector2 canvasPoint)
    {
        var parent = Transform.Parent;
        var screen = Scene.Input.ScreenSize;
        var parentPose = parent is null ? UiLayout.FrameOf(SceneObject, screen).RootPose : UiLayout.PoseOf(parent.SceneObject, screen);
        var local = parentPose.CanvasToLocal(canvasPoint);
        AnchoredPosition = local - UiLayout.AnchorPoint(parentPose, this);
    }

    public Vector2 GetScreenPosition() => UiLayout.FrameOf(SceneObject, Scene.Input.ScreenSize).CanvasToScreen(GetCanvasPosition());

    public void SetScreenPosition(Vector2 screenPoint) =>
        SetCanvasPosition(UiLayout.FrameOf(SceneObject, Scene.Input.ScreenSize).ScreenToCanvas(screenPoint));
}
