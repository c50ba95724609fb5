/*
 * Draws small scenes with the world renderer and judges them by the pixels that come out and by
 * the number of mesh draw calls. Each test builds a scene, often through Lens, fills it with
 * flat-coloured shapes and hands it to Render, which draws into an off-screen texture, or to
 * RenderOnScreen, which draws on the window itself. Both open a window of their own and close it
 * again, so no GPU state passes from one frame to the next. The pixel helpers then find colours by
 * position, mean or count, and they rely on the fixed frame size and, for single points, on the
 * pose set in Lens.
 */
using System.Numerics;
using Huck.Desktop.Rendering;
using Huck.Desktop.Tests.Window;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Game.SceneSetup;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;
using EngineMaterial = Huck.Engine.Rendering.Material;
using EngineMesh = Huck.Engine.Rendering.Mesh;

namespace Huck.Desktop.Tests.Rendering;

/// <summary>Real frames under a virtual screen (xvfb-run); skipped where there is no display.</summary>
[Collection("Window")]
public class WorldRendererPixelTests
{
    /// <summary>
    /// The window, the texture and the row arithmetic of every pixel helper share this size, so a
    /// pixel (x, y) is found at y * Width + x.
    /// </summary>
    private const int Width = 270;
    private const int Height = 480;

    [SkippableFact]
    public void GamePlusXDrawsOnTheRightAndSameLookingMeshesShareOneCallWithTheirOwnColours()
    {
        Display.SkipUnlessOpen();

        var scene = new Scene();
        var camera = scene.CreateObject("camera");
        camera.Transform.Position = new Vector3(0f, 1f, -10f);
        camera.AddComponent(new Camera { FieldOfView = 60f, BackgroundColor = EngineColor.Black });
        // At this distance half the window's width shows about 3.2 units, so the boxes at x = 3
        // and x = -3 are cut by the window's edges but leave far more than the 100 pixels asked
        // for.
        Box(scene, new Vector3(3f, 1f, 0f), new EngineMaterial("right", EngineColor.Red, unlit: true));
        Box(scene, new Vector3(-3f, 1f, 0f), new EngineMaterial("left", EngineColor.Blue, unlit: true));
        var crowd = new EngineMaterial("crowd", EngineColor.Green, unlit: true);
        for (var i = 0; i < 8; i++)
        {
            Box(scene, new Vector3(-3.5f + i, -2.5f, 0f), crowd);
        }

        var pixels = Render(scene, out var drawCalls);

        var (redX, redCount) = MeanX(pixels, 255, 0, 0);
        var (blueX, blueCount) = MeanX(pixels, 0, 0, 255);
        var (_, greenCount) = MeanX(pixels, 0, 255, 0);
        // The counts are checked before the means: MeanX answers -1 for a colour that is not
        // there, which would pass as left of centre.
        Assert.True(redCount > 100 && blueCount > 100 && greenCount > 100, $"red {redCount}, blue {blueCount}, green {greenCount}");
        Assert.True(redX > Width / 2f, $"red at x {redX}");
        Assert.True(blueX < Width / 2f, $"blue at x {blueX}");
        // Ten boxes whose materials differ only in colour: one instanced call, colours per instance.
        Assert.Equal(1, drawCalls);
    }

    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void APanelCoveringTheWindowLeavesTheWorldUndrawnUntilItGoes(bool covered)
    {
        Display.SkipUnlessOpen();

        var scene = new Scene();
        var camera = scene.CreateObject("camera");
        camera.Transform.Position = new Vector3(0f, 1f, -10f);
        camera.AddComponent(new Camera { FieldOfView = 60f, BackgroundColor = EngineColor.Black });
        Box(scene, new Vector3(0f, 1f, 0f), new EngineMaterial("box", EngineColor.Red, unlit: true));
        var cover = scene.CreateObject("cover");
        cover.AddComponent<WorldCover>();
        // Both cases hold the same objects and differ only in whether the cover is active, so a
        // missing box can only be the cover's doing.
        cover.SetActive(covered);

        var pixels = Render(scene, out var drawCalls);

        Assert.Equal(covered ? 0 : 1, drawCalls);
        Assert.Equal(!covered, MeanX(pixels, 255, 0, 0).Count > 0);
    }

