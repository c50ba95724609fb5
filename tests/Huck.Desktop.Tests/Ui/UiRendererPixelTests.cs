using System.Numerics;
using Huck.Desktop.Tests.Rendering;
using Huck.Desktop.Tests.Window;
using Huck.Desktop.Ui;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;
using Image = Huck.Engine.Ui.Image;

namespace Huck.Desktop.Tests.Ui;

/// <summary>The UI drawn into real frames under a virtual screen (xvfb-run); skipped where there is no display.</summary>
[Collection(WindowCollection.Name)]
public class UiRendererPixelTests
{
    // Half the reference canvas: one pixel is two reference units.
    private const int Width = 540;
    private const int Height = 960;
    private static readonly EngineColor Grey = new(0.5f, 0.5f, 0.5f);

    [SkippableFact]
    public void ATextureShowsTintedAndCutByItsFill_AndAnIconDrawsInsideItsRectangle()
    {
        Display.SkipUnlessOpen();
        var ui = new Canvas2D();
        var halves = ProceduralTexture.FromPixels(2, 1, [EngineColor.Red, EngineColor.Blue]);
        ui.Add(270, 1700, 400, 200, new Image { Sprite = Sprite.FromTexture(halves) });
        ui.Add(270, 1300, 400, 200, new Image { Sprite = Sprite.FromTexture(halves), Type = ImageType.Filled, FillAmount = 0.5f });
        ui.Add(810, 1700, 400, 200, new Image { Sprite = Sprite.FromTexture(ProceduralTexture.Solid(EngineColor.White)), Color = EngineColor.Green });
        ui.Add(810, 1300, 200, 200, new Image { Sprite = Sprite.Icon(SpriteShape.Check), Color = EngineColor.White });

        var pixels = ui.Render();

        Assert.Equal((255, 0, 0), Rgb(pixels, 270 - 100, 1700));
        Assert.Equal((0, 0, 255), Rgb(pixels, 270 + 100, 1700));
        Assert.Equal((255, 0, 0), Rgb(pixels, 270 - 100, 1300));
        Assert.Equal((128, 128, 128), Rgb(pixels, 270 + 100, 1300));
        Assert.Equal((0, 255, 0), Rgb(pixels, 810, 1700));
        var tick = Count(pixels, 810, 1300, 100, (255, 255, 255));
        Assert.InRange(tick, 1000, 6000);
        Assert.Equal(tick, Count(pixels, 810, 1300, 140, (255, 255, 255)));
    }

    /// <summary>A letter of each script the game draws, at sizes from a small band and from the largest.</summary>
    [SkippableTheory]
    [InlineData('A', 80f)]
    [InlineData('é', 80f)]
    [InlineData('Ł', 300f)]
    [InlineData('Ж', 80f)]
    [InlineData('Ж', 300f)]
    public void ALetterDrawsWithAsMuchInkAsRaylibsOwnRasterOfIt(char letter, float fontSize)
    {
        Display.SkipUnlessOpen();
        var ui = new Canvas2D();
        var label = ui.Add(540, 960, 800, 800, new Image { Color = EngineColor.Black });
        label.SceneObject.AddComponent(new Text { Value = letter.ToString(), FontSize = fontSize, Bold = true, Color = EngineColor.White });

        var ink = Ink(ui.Render());

        // Drawn at half the reference size from the band the label picks: the smallest at least that large.
        var pixelSize = fontSize / 2f;
        var band = pixelSize <= 48f ? 48 : 160;
        var reference = ReferenceInk(letter, pixelSize, band);
        Assert.True(reference > 100, $"raylib drew {reference} pixels of '{letter}'");
        Assert.InRange(ink, reference * 0.9, reference * 1.1);
        Assert.True(Math.Abs(ReferenceInk('?', pixelSize, band) - ink) > reference * 0.15, $"'{letter}' drew like the '?' of a missing glyph");
    }

