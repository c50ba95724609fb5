/*
 * Compares the records a GameData holds in memory with those in its data folder, through
 * SavedRecords. The test first brings both into step, then changes members without saving and
 * expects just those to be named.
 */
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Services;

namespace Huck.Bench.Tests;

public sealed class SavedRecordsTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("huck-saved-");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void ChangesTheGameHoldsButNeverSavedAreNamedMemberByMember()
    {
        var folder = new DataFolder(root.FullName);
        var services = GameStart.CreateServices(folder, new Log(), new VantorAppConfig(), new SystemUrlOpener(), new ScreenPulseHaptics(() => 0.0, HapticPulses.For));
        var data = new GameData(services);
        data.Init();
        data.Money = 40;
        // From here memory and disk agree, the money included, which the two empty lists confirm
        // before anything is changed.
        data.SaveUserClothes();
        Assert.Empty(SavedRecords.PlayerDifferences(folder, data));
        Assert.Empty(SavedRecords.OpponentDifferences(folder, data));

        // Two changes belong to the player and one to the opponent, so each list must also leave
        // out the other's.
        data.userData.bestScore = 9;
        data.UserClothingState!.Cap.ItemIndex = 3;
        data.OpponentClothingState!.Body.ItemIndex = 4;

        Assert.Equal(new[] { "USER_DATA.bestScore", "uCap.ItemIndex" }, SavedRecords.PlayerDifferences(folder, data));
        Assert.Equal(new[] { "oBody.ItemIndex" }, SavedRecords.OpponentDifferences(folder, data));
    }
}
