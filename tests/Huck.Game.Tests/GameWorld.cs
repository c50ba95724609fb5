/*
 * Gives a test the game's services wired to in-memory recorders, with saved records kept in a
 * temporary folder of its own. The constructor builds settings, then the context over them, then
 * the scene; Start puts the game into that scene, and AddTeamColors extends the game data Start
 * returned. The file helpers work on the same storage folder as the settings, so a test can plant
 * a record or inspect a saved one. Dispose ends the scene and then removes the folder.
 */
using System.Text.Json.Nodes;
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Services;
using Huck.Game.Shop;

namespace Huck.Game.Tests;

/// <summary>One test's own data folder, log, clock, recorded services and scene.</summary>
public sealed class GameWorld : IDisposable, IUrlOpener
{
    public GameWorld()
    {
        // The fresh GUID keeps tests that run side by side from sharing saved files.
        Root = Path.Combine(Path.GetTempPath(), "huck-game-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Log.AddSink(Logs);
        var folder = new DataFolder(Root);
        // The stores get a fixed UTC time, separate from Now, so changing Now does not move their
        // clock.
        var utc = () => new DateTime(2026, 12, 23, 10, 15, 0, DateTimeKind.Utc);
        Settings = new SettingsUtils(RecordStore.InDataFolder(folder, Log, utc), PreferenceStore.InDataFolder(folder, Log, utc));
        // The clock is a lambda over Now, so a test that sets Now later changes the time the
        // context reads. This object is also the URL opener, which is how opened addresses land in
        // Opened.
        Context = new VantorContext(Settings, new RoutingUtils(new VantorAppConfig(), this, Log), Recorder, Recorder, Haptics, Reachability, Attribution, Log, () => Now);
        Scene = new Scene(7, Log);
    }

    public string Root { get; }

    public string DataPath => Path.Combine(Root, SettingsUtils.storageFolder);

    public Log Log { get; } = new();

    public MemoryLogSink Logs { get; } = new();

    public RecordingServices Recorder { get; } = new();

    public RecordingHaptics Haptics { get; } = new();

    public SwitchableReachability Reachability { get; } = new();

    public DesktopAttribution Attribution { get; } = new();

    public SettingsUtils Settings { get; }

    public VantorContext Context { get; }

    public Scene Scene { get; }

    public DateTime Now { get; set; } = new(2026, 12, 23, 11, 0, 0, DateTimeKind.Local);

    public List<string> Opened { get; } = new();

    public GameData Start(CheatSettings? cheats = null) => GameStart.AddTo(Scene, Context, cheats ?? new CheatSettings());

    /// <summary>The team colour schemes join the game data after the records have loaded, as in the scene.</summary>
    public ClothColorManager AddTeamColors(GameData game) =>
        game.clothColorManager = game.SceneObject.AddComponent(new ClothColorManager
        {
            gameData = game,
            colorContainers = TeamColors.Create(),
            opponentColorContainers = TeamColors.CreateOpponents(),
        });

    public string FilePath(string key) => Path.Combine(DataPath, key + ".json");

    public void WriteFile(string key, string json)
    {
        // Does nothing if the folder exists, so a record can be written before the game has saved
        // anything.
        Directory.CreateDirectory(DataPath);
        File.WriteAllText(FilePath(key), json);
    }

    public string ReadFile(string key) => File.ReadAllText(FilePath(key));

    public JsonObject ReadObject(string key) => JsonNode.Parse(ReadFile(key))!.AsObject();

    public void Open(string url) => Opened.Add(url);

    public void Dispose()
    {
        Scene.Dispose();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
