using System.Diagnostics;
using System.Numerics;
using Huck.Desktop.Audio;
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Raylib_cs;

namespace Huck.Desktop.Hosting;

/// <summary>
/// The program's window and its loop: input in, one scene frame, sound, then every drawer in order.
/// A minimised or tiny window draws nothing and holds the game; F11 toggles fullscreen; Escape is the
/// game's "back", and when nothing in the game takes it the window asks before quitting.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    /// <summary>How the game's window is made; the benchmarks open theirs the same way.</summary>
    public const ConfigFlags WindowFlags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;

    private const int MinimumDrawableSize = 2;
    private static readonly TimeSpan DisplayWait = TimeSpan.FromSeconds(5);

    private readonly Scene scene;
    private readonly Log log;
    private readonly IReadOnlyList<ISceneDrawer> drawers;
    private readonly QuitPrompt quitPrompt = new();
    private AudioOutput? audio;
    private IDisposable? displayHold;
    private bool hasBeenFocused;
    private bool isOpen;

    public DesktopWindow(Scene scene, Log log, IReadOnlyList<ISceneDrawer> drawers)
    {
        this.scene = scene;
        this.log = log;
        this.drawers = drawers;
    }

    /// <summary>The pace the game asked for, or 60 frames a second when it asked for none.</summary>
    private int FrameRateCap => scene.Clock.TargetFrameRate > 0 ? scene.Clock.TargetFrameRate : 60;

    /// <summary>Frames presented so far.</summary>
    public int FramesPresented { get; private set; }

    /// <summary>Opens the window, the sound device and every drawer's resources.</summary>
    public void Open(int width, int height, bool capFrameRate = true)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(WindowFlags);
        displayHold = DisplayProbe.HoldDisplay(DisplayWait)
            ?? throw new WindowUnavailableException("There is no display to open a window on. Use --headless to run without one.");

        Raylib.InitWindow(width, height, "Huck");
        if (!Raylib.IsWindowReady())
        {
            throw new WindowUnavailableException("No window could be opened. Use --headless to run without one.");
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(capFrameRate ? FrameRateCap : 0);
        isOpen = true;
        audio = new AudioOutput(log);
        audio.Open();
        foreach (var drawer in drawers)
        {
            drawer.Load();
        }

        quitPrompt.Load(Path.Combine(Drawers.FontsFolder, "Nunito-ExtraBold.ttf"));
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
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (!UpdatePause(width, height))
        {
            Raylib.PollInputEvents();
            Raylib.WaitTime(0.05);
            return true;
        }

        ReadInput(width, height);
        var rawDelta = Raylib.GetFrameTime();
        if (!quitPrompt.IsOpen)
        {
            scene.RunFrame(rawDelta);
        }

        quitPrompt.Update(scene.Input, Raylib.IsKeyPressed(KeyboardKey.Enter), width, height);
        audio?.PlayPending(scene.Audio);

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        foreach (var drawer in drawers)
        {
            drawer.Draw(scene, width, height);
        }

        quitPrompt.Draw(width, height);
        var saved = screenshotPath is null || Screenshot.Save(screenshotPath, log);
        Raylib.EndDrawing();
        scene.Input.EndFrame();
        FramesPresented++;
        if (FramesPresented == 1)
        {
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            log.Info($"First frame presented {sinceStart.TotalMilliseconds:F0} ms after the process started.");
        }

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
            audio?.Dispose();
            Raylib.CloseWindow();
            isOpen = false;
        }

        displayHold?.Dispose();
        displayHold = null;
    }

    /// <summary>Reports pause changes to the game; false while there is nothing to draw into.</summary>
    private bool UpdatePause(int width, int height)
    {
        var drawable = !Raylib.IsWindowMinimized() && width >= MinimumDrawableSize && height >= MinimumDrawableSize;
        var focused = Raylib.IsWindowFocused();
        // Some window systems start a window unfocused; only a focus we had and lost counts as a pause.
        hasBeenFocused |= focused;
        scene.SetApplicationPaused(!drawable || (hasBeenFocused && !focused));
        return drawable;
    }

    private void ReadInput(int width, int height)
    {
        var input = scene.Input;
        input.SetScreenSize(new Vector2(width, height));
        input.SetPointer(
            Raylib.GetMousePosition(),
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left));
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c <= char.MaxValue)
            {
                input.AddTypedCharacter((char)c);
            }
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            input.AddBackspace();
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            input.PressBack();
        }
    }
}