    [SkippableFact]
    public void SeeThroughInstancesOfOneLookKeepTheirOwnOpacity_InOneCall()
    {
        Display.SkipUnlessOpen();

        var scene = Lens();
        // All four boxes share this material and carry their opacity in their own ColorOverride,
        // so a renderer that took the colour from the material would draw them alike.
        var shadow = new EngineMaterial("shadow", EngineColor.White, Huck.Engine.Rendering.BlendMode.Transparent, unlit: true);
        var alphas = new[] { 0.25f, 0.5f, 0.75f, 1f };
        for (var i = 0; i < alphas.Length; i++)
        {
            Box(scene, new Vector3(-3f + 2f * i, 1f, 0f), shadow).ColorOverride = EngineColor.White.WithAlpha(alphas[i]);
        }

        var pixels = Render(scene, out var drawCalls);

        for (var i = 0; i < alphas.Length; i++)
        {
            var centre = ScreenPixel(pixels, new Vector3(-3f + 2f * i, 1f, 0f));
            // White over black leaves the opacity itself in the red channel: 0.25 gives about 64,
            // accepted from 44 to 84, and 0.5 about 128. The steps are 64 apart, so the ranges
            // never overlap.
            Assert.InRange(centre.R, 255 * alphas[i] - 20, 255 * alphas[i] + 20);
        }

        Assert.Equal(1, drawCalls);
    }

    [SkippableFact]
    public void AnOutlineShowsAsARimRoundItsPart_AndNeverOverIt()
    {
        Display.SkipUnlessOpen();

        var scene = Lens();
        var ball = scene.CreateObject("ball");
        ball.Transform.Position = new Vector3(0f, 1f, 0f);
        ball.Transform.LocalScale = new Vector3(3f);
        ball.AddComponent(new MeshRenderer(EngineMesh.Sphere, new EngineMaterial("ball", EngineColor.Red, unlit: true)));
        var rim = scene.CreateObject("rim", ball.Transform);
        // The rim is a child of the ball, so its scale multiplies the ball's: 1.3 times 3 makes it
        // 3.9 across the same axes, a shell that encloses the whole ball.
        rim.Transform.LocalScale = new Vector3(1.3f);
        rim.AddComponent(new MeshRenderer(EngineMesh.Sphere, new EngineMaterial("rim", EngineColor.White) { Outline = true }));

        var pixels = Render(scene, out _);

        var centre = ScreenPixel(pixels, new Vector3(0f, 1f, 0f));
        // The shell also passes in front of the ball's centre. Red there shows that its near side
        // was left out; white would mean that the outline covers its part.
        Assert.True(centre.R > 200 && centre.G < 50, $"the part is hidden at its centre: {centre}");
        var (_, redCount) = MeanX(pixels, 255, 0, 0);
        var (_, rimCount) = MeanX(pixels, 255, 255, 255);
        Assert.True(redCount > 1000 && rimCount > 300, $"{redCount} pixels of the part, {rimCount} of its rim");
    }

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOutlineWithAScreenWidthIsAsWideOnAFarPartAsOnANearOne_InBothWaysOfDrawing(bool instanced)
    {
        Display.SkipUnlessOpen();

        const float rimPixels = 4f;
        var scene = Lens();
        var ball = new EngineMaterial("ball", EngineColor.Red, unlit: true);
        // The outline width is a share of the window's width: 4 pixels of 270 is about 0.015.
        var rim = new EngineMaterial("rim", EngineColor.White) { Outline = true, OutlineScreenWidth = rimPixels / Width };
        var near = new Vector3(-1.5f, 1f, 0f);
        // The far ball is 30 units from the camera and the near one 10, so it is drawn a third as
        // large. A rim scaled with its ball would shrink to a third as well.
        var far = new Vector3(4f, 1f, 20f);
        OutlinedBall(scene, near, ball, rim);
        OutlinedBall(scene, far, ball, rim);
        // Two more balls make four of a kind, enough for instancing. They stand lower down, clear
        // of the row of pixels measured through the other two.
        for (var i = 0; i < (instanced ? 2 : 0); i++)
        {
            OutlinedBall(scene, new Vector3(-2f + 4f * i, -2.5f, 0f), ball, rim);
        }

        var pixels = Render(scene, out var drawCalls);

        // Instanced, the balls take one call and their rims another. Otherwise the two balls and
        // two rims are drawn one by one, which makes four.
        Assert.Equal(instanced ? 2 : 4, drawCalls);
        foreach (var centre in new[] { near, far })
        {
            var width = RimWidthLeftOf(pixels, ScreenPixelAt(centre));
            Assert.InRange(width, rimPixels - 1.5f, rimPixels + 1.5f);
        }
    }

