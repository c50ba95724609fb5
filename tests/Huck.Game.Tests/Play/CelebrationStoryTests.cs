using Huck.Game.Field;

namespace Huck.Game.Tests.Play;

/// <summary>The crowd through a match: seated in play, jumping after a won point, seated again for the next.</summary>
public sealed class CelebrationStoryTests
{
    private const float ShotToACorner = 40f;

    [Fact]
    public void AWonPointSetsTheWholeCrowdJumpingAndTheNextPointSeatsItInNewLooks()
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        var data = play.Data;
        var fans = data.Tribunes.SelectMany(t => t.Fans).ToArray();
        Assert.True(fans.Length > 700, $"Only {fans.Length} fans in the stands.");
        var looks = fans.Select(f => f.Look).ToArray();
        data.templateSpawner!.StartTemplateSpawning();

        while (!data.isFinish())
        {
            data.FeverProgression = 0f;
            play.ThrowAndWait();
            Assert.All(fans, f => Assert.Equal(FanMotion.Seated, f.Motion));
        }

        data.FeverProgression = 0f;
        play.ThrowAndWait(ShotToACorner);
        Assert.True(play.Host.RunUntil(() => !data.isPlaying, 120), "The shot did not win the point.");
        Assert.All(fans, f => Assert.NotEqual(FanMotion.Seated, f.Motion));
        Assert.False(data.templateSpawner.IsSpawning);

        // The longest first jump waits 2 s; by then everyone is in the air or landing.
        play.Host.Step(150);
        Assert.All(fans, f => Assert.Equal(FanMotion.Bouncing, f.Motion));
        Assert.Contains(fans, f => f.Height > 1f);

        play.PressToGoOn();
        play.Host.Scene.PrepareForDrawing();
        Assert.True(data.isPlaying && data.Level == 2);
        Assert.All(fans, f => Assert.True(f.Motion == FanMotion.Seated && f.Transform.LocalPosition == f.startPosition));
        Assert.All(Enumerable.Range(0, fans.Length), i => Assert.NotEqual(looks[i], fans[i].Look));
    }

    [Fact]
    public void ALostPointLeavesTheCrowdSeatedAndStopsTheSpawner()
    {
        // Level 6 is the first ordinary field: a defender stands on every throw's line.
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = 6;
        });
        var data = play.Data;
        data.templateSpawner!.StartTemplateSpawning();
        play.ThrowAndWait();
        Assert.False(data.isPlaying);
        Assert.False(data.templateSpawner.IsSpawning);
        play.Host.Step(150);
        Assert.All(data.Tribunes.SelectMany(t => t.Fans), f => Assert.Equal(FanMotion.Seated, f.Motion));
    }
}
