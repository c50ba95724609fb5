/*
 * Builds a level's object tree from a LevelLayout. Create only wraps Build in a template, so the
 * layout is read when that template's builder runs, not when Create is called. Build makes the
 * zones in index order, then the poles and the fireworks points, and hands their parents to the
 * Level component on the root. The grouping objects sit at their parent's origin, so the layout's
 * positions are in effect relative to the level root.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Game.Field;

namespace Huck.Game.SceneSetup;

/// <summary>Turns level layouts into level templates: zones with their team-mate and defenders, poles, fireworks points.</summary>
public sealed class LevelTemplates
{
    /// <summary>
    /// Beside the last zones; the level moves them 20 units on, into the goal mouth's sides, where the view of
    /// the scorer after a goal takes them in.
    /// </summary>
    private static readonly Vector3[] FireworksPoints = { new(-8, 0, 100), new(8, 0, 100), new(-8, 0, 108), new(8, 0, 108) };

    private readonly CharacterTemplates characters;
    private readonly Template pillar;

    public LevelTemplates(CharacterTemplates characters, Template pillar)
    {
        this.characters = characters;
        this.pillar = pillar;
    }

    public Template Create(LevelLayout layout) => new(layout.Name, () => Build(layout));

    private SceneObject Build(LevelLayout layout)
    {
        var root = new SceneObject(layout.Name);
        var level = root.AddComponent<Level>();
        // List order is zone order: zones[i] comes from entry i of the layout, so Teammates and
        // Defenders each need at least ZoneCount entries or the indexing in BuildZone fails.
        for (var i = 0; i < layout.ZoneCount; i++)
        {
            level.zones.Add(BuildZone(root, layout, i));
        }

        var environment = Child(root, "Environment", Vector3.Zero);
        foreach (var position in layout.Pillars)
        {
            var pole = pillar.Build();
            pole.Transform.SetParent(environment.Transform, keepWorldPose: false);
            pole.Transform.LocalPosition = position;
        }

        level.environment = environment;
        var fireworks = Child(root, "Fireworks", Vector3.Zero);
        foreach (var point in FireworksPoints)
        {
            Child(fireworks, "FireworksPoint", point);
        }

        level.fireworksSpawnPointsParent = fireworks.Transform;
        return root;
    }

    private Zone BuildZone(SceneObject root, LevelLayout layout, int index)
    {
        var zoneObject = Child(root, $"Zone{index}", Vector3.Zero);
        // RunningZones holds zone indices, not a flag per zone: with 1 and 3 in it, only Teammate1
        // and Teammate3 are built with true.
        var mate = characters.BuildTeammate($"Teammate{index}", Contains(layout.RunningZones, index));
        mate.Transform.SetParent(zoneObject.Transform, keepWorldPose: false);
        mate.Transform.LocalPosition = layout.Teammates[index];

        var defenders = Child(zoneObject, "Defenders", Vector3.Zero);
        var placements = layout.Defenders[index];
        // An empty list leaves the Defenders object without children, yet the zone still receives
        // it as opponentsParent. Names carry zone and place, so the second defender of zone 2 is
        // Defender2_1.
        for (var d = 0; d < placements.Count; d++)
        {
            var defender = characters.BuildDefender($"Defender{index}_{d}", placements[d].Role);
            defender.Transform.SetParent(defenders.Transform, keepWorldPose: false);
            defender.Transform.LocalPosition = placements[d].Position;
            // Half a turn about the Y axis, replacing whatever local rotation the defender was
            // built with.
            defender.Transform.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        }

        var zone = zoneObject.AddComponent(new Zone { stickman = mate, opponentsParent = defenders.Transform });
        return zone;
    }

    private static SceneObject Child(SceneObject parent, string name, Vector3 position)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        child.Transform.LocalPosition = position;
        return child;
    }

    private static bool Contains(IReadOnlyList<int> values, int value)
    {
        foreach (var v in values)
        {
            if (v == value)
            {
                return true;
            }
        }

        return false;
    }
}
