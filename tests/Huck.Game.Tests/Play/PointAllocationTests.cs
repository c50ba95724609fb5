using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Physics;
using Huck.Game.Core;
using Huck.Game.Field;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Play;

/// <summary>
/// What the frames of a point allocate. A defender's reach stands round every team-mate, so each flight has a
/// risky moment, a perfect word and a pop, and the meter fills into fever throws and scissors kicks; the
/// defenders side-step, run and dive as the level makes them.
/// </summary>
[Collection(nameof(AllocationMeasurements))]
public sealed class PointAllocationTests
{
    private const int WarmUpPoints = 1;
    private const int MeasuredPoints = 4;

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(14)]
    [InlineData(20)]
    public void TheFramesOfAPointAllocateNothing(int level)
    {
        using var play = new PlayWorld(data => data.Level = level);
        var data = play.Data;
        var scene = play.World.Scene;
        var bot = play.AddBot(points: WarmUpPoints + MeasuredPoints);
        Level? riskyLevel = null;
        var steadyFrames = 0;
        var throws = 0;
        var framesWithWords = 0;
        var feverFrames = 0;
        var diveFrames = 0;
        var allocating = new List<string>();
        var objects = CountObjects(scene);
        for (var frame = 0; frame < 30000 && !bot.Finished; frame++)
        {
            // A new level's first frame starts its components: part of building it.
            var levelStarts = data.currentLevel is { IsDestroyed: false } && data.currentLevel != riskyLevel;
            if (levelStarts)
            {
                riskyLevel = data.currentLevel;
                AddRiskAtEveryThrow(data.currentLevel!);
                objects = CountObjects(scene);
            }

            var wasPlaying = data.isPlaying;
            var levelNumber = data.Level;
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
            var inPoint = wasPlaying && data.isPlaying && !data.isPointWonPending && levelNumber == data.Level && points == bot.PointsPlayed;
            if (inPoint && !levelStarts && objects == objectsBefore && bot.PointsPlayed >= WarmUpPoints)
            {
                steadyFrames++;
                framesWithWords += data.CurrentPerfectWords.Count > 0 ? 1 : 0;
                feverFrames += data.IsLastThrowWasFeverThrow ? 1 : 0;
                diveFrames += AnyoneDiving(data) ? 1 : 0;
                if (bytes != 0 && allocating.Count < 10)
                {
                    allocating.Add($"frame {frame}: {bytes} B at zone {data.CurrentZoneIndex}");
                }
            }
        }

        Assert.True(bot.Finished, "The bot did not finish its points.");
        Assert.True(allocating.Count == 0, string.Join(", ", allocating));
        Assert.True(steadyFrames > 1000 && throws >= MeasuredPoints, $"Too little play measured: {steadyFrames} steady frames, {throws} passes.");
        Assert.True(framesWithWords > 0 && feverFrames > 0, $"Too little fever measured: {framesWithWords} frames with words, {feverFrames} of fever flights.");
        Assert.True(diveFrames > 0, "Nobody dived.");
    }

    /// <summary>
    /// A defender of the zone, or its team-mate at the reach round it, is diving. A bot that keeps clear of
    /// every defender may make no defender dive in a few points; the reach makes the team-mates dive.
    /// </summary>
    private static bool AnyoneDiving(GameData data)
    {
        if (data.currentLevel is not { IsDestroyed: false } level)
        {
            return false;
        }

        if (level.CurrentZone.Stickman is { isDiving: true })
        {
            return true;
        }

        var opponents = level.CurrentZone.Opponents;
        for (var i = 0; i < opponents.Count; i++)
        {
            if (opponents[i].Stickman is { isDiving: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A defender's reach round every team-mate, so each throw leaves one and every flight is risky.</summary>
    private static void AddRiskAtEveryThrow(Level level)
    {
        foreach (var zone in level.Zones)
        {
            if (zone.Stickman is { } mate)
            {
                var reach = new SceneObject("Perfect", GameData.PerfectTag) { Layer = Layers.Trigger };
                reach.Transform.SetParent(mate.Transform, keepWorldPose: false);
                reach.AddComponent(new SphereCollider { Radius = 2f, IsTrigger = true, Center = new Vector3(0f, 1.4f, 0f) });
            }
        }
    }

    private static int CountObjects(Scene scene)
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
