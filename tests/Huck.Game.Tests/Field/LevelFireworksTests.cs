/*
 * Builds a small level by hand, with a parent object holding zero or three points, and counts
 * scene objects before and after SpawnFireworks. The expected growth is the number of points times
 * the size of one fireworks template, which Count finds by instantiating the template in a scratch
 * scene. The count rules out stray objects, while the loop at the end checks where each show was
 * placed.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Game.Field;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Field;

/// <summary>A won point's fireworks: one show at each of the level's fireworks points, and none without points.</summary>
public sealed class LevelFireworksTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void EachFireworksPointGetsOneShowAndNothingElseAppears(int points)
    {
        using var world = new GameWorld();
        var data = world.Start();
        data.fireWorksTemplate = Fireworks.CreateFireworks();
        var scene = world.Scene;
        var level = scene.CreateObject("Level");
        var parent = scene.CreateObject("Fireworks", level.Transform);
        for (var i = 0; i < points; i++)
        {
            scene.CreateObject("FireworksPoint", parent.Transform).Transform.LocalPosition = new Vector3(4f * i, 0f, 100f);
        }

        var component = level.AddComponent(new Level { gameData = data, fireworksSpawnPointsParent = parent.Transform });
        scene.RunFrame(1f / 60f);
        // Taken after one frame has run, so objects the level or game data create on starting are
        // not mistaken for fireworks.
        var before = Count(scene);

        component.SpawnFireworks();

        Assert.Equal(before + points * Count(Fireworks.CreateFireworks()), Count(scene));
        for (var i = 0; i < points; i++)
        {
            var point = parent.Transform.GetChild(i);
            Assert.Equal(1, point.ChildCount);
            // Points stand 4 units apart, at x = 0, 4 and 8, so a show spawned at the wrong point
            // or at the origin fails here.
            Assert.Equal(point.Position, point.GetChild(0).Position);
        }
    }

    private static int Count(Scene scene) => scene.Roots.Sum(root => Count(root.Transform));

    private static int Count(Template template)
    {
        using var scratch = new Scene();
        return Count(scratch.Instantiate(template, Vector3.Zero, Quaternion.Identity).Transform);
    }

    private static int Count(Transform transform)
    {
        var count = 1;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            count += Count(transform.GetChild(i));
        }

        return count;
    }
}
