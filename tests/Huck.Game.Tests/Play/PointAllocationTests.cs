using Huck.Engine.Core;

namespace Huck.Game.Tests.Play;

/// <summary>What the frames of a point allocate once the game has played itself warm.</summary>
[Collection(nameof(AllocationMeasurements))]
public sealed class PointAllocationTests
{
    private const int WarmUpPoints = 2;
    private const int MeasuredPoints = 3;

    [Fact]
    public void The_frames_of_a_point_allocate_nothing_once_warm()
    {
        using var play = new PlayWorld();
        var data = play.Data;
        var scene = play.World.Scene;
        var bot = play.AddBot(points: WarmUpPoints + MeasuredPoints);
        Assert.True(play.Host.RunUntil(() => bot.PointsPlayed == WarmUpPoints, 12000), "The bot did not finish its warm-up points.");

        var steadyFrames = 0;
        var throws = 0;
        var allocating = new List<string>();
        var objects = CountObjects(scene);
        for (var frame = 0; frame < 30000 && !bot.Finished; frame++)
        {
            var wasPlaying = data.isPlaying;
            var level = data.Level;
            var points = bot.PointsPlayed;
            var zone = data.CurrentZoneIndex;
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var objectsBefore = objects;
            objects = CountObjects(scene);
            throws += data.CurrentZoneIndex > zone ? 1 : 0;

            // Every frame of a point, throws, flights and catches included, must allocate nothing until the shot is
            // in. Frames that make or destroy objects (none do before the shot) and the frames that start or end
            // the point are not part of it; after the shot the new disc's first touch of the net costs the physics
            // library a few hundred bytes.
            var inPoint = wasPlaying && data.isPlaying && !data.isPointWonPending && level == data.Level && points == bot.PointsPlayed;
            if (inPoint && objects == objectsBefore)
            {
                steadyFrames++;
                if (bytes != 0 && allocating.Count < 10)
                {
                    allocating.Add($"frame {frame}: {bytes} B at zone {data.CurrentZoneIndex}");
                }
            }
        }

        Assert.True(bot.Finished, "The bot did not finish its points.");
        Assert.True(steadyFrames > 1000 && throws >= MeasuredPoints, $"Too little play measured: {steadyFrames} steady frames, {throws} passes.");
        Assert.True(allocating.Count == 0, string.Join(", ", allocating));
    }

    private static int CountObjects(Engine.Core.Scene scene)
    {
        var count = 0;
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            count += CountBelow(scene.Roots[i].Transform);
        }

        return count;
    }

    private static int CountBelow(Transform transform)
    {
        var count = 1;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            count += CountBelow(transform.GetChild(i));
        }

        return count;
    }
}
