using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Game.Ads;
using Huck.Game.SceneSetup;
using Huck.Game.Services;

namespace Huck.Game.Core;

/// <summary>
/// Builds one run's services over the player's data folder and puts the game data, the cheats, the sound
/// and haptics managers and the attribution starter into the scene, so the records are loaded (or created) as the scene starts and the
/// sound follows the player's setting from the first frame.
/// </summary>
public static class GameStart
{
    public static VantorContext CreateServices(DataFolder dataFolder, Log log, VantorAppConfig config, IUrlOpener opener, IHaptics haptics)
    {
        var analyticsLog = AnalyticsLog.InDataFolder(dataFolder, log, () => DateTime.UtcNow);
        var settings = new SettingsUtils(RecordStore.InDataFolder(dataFolder, log), PreferenceStore.InDataFolder(dataFolder, log));
        return new VantorContext(settings, new RoutingUtils(config, opener, log),
            new DesktopGameAnalytics(analyticsLog), new DesktopSocialEvents(analyticsLog), haptics,
            new DesktopReachability(), new DesktopAttribution(), log, () => DateTime.Now);
    }

    /// <summary>The cheats named on the command line win over cheats.json in the data folder.</summary>
    public static CheatSettings ReadCheats(DataFolder dataFolder, string? cheatsFile, Log log) =>
        (cheatsFile is not null
            ? CheatFile.TryRead(cheatsFile, log, mustExist: true)
            : CheatFile.TryRead(dataFolder.Combine(CheatFile.FileName), log, mustExist: false))
        ?? new CheatSettings();

    public static GameData AddTo(Scene scene, VantorContext services, CheatSettings cheats)
    {
        var managers = scene.CreateObject("Managers");
        var gameData = managers.AddComponent(new GameData(services));
        gameData.cheatManager = managers.AddComponent(new CheatManager(cheats) { gameData = gameData });
        gameData.audioManager = managers.AddComponent(SoundCues.Create());
        gameData.hapticManager = managers.AddComponent<HapticManager>();
        scene.CreateObject(AttributionStarter.CallbackReceiver).AddComponent<AttributionStarter>();
        return gameData;
    }
}
