using Huck.Game.Autoplay;
using Huck.Game.Core;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Autoplay;

public sealed class DefenderForecastTests
{
    /// <summary>
    /// One forecast is asked for moment after moment along an aim and carries the shuffle on from its last
    /// answer; through turns and pauses, and when asked for an earlier moment again, it must answer exactly
    /// what a fresh forecast from now answers.
    /// </summary>
    [Fact]
    public void AForecastAskedForLaterAndThenEarlierMomentsAnswersAsAFreshOne()
    {
        // Level 5 starts in a zone whose one defender side-steps; a short turn distance and pause fit several
        // turns into the three seconds a forecast looks ahead.
        using var play = new PlayWorld(data =>
        {
            data.Level = 5;
            data.opponentSideStepDistanceToTurn = 0.8f;
            data.opponentSideStepPause = 0.2f;
        });
        var data = play.Data;
        var character = Assert.Single(data.currentLevel!.CurrentZone.Opponents).Stickman!;
        play.Host.Step();
        Assert.True(character.SideStepMove.IsRunning);

        var walked = new DefenderForecast(character, data, releaseSeconds: 0f);
        var xs = new List<float>();
        foreach (var seconds in new[] { 0.1f, 0.5f, 0.9f, 1.2f, 2.9f, 0.7f, 2f, 2.5f })
        {
            var x = walked.At(seconds).X;
            Assert.Equal(new DefenderForecast(character, data, releaseSeconds: 0f).At(seconds).X, x);
            xs.Add(x);
        }

        // The moments straddle turns: the forecast went both ways.
        Assert.Contains(xs, x => x > character.Transform.Position.X);
        Assert.Contains(xs, x => x < character.Transform.Position.X);
    }
}
