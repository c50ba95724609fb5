using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Desktop.Rendering;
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
/// one under the pointer lightened, and a held one darkened and pushed down towards its shadow, which
/// stays where it was. A scene without a UiEventSystem draws no UI. A scene view is drawn at its place in
/// that order, through its own camera (see SceneViewPictures), when the renderer was given the world's drawer.
/// </summary>
public sealed class UiRenderer : ISceneDrawer
{
    /// <summary>
    /// Multiplied into the inherited tint, so a plain white image on a non-interactable button
    /// comes out at 0.7 grey and 60 percent opacity.
    /// </summary>
    private static readonly EngineColor DisabledTint = new(0.7f, 0.7f, 0.7f, 0.6f);
    private static readonly EngineColor PressedTint = new(0.85f, 0.85f, 0.85f, 1f);

    /// <summary>How far a hovered button's pictures go towards white.</summary>
    private const float HoverLighten = 0.16f;

    /// <summary>How far a held button sinks, in reference units.</summary>
    private const float PressDepth = 8f;

    private readonly string fontsFolder;
    private readonly UiFonts fonts = new();
    private readonly UiTextDrawer textDrawer;
    private readonly UiTextureDrawer textureDrawer = new();
    private readonly SceneViewPictures? sceneViews;
    private Scene? scene;
    private UiEventSystem? events;

    /// <param name="fontsFolder">Where the bundled TTFs are; by default Assets/Fonts beside the program.</param>
    /// <param name="world">Draws the scene views into their rectangles; without it they show nothing.</param>
    public UiRenderer(string? fontsFolder = null, WorldRenderer? world = null)
    {
        this.fontsFolder = fontsFolder ?? Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");
        textDrawer = new UiTextDrawer(fonts);
        sceneViews = world is null ? null : new SceneViewPictures(world);
    }

    /// <summary>Render targets held for scene views right now.</summary>
    public int SceneViewPictureCount => sceneViews?.Count ?? 0;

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
        sceneViews?.BeginFrame();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var frame = canvas.GetFrame(screen);
            DrawNode(canvas.SceneObject, UiLayout.PoseOf(canvas.SceneObject, screen), frame, EngineColor.White, 0f);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        sceneViews?.EndFrame();
    }

    public void Dispose()
    {
        fonts.Unload();
        textureDrawer.Unload();
        sceneViews?.Unload();
    }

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

    /// <param name="lighten">The hover's share towards white, passed down to everything on a hovered button.</param>
    private void DrawNode(SceneObject obj, UiPose pose, in CanvasFrame frame, EngineColor tint, float lighten)
    {
        if (obj.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
        {
            tint = tint.WithAlpha(tint.A * group.Alpha);
        }

        if (tint.A <= 0f)
        {
            return;
        }

        var sunk = 0f;
        if (obj.GetComponent<Button>() is { IsActiveAndEnabled: true } button)
        {
            if (!button.IsInteractable)
            {
                tint *= DisabledTint;
            }
            else if (button.IsPressed)
            {
                tint *= PressedTint;
                sunk = PressDepth;
                pose = pose with { Position = pose.Position - new Vector2(0f, sunk) };
            }
            else if (button.IsHovered)
            {
                lighten = MathF.Max(lighten, HoverLighten);
            }
        }

        DrawGraphics(obj, pose, frame, tint, lighten, sunk * frame.Scale);
        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            if (!child.ActiveInHierarchy || child.IsDestroyed || child.GetComponent<Canvas>() is { OverrideSorting: true })
            {
                continue;
            }

            DrawNode(child, UiLayout.ChildPose(pose, child.GetComponent<RectTransform>()), frame, tint, lighten);
        }
    }

    /// <param name="sunkPixels">How far a held button has sunk: its own shadows stay behind by as much.</param>
    private void DrawGraphics(SceneObject obj, in UiPose pose, in CanvasFrame frame, EngineColor tint, float lighten, float sunkPixels)
    {
        var components = obj.Components;
        var hasGraphic = false;
        for (var i = 0; i < components.Count && !hasGraphic; i++)
        {
            hasGraphic = components[i] is Graphic { IsActiveAndEnabled: true };
        }

        var scale = new Vector2(MathF.Abs(pose.Scale.X), MathF.Abs(pose.Scale.Y)) * frame.Scale;
        var width = pose.Size.X * scale.X;
        var height = pose.Size.Y * scale.Y;
        if (!hasGraphic || width < 0.5f || height < 0.5f)
        {
            return;
        }

        var pivot = frame.CanvasToScreen(pose.Position);
        var rotation = -pose.Rotation;
        var rotated = MathF.Abs(rotation) > 0.01f;
        Rectangle rect;
        if (rotated)
        {
            Rlgl.PushMatrix();
            Rlgl.Translatef(pivot.X, pivot.Y, 0f);
            Rlgl.Rotatef(rotation, 0f, 0f, 1f);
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
                    DrawImage(image, rect, UiPaint.Lighten(image.Color * tint, lighten), tint.A, MathF.Min(scale.X, scale.Y), !rotated, sunkPixels);
                    break;
                case Text { IsActiveAndEnabled: true } text:
                    textDrawer.Draw(text, rect, scale.Y, UiPaint.ToRay(text.Color * tint));
                    break;
                case SceneView { IsActiveAndEnabled: true } view when !rotated:
                    sceneViews?.Draw(obj.Scene!, view, rect, view.Color * tint);
                    break;
            }
        }

        if (rotated)
        {
            Rlgl.PopMatrix();
        }
    }

    private void DrawImage(Image image, Rectangle rect, EngineColor color, float alpha, float pixelsPerUnit, bool canClip, float sunkPixels)
    {
        if (image.Shadow is { } shadow)
        {
            UiShadowDrawer.Draw(image.Sprite, shadow, UiTextureDrawer.Area(image, rect), pixelsPerUnit, alpha, -sunkPixels);
        }

        if (image.Sprite.Shape == SpriteShape.Texture)
        {
            textureDrawer.Draw(image, rect, color);
        }
        else
        {
            UiShapeDrawer.Draw(image, rect, color, pixelsPerUnit, canClip);
        }
    }
}
