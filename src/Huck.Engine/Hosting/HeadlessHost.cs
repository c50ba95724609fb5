using System.Numerics;
using Huck.Engine.Audio;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Engine.Hosting;

/// <summary>
/// Plays a scene with no window, for tests: whole frames at a fixed unscaled 1/60 s, with pointer presses,
/// drags, releases and typing injected at screen points (pixels, origin top-left). What is injected
/// between two steps arrives in the next frame, so a press and a release queued together land in one frame.
/// Same seed and same inputs give the same results.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    private Vector2 pointer;
    private bool held;
    private bool pendingDown;
    private bool pendingUp;
    private string pendingText = string.Empty;
    private int pendingBackspaces;
    private bool pendingBack;
    private bool pendingConfirm;
    private bool pendingSpace;

    public HeadlessHost(Scene scene, Vector2? screenSize = null)
    {
        Scene = scene;
        scene.Input.SetScreenSize(screenSize ?? new Vector2(1080f, 1920f));
    }

    public Scene Scene { get; }

    public Vector2 ScreenSize => Scene.Input.ScreenSize;

    /// <summary>Hears the sounds each frame asked for, as a sound device would play them, before they are dropped.</summary>
    public Action<IReadOnlyList<SoundCue>>? Speaker { get; set; }

    public void PointerDown(Vector2 screenPoint)
    {
        pointer = screenPoint;
        pendingDown = true;
    }

    public void PointerMove(Vector2 screenPoint) => pointer = screenPoint;

    public void PointerUp(Vector2 screenPoint)
    {
        pointer = screenPoint;
        pendingUp = true;
    }

    /// <summary>Presses at a point for the next frame and releases it on the frame after.</summary>
    public void Tap(Vector2 screenPoint)
    {
        PointerDown(screenPoint);
        Step();
        PointerUp(screenPoint);
        Step();
    }

    /// <summary>
    /// Presses and releases at the centre of the named active UI object, as a player would, so the
    /// click goes through hit testing; false when there is no such object on screen.
    /// </summary>
    public bool Click(string objectName)
    {
        if (Scene.Find(objectName)?.GetComponent<RectTransform>() is not { } rect)
        {
            return false;
        }

        var r = rect.GetScreenRect();
        Tap(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f));
        return true;
    }

    public void Type(string text) => pendingText += text;

    public void Backspace(int count = 1) => pendingBackspaces += count;

    public void Back() => pendingBack = true;

    /// <summary>The Enter key.</summary>
    public void Enter() => pendingConfirm = true;

    /// <summary>The space bar, as a keyboard sends it: the key and its character.</summary>
    public void Space()
    {
        pendingSpace = true;
        pendingText += ' ';
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunOneFrame();
        }
    }

    /// <summary>Runs whole frames until at least this many unscaled seconds have gone by.</summary>
    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    /// <summary>Runs frames until the condition holds; false if it never did within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maximumFrames = 6000)
    {
        for (var i = 0; i < maximumFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            RunOneFrame();
        }

        return condition();
    }

    private void RunOneFrame()
    {
        var input = Scene.Input;
        held = pendingDown ? !pendingUp : held && !pendingUp;
        input.SetPointer(pointer, pendingDown, held, pendingUp);
        foreach (var c in pendingText)
        {
            input.AddTypedCharacter(c);
        }

        for (var i = 0; i < pendingBackspaces; i++)
        {
            input.AddBackspace();
        }

        if (pendingBack)
        {
            input.PressBack();
        }

        if (pendingConfirm)
        {
            input.PressConfirm();
        }

        if (pendingSpace)
        {
            input.PressSpace();
        }

        pendingDown = pendingUp = pendingBack = pendingConfirm = pendingSpace = false;
        pendingText = string.Empty;
        pendingBackspaces = 0;
        Scene.RunFrame(FrameSeconds);
        if (Scene.Audio.Pending.Count > 0)
        {
            Speaker?.Invoke(Scene.Audio.Pending);
        }

        Scene.Audio.ClearPending();
        input.EndFrame();
    }
}
