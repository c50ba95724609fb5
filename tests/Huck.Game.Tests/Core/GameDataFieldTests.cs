/*
 * Checks the values GameData derives from the current zone, the fever progress and the scene. The
 * constructor starts a GameWorld, builds a Level with ten empty zones and makes it the current
 * one, so zone indices 0 to 9 exist before a test runs. The tests then set a property on that game
 * and read the derived ones back.
 */
using Huck.Game.Core;
using Huck.Game.Field;

namespace Huck.Game.Tests.Core;

public sealed class GameDataFieldTests : IDisposable
{
    private readonly GameWorld world = new();
    private readonly GameData game;

    public GameDataFieldTests()
    {
        game = world.Start();
        var levelObject = world.Scene.CreateObject("Level");
        var level = levelObject.AddComponent(new Level());
        for (var i = 0; i < 10; i++)
        {
            level.zones.Add(world.Scene.CreateObject($"Zone{i}").AddComponent(new Zone()));
        }

        game.currentLevel = level;
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(4, 0.5f, false, false, 30f)]
    [InlineData(5, 1f, false, false, 30f)]
    [InlineData(6, 0.9f, false, false, 30f)]
    [InlineData(6, 1f, false, true, 30f)]
    [InlineData(7, 1f, false, true, 15f)]
    [InlineData(8, 1f, false, true, 5f)]
    [InlineData(9, 0f, true, true, 1f)]
    public void TheFinishAndFeverThrowsFollowTheZone(int zone, float fever, bool finish, bool finishThrow, float height)
    {
        // Both conditions count for a finish throw: zone 5 with full fever gives none, nor does
        // zone 6 with 0.9, but zone 6 with 1 does.
        game.CurrentZoneIndex = zone;
        game.FeverProgression = fever;

        Assert.Equal(finish, game.isFinish());
        Assert.Equal(finishThrow, game.IsFinishThrow);
        Assert.Equal(height, game.FeverHeightYOffset);
    }

    [Fact]
    public void TheGoalIsFoundInTheSceneAndCached()
    {
        var goal = world.Scene.CreateObject("Goal").AddComponent(new FootballGoal());

        // The property has to be read first, since that lookup fills the field the next line
        // reads.
        Assert.Same(goal, game.FootballGoal);
        Assert.Same(goal, game.footballGoal);
    }

    [Fact]
    public void RandomValuesStayInTheirTunedRanges()
    {
        for (var i = 0; i < 50; i++)
        {
            var radius = game.RandomStickmanDeffenceRadius;
            Assert.InRange(radius, 2f, 4f);
            var v = game.RandomVector;
            // Each component is exactly -1 or 1, so the vector is not of unit length.
            Assert.All(new[] { v.X, v.Y, v.Z }, c => Assert.Equal(1f, MathF.Abs(c)));
            Assert.Equal(1f, game.SpawnTimer);
        }

        // No template was added here, and the pick then gives null instead of throwing.
        Assert.Null(game.RandomTemplate);
    }
}
