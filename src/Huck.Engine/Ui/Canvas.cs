using System.Numerics;
using Huck.Engine.Core;

namespace Huck.Engine.Ui;

/// <summary>
/// The root of a piece of UI. A root canvas is laid out from a 1080 x 1920 portrait reference: by default
/// (Letterbox) it scales uniformly by min(w / 1080, h / 1920) and is centred, so everything designed for
/// the reference fits any window and a landscape window gets bars at the sides. Expand keeps that scale
/// but stretches the canvas to the window; MatchWidthOrHeight blends the two axis scales.
/// A canvas inside another is part of it, unless it overrides sorting: then it draws and takes presses by
/// its own sorting order, above or below its parent's.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    /// <summary>Higher draws later (on top) and is hit-tested first; equal orders keep their enable order.</summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Letterbox;

    /// <summary>For MatchWidthOrHeight: 0 follows the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>Presses on this canvas still reach the field (PointerOverUi stays false).</summary>
    public bool PassPressesThrough { get; set; }

    /// <summary>No canvas above this one in the hierarchy.</summary>
    public bool IsRoot => SceneObject.Transform.Parent?.SceneObject.GetComponentInParent<Canvas>(includeInactive: true) is null;

    /// <summary>Drawn and hit-tested as its own layer rather than as part of a parent canvas.</summary>
    public bool DrawsSeparately => OverrideSorting || IsRoot;

    /// <summary>The enable order, used to keep equal sorting orders stable.</summary>
    internal long EnableSerial { get; set; }

    /// <summary>The outermost canvas at or above the object, or null when it is under none.</summary>
    public static Canvas? FindRoot(SceneObject obj)
    {
        Canvas? root = null;
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            root = t.SceneObject.GetComponent<Canvas>() ?? root;
        }

        return root;
    }

    /// <summary>This canvas's place in the window (a nested canvas shares its root's).</summary>
    public CanvasFrame GetFrame(Vector2 screenPixels)
    {
        var root = FindRoot(SceneObject);
        if (root is not null && root != this)
        {
            return root.GetFrame(screenPixels);
        }

        return CanvasFrame.Compute(screenPixels, ReferenceResolution, ScaleMode, MatchWidthOrHeight);
    }

    internal override void OnEngineEnable() => Scene.FindObjectOfType<UiEventSystem>()?.Register(this);

    internal override void OnEngineDisable() => Scene.FindObjectOfType<UiEventSystem>(includeInactive: true)?.Unregister(this);
}