    /// <summary>A night sky shows scattered stars above the horizon and none below it; a sky without a star colour shows none.</summary>
    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStarrySkyShowsStarsAboveTheHorizonOnly(bool starry)
    {
        Skip.If(Environment.GetEnvironmentVariable("DISPLAY") is null, "needs a display (run under xvfb-run)");

        var scene = Lens();
        // The channels of this colour add up to 46, far below the 300 that counts as bright, and
        // it fills all three sky colours, so only stars can be counted.
        var night = EngineColor.FromRgb(0x050A1F);
        var material = Sky.CreateMaterial("night", night, night, night);
        if (starry)
        {
            material.SetColor(Sky.StarColorProperty, EngineColor.White);
        }

        scene.CreateObject("sky").AddComponent(new Sky(material) { StarCount = 160 });

        var pixels = Render(scene, out _);

        int Bright(int fromY, int toY) => Enumerable.Range(fromY * Width, (toY - fromY) * Width).Count(i => pixels[i].R + pixels[i].G + pixels[i].B > 300);
        // The camera looks level, which puts the horizon on the middle row; the rows from there
        // down must hold no star.
        Assert.Equal(0, Bright(Height / 2, Height));
        var above = Bright(0, Height / 2);
        Assert.True(starry ? above > 80 : above == 0, $"{above} bright pixels above the horizon");
    }

    /// <summary>A camera 10 units back from the origin, looking along +z at y 1, over black.</summary>
    private static Scene Lens()
    {
        var scene = new Scene();
        var camera = scene.CreateObject("camera");
        camera.Transform.Position = new Vector3(0f, 1f, -10f);
        camera.AddComponent(new Camera { FieldOfView = 60f, BackgroundColor = EngineColor.Black });
        return scene;
    }

    /// <summary>The pixel on which a point of the z = 0 plane lands through the lens of <see cref="Lens"/>.</summary>
    private static Raylib_cs.Color ScreenPixel(Raylib_cs.Color[] pixels, Vector3 point)
    {
        var (x, y) = ScreenPixelAt(point);
        return pixels[y * Width + x];
    }

    /// <summary>Where a point in front of the lens of <see cref="Lens"/> lands, in pixels from the top left.</summary>
    private static (int X, int Y) ScreenPixelAt(Vector3 point)
    {
        // The 10, the 1 below and the 30 degrees are the distance, height and half field of view
        // set in Lens and have to change with it. On the z = 0 plane a unit is 240 / (10 * 0.577),
        // about 41.6 pixels; at z = 20 it is about 13.9.
        var pixelsPerUnit = Height / 2f / ((point.Z + 10f) * MathF.Tan(30f * MathF.PI / 180f));
        // Pixel rows count downwards while y points up, hence the minus: a point at y = 3 lands
        // about 83 rows above the middle.
        return ((int)(Width / 2f + point.X * pixelsPerUnit), (int)(Height / 2f - (point.Y - 1f) * pixelsPerUnit));
    }

