/*
 * Runs the game's scene in a desktop window and checks what the player would see and how pausing
 * behaves. Start opens a session on a data folder of the test's own, with a fixed seed and, where
 * asked for, a bot that plays. Picture tests pass the scene to Render, which ticks a window, saves
 * the last frame and loads it for colour counts. The others tick a window themselves, send it
 * synthetic pointer, key and focus events, and compare the scene's clock and the disc's position
 * before and after.
 */
using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Rendering;
using Huck.Game.Throwing;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;
using Material = Huck.Engine.Rendering.Material;
using Mesh = Huck.Engine.Rendering.Mesh;

namespace Huck.Desktop.Tests.Window;

/// <summary>Real frames of the game's scene in a real window, checked pixel by pixel.</summary>
[Collection(WindowCollection.Name)]
public sealed class GameWindowTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;
    private static readonly EngineColor Marker = new(1f, 0f, 1f);

    /// <summary>Long enough for the X server to hand synthetic events to the window.</summary>
    private static readonly TimeSpan EventDelivery = TimeSpan.FromMilliseconds(30);

    /// <summary>
    /// xunit makes a new instance for each test case, so each gets a folder of its own, and
    /// settings written by one are never read by another.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "huck-window-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that was skipped may never have created the folder, and deleting a missing one
        // throws.
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    [SkippableFact]
    public void TheFirstLevelShowsTheFieldBothTeamsAnObjectAtPlusXOnTheRightAndTheLevelBar()
    {
        Display.SkipUnlessOpen();
        using var session = Start();
        var scene = session.Scene;
        var marker = scene.CreateObject("PlusXMarker");
        // The first holder stands at (-4, 0, 36): the marker is ahead of it and to its right.
        marker.Transform.Position = new Vector3(-1f, 1.5f, 48f);
        marker.Transform.LocalScale = new Vector3(1.5f);
        // Unlit, so the marker's magenta reaches the frame without shading and meets the narrow
        // colour limits below.
        marker.AddComponent(new MeshRenderer(Mesh.Box, new Material("Marker", Marker, unlit: true)));

        var pixels = Render(scene, frames: 5);

        Assert.True(pixels.DistinctColours() > 50, "the frame is nearly blank");
        var grass = pixels.At(Width / 2, Height - 60);
        // The test asks for green to lead the other channels by 30, not for an exact colour, as
        // light changes the shade of the grass.
        Assert.True(grass.G > grass.R + 30 && grass.G > grass.B + 30, $"expected grass at the bottom, got {grass}");

        var (count, meanX) = pixels.Where(c => c.R > 200 && c.B > 200 && c.G < 60);
        Assert.True(count > 100, $"the marker is not visible ({count} pixels)");
        // The mean column tells the sides apart: a mirrored view would draw the marker left of
        // 270.
        Assert.True(meanX > Width / 2f, $"the object at +x is drawn at x = {meanX}, left of centre");

        // The holder in the player's blue, and the defenders in the opponents' red.
        var (blue, _) = pixels.Where(c => c.B > 150 && c.B > c.R + 80 && c.B > c.G + 40, yFrom: Height / 2, yTo: Height);
        Assert.True(blue > 100, $"the holder is not drawn in the team colour ({blue} pixels)");
        var (red, _) = pixels.Where(c => c.R > 150 && c.R > c.G + 80 && c.R > c.B + 80);
        Assert.True(red > 100, $"no defender is drawn in the opponents' colour ({red} pixels)");

        // Only the top twelfth, 80 rows, is searched, which keeps white things on the field out of
        // the count.
        var (white, _) = pixels.Where(c => c.R > 235 && c.G > 235 && c.B > 235, yFrom: 0, yTo: Height / 12);
        Assert.True(white > 150, $"the level bar's LEVEL 1 is missing ({white} white pixels at the top)");
    }

    /// <summary>
    /// Shirts opened in both records: the player's team in yellow over its blue, the defenders in pink (the
    /// opponents' red body gives way to a colour clear of the yellow shirt). Without the outfits the field
    /// below the stands holds neither colour, so the pixels are the shirts'.
    /// </summary>
    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void OpenShirtSectionsDressBothTeamsInTheirShirtColours(bool dressed)
    {
        Skip.IfNot(Display.Available, Display.Missing);
        // The settings file has to be in place before the session starts on this folder. The
        // undressed case writes none and shows that the same colour limits find next to nothing on
        // a plain field.
        Directory.CreateDirectory(dataFolder);
        if (dressed)
        {
            File.WriteAllText(Path.Combine(dataFolder, "cheats.json"), """
                {"cheatsEnabled": true,
                 "cheatInPlayerClothing": true, "playerBodyColorIndex": 0, "playerTShirtEnabled": true, "playerTShirtColorIndex": 3,
                 "cheatInOpponentClothing": true, "opponentBodyColorIndex": 1, "opponentTShirtEnabled": true, "opponentTShirtColorIndex": 7}
                """);
        }

        using var session = Start();

        var pixels = Render(session.Scene, frames: 5);

        // Row 528 of 960: the search starts a little below the middle, to leave out the stands and
        // their colours.
        var field = Height * 11 / 20;
        var (yellow, _) = pixels.Where(c => c.R > 190 && c.G > 150 && c.B < 100 && c.R > c.B + 120, yFrom: field, yTo: Height);
        var (pink, _) = pixels.Where(c => c.R > 170 && c.B > 100 && c.G + 20 < c.B && c.R > c.G + 80, yFrom: field, yTo: Height);
        if (dressed)
        {
            Assert.True(yellow > 40, $"the team-mates' yellow shirts are missing ({yellow} pixels)");
            Assert.True(pink > 40, $"the defenders' pink shirts are missing ({pink} pixels)");
        }
        else
        {
            Assert.True(yellow < 10 && pink < 10, $"{yellow} yellow and {pink} pink pixels on a field with no shirts");
        }
    }

    /// <summary>A match level opens on its start screen: the play button low in the middle, the coins at the top.</summary>
    [SkippableTheory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AMatchLevelsStartScreenDrawsItsPlayButtonAndCoinsInsideTheWindow(int width, int height)
    {
        Display.SkipUnlessOpen();
        Directory.CreateDirectory(dataFolder);
        // The cheat opens level 12 directly, so the start screen is reached without playing the
        // levels before it.
        File.WriteAllText(Path.Combine(dataFolder, "cheats.json"), "{\"cheatsEnabled\": true, \"cheatInLevel\": true, \"level\": 12}");
        using var session = Start();

        var pixels = Render(session.Scene, frames: 20, width, height);

        var (green, greenX) = pixels.Where(c => c.G > 170 && c.R < 110 && c.B < 120 && c.G > c.R + 80, yFrom: height / 2, yTo: height);
        Assert.True(green > 2000, $"the play button is missing ({green} pixels)");
        // The button's mean column must fall in the middle fifth of the window: 216 to 324 at a
        // width of 540, 512 to 768 at 1280.
        Assert.InRange(greenX, width * 0.4f, width * 0.6f);
        var (gold, goldX) = pixels.Where(c => c.R > 230 && c.G > 170 && c.G < 225 && c.B < 110, yFrom: 0, yTo: height / 8);
        // The coins are looked for in the top eighth only, 120 rows of 960 or 90 of 720.
        Assert.True(gold > 100, $"the coin bar is missing ({gold} gold pixels at the top)");
        Assert.True(goldX > width / 2f, $"the coin bar is drawn at x = {goldX}, not on the right");
    }

    [SkippableFact]
    public void ATinyWindowDrawsNothingAndHoldsTheGame()
    {
        Display.SkipUnlessOpen();
        using var session = Start();
        var scene = session.Scene;
        using var window = new DesktopWindow(scene, new Log(), Drawers.Create());
        window.Open(Width, Height);
        window.Tick();
        Assert.False(scene.ApplicationPaused);
        // Taken after one ordinary tick, so the count belongs to a running game and any later step
        // would show.
        var frames = scene.Clock.FrameCount;

        Raylib.SetWindowSize(1, 1);
        for (var i = 0; i < 5; i++)
        {
            window.Tick();
        }

        Assert.True(scene.ApplicationPaused);
        // Five ticks passed and the clock did not move: a tick of a window this small does not
        // step the scene.
        Assert.Equal(frames, scene.Clock.FrameCount);

        Raylib.SetWindowSize(Width, Height);
        for (var i = 0; i < 3; i++)
        {
            window.Tick();
        }

        Assert.False(scene.ApplicationPaused);
        Assert.True(scene.Clock.FrameCount > frames);
    }

    [SkippableFact]
    public void AWindowLargerThanTheScreenOpensAtTheScreensSizeAndSaysSo()
    {
        Display.SkipUnlessOpen();
        using var session = Start();
        var sink = new MemoryLogSink();
        var log = new Log();
        log.AddSink(sink);
        using var window = new DesktopWindow(session.Scene, log, Drawers.Create());
        // Larger than any screen in use, so the size has to be cut down; the log must then name
        // the size that was asked for.
        window.Open(20000, 20000);
        window.Tick();

        var monitor = Raylib.GetCurrentMonitor();
        Assert.Equal(Raylib.GetMonitorWidth(monitor), Raylib.GetScreenWidth());
        Assert.Equal(Raylib.GetMonitorHeight(monitor), Raylib.GetScreenHeight());
        Assert.Contains(sink.Entries, e => e.Message.Contains("20000x20000", StringComparison.Ordinal));
    }

    [SkippableFact]
    public void ThePauseKeyHoldsAFlightWhereItIsAndAClickCarriesItOn()
    {
        Skip.IfNot(SyntheticInput.Available, SyntheticInput.Missing);
        Display.SkipUnlessOpen();
        // With autoplay the bot makes the throw, so the disc is in flight without any aiming by
        // the test.
        using var session = Start(autoplay: true);
        var scene = session.Scene;
        using var window = new DesktopWindow(scene, new Log(), Drawers.Create());
        using var player = SyntheticInput.Open();
        window.Open(Width, Height);
        player.MoveTo(Width / 2, Height / 2);
        var disc = ThrownDisc(scene, window);

        player.Press(SyntheticInput.KeySymbol.P);
        TickFor(window, 3);
        player.Release(SyntheticInput.KeySymbol.P);
        // Read only after three ticks with the key down, when the pause has taken hold; taken
        // earlier, the frames before it would count as movement.
        var frames = scene.Clock.FrameCount;
        var time = scene.Clock.Time;
        var position = disc.Transform.Position;
        TickFor(window, 20);

        Assert.True(window.IsPaused);
        Assert.Equal(frames, scene.Clock.FrameCount);
        // Exact equality is right here: a held game does not advance its clock at all, so there is
        // no rounding to allow for.
        Assert.Equal(time, scene.Clock.Time);
        Assert.Equal(position, disc.Transform.Position);

        ClickThrough(player, window);

        Assert.False(window.IsPaused);
        Assert.True(scene.Clock.FrameCount > frames, "the game did not resume");
        Assert.NotEqual(position, disc.Transform.Position);
    }

    [SkippableFact]
    public void LeavingTheWindowHoldsAFlightUntilThePlayerIsBackAndClicks()
    {
        Skip.IfNot(SyntheticInput.Available, SyntheticInput.Missing);
        Display.SkipUnlessOpen();
        using var session = Start(autoplay: true);
        var scene = session.Scene;
        using var window = new DesktopWindow(scene, new Log(), Drawers.Create());
        using var player = SyntheticInput.Open();
        window.Open(Width, Height);
        player.MoveTo(Width / 2, Height / 2);
        // The window is given the focus before the flight, so that taking it away later is a real
        // change for it to notice.
        player.GiveFocusBack();
        var disc = ThrownDisc(scene, window);

        player.TakeFocusAway();
        TickFor(window, 3);
        var frames = scene.Clock.FrameCount;
        var position = disc.Transform.Position;
        // Twenty more ticks without focus must leave both the clock and the disc where the first
        // three left them.
        TickFor(window, 20);

        Assert.True(window.IsPaused, "leaving the window did not pause the game");
        Assert.Equal(frames, scene.Clock.FrameCount);
        Assert.Equal(position, disc.Transform.Position);

        // Coming back shows the notice over the held game; the player's click carries on.
        player.GiveFocusBack();
        TickFor(window, 10);
        // Ten ticks with the focus back and the game is still held: returning is not enough, only
        // the click below resumes it.
        Assert.True(window.IsPaused);
        Assert.Equal(position, disc.Transform.Position);

        ClickThrough(player, window);
        Assert.False(window.IsPaused);
        Assert.NotEqual(position, disc.Transform.Position);
    }

    /// <summary>A click held for two frames, as a player's is, and a few frames for the game to carry on.</summary>
    private static void ClickThrough(SyntheticInput player, DesktopWindow window)
    {
        player.PressButton();
        TickFor(window, 2);
        player.ReleaseButton();
        TickFor(window, 10);
    }

    /// <summary>How the press and the release of a quick click reach the window.</summary>
    public enum QuickClick
    {
        /// <summary>While the window waits between two frames, each seen by a poll of its own.</summary>
        InTwoPolls,

        /// <summary>Both before the window next looks, as a tap on a touchpad does: raylib alone sees nothing.</summary>
        InOnePoll,
    }

    [SkippableTheory]
    [InlineData(QuickClick.InTwoPolls)]
    [InlineData(QuickClick.InOnePoll)]
    public void AClickAndAKeyTapThatEndBeforeTheNextFrameStillCount(QuickClick click)
    {
        Skip.IfNot(SyntheticInput.Available, SyntheticInput.Missing);
        Display.SkipUnlessOpen();
        using var session = Start();
        var scene = session.Scene;
        using var window = new DesktopWindow(scene, new Log(), Drawers.Create());
        using var player = SyntheticInput.Open();
        window.Open(Width, Height);
        player.MoveTo(Width / 2, Height * 2 / 3);
        // The game runs for 30 frames before the click, and the check below makes sure that the
        // disc is still in the hand, so a later throw can only come from the click.
        TickFor(window, 30);
        var disc = scene.FindObjectOfType<Frisbee>()!;
        Assert.False(disc.isThrowed);

        if (click == QuickClick.InOnePoll)
        {
            player.Click();
            // Nothing polls during this wait, so the press and the release are both queued when
            // the window next looks.
            Thread.Sleep(EventDelivery);
        }
        else
        {
            player.PressButton();
            Thread.Sleep(EventDelivery);
            // Polling without a tick lets the window see the press, and then the release, while no
            // frame of the game runs in between.
            window.PollEvents();
            player.ReleaseButton();
            Thread.Sleep(EventDelivery);
            window.PollEvents();
        }

        TickUntilThrown(window, disc);
        Assert.True(disc.isThrowed, "the quick click neither aimed nor threw");

        // The key goes down and up before the next tick, so the pause has to come from a key that
        // is no longer held when the frame starts.
        player.Tap(SyntheticInput.KeySymbol.P);
        Thread.Sleep(EventDelivery);
        TickFor(window, 2);
        Assert.True(window.IsPaused, "the quick tap of P was lost");
    }

    /// <summary>The throw leaves the hand at its clip's release moment, a few frames after the click.</summary>
    private static void TickUntilThrown(DesktopWindow window, Frisbee disc)
    {
        // Stops at the throw or after 60 ticks and does not fail by itself; the caller checks the
        // flag.
        for (var i = 0; i < 60 && !disc.isThrowed; i++)
        {
            window.Tick();
        }
    }

    /// <summary>Lets the bot play until its throw is in the air.</summary>
    private static Frisbee ThrownDisc(Scene scene, DesktopWindow window)
    {
        Frisbee? disc = null;
        // The pattern holds for a missing disc as well as for one not yet thrown, so the loop also
        // waits while the scene has none. The limit of 900 ticks turns a bot that never throws
        // into a failed test instead of an endless one.
        for (var i = 0; i < 900 && disc is not { isThrowed: true }; i++)
        {
            window.Tick();
            disc = scene.FindObjectOfType<Frisbee>();
        }

        Assert.True(disc is { isThrowed: true }, "the bot never threw");
        // One more frame after the release, so that callers start from a disc already on its way.
        window.Tick();
        return disc;
    }

    private static void TickFor(DesktopWindow window, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            window.Tick();
        }
    }

    /// <summary>
    /// The fixed seed gives each run the same random choices, and the session's text output is
    /// dropped. Null for the points leaves the bot out. The caller disposes of the session.
    /// </summary>
    private GameSession Start(bool autoplay = false) =>
        GameSession.Start(new LaunchOptions { DataDirectory = dataFolder, Seed = 3, AutoplayPoints = autoplay ? 5 : null }, TextWriter.Null);

    private static ScreenPixels Render(Scene scene, int frames, int width = Width, int height = Height)
    {
        var path = Path.Combine(Path.GetTempPath(), $"huck-window-test-{Guid.NewGuid():N}.png");
        using (var window = new DesktopWindow(scene, new Log(), Drawers.Create()))
        {
            window.Open(width, height);
            // Counts from 1 because the saving tick below is the last of the frames: 5 means four
            // plain ticks and one that saves.
            for (var i = 1; i < frames; i++)
            {
                window.Tick();
            }

            // The window is closed when this block ends, before the picture is loaded, so the
            // checks need only the file.
            Assert.True(window.Tick(path), "the frame could not be saved");
        }

        try
        {
            return ScreenPixels.Load(path);
        }
        finally
        {
            // The picture has a name of its own in the temporary folder and is removed even when
            // loading it fails.
            File.Delete(path);
        }
    }
}
