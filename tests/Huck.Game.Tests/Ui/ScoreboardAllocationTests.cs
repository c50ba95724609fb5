using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Ui;

/// <summary>
/// Points are scored in play: the frames of a dot lighting up, a number popping and the announcement playing
/// through to the end that hides it allocate nothing.
/// </summary>
[Collection(nameof(AllocationMeasurements))]
public sealed class ScoreboardAllocationTests
{
    [Fact]
    public void TheFramesAfterAPointAllocateNothing()
    {
        using var world = new ScoreboardWorld();
        world.Board.ActivateTab(true);
        world.Announcement.ActivateTabMainAnim(true);
        ScorePointAndMeasure(world, 1); // the first run of each step is compiled as it goes

        world.Announcement.ActivateTabMainAnim(true);
        Assert.Equal(0L, ScorePointAndMeasure(world, 2));
        world.Announcement.ActivateTabIdle(true);
        Assert.Equal(0L, ScorePointAndMeasure(world, 3));
    }

    private static long ScorePointAndMeasure(ScoreboardWorld world, int score)
    {
        world.Data.PlayerScore = score;
        world.Board.UpdateScoreAnimated(isPlayerFlag: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.Step(150);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
