using System.Numerics;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
using Huck.Game.Tests.Play;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Throwing;

public sealed class PerfectWordTests : IDisposable
{
    private static readonly Vector3 Trigger = new(2f, 0f, 40f);
    private readonly PlayWorld play = new();

    private PerfectWordPool Pool => play.World.Scene.FindObjectOfType<PerfectWordPool>()!;

    private Camera Camera => play.World.Scene.Renderables.MainCamera!;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(1f, 30, 12, 30)]
    [InlineData(0.5f, 60, 12, 60)] // slow motion stretches the fades but not the hold
    public void AWordFadesInInGameTimeHoldsInRealTimeAndFadesOut(float timeScale, int inFrames, int holdFrames, int outFrames)
    {
        play.World.Scene.Clock.TimeScale = timeScale;
        Assert.True(Pool.Spawn(Trigger));
        var word = play.Data.CurrentPerfectWords[0].GetComponent<PerfectWord>()!;
        Assert.Equal(Trigger + new Vector3(0f, word.yOffset, 0f), word.Transform.Position);
        Assert.Contains(word.text!.Value, word.words);
        Assert.Equal(word.text.Value, word.shadow!.Value);

        play.Host.Step(inFrames / 2);
        Assert.Equal(0.5f, word.text.Color.A, 1);
        Assert.Equal(word.shadowColor.A * word.text.Color.A, word.shadow.Color.A, 4);
        play.Host.Step(inFrames / 2 + holdFrames - 1);
        Assert.Equal(1f, word.text.Color.A);
        Assert.Equal(word.shadowColor.A, word.shadow.Color.A);
        play.Host.Step(outFrames - 1);
        Assert.True(word.SceneObject.ActiveSelf);
        play.Host.Step(3); // a frame to spare for the rounding of the summed frame times
        Assert.False(word.SceneObject.ActiveSelf);
        Assert.Empty(play.Data.CurrentPerfectWords);
    }

    [Theory]
    [InlineData(0f, 0f, true)] // the live word has risen out of the way
    [InlineData(5f, 0.5f, false)]
    [InlineData(5f, 1.5f, true)]
    public void AWordTooCloseToALiveOneIsNotShown(float up, float along, bool shown)
    {
        Assert.True(Pool.Spawn(Trigger));
        Assert.Equal(shown, Pool.Spawn(Trigger + new Vector3(0f, up, along)));
        Assert.Equal(shown ? 2 : 1, play.Data.CurrentPerfectWords.Count);
    }

    [Fact]
    public void TheListHoldsOnlyWordsOnShowHoweverManyAreAskedFor()
    {
        for (var i = 0; i < 200; i++)
        {
            Pool.Spawn(Trigger + new Vector3(0f, 0f, i % 7));
            play.Host.Step(3);
            Assert.InRange(play.Data.CurrentPerfectWords.Count, 0, Pool.Count);
        }

        // Words put away from outside are dropped at the next check too.
        play.Core.RemovePerfectWords();
        Assert.True(Pool.Spawn(Trigger));
        Assert.Single(play.Data.CurrentPerfectWords);
    }

    /// <summary>
    /// Triggers placed by the camera: in the view, past each edge, above it, below its bottom-left corner and
    /// behind the camera, in a portrait and a landscape window. Whatever the camera saw, the whole word shows
    /// with its margins clear, above the fever gauge in the bottom corner.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, -3f, 20f)]
    [InlineData(540, 960, -60f, 0f, 20f)]
    [InlineData(540, 960, 60f, -4f, 30f)]
    [InlineData(540, 960, 5f, 40f, 25f)]
    [InlineData(540, 960, -12f, -20f, 20f)]
    [InlineData(540, 960, 2f, 0f, -10f)]
    [InlineData(1280, 720, 0f, -3f, 20f)]
    [InlineData(1280, 720, -80f, 0f, 20f)]
    [InlineData(1280, 720, 80f, -40f, 30f)]
    [InlineData(1280, 720, -5f, 30f, 25f)]
    [InlineData(1280, 720, -40f, -20f, 20f)]
    [InlineData(1280, 720, 2f, 0f, -10f)]
    public void AWordShowsWholeInsideTheViewAboveTheFeverGaugeWhereverItWasTriggered(int width, int height, float right, float up, float ahead)
    {
        var screen = new Vector2(width, height);
        play.World.Scene.Input.SetScreenSize(screen);
        var fever = play.World.Scene.FindObjectOfType<FeverGainUI>()!;
        fever.ActivateTab();
        play.Host.Step(30);

        Assert.True(Pool.Spawn(FromCamera(right, up, ahead)));

        var word = LiveWord();
        var rect = word.body!.GetComponent<RectTransform>()!;
        var shown = rect.GetScreenRect();
        var scale = UiLayout.FrameOf(rect.SceneObject, screen).Scale;
        var margin = word.screenMargin * scale;
        var bottom = height - word.bottomMargin * scale;
        Assert.True(shown.X >= margin - 0.5f && shown.XMax <= width - margin + 0.5f, $"{shown} is cut off across {width} pixels");
        Assert.True(shown.Y >= margin - 0.5f && shown.YMax <= bottom + 0.5f, $"{shown} is cut off down {height} pixels");
        var gauge = fever.blueCircle!.GetComponent<RectTransform>()!.GetScreenRect();
        Assert.True(shown.YMax < gauge.Y, $"{shown} runs into the fever gauge at {gauge}");

        // A word the camera saw whole shows right where its point was.
        var seen = Camera.WorldToScreenPoint(word.Transform.Position, screen);
        var inside = new UiRect(margin + shown.Width / 2f, margin + shown.Height / 2f, width - 2f * margin - shown.Width, bottom - margin - shown.Height);
        if (seen.Z > 0f && inside.Contains(seen.X, seen.Y))
        {
            Assert.True(Vector2.Distance(new Vector2(seen.X, seen.Y), rect.GetScreenPosition()) < 0.5f, $"shown at {rect.GetScreenPosition()}, seen at {seen}");
        }
    }

    [Fact]
    public void AWordStaysWhereItAppearedWhileTheCameraMovesOn()
    {
        Assert.True(Pool.Spawn(FromCamera(3f, -3f, 20f)));
        var word = LiveWord();
        var rect = word.body!.GetComponent<RectTransform>()!;
        var shown = rect.GetScreenRect();
        var seenAtFirst = Camera.WorldToScreenPoint(word.Transform.Position, play.Host.ScreenSize);

        for (var frame = 0; frame < 40 && word.SceneObject.ActiveSelf; frame++)
        {
            Camera.Transform.Position += new Vector3(0.4f, 0f, 0.8f);
            play.Host.Step();
            Assert.Equal(shown, rect.GetScreenRect());
        }

        var seenNow = Camera.WorldToScreenPoint(word.Transform.Position, play.Host.ScreenSize);
        Assert.True(Vector2.Distance(new Vector2(seenAtFirst.X, seenAtFirst.Y), new Vector2(seenNow.X, seenNow.Y)) > 100f, "The camera hardly moved.");
    }

    /// <summary>A point that far to the camera's right, up and ahead of it, less the height a word floats above its trigger.</summary>
    private Vector3 FromCamera(float right, float up, float ahead)
    {
        var t = Camera.Transform;
        var lift = new Vector3(0f, Pool.SceneObject.GetComponentInChildren<PerfectWord>(includeInactive: true)!.yOffset, 0f);
        return t.Position + t.Right * right + t.Up * up + t.Forward * ahead - lift;
    }

    private PerfectWord LiveWord() => Assert.Single(play.Data.CurrentPerfectWords).GetComponent<PerfectWord>()!;
}
