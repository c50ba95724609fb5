/*
 * Draws a scene's canvases as 2D layers once per frame, after the world. Draw finds the scene's
 * UiEventSystem, takes its canvases in draw order and walks each one recursively through DrawNode,
 * which carries pose and tint from parent to child. DrawGraphics turns each pose into a pixel
 * rectangle and hands images to UiShapeDrawer and labels to the text drawer. The font set is
 * shared with that text drawer, so Load has to run before the first Draw, and Dispose unloads the
 * same fonts.
 */
using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;
using Image = Huck.Engine.Ui.Image;

namespace Huck.Desktop.Ui;

/// <summary>
/// Draws a scene's UI over the 3D picture: every active canvas that draws as its own layer, in the event
/// system's draw order, each in hierarchy order (later siblings above). Call Load after InitWindow, Draw
/// inside BeginDrawing after the world (outside any 3D mode), and Unload before CloseWindow.
/// Canvas-group alpha multiplies down the tree; a non-interactable button and everything on it is dimmed,
/// and a held one darkened. A scene without a UiEventSystem draws no UI.
/// </summary>
public sealed class UiRenderer : ISceneDrawer
{
    /// <summary>
    /// Multiplied into the inherited tint, so a plain white image on a non-interactable button
    /// comes out at 0.7 grey and 60 percent opacity.
    /// </summary>
    private static readonly EngineColor DisabledTint = new(0.7f, 0.7f, 0.7f, 0.6f);
    private static readonly EngineColor PressedTint = new(0.85f, 0.85f, 0.85f, 1f);

    private readonly string fontsFolder;
    private readonly UiFonts fonts = new();
    private readonly UiTextDrawer textDrawer;
    /// <summary>
    /// The scene that the cached event system was looked up in; FindEvents compares against it to
    /// notice a scene change.
    /// </summary>
    private Scene? scene;
    private UiEventSystem? events;

    /// <param name="fontsFolder">Where the bundled TTFs are; by default Assets/Fonts beside the program.</param>
    public UiRenderer(string? fontsFolder = null)
    {
        this.fontsFolder = fontsFolder ?? Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");
        textDrawer = new UiTextDrawer(fonts);
    }

    public void Load() => fonts.Load(fontsFolder);

    public void Draw(Scene scene, int width, int height)
    {
        var system = FindEvents(scene);
        if (system is null)
        {
            return;
        }

        var screen = new Vector2(width, height);
        var canvases = system.GetCanvasesInDrawOrder();
        // Culling is GPU state that applies at once while raylib queues its triangles, so the
        // queued world geometry must be flushed before the state changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var frame = canvas.GetFrame(screen);
            DrawNode(canvas.SceneObject, UiLayout.PoseOf(canvas.SceneObject, screen), frame, EngineColor.White);
        }

        // The queued UI triangles must go out while culling is still off, or those wound the other
        // way would vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => fonts.Unload();

    private UiEventSystem? FindEvents(Scene current)
    {
        // Only a found system is kept. A scene without one is searched again on each call, so a
        // system added later is picked up.
        if (current != scene || events is null || events.IsDestroyed)
        {
            scene = current;
            events = current.FindObjectOfType<UiEventSystem>();
        }

        return events;
    }

    /// <summary>
    /// Draws the parent before its children, so children paint over it. The tint is passed by
    /// value, so one branch's fading does not leak into its siblings.
    /// </summary>
    private void DrawNode(SceneObject obj, in UiPose pose, in CanvasFrame frame, EngineColor tint)
    {
        tint = Tint(obj, tint);
        // Alpha is only multiplied on the way down, so zero here stays zero and the whole subtree
        // can be skipped.
        if (tint.A <= 0f)
        {
            return;
        }

        DrawGraphics(obj, pose, frame, tint);
        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            // A nested canvas that overrides sorting is drawn from the canvas loop as a layer of
            // its own; walking into it here would draw it twice.
            if (!child.ActiveInHierarchy || child.IsDestroyed || child.GetComponent<Canvas>() is { OverrideSorting: true })
            {
                continue;
            }

            DrawNode(child, UiLayout.ChildPose(pose, child.GetComponent<RectTransform>()), frame, tint);
        }
    }

    /// <summary>
    /// Nested groups multiply: alpha 0.5 inside alpha 0.5 leaves 0.25. For a button, being
    /// non-interactable wins over being pressed.
    /// </summary>
    private static EngineColor Tint(SceneObject obj, EngineColor tint)
    {
        if (obj.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
        {
            tint = tint.WithAlpha(tint.A * group.Alpha);
        }

        if (obj.GetComponent<Button>() is { IsActiveAndEnabled: true } button)
        {
            tint *= !button.IsInteractable ? DisabledTint : button.IsPressed ? PressedTint : EngineColor.White;
        }

        return tint;
    }

    private void DrawGraphics(SceneObject obj, in UiPose pose, in CanvasFrame frame, EngineColor tint)
    {
        var components = obj.Components;
        var hasGraphic = false;
        for (var i = 0; i < components.Count && !hasGraphic; i++)
        {
            hasGraphic = components[i] is Graphic { IsActiveAndEnabled: true };
        }

        // Absolute values keep a mirrored object, with a negative scale, at a positive size;
        // otherwise the size test below would drop it.
        var scale = new Vector2(MathF.Abs(pose.Scale.X), MathF.Abs(pose.Scale.Y)) * frame.Scale;
        var width = pose.Size.X * scale.X;
        var height = pose.Size.Y * scale.Y;
        // Skips only this object's own graphics; DrawNode still visits the children, which may be
        // larger.
        if (!hasGraphic || width < 0.5f || height < 0.5f)
        {
            return;
        }

        var pivot = frame.CanvasToScreen(pose.Position);
        // Canvas angles turn with y pointing up and the screen's y points down, so the sign flips.
        var rotation = -pose.Rotation;
        var rotated = MathF.Abs(rotation) > 0.01f;
        Rectangle rect;
        if (rotated)
        {
            Rlgl.PushMatrix();
            Rlgl.Translatef(pivot.X, pivot.Y, 0f);
            Rlgl.Rotatef(rotation, 0f, 0f, 1f);
            // The matrix has moved the origin to the pivot, so the rectangle is laid out around
            // (0, 0). Pivot Y counts from the bottom: a 100 by 40 box with pivot (0.5, 0) starts
            // at (-50, -40).
            rect = new Rectangle(-pose.Pivot.X * width, -(1f - pose.Pivot.Y) * height, width, height);
        }
        else
        {
            rect = new Rectangle(pivot.X - pose.Pivot.X * width, pivot.Y - (1f - pose.Pivot.Y) * height, width, height);
        }

        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { IsActiveAndEnabled: true } image:
                    // The smaller scale keeps corner radii and ring thickness even when the object
                    // is stretched. Clipping is refused when rotated, because a scissor is an
                    // upright screen rectangle that ignores the matrix.
                    UiShapeDrawer.Draw(image, rect, image.Color * tint, MathF.Min(scale.X, scale.Y), !rotated);
                    break;
                case Text { IsActiveAndEnabled: true } text:
                    textDrawer.Draw(text, rect, scale.Y, UiPaint.ToRay(text.Color * tint));
                    break;
            }
        }

        if (rotated)
        {
            Rlgl.PopMatrix();
        }
    }
}