    /// <summary>A red ball of unit size carrying an outline, which only its screen width can show.</summary>
    [SkippableFact]
    public void AViewOverItsCamerasPixelBudgetIsStretchedOverTheWholeWindowTheRightWayUp()
    {
        Display.SkipUnlessOpen();

        var scene = new Scene();
        var camera = scene.CreateObject("camera");
        camera.Transform.Position = new Vector3(0f, 1f, -10f);
        var lens = camera.AddComponent(new Camera { FieldOfView = 60f, BackgroundColor = EngineColor.Green });
        // Red up and to the right, blue down and to the left: a flipped or shifted stretch moves them.
        Box(scene, new Vector3(2.5f, 3f, 0f), new EngineMaterial("right", EngineColor.Red, unlit: true));
        Box(scene, new Vector3(-2.5f, -1.5f, 0f), new EngineMaterial("left", EngineColor.Blue, unlit: true));

        // This frame is taken before the budget is set and is the reference for the stretched one.
        var full = RenderOnScreen(scene);
        // A quarter of the window's pixels is 32400, which the view of 129600 exceeds, so the
        // renderer has to draw it smaller and stretch it.
        lens.MaxPicturePixels = Width * Height / 4;
        var stretched = RenderOnScreen(scene);

        foreach (var (r, g, b) in new[] { (255, 0, 0), (0, 0, 255) })
        {
            var (fullX, fullY, fullCount) = Centroid(full, r, g, b);
            var (x, y, count) = Centroid(stretched, r, g, b);
            Assert.True(fullCount > 100 && count > fullCount / 2, $"({r}, {g}, {b}): {fullCount} pixels in full, {count} stretched");
            // Edges soften and shift a little when a smaller picture is enlarged, so the centres
            // may differ by 3 pixels. A flip would move them by far more, as the boxes stand well
            // away from the middle.
            Assert.InRange(x, fullX - 3f, fullX + 3f);
            Assert.InRange(y, fullY - 3f, fullY + 3f);
        }

        // The window was cleared black; the stretched view covers it to the corners.
        foreach (var corner in new[] { 0, Width - 1, (Height - 1) * Width, Height * Width - 1 })
        {
            Assert.True(stretched[corner] is { G: > 200, R: < 60 }, $"corner pixel {corner} is {stretched[corner]}");
        }
    }

    // A sphere of the figures' shape with no distant stand-in, so near and far balls share one group.
    private static readonly EngineMesh RimSphere = EngineMesh.CreateSphere(12, 8);

    /// <summary>
    /// Far figure parts go out as their coarse stand-ins, a group of their own, while near ones keep the full
    /// mesh: a back row at the near row's distance shares its group, one three times as far does not.
    /// </summary>
    [SkippableTheory]
    [InlineData(0f, 1)]
    [InlineData(20f, 2)]
    public void PartsFarOffAreDrawnWithTheirStandIns(float backRowZ, int expectedDrawCalls)
    {
        Display.SkipUnlessOpen();

        var scene = Lens();
        DistantMeshes.AddTo(scene.Renderables.DistantStandIns);
        var ball = new EngineMaterial("ball", EngineColor.Red, unlit: true);
        // Four of a kind are drawn in one instanced call, so each row counts once.
        for (var i = 0; i < 8; i++)
        {
            // Even balls stand in the front row and odd ones in the back, four in each. With a
            // back row at 0 all eight share one call; at 20 it is 30 units from the camera against
            // 10, and each row makes its own call.
            var row = i % 2 == 0 ? 0f : backRowZ;
            var part = scene.CreateObject("ball");
            part.Transform.Position = new Vector3(-3f + i, 1f + row / 10f, row);
            part.AddComponent(new MeshRenderer(EngineMesh.Sphere, ball));
        }

        Render(scene, out var drawCalls);

        Assert.Equal(expectedDrawCalls, drawCalls);
    }

    private static void OutlinedBall(Scene scene, Vector3 position, EngineMaterial ball, EngineMaterial rim)
    {
        var part = scene.CreateObject("ball");
        part.Transform.Position = position;
        // The outline hangs on the ball's own renderer here, not on a child object, so one
        // renderer accounts for both a ball and a rim in the draw calls.
        part.AddComponent(new MeshRenderer(RimSphere, ball) { Outline = rim });
    }

    /// <summary>How many white pixels lie beyond the red run that starts at a pixel, walking left.</summary>
    private static int RimWidthLeftOf(Raylib_cs.Color[] pixels, (int X, int Y) start)
    {
        var x = start.X;
        while (x > 0 && pixels[start.Y * Width + x] is { R: > 200, G: < 60 })
        {
            x--;
        }

        var width = 0;
        while (x > 0 && pixels[start.Y * Width + x] is { R: > 120, G: > 120, B: > 120 })
        {
            width++;
            x--;
        }

        return width;
    }

