using System.Diagnostics;
using System.Numerics;
using Huck.Desktop.Audio;
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Input;
using Huck.Engine.Ui;
using Raylib_cs;

namespace Huck.Desktop.Hosting;

/// <summary>
/// The program's window and its loop: input in, one scene frame, sound, then every drawer in order.
/// A minimised or tiny window draws nothing and holds the game; leaving the window or the pause key (P)
/// holds it under "PAUSED" until the player comes back; F11 toggles fullscreen; Escape is the game's
/// "back", and when nothing in the game takes it the window asks before quitting; Enter and Space are the
/// game's confirm keys.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    /// <summary>How the game's window is made; the benchmarks open theirs the same way.</summary>
    public const ConfigFlags WindowFlags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;

    private const string Title = "Huck";
    private const int MinimumDrawableSize = 2;
    private const double PollInterval = 0.001;
    private static readonly TimeSpan DisplayWait = TimeSpan.FromSeconds(5);

    private readonly Scene scene;
    private readonly Log log;
    private readonly IReadOnlyList<ISceneDrawer> drawers;
    private readonly QuitPrompt quitPrompt = new();
    private readonly PauseOverlay pauseOverlay = new();
    private readonly PolledInput polled = new();

    // The quit prompt and the pause notice read input of their own, so that clicks on them while the
    // game is held never reach the game.
    private readonly InputState overlayInput = new();
    private readonly Stopwatch pace = new();
    private double frameSeconds;
    private double nextFrameDue;
    private readonly bool pauseWhenLeft;
    private AudioOutput? audio;
    private DisplayButtonPresses? displayPresses;
    private IDisposable? displayHold;
    private bool hasBeenFocused;
    private bool isOpen;
    private bool gameHeld;
    private bool playerLeft;

    /// <param name="pauseWhenLeft">False for a bot's run, which plays on while the developer works elsewhere.</param>
    public DesktopWindow(Scene scene, Log log, IReadOnlyList<ISceneDrawer> drawers, bool pauseWhenLeft = true)
    {
        this.scene = scene;
        this.log = log;
        this.drawers = drawers;
        this.pauseWhenLeft = pauseWhenLeft;
    }

    /// <summary>The player paused the game, or left the window and has not resumed yet.</summary>
    public bool IsPaused => pauseOverlay.IsOpen;

    /// <summary>The pace the game asked for, or 60 frames a second when it asked for none.</summary>
    private int FrameRateCap => scene.Clock.TargetFrameRate > 0 ? scene.Clock.TargetFrameRate : 60;

    /// <summary>Frames presented so far.</summary>
    public int FramesPresented { get; private set; }

    /// <summary>
    /// Creates the bare window as Open does, before there is a game to show in it, so that a start can open
    /// it while the scene builds; Open then takes it over. Null when it cannot, and Open says why. The
    /// hold on the display it returns is the caller's to release after the window has closed.
    /// </summary>
    public static IDisposable? TryCreateEarly(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(WindowFlags);
        var hold = DisplayProbe.HoldDisplay(DisplayWait);
        if (hold is null)
        {
            return null;
        }

        Raylib.InitWindow(width, height, Title);
        if (Raylib.IsWindowReady())
        {
            return hold;
        }

        hold.Dispose();
        return null;
    }

    /// <summary>Opens the window (or takes over the one made early), the sound device and every drawer's resources.</summary>
    public void Open(int width, int height, bool capFrameRate = true)
    {
        if (!Raylib.IsWindowReady())
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(WindowFlags);
            displayHold = DisplayProbe.HoldDisplay(DisplayWait)
                ?? throw new WindowUnavailableException("There is no display to open a window on. Use --headless to run without one.");

            Raylib.InitWindow(width, height, Title);
            if (!Raylib.IsWindowReady())
            {
                throw new WindowUnavailableException("No window could be opened. Use --headless to run without one.");
            }
        }

        FitToScreen(width, height);
        displayPresses = DisplayButtonPresses.Open();
        Raylib.SetExitKey(KeyboardKey.Null);
        // The window paces itself rather than raylib, so that it can poll events while it waits.
        Raylib.SetTargetFPS(0);
        frameSeconds = capFrameRate ? 1.0 / FrameRateCap : 0;
        pace.Restart();
        isOpen = true;
        audio = new AudioOutput(log);
        audio.Open();
        foreach (var drawer in drawers)
        {
            drawer.Load();
        }

        var overlayFont = Path.Combine(Drawers.FontsFolder, "Nunito-ExtraBold.ttf");
        quitPrompt.Load(overlayFont);
        pauseOverlay.Load(overlayFont);
    }

    /// <summary>Runs until the window closes, the frame count is reached or the player quits; returns the exit code.</summary>
    public int Run(LaunchOptions options, Func<bool>? stop = null)
    {
        Open(options.WindowWidth, options.WindowHeight);
        var exitCode = 0;
        while (!ShouldClose && !(stop?.Invoke() ?? false))
        {
            var lastFrame = options.Frames is { } limit && FramesPresented + 1 >= limit;
            var screenshot = lastFrame ? options.ScreenshotPath : null;
            if (!Tick(screenshot) && screenshot is not null)
            {
                exitCode = 1;
            }

            if (options.Frames is { } frames && FramesPresented >= frames)
            {
                break;
            }
        }

        return exitCode;
    }

    public bool ShouldClose => Raylib.WindowShouldClose() || quitPrompt.QuitChosen;

    /// <summary>
    /// One pass of the loop. With a path, the frame drawn is also saved there as a PNG; false when that
    /// failed. A window with nothing to draw into only keeps its events flowing while the game is held,
    /// and presents nothing.
    /// </summary>
    public bool Tick(string? screenshotPath = null)
    {
        if (polled.WasPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (!UpdatePause(width, height))
        {
            HoldGame(true);
            polled.Clear();
            PollEvents();
            Raylib.WaitTime(0.05);
            return true;
        }

        ReadInput(overlayInput, width, height);
        var rawDelta = Raylib.GetFrameTime();
        // The frame whose click resumes the game is not also the game's: that click was the pause's.
        var heldBefore = quitPrompt.IsOpen || pauseOverlay.IsOpen;
        if (!quitPrompt.IsOpen)
        {
            pauseOverlay.Update(overlayInput, polled.WasPressed(KeyboardKey.P) && !TypingInAField());
        }

        HoldGame(heldBefore || pauseOverlay.IsOpen);
        if (gameHeld)
        {
            quitPrompt.Update(overlayInput, overlayInput.ConfirmPressed, width, height);
        }
        else
        {
            ReadInput(scene.Input, width, height);
            scene.RunFrame(rawDelta);
            quitPrompt.Update(scene.Input, scene.Input.ConfirmPressed, width, height);
        }

        audio?.PlayPending(scene.Audio);

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        foreach (var drawer in drawers)
        {
            drawer.Draw(scene, width, height);
        }

        pauseOverlay.Draw(width, height);
        quitPrompt.Draw(width, height);
        var saved = screenshotPath is null || Screenshot.Save(screenshotPath, log);
        polled.Clear();
        Raylib.EndDrawing();
        scene.Input.EndFrame();
        overlayInput.EndFrame();
        FramesPresented++;
        if (FramesPresented == 1)
        {
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            log.Info($"First frame presented {sinceStart.TotalMilliseconds:F0} ms after the process started.");
        }

        WaitForNextFrame();
        return saved;
    }

    public void Dispose()
    {
        if (isOpen)
        {
            foreach (var drawer in drawers)
            {
                drawer.Dispose();
            }

            quitPrompt.Dispose();
            pauseOverlay.Dispose();
            audio?.Dispose();
            displayPresses?.Dispose();
            displayPresses = null;
            Raylib.CloseWindow();
            isOpen = false;
        }

        displayHold?.Dispose();
        displayHold = null;
    }

    /// <summary>The screen is only known once the window is open, so a window too large for it shrinks after opening.</summary>
    private void FitToScreen(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screenWidth = Raylib.GetMonitorWidth(monitor);
        var screenHeight = Raylib.GetMonitorHeight(monitor);
        var (fittedWidth, fittedHeight) = WindowFit.ToScreen(width, height, screenWidth, screenHeight);
        if (fittedWidth != width || fittedHeight != height)
        {
            Raylib.SetWindowSize(fittedWidth, fittedHeight);
            Raylib.SetWindowPosition(0, 0);
            log.Info($"A {width}x{height} window does not fit on the {screenWidth}x{screenHeight} screen; it opens at {fittedWidth}x{fittedHeight}.");
        }
    }

    /// <summary>
    /// Reports pause changes to the game and leaves it paused for the player's return; false while there
    /// is nothing to draw into.
    /// </summary>
    private bool UpdatePause(int width, int height)
    {
        var minimised = Raylib.IsWindowMinimized();
        var drawable = !minimised && width >= MinimumDrawableSize && height >= MinimumDrawableSize;
        var focused = Raylib.IsWindowFocused();
        // Some window systems start a window unfocused; only a focus we had and lost counts as a pause.
        hasBeenFocused |= focused;
        var left = pauseWhenLeft && (minimised || (hasBeenFocused && !focused));
        if (left && !playerLeft)
        {
            pauseOverlay.Open();
        }

        playerLeft = left;
        scene.SetApplicationPaused(!drawable || left);
        return drawable;
    }

    /// <summary>Holds or releases the game's time and the sounds it was playing.</summary>
    private void HoldGame(bool held)
    {
        if (held == gameHeld)
        {
            return;
        }

        gameHeld = held;
        if (held)
        {
            audio?.PauseAll();
        }
        else
        {
            audio?.ResumeAll();
        }
    }

    /// <summary>A "p" typed into a text field is a letter, not the pause key.</summary>
    private bool TypingInAField() => scene.FindObjectOfType<UiEventSystem>()?.FocusedField is not null;

    /// <summary>Gathers what the frame's wait brought (EndDrawing has just polled), polling on until the next frame is due.</summary>
    private void WaitForNextFrame()
    {
        polled.Collect(displayPresses?.Take() ?? 0);
        var now = pace.Elapsed.TotalSeconds;
        // A frame that ran late starts the pace afresh rather than rushing the next ones to catch up.
        nextFrameDue = Math.Max(nextFrameDue + frameSeconds, now);
        while (pace.Elapsed.TotalSeconds < nextFrameDue - PollInterval)
        {
            Thread.Sleep(TimeSpan.FromSeconds(PollInterval));
            PollEvents();
        }
    }

    /// <summary>Takes in the window's events now; the loop does this while it waits for the next frame.</summary>
    public void PollEvents()
    {
        Raylib.PollInputEvents();
        polled.Collect(displayPresses?.Take() ?? 0);
    }

    private void ReadInput(InputState input, int width, int height)
    {
        input.SetScreenSize(new Vector2(width, height));
        input.SetPointerInWindow(Raylib.IsCursorOnScreen());
        input.SamplePointer(
            Raylib.GetMousePosition(),
            polled.PointerWentDown,
            polled.PointerWentUp,
            Raylib.IsMouseButtonDown(MouseButton.Left));
        for (var i = 0; i < polled.Typed.Count; i++)
        {
            input.AddTypedCharacter(polled.Typed[i]);
        }

        for (var i = 0; i < polled.Backspaces; i++)
        {
            input.AddBackspace();
        }

        if (polled.WasPressed(KeyboardKey.Escape))
        {
            input.PressBack();
        }

        if (polled.WasPressed(KeyboardKey.Enter) || polled.WasPressed(KeyboardKey.KpEnter))
        {
            input.PressConfirm();
        }

        if (polled.WasPressed(KeyboardKey.Space))
        {
            input.PressSpace();
        }
    }
}
