/*
 * Checks the layouts of the easy and ordinary fields: zones, spacing, defender roles, poles and
 * throwing lines. Most tests work on plain layout data and measure distances with LevelLayouts;
 * the last builds one layout into a scene and checks the resulting level. All joins both groups of
 * fields, and Layouts and Find pass them to the theories by name.
 */
using Huck.Game.Field;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.SceneSetup;

/// <summary>The fields every level is played on keep the rules the match flow relies on.</summary>
public sealed class LevelLayoutTests
{
    public static TheoryData<string> Layouts()
    {
        // Only names are handed to the theories, so each field is reported as its own case; Find
        // then looks the layout up again.
        var names = new TheoryData<string>();
        foreach (var layout in All())
        {
            names.Add(layout.Name);
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryFieldHasTenZonesAndNoFieldDefenderInTheFinishZone(string name)
    {
        var layout = Find(name);
        Assert.Equal(10, layout.ZoneCount);
        Assert.Empty(layout.Defenders[^1]);
        // Stops one short of the finish zone, which has no defender and no team mate after it to
        // measure the gap to. Ten zones give nine gaps.
        for (var i = 0; i < layout.ZoneCount - 1; i++)
        {
            Assert.NotEmpty(layout.Defenders[i]);
            var gap = layout.Teammates[i + 1].Z - layout.Teammates[i].Z;
            Assert.InRange(gap, 11f, 13f);
        }
    }

    /// <summary>
    /// Easy fields stand their defenders in the early zones and shuffle them later; ordinary fields shuffle one
    /// on every line, and from zone 3 on send a runner from 12 to 14 units away, so only a quick throw beats it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void DefendersPlayTheRolesOfTheirZone(string name)
    {
        var layout = Find(name);
        var easy = name.StartsWith("Easy", StringComparison.Ordinal);
        for (var i = 0; i < layout.ZoneCount - 1; i++)
        {
            var roles = layout.Defenders[i].Select(d => d.Role).ToArray();
            if (easy)
            {
                // An easy zone has exactly one defender: standing in zones 0 to 4, then stepping
                // right in 5 and 7 and left in 6 and 8.
                Assert.Equal(new[] { i < 5 ? DefenderRole.Standing : i % 2 == 1 ? DefenderRole.SideStepRight : DefenderRole.SideStepLeft }, roles);
                continue;
            }

            Assert.Equal(2, roles.Length);
            Assert.Contains(roles[0], new[] { DefenderRole.SideStepRight, DefenderRole.SideStepLeft });
            Assert.Equal(i < 3 ? DefenderRole.Standing : DefenderRole.Runner, roles[1]);
            // With only two side-step roles allowed, differing from the zone before means that
            // right and left strictly alternate.
            Assert.True(i == 0 || roles[0] != layout.Defenders[i - 1][0].Role, $"Zones {i - 1} and {i} shuffle the same way first.");
            if (i >= 3)
            {
                // Measured from the runner to the team mate of the same zone, the one who throws
                // from there.
                Assert.InRange(System.Numerics.Vector3.Distance(layout.Defenders[i][1].Position, layout.Teammates[i]), 12f, 14f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void PolesStandBesideTheirThrowAndClearOfTheLongerFeverThrows(string name)
    {
        var layout = Find(name);
        foreach (var pole in layout.Pillars)
        {
            // Dividing by the spacing gives the zone the throw past this pole starts from; the
            // throw ends at the team mate of the next zone.
            var zone = (int)MathF.Floor(pole.Z / LevelLayouts.ZoneSpacing);
            var own = LevelLayouts.DistanceToSegment(pole, layout.Teammates[zone], layout.Teammates[zone + 1]);
            Assert.InRange(own, 2f, 3f);
            // Longer throws skip one or two team mates. Near the end the bound drops targets past
            // the finish: from zone 7 a throw of two reaches zone 9, but three would need a zone
            // 10.
            for (var ahead = 2; ahead <= 3 && zone + ahead < layout.ZoneCount; ahead++)
            {
                Assert.True(LevelLayouts.DistanceToSegment(pole, layout.Teammates[zone], layout.Teammates[zone + ahead]) >= 2f);
            }
        }
    }

    [Fact]
    public void EasyFieldsLeaveTheStraightThrowOpenAndOrdinaryOnesBlockIt()
    {
        foreach (var layout in LevelLayouts.Easy())
        {
            Assert.Empty(layout.Pillars);
            for (var i = 0; i < layout.ZoneCount - 1; i++)
            {
                var line = LevelLayouts.DistanceToSegment(layout.Defenders[i][0].Position, layout.Teammates[i], layout.Teammates[i + 1]);
                // The defender stands 1.4 to 2.6 units off the line between two team mates, close
                // to the throw but not on it.
                Assert.InRange(line, 1.4f, 2.6f);
            }
        }

        foreach (var layout in LevelLayouts.Ordinary())
        {
            for (var i = 0; i < layout.ZoneCount - 1; i++)
            {
                // Only the first defender has to stand on the line, to three decimals; the second
                // one is not measured here.
                Assert.Equal(0f, LevelLayouts.DistanceToSegment(layout.Defenders[i][0].Position, layout.Teammates[i], layout.Teammates[i + 1]), 3);
            }
        }

        // Without at least one field with poles, the pole test would loop over nothing and still
        // pass.
        Assert.Contains(LevelLayouts.Ordinary(), l => l.Pillars.Count > 0);
        Assert.Contains(LevelLayouts.Ordinary(), l => l.RunningZones.Count > 0);
    }

    [Fact]
    public void TheFieldsDifferFromEachOther()
    {
        // Two fields count as the same when their team mates share all sideways positions, even if
        // defenders or poles differ.
        var patterns = All().Select(l => string.Join(",", l.Teammates.Select(t => t.X))).ToList();
        Assert.Equal(patterns.Count, patterns.Distinct().Count());
    }

    [Fact]
    public void ABuiltFieldHasATeamMateInEveryZoneAndFindsItsDefenders()
    {
        using var world = new GameWorld();
        world.Start();
        var templates = new LevelTemplates(new CharacterTemplates(world.Scene, new TeamMaterials()), Obstacles.CreatePillar());
        var level = world.Scene.Instantiate(templates.Create(LevelLayouts.Ordinary()[0]), System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity)
            .GetComponent<Level>()!;
        Assert.Equal(10, level.Zones.Count);
        Assert.All(level.Zones, z => Assert.NotNull(z.Stickman));
        // Take(9) leaves out the finish zone, whose list must be empty. Two opponents per zone
        // matches the ordinary layout this level is built from.
        Assert.All(level.Zones.Take(9), z => Assert.Equal(2, z.Opponents.Count));
        Assert.Empty(level.FinishZone.Opponents);
        Assert.All(level.Zones.Take(9), z => Assert.All(z.Opponents, o => Assert.True(o.Stickman!.isOpponent)));
    }

    private static IEnumerable<LevelLayout> All() => LevelLayouts.Easy().Concat(LevelLayouts.Ordinary());

    /// <summary>
    /// Single also demands that no two fields share a name.
    /// </summary>
    private static LevelLayout Find(string name) => All().Single(l => l.Name == name);
}
