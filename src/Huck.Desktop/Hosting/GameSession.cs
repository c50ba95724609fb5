using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;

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

    /// <summary>Opens the session and builds the scene's contents.</summary>
    public static GameSession Start(LaunchOptions options, TextWriter console, Action<Scene> build)
    {
        var session = new GameSession(options, console);
        build(session.Scene);
        return session;
    }

    public void Dispose()
    {
        Log.RemoveSink(fileLog);
        fileLog.Dispose();
    }
}
