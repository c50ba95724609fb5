/*
 * Checks what GameData does with values written to it: how they are clamped, what is derived from
 * level, zone and league position, and when a change reaches the USER_DATA record. The constructor
 * starts a fresh GameWorld, and xUnit creates a new instance of the class for each case, so no
 * value carries over. A test writes a property and then reads back either the property or the
 * record in the data folder.
 */
using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Tests.Core;

public sealed class GameDataTests : IDisposable
{
    private readonly GameWorld world = new();
    private readonly GameData game;

    public GameDataTests()
    {
        game = world.Start();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheSceneFindsItsGameData() => Assert.Same(game, GameData.Instance(world.Scene));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(7, 3)]
    public void KeysCountIsClampedAndNeverSaved(int set, int expected)
    {
        game.KeysCount = set;

        Assert.Equal(expected, game.KeysCount);
        // The record keeps 0 even after a set to 3, so a key count does not outlast the run.
        Assert.Equal(0, (int)world.ReadObject("USER_DATA")["keysCount"]!);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.7f, 1f)]
    public void SectionUnlockProgressIsClampedAndSaved(float set, float expected)
    {
        game.SectionUnlockProgress = set;

        Assert.Equal(expected, game.SectionUnlockProgress);
        // The clamped value is what gets stored: 1.7 reaches the file as 1.
        Assert.Equal(expected, (float)world.ReadObject("USER_DATA")["sectionUnlockProgress"]!);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    public void CurrentMaxScoreFollowsTheLeaguePosition(int leaguePos, int expected)
    {
        game.CurrentLeaguePos = leaguePos;
        Assert.Equal(expected, game.CurrentMaxScore);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 3)]
    [InlineData(7, 2)]
    [InlineData(8, 1)]
    [InlineData(9, 0)]
    public void FeverThrowQualityShrinksNearTheFinish(int zone, int expected)
    {
        game.CurrentZoneIndex = zone;
        // The expected values follow 9 minus the zone, capped at 3: zone 5 gives 3, zone 7 gives 2
        // and zone 9 gives 0.
        Assert.Equal(expected, game.FeverThrowQuality);
    }

    [Theory]
    [InlineData(1, 3, "E1")]
    [InlineData(2, 3, "E2")]
    [InlineData(3, 4, "E3")]
    [InlineData(4, 4, "E4")]
    [InlineData(5, 5, "E5")]
    [InlineData(6, 4, "O1")]
    [InlineData(7, 3, "O2")]
    [InlineData(8, 2, "O3")]
    [InlineData(9, 4, "O4")]
    [InlineData(10, 1, "O5")]
    [InlineData(11, 4, "O1")]
    [InlineData(23, 2, "O3")]
    public void LevelsChooseTheirTemplateAndStartZone(int level, int startZone, string template)
    {
        // Levels 1 to 5 take the easy templates in order. From level 6 the other list repeats
        // every five levels: level 23 gives (23 - 6) % 5 = 2, the third entry, O3.
        for (var i = 1; i <= 5; i++)
        {
            game.easyLevelTemplates.Add(new Template($"E{i}", () => new SceneObject($"E{i}")));
            game.levelTemplates.Add(new Template($"O{i}", () => new SceneObject($"O{i}")));
        }

        game.Level = level;

        // The start zone repeats along with the template: levels 6 and 11 both start in zone 4,
        // levels 8 and 23 both in zone 2.
        Assert.Equal(startZone, game.StartZoneIndexCalculated);
        Assert.Equal(template, game.CurrentLevelTemplate!.Name);
    }

    [Fact]
    public void WritingARecordValueSavesTheWholeRecord()
    {
        game.Money = 125;
        game.PlayerTeamName = "RIVERS";

        var file = world.ReadObject("USER_DATA");
        Assert.Equal(125, (int)file["money"]!);
        Assert.Equal("RIVERS", (string)file["playerTeamName"]!);
    }

    [Fact]
    public void ChangesInABatchReachTheFileTogetherWhenTheBatchEnds()
    {
        // Saved at once, as no batch is open yet; this 10 is the old value looked for below.
        game.Money = 10;
        using (game.BatchSaves())
        {
            game.Money = 125;
            using (game.BatchSaves())
            {
                game.PlayerTeamName = "RIVERS";
            }

            // The inner batch has ended but the outer one is still open, so the file must not have
            // changed: nested batches save when the outermost ends.
            Assert.Equal(10, (int)world.ReadObject("USER_DATA")["money"]!);
        }

        var file = world.ReadObject("USER_DATA");
        Assert.Equal(125, (int)file["money"]!);
        Assert.Equal("RIVERS", (string)file["playerTeamName"]!);
    }
}
