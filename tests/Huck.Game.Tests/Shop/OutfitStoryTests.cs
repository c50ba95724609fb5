/*
 * Follows outfits from the stored records through the colour pass to the garments of the athletes
 * in a running scene. Two tests use a PlayWorld and read or edit its game data; the third prepares
 * faulty files in one world and loads them in another. The helpers at the end collect the
 * athletes, name the garments each one shows and list the materials those are drawn with.
 */
using Huck.Engine.Diagnostics;
using Huck.Engine.Hosting;
using Huck.Engine.Rendering;
using Huck.Game.Core;
using Huck.Game.Field;
using Huck.Game.SceneSetup;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Shop;

/// <summary>The outfits through the whole scene: the records, the colour pass and the garments of real athletes.</summary>
public sealed class OutfitStoryTests
{
    [Fact]
    public void OnAFreshRecordNobodyWearsAGarment_ButTheGoalkeeperWearsItsGloves()
    {
        using var play = new PlayWorld();

        var everyone = Athletes(play);
        // Also fails if there is more than one goalkeeper.
        var keeper = Assert.Single(everyone, a => a.isGoalKeeper);
        Assert.True(keeper.clothing!.gloves!.ActiveInHierarchy);
        // The record keeps the gloves closed, so the keeper's pair comes from the role and not
        // from the outfit.
        Assert.False(play.Data.OpponentClothingState!.Gloves.UnlockedState);
        Assert.All(everyone.Where(a => !a.isGoalKeeper), a => Assert.Empty(WornGarments(a)));
        Assert.Equal(new[] { "gloves" }, WornGarments(keeper));
    }

    [Fact]
    public void PickingShirtThreeDressesEveryTeamMateInPaletteThreeAtOnce_AndLeavesTheDefendersAsTheyWere()
    {
        using var play = new PlayWorld();
        var defendersShirt = MaterialsOf(Athletes(play).First(a => a.isOpponent).clothing!.tShirt!);
        // The colours are copied out now, because the materials are live and a repaint would
        // change them under the later comparison.
        var defendersColours = defendersShirt.Select(m => m.Color).ToList();
        var shirt = play.Data.UserClothingState!.TShirt;

        (shirt.UnlockedState, shirt.ItemIndex) = (true, 3);
        // Editing the record alone changes nothing on the pitch; this call carries it to the
        // athletes.
        play.Core.UpdateColorsOutOfShop();

        var palette = play.Data.clothColorManager!.colorContainers[3].colors;
        var teamMates = Athletes(play).Where(a => !a.isOpponent).ToList();
        // Keeps the checks below from passing on an empty or nearly empty team.
        Assert.True(teamMates.Count >= 5, $"only {teamMates.Count} team-mates");
        var shared = MaterialsOf(teamMates[0].clothing!.tShirt!);
        // Compared in order: the distinct colours of the parts, main first, must be the palette of
        // scheme 3.
        Assert.Equal(palette, shared.Select(m => m.Color).Distinct());
        Assert.All(teamMates, mate =>
        {
            Assert.Equal(new[] { "tShirt" }, WornGarments(mate));
            // The mates are drawn with the same materials as the first one, so one repaint reaches
            // the whole team.
            Assert.Equal(shared, MaterialsOf(mate.clothing!.tShirt!));
        });
        Assert.Equal(defendersColours, defendersShirt.Select(m => m.Color));
    }

    [Fact]
    public void PieceIndicesPastTheSchemesInTheFilesAreReportedAndThePointPlaysOnInTheFirstScheme()
    {
        using var first = new GameWorld();
        // The first run writes a full set of files, of which two are then overwritten with indices
        // outside the schemes, 5000 and -3.
        first.Start();
        first.WriteFile("uTShirt", """{"UnlockedState": true, "ItemIndex": 5000}""");
        first.WriteFile("oGloves", """{"UnlockedState": true, "ItemIndex": -3}""");
        using var second = new GameWorld();
        Directory.CreateDirectory(second.DataPath);
        foreach (var path in Directory.GetFiles(first.DataPath))
        {
            File.Copy(path, Path.Combine(second.DataPath, Path.GetFileName(path)));
        }

        // The full scene is built here instead of calling Start, so the bad indices pass through
        // level, athletes and colour pass during the 120 steps.
        var data = GameScene.Build(second.Scene, second.Context, new CheatSettings());
        var host = new HeadlessHost(second.Scene);
        host.Step(120);

        Assert.Equal(0, data.UserClothingState!.TShirt.ItemIndex);
        var gloves = data.OpponentClothingState!.Gloves.ItemIndex;
        // The opponents' index is only held to the valid range, and the value found is used to
        // look up the expected glove colour below.
        Assert.InRange(gloves, 0, data.clothColorManager!.opponentColorContainers.Count - 1);
        Assert.Contains(second.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("uTShirt", StringComparison.Ordinal));
        // Bad indices may be reported as warnings but must not raise an error.
        Assert.Equal(0, second.Logs.Count(LogLevel.Error));
        Assert.NotNull(data.currentLevel);
        var keeperGloves = MaterialsOf(Athletes(second.Scene).Single(a => a.isGoalKeeper).clothing!.gloves!);
        Assert.Equal(data.clothColorManager.opponentColorContainers[gloves].colors[0], keeperGloves[0].Color);
    }

    private static List<Stickman> Athletes(PlayWorld play) => Athletes(play.World.Scene);

    private static List<Stickman> Athletes(Huck.Engine.Core.Scene scene)
    {
        var athletes = new List<Stickman>();
        scene.FindObjectsOfType(athletes);
        return athletes;
    }

    private static List<string> WornGarments(Stickman athlete)
    {
        var c = athlete.clothing!;
        var garments = new[] { ("boots", c.boots), ("shorts", c.shorts), ("gloves", c.gloves), ("tShirt", c.tShirt), ("cap", c.cap) };
        // Looks at the garment's root object only, not at parts hanging on other joints.
        return garments.Where(g => g.Item2!.ActiveInHierarchy).Select(g => g.Item1).ToList();
    }

    /// <summary>The distinct materials a garment's own parts are drawn with (main first).</summary>
    private static List<Material> MaterialsOf(Huck.Engine.Core.SceneObject garment) =>
        garment.Transform.Children.Select(part => part.SceneObject.GetComponent<MeshRenderer>()!.Material).Distinct().ToList();
}