    /// <summary>
    /// Names the object after its material and returns the renderer, so that a caller can still
    /// give the box a colour of its own. At 0.8 units wide, boxes one unit apart keep a gap between
    /// them.
    /// </summary>
    private static MeshRenderer Box(Scene scene, Vector3 position, EngineMaterial material)
    {
        var obj = scene.CreateObject(material.Name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = new Vector3(0.8f);
        return obj.AddComponent(new MeshRenderer(EngineMesh.Box, material));
    }

    private static Raylib_cs.Color[] Render(Scene scene, out int drawCalls)
    {
        // The log level is set before the window opens, because raylib reports its start-up while
        // opening it.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "pixel test");
        var renderer = new WorldRenderer();
        try
        {
            renderer.Load();
            var target = Raylib.LoadRenderTexture(Width, Height);
            Raylib.BeginDrawing();
            Raylib.BeginTextureMode(target);
            renderer.Draw(scene, Width, Height);
            Raylib.EndTextureMode();
            Raylib.EndDrawing();
            // The count and the pixels are both taken before the finally block runs, since that
            // disposes of the renderer and closes the window whose GL context holds the texture.
            drawCalls = renderer.MeshDrawCalls;

            return RenderTargetPixels.ReadAndUnload(target, Width, Height);
        }
        finally
        {
            // The renderer goes first: its GPU resources can only be released while the window's
            // context still exists.
            renderer.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>Draws a frame on the screen itself, where a view larger than its budget has to be drawn, and reads it back.</summary>
    private static unsafe Raylib_cs.Color[] RenderOnScreen(Scene scene)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "pixel test");
        var renderer = new WorldRenderer();
        try
        {
            renderer.Load();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            renderer.Draw(scene, Width, Height);
            // raylib collects its own drawing in batches; this sends what is still waiting, so
            // that the picture read next is complete.
            Rlgl.DrawRenderBatchActive();
            // Read before EndDrawing, which swaps the buffers and would leave the finished frame
            // out of reach.
            var image = Raylib.LoadImageFromScreen();
            Raylib.EndDrawing();
            var source = Raylib.LoadImageColors(image);
            // The colours lie in raylib's memory, so they are copied into a managed array before
            // that memory is released.
            var colors = new Raylib_cs.Color[Width * Height];
            for (var i = 0; i < colors.Length; i++)
            {
                colors[i] = source[i];
            }

            Raylib.UnloadImageColors(source);
            Raylib.UnloadImage(image);
            return colors;
        }
        finally
        {
            renderer.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Averages the column and row of the pixels within 30 of the colour in every channel. Index
    /// 541 is column 1 of row 2. Without a match it returns -1 for both and a count of 0, so
    /// callers check the count first.
    /// </summary>
    private static (float X, float Y, int Count) Centroid(Raylib_cs.Color[] pixels, int r, int g, int b)
    {
        long sumX = 0;
        long sumY = 0;
        var count = 0;
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            if (Math.Abs(p.R - r) < 30 && Math.Abs(p.G - g) < 30 && Math.Abs(p.B - b) < 30)
            {
                sumX += i % Width;
                sumY += i / Width;
                count++;
            }
        }

        return count > 0 ? ((float)sumX / count, (float)sumY / count, count) : (-1f, -1f, 0);
    }

    /// <summary>
    /// Matches colours as Centroid does but averages the column only; a mean of -1 goes with a
    /// count of 0.
    /// </summary>
    private static (float MeanX, int Count) MeanX(Raylib_cs.Color[] pixels, int r, int g, int b)
    {
        long sum = 0;
        var count = 0;
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            if (Math.Abs(p.R - r) < 30 && Math.Abs(p.G - g) < 30 && Math.Abs(p.B - b) < 30)
            {
                sum += i % Width;
                count++;
            }
        }

        return (count > 0 ? (float)sum / count : -1f, count);
    }
}
