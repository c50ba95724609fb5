using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.Core;

namespace Huck.Game.Throwing;

/// <summary>
/// The word that floats up where the disc slipped past a defender: it fades in, holds for a moment of real
/// time and fades out. Words come from a pool and go back to it by turning inactive, so an inactive word is
/// gone; a word that would stand on top of a live one is not shown at all.
/// </summary>
public sealed class PerfectWord : Component
{
    public string[] words = Array.Empty<string>();
    public SceneObject? body;
    public TextMesh? textMesh;
    public Color startColor;
    public Color appearColor;
    public Color disappearColor;
    public float yOffset = 5;
    public float animTimerStage1 = 0.5f;
    public float animTimerPause = 0.2f;
    public float animTimerStage2 = 0.5f;
    public float minDistance = 1;

    private GameData? gameData;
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
    /// Shows a word floating above the given point and starts its blink, unless a live word stands closer
    /// than <see cref="minDistance"/> to the point; false when it was not shown.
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
        if (textMesh is not null)
        {
            textMesh.Text = RandomWord;
        }

        SetColour(startColor);
        stage = BlinkStage.FadeIn;
        stageTime = 0f;
        return true;
    }

    protected override void Awake() => gameData = GameData.Instance(Scene);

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
        if (textMesh is not null)
        {
            textMesh.Color = colour;
        }
    }
}
