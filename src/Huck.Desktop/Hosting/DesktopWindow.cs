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
public sealed class DesktopWindow
{
    private const int MinimumDrawableSize = 2;

    private readonly Scene scene;
    private readonly Log log;
    private readonly IReadOnlyList<ISceneDrawer> drawers;
    private readonly QuitPrompt quitPrompt = new();
    private bool hasBeenFocused;
    private bool focusLost;

    public DesktopWindow(Scene scene, Log log, IReadOnlyList<ISceneDrawer> drawers)
    {
        this.scene = scene;
        this.log = log;
        this.drawers = drawers;
    }

    /// <summary>Runs until the window closes, the frame count is reached or the player quits; returns the exit code.</summary>
    public int Run(LaunchOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Huck");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        using var audio = new AudioOutput(log);
        audio.Open();
        foreach (var drawer in drawers)
        {
            drawer.Load();
        }

        var exitCode = 0;
        var frame = 0;
        try
        {
            while (!Raylib.WindowShouldClose() && !quitPrompt.QuitChosen)
            {
                if (Raylib.IsKeyPressed(KeyboardKey.F11))
                {
                    Raylib.ToggleBorderlessWindowed();
                }

                var width = Raylib.GetScreenWidth();
                var height = Raylib.GetScreenHeight();
                if (!UpdatePause(width, height))
                {
                    // Nothing to draw into: keep the events flowing and the game held.
                    Raylib.PollInputEvents();
                    Raylib.WaitTime(0.05);
                    continue;
                }

                ReadInput(width, height);
                var rawDelta = Raylib.GetFrameTime();
                if (!quitPrompt.IsOpen)
                {
                    scene.RunFrame(rawDelta);
                }

                quitPrompt.Update(scene.Input);
                audio.PlayPending(scene.Audio);

                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                foreach (var drawer in drawers)
                {
                    drawer.Draw(scene, width, height);
                }

                quitPrompt.Draw(width, height);
                frame++;
                if (frame == 1)
                {
                    var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
                    log.Info($"First frame presented {sinceStart.TotalMilliseconds:F0} ms after the process started.");
                }

                var lastFrame = options.Frames is { } limit && frame >= limit;
                if (lastFrame && options.ScreenshotPath is not null && !Screenshot.Save(options.ScreenshotPath, log))
                {
                    exitCode = 1;
                }

                Raylib.EndDrawing();
                scene.Input.EndFrame();
                if (lastFrame)
                {
                    break;
                }
            }
        }
        finally
        {
            foreach (var drawer in drawers)
            {
                drawer.Dispose();
            }

            audio.Dispose();
            Raylib.CloseWindow();
        }

        return exitCode;
    }

    /// <summary>Reports pause changes to the game; false while there is nothing to draw into.</summary>
    private bool UpdatePause(int width, int height)
    {
        var drawable = !Raylib.IsWindowMinimized() && width >= MinimumDrawableSize && height >= MinimumDrawableSize;
        var focused = Raylib.IsWindowFocused();
        // Some window systems start a window unfocused; only a focus we had and lost counts as a pause.
        hasBeenFocused |= focused;
        focusLost = hasBeenFocused && !focused;
        scene.SetApplicationPaused(!drawable || focusLost);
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