    /// <summary>
    /// The light pixels of one letter as raylib rasterises it at the band's size, its coverage drawn straight
    /// from the glyph's own bitmap at the given size. raylib's own atlas packing is no reference: it brought
    /// the process down packing some letters (é on its own at 48 px).
    /// </summary>
    private static unsafe int ReferenceInk(char letter, float pixelSize, int band)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "ui pixel test");
        var file = File.ReadAllBytes(Path.Combine(Huck.Desktop.Hosting.Drawers.FontsFolder, "Nunito-ExtraBold.ttf"));
        int codepoint = letter;
        GlyphInfo* glyph;
        fixed (byte* data = file)
        {
            glyph = Raylib.LoadFontData(data, file.Length, band, &codepoint, 1, FontType.Default);
        }

        var coverage = Raylib.ImageCopy(glyph[0].Image);
        Raylib.ImageFormat(ref coverage, PixelFormat.UncompressedR8G8B8A8);
        var texture = Raylib.LoadTextureFromImage(coverage);
        try
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            var scale = pixelSize / band;
            var target = Raylib.LoadRenderTexture(Width, Height);
            Raylib.BeginDrawing();
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, coverage.Width, coverage.Height), new Rectangle(100, 100, coverage.Width * scale, coverage.Height * scale), Vector2.Zero, 0f, Color.White);
            Raylib.EndTextureMode();
            Raylib.EndDrawing();
            return Ink(RenderTargetPixels.ReadAndUnload(target, Width, Height));
        }
        finally
        {
            Raylib.UnloadTexture(texture);
            Raylib.UnloadImage(coverage);
            Raylib.UnloadFontData(glyph, 1);
            Raylib.CloseWindow();
        }
    }

    /// <summary>Pixels at least as light as the midpoint between the grey canvas and white: the letter and half its soft edge.</summary>
    private static int Ink(Color[] pixels) => pixels.Count(p => p.R > 191 && p.G > 191 && p.B > 191);

    [SkippableFact]
    public void AShadowDarkensBelowItsImageAndFadesOut_AndAHoveredButtonIsLighter()
    {
        Display.SkipUnlessOpen();
        var ui = new Canvas2D();
        var shadow = new DropShadow(new Vector2(0f, -20f), 30f, new EngineColor(0f, 0f, 0f, 0.6f));
        ui.Add(540, 1500, 400, 200, new Image { Sprite = Sprite.RoundedRect(40f), Color = EngineColor.White, Shadow = shadow });
        var plain = ui.Add(300, 700, 300, 150, new Image { Sprite = Sprite.RoundedRect(40f), Color = new EngineColor(0.2f, 0.6f, 0.3f) });
        plain.SceneObject.AddComponent<Button>();
        var hovered = ui.Add(780, 700, 300, 150, new Image { Sprite = Sprite.RoundedRect(40f), Color = new EngineColor(0.2f, 0.6f, 0.3f) });
        hovered.SceneObject.AddComponent<Button>();

        var pixels = ui.Render(pointerAt: new Vector2(780, 700));

        var underEdge = Rgb(pixels, 540, 1500 - 100 - 10).R;
        var further = Rgb(pixels, 540, 1500 - 100 - 28).R;
        Assert.InRange(underEdge, 30, 110);
        Assert.InRange(further, underEdge + 1, 127);
        Assert.Equal(128, Rgb(pixels, 540, 1500 - 100 - 80).R);
        Assert.True(Rgb(pixels, 780, 700).G > Rgb(pixels, 300, 700).G + 10, "the hovered button is lighter");
    }

    private static (int R, int G, int B) Rgb(Color[] pixels, float x, float y)
    {
        var c = pixels[Index(x, y)];
        return (c.R, c.G, c.B);
    }

    /// <summary>Pixels of a colour in the square of the given half side (reference units) round a reference point.</summary>
    private static int Count(Color[] pixels, float x, float y, float halfSide, (int R, int G, int B) colour)
    {
        var count = 0;
        for (var py = y - halfSide; py < y + halfSide; py += 2f)
        {
            for (var px = x - halfSide; px < x + halfSide; px += 2f)
            {
                count += Rgb(pixels, px, py) == colour ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>A reference point (y up) as an index into the frame's pixels.</summary>
    private static int Index(float x, float y) => (int)((1920f - y) / 2f) * Width + (int)(x / 2f);

    /// <summary>A scene with one grey full-window canvas to put images on.</summary>
    private sealed class Canvas2D
    {
        private readonly Scene scene = new();
        private readonly SceneObject canvas;

        public Canvas2D()
        {
            scene.Input.SetScreenSize(new Vector2(Width, Height));
            scene.CreateObject("EventSystem").AddComponent<UiEventSystem>();
            canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<RectTransform>().SetStretch();
            canvas.AddComponent<Canvas>();
            canvas.AddComponent(new Image { Color = Grey, RaycastTarget = false });
        }

        public Image Add(float x, float y, float width, float height, Image image)
        {
            var obj = scene.CreateObject("Image", canvas.Transform);
            obj.AddComponent<RectTransform>().SetAnchor(Vector2.Zero, new Vector2(width, height), new Vector2(x, y));
            return obj.AddComponent(image);
        }

        /// <summary>Runs one frame with the pointer resting at a reference point, then draws it.</summary>
        public Color[] Render(Vector2? pointerAt = null)
        {
            var at = pointerAt ?? Vector2.Zero;
            scene.Input.SetPointer(new Vector2(at.X / 2f, (1920f - at.Y) / 2f), wentDown: false, held: false, wentUp: false);
            scene.RunFrame(1f / 60f);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(Width, Height, "ui pixel test");
            var renderer = new UiRenderer();
            try
            {
                renderer.Load();
                var target = Raylib.LoadRenderTexture(Width, Height);
                Raylib.BeginDrawing();
                Raylib.BeginTextureMode(target);
                Raylib.ClearBackground(Color.Black);
                renderer.Draw(scene, Width, Height);
                Raylib.EndTextureMode();
                Raylib.EndDrawing();

                return RenderTargetPixels.ReadAndUnload(target, Width, Height);
            }
            finally
            {
                renderer.Dispose();
                Raylib.CloseWindow();
            }
        }
    }
}
