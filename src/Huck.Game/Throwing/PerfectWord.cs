using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Throwing;

/// <summary>
/// The word that pops up where the disc slipped past a defender: it fades in, holds for a moment of real
/// time and fades out. The word's object keeps the world point above the defender, which the check against
/// words on top of each other compares; its body is a label on the word canvas, pinned where that point
/// showed at the moment it appeared and kept whole inside the view, so the camera moving on cuts nothing
/// off. Words come from a pool and go back to it by turning inactive, so an inactive word is gone; a word
/// that would stand on top of a live one is not shown at all.
/// </summary>
public sealed class PerfectWord : Component
{
    public string[] words = Array.Empty<string>();
    public SceneObject? body;
    public Text? text;

    /// <summary>A dark copy of the word just behind it, so gold reads on the light grass and the sky alike; it fades with the word.</summary>
    public Text? shadow;
    public Color shadowColor;
    public Color startColor;
    public Color appearColor;
    public Color disappearColor;
    public float yOffset = 5;
    public float animTimerStage1 = 0.5f;
    public float animTimerPause = 0.2f;
    public float animTimerStage2 = 0.5f;
    public float minDistance = 1;

    /// <summary>Canvas units kept clear between the word and the top and side edges of the view.</summary>
    public float screenMargin = 40;

    /// <summary>Canvas units kept clear above the bottom edge of the view, where the fever gauge sits in its corner.</summary>
    public float bottomMargin = 40;

    private GameData? gameData;
    private RectTransform? bodyRect;
    private BlinkStage stage;
    private float stageTime;
    private double holdEnd;

    private enum BlinkStage
    {
        FadeIn,
        Hold,
        FadeOut,
    }

    public string RandomWord => words.Length == 0 ? string.Empty : words[Scene.Random.Range(0, words.Length)];

    /// <summary>A word still showing: neither back in its pool nor destroyed.</summary>
    public static bool IsLive(SceneObject word) => !word.IsDestroyed && word.ActiveInHierarchy;

    private GameData Data => gameData ?? throw new InvalidOperationException("A perfect word needs the scene's GameData.");

    /// <summary>
    /// Shows a word where the point above the given one shows now and starts its blink, unless a live word
    /// stands closer than <see cref="minDistance"/> to the point; false when it was not shown.
    /// </summary>
    public bool Appear(Vector3 at)
    {
        var live = Data.CurrentPerfectWords;
        var duplicate = false;
        for (var i = live.Count - 1; i >= 0; i--)
        {
            // Words that are gone are dropped here, so the list never holds more than the words on show.
            if (!IsLive(live[i]))
            {
                live.RemoveAt(i);
            }
            else if (Vector3.Distance(at, live[i].Transform.Position) < minDistance)
            {
                duplicate = true;
            }
        }

        if (duplicate)
        {
            return false;
        }

        Transform.Position = at + new Vector3(0f, yOffset, 0f);
        SceneObject.SetActive(true);
        live.Add(SceneObject);
        PinOnScreen(Transform.Position);
        var word = RandomWord;
        if (text is not null)
        {
            text.Value = word;
        }

        if (shadow is not null)
        {
            shadow.Value = word;
        }

        SetColour(startColor);
        stage = BlinkStage.FadeIn;
        stageTime = 0f;
        return true;
    }

    /// <summary>The pivot that keeps a rectangle of the given size whole inside the room; a room too small for it centres it.</summary>
    private static Vector2 KeepInside(Vector2 point, Vector2 size, UiRect room) =>
        new(Keep(point.X, size.X * 0.5f, room.X, room.XMax), Keep(point.Y, size.Y * 0.5f, room.Y, room.YMax));

    private static float Keep(float at, float half, float low, float high) =>
        high - low >= 2f * half ? Math.Clamp(at, low + half, high - half) : (low + high) * 0.5f;

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        bodyRect = body?.GetComponent<RectTransform>();
    }

    /// <summary>
    /// Projected once, as the word appears: from then on it stays where the player saw it, whatever the camera
    /// does. A point behind the camera would project mirrored, so that word shows at the bottom of the view,
    /// nearest to where it happened.
    /// </summary>
    private void PinOnScreen(Vector3 world)
    {
        if (bodyRect is not { } rect)
        {
            return;
        }

        var screen = Scene.Input.ScreenSize;
        var frame = UiLayout.FrameOf(rect.SceneObject, screen);
        var point = new Vector2(frame.Size.X * 0.5f, 0f);
        if (Scene.Renderables.MainCamera is { } camera)
        {
            var projected = camera.WorldToScreenPoint(world, screen);
            if (projected.Z > camera.NearClip)
            {
                point = frame.ScreenToCanvas(new Vector2(projected.X, projected.Y));
            }
        }

        var area = frame.Size;
        var room = new UiRect(screenMargin, bottomMargin, area.X - 2f * screenMargin, area.Y - screenMargin - bottomMargin);
        rect.SetCanvasPosition(KeepInside(point, rect.SizeDelta, room));
    }

    /// <summary>One frame of the blink: in over game time, a hold in real time (slow motion does not stretch it), out over game time.</summary>
    protected override void Update()
    {
        var clock = Scene.Clock;
        switch (stage)
        {
            case BlinkStage.FadeIn:
                stageTime += clock.DeltaTime;
                SetColour(Interpolation.Lerp(startColor, appearColor, stageTime / animTimerStage1));
                if (stageTime >= animTimerStage1)
                {
                    stage = BlinkStage.Hold;
                    holdEnd = clock.RealTime + animTimerPause;
                }

                break;
            case BlinkStage.Hold when clock.RealTime >= holdEnd:
                stage = BlinkStage.FadeOut;
                stageTime = 0f;
                FadeOut(clock.DeltaTime);
                break;
            case BlinkStage.FadeOut:
                FadeOut(clock.DeltaTime);
                break;
        }
    }

    /// <summary>The word goes back to its pool once faded.</summary>
    private void FadeOut(float deltaTime)
    {
        stageTime += deltaTime;
        SetColour(Interpolation.Lerp(appearColor, disappearColor, stageTime / animTimerStage2));
        if (stageTime >= animTimerStage2)
        {
            Data.CurrentPerfectWords.Remove(SceneObject);
            SceneObject.SetActive(false);
        }
    }

    private void SetColour(Color colour)
    {
        if (text is not null)
        {
            text.Color = colour;
        }

        if (shadow is not null)
        {
            shadow.Color = shadowColor.WithAlpha(shadowColor.A * colour.A);
        }
    }
}
