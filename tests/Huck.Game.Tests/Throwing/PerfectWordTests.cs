using System.Numerics;
using Huck.Game.Tests.Play;
using Huck.Game.Throwing;

namespace Huck.Game.Tests.Throwing;

public sealed class PerfectWordTests : IDisposable
{
    private static readonly Vector3 Trigger = new(2f, 0f, 40f);
    private readonly PlayWorld play = new();

    private PerfectWordPool Pool => play.World.Scene.FindObjectOfType<PerfectWordPool>()!;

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
        Assert.Contains(word.textMesh!.Text, word.words);

        play.Host.Step(inFrames / 2);
        Assert.Equal(0.5f, word.textMesh.Color.A, 1);
        play.Host.Step(inFrames / 2 + holdFrames - 1);
        Assert.Equal(1f, word.textMesh.Color.A);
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
}
