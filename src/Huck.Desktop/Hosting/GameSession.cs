using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Game.Core;
using Huck.Game.Scene;
using Huck.Game.Services;

namespace Huck.Desktop.Hosting;

/// <summary>
/// Everything one run of the program owns apart from the window: the data folder, the log and the scene.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly FileLogSink fileLog;

    private GameSession(LaunchOptions options, TextWriter console)
    {
        Log = new Log();
        Log.AddSink(new ConsoleLogSink(console));
        DataFolder = DataFolder.ForCurrentUser(options.DataDirectory);
        fileLog = FileLogSink.InDataFolder(DataFolder, Log);
        Log.AddSink(fileLog);
        Seed = options.Seed ?? Environment.TickCount;
        Scene = new Scene(Seed, Log);
        Log.Info($"Huck starting: data in {DataFolder.Root}, seed {Seed}.");
    }

    public Log Log { get; }

    public DataFolder DataFolder { get; }

    public int Seed { get; }

    public Scene Scene { get; }

    /// <summary>The game's records and services, loaded (or created on a first start) as the session opens.</summary>
    public GameData? GameData { get; private set; }

    /// <summary>Opens the session, builds the scene's contents and starts the game's data beside them.</summary>
    public static GameSession Start(LaunchOptions options, TextWriter console, Action<Scene> build)
    {
        var session = new GameSession(options, console);
        build(session.Scene);
        var services = GameStart.CreateServices(session.DataFolder, session.Log, new VantorAppConfig(), new SystemUrlOpener());
        var cheats = GameStart.ReadCheats(session.DataFolder, options.CheatsFile, session.Log);
        session.GameData = GameStart.AddTo(session.Scene, services, cheats);
        return session;
    }

    public void Dispose()
    {
        Scene.Dispose();
        Log.RemoveSink(fileLog);
        fileLog.Dispose();
    }
}
