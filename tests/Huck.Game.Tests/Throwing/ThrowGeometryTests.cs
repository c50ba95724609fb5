/*
 * Measures the throw's geometry in a live PlayWorld: the shape of the aim path, the kick point on
 * the goal, the aim a drag produces and the length of a one-point flight. Most tests write
 * lineXModifier directly and ask the line or goal to update, while the drag test goes through the
 * host's pointer and lets the game set the aim. Sideways bends are compared as dot products with
 * LevelLayouts.RightOf, so the checks do not depend on which way the field runs.
 */
using System.Numerics;
using Huck.Game.SceneSetup;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Throwing;

/// <summary>The aim line, the kick point and the finger's aim on a real field (level 1, first throw).</summary>
public sealed class ThrowGeometryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so aims and zone indexes set in
    /// one do not leak into another.
    /// </summary>
    private readonly PlayWorld play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void AnUnbentPathIsAnArchSymmetricAboutItsMiddle()
    {
        var points = PathWith(0f);
        var s = points[0];
        var f = points[^1];
        for (var i = 0; i < points.Count; i++)
        {
            // Point i from the start is paired with point i from the end: with 21 points, 3 pairs
            // with 17.
            var mirror = points[points.Count - 1 - i];
            Assert.Equal(Vector3.Distance(points[i], s), Vector3.Distance(mirror, f), 2);
            Assert.Equal(points[i].Y, mirror.Y, 2);
        }

        Assert.True(points[points.Count / 2].Y > s.Y + 1f);
    }

    [Fact]
    public void OppositeAimsBendThePathIntoMirrorImages()
    {
        var right = PathWith(3f);
        var left = PathWith(-3f);
        var s = right[0];
        var side = LevelLayouts.RightOf(s, right[^1]);
        // The two end points are left out; the bend is compared on the points between them.
        for (var i = 1; i < right.Count - 1; i++)
        {
            Assert.Equal(Vector3.Dot(right[i] - s, side), -Vector3.Dot(left[i] - s, side), 2);
            Assert.Equal(right[i].Y, left[i].Y, 2);
        }

        // A positive aim bends the throw to its right.
        Assert.True(Vector3.Dot(right[right.Count / 2] - s, side) > 1f);
    }

    [Fact]
    public void PastFullShiftABiggerAimOnlyPushesThePathFurtherSideways()
    {
        var twelve = PathWith(12f);
        var sixty = PathWith(60f);
        var s = twelve[0];
        var forward = Vector3.Normalize(twelve[^1] - s);
        var side = LevelLayouts.RightOf(s, twelve[^1]);
        var i = twelve.Count / 3;
        // The aim grows fivefold from 12 to 60, and so must the sideways offset, while the forward
        // offset stays put.
        Assert.Equal(5f * Vector3.Dot(twelve[i] - s, side), Vector3.Dot(sixty[i] - s, side), 1);
        Assert.Equal(Vector3.Dot(twelve[i] - s, forward), Vector3.Dot(sixty[i] - s, forward), 1);
    }

    [Fact]
    public void AtTheFinishTheAimIsDampedForTheMarker()
    {
        var data = play.Data;
        // The damping depends on the zone, so the index must be set before UpdateLine. An aim of
        // 10 then puts the middle point at 4.
        data.CurrentZoneIndex = data.finalIndex;
        data.lineXModifier = 10f;
        data.lineManager!.UpdateLine();
        Assert.Equal(4f, data.lineManager.MiddlePointPosition.X, 3);
    }

    /// <summary>
    /// Between the posts the point moves 10 units for an aim of 11, so 5.5 gives 5. An aim of -30
    /// would pass the post and is held at -10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-5.5f, -5f)]
    [InlineData(5.5f, 5f)]
    [InlineData(11f, 10f)]
    [InlineData(-30f, -10f)]
    public void TheKickPointSlidesWithTheAimAndStopsAtThePosts(float aim, float x)
    {
        var goal = play.Data.FootballGoal!;
        play.Data.lineXModifier = aim;
        goal.UpdateKickPointPosition();
        Assert.Equal(x, goal.KickPoint!.Position.X, 3);
        Assert.Equal(GoalLayout.StartKickPoint.Z, goal.KickPoint.Position.Z, 3);
    }

    [Fact]
    public void DraggingRightAimsLeftByTheSaturatedTravelTimesTheDistanceSensitivity()
    {
        var data = play.Data;
        play.WaitUntilReady();
        var distance = Vector3.Distance(data.CurrentStickman!.Transform.Position, data.NextStickman!.Transform.Position);
        // Falls in a straight line from 0.12 at no distance to 0.055 at 30. At 15 it would be
        // 0.0875, for an expected aim of -21.875.
        var sensitivity = 0.12f + (0.055f - 0.12f) * distance / 30f;
        play.Host.PointerDown(play.Centre);
        play.Host.Step();
        play.Host.PointerMove(play.Centre + new Vector2(play.Input.PointerTravelFor(100f, play.Host.ScreenSize), 0f));
        play.Host.Step();
        Assert.Equal(-250f * sensitivity, data.lineXModifier, 3);

        // Back to where the finger went down: no aim.
        play.Host.PointerMove(play.Centre);
        play.Host.Step();
        Assert.Equal(0f, data.lineXModifier, 4);
    }

    [Fact]
    public void AOnePointFlightSettlesOnItsPointInThreeSteps()
    {
        var data = play.Data;
        play.WaitUntilReady();
        var disc = data.CurrentFrisbee!;
        var target = data.NextStickman!.AttachPosition.Position;
        var zone = data.CurrentZoneIndex;
        var launched = play.World.Scene.Clock.StepCount;
        disc.MoveFrisbee(1, new List<Vector3> { target });
        // The zone index moving on by one marks the arrival; the flight is then measured in
        // physics steps, not in frames.
        Assert.True(play.Host.RunUntil(() => data.CurrentZoneIndex == zone + 1, 60));
        Assert.Equal(3, play.World.Scene.Clock.StepCount - launched);
    }

    private List<Vector3> PathWith(float aim)
    {
        var data = play.Data;
        data.lineXModifier = aim;
        data.lineManager!.UpdateLine();
        // Copied so that a path taken for one aim can be compared after the line has been updated
        // for another.
        return new List<Vector3>(data.lineManager.pointList);
    }
}
