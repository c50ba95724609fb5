using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;

namespace Huck.Desktop.Rendering;

/// <summary>
/// The pictures of the scene views the UI shows: each view is drawn through its camera into a render target of
/// its own, then laid into its rectangle at its place in the UI's draw order. A target lives while its view is
/// drawn frame after frame, is remade only when the rectangle's size changes, and goes the first frame its
/// view is not drawn. A frame that shows no view does no more than a count check here.
/// </summary>
/// <remarks>
/// The window's multisampling does not reach a render target, and a small figure with stepped edges looks
/// cheap beside the smooth UI round it. The picture is drawn at twice the rectangle's size and laid in with
/// bilinear filtering at exactly half, which averages each 2 x 2 block: four samples a pixel, as the window has.
/// The target starts see-through and the opaque surfaces cover it fully, so its colours are already weighted by
/// their cover; it is laid in as premultiplied, which keeps the filtered edges free of a dark fringe.
/// </remarks>
internal sealed class SceneViewPictures
{
    /// <summary>Pixels of the picture per pixel of the rectangle, across and down.</summary>
    public const int Supersampling = 2;

    private readonly WorldRenderer world;
    private readonly Dictionary<SceneView, Picture> pictures = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public SceneViewPictures(WorldRenderer world) => this.world = world;

    /// <summary>Render targets held right now.</summary>
    public int Count => pictures.Count;

    /// <summary>Starts a UI frame: the views drawn from now on keep their pictures.</summary>
    public void BeginFrame() => frame++;

    /// <summary>
    /// Draws the view's picture into this screen rectangle (pixels, unrotated), tinted by the UI's fade. Call it
    /// in the UI pass with no 3D mode open: it flushes the UI batch, draws the scene into the view's target and
    /// goes back to the window, leaving the UI's own state (no face culling) as it found it.
    /// </summary>
    public void Draw(Scene scene, SceneView view, Rectangle rect, EngineColor tint)
    {
        if (!world.IsLoaded || view.Camera is not { IsActiveAndEnabled: true } camera)
        {
            return;
        }

        var x = MathF.Round(rect.X);
        var y = MathF.Round(rect.Y);
        var width = (int)MathF.Round(rect.Width);
        var height = (int)MathF.Round(rect.Height);
        if (width < 1 || height < 1)
        {
            return;
        }

        var target = TargetFor(view, width * Supersampling, height * Supersampling);
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target);
        world.DrawSceneView(scene, camera, target.Texture.Width, target.Texture.Height);
        Raylib.EndTextureMode();
        Rlgl.DisableBackfaceCulling();

        var alpha = Math.Clamp(tint.A, 0f, 1f);
        var premultiplied = new EngineColor(tint.R * alpha, tint.G * alpha, tint.B * alpha, alpha);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(x, y, width, height), Vector2.Zero, 0f, premultiplied.ToRaylib());
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
    }

    /// <summary>Ends a UI frame: the pictures of views it did not draw are released.</summary>
    public void EndFrame()
    {
        if (pictures.Count == 0)
        {
            return;
        }

        foreach (var (view, picture) in pictures)
        {
            if (picture.Frame != frame)
            {
                Raylib.UnloadRenderTexture(picture.Target);
                pictures.Remove(view);
            }
        }
    }

    public void Unload()
    {
        foreach (var picture in pictures.Values)
        {
            Raylib.UnloadRenderTexture(picture.Target);
        }

        pictures.Clear();
    }

    private RenderTexture2D TargetFor(SceneView view, int width, int height)
    {
        if (pictures.TryGetValue(view, out var picture) && picture.Target.Texture.Width == width && picture.Target.Texture.Height == height)
        {
            pictures[view] = picture with { Frame = frame };
            return picture.Target;
        }

        if (picture.Target.Id != 0)
        {
            Raylib.UnloadRenderTexture(picture.Target);
        }

        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        pictures[view] = new Picture(target, frame);
        return target;
    }

    private readonly record struct Picture(RenderTexture2D Target, int Frame);
}
