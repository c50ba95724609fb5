using System.Diagnostics;
using System.Globalization;
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Game.Autoplay;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Services;
using Huck.Game.Throwing;

namespace Huck.Desktop.Hosting;

/// <summary>
/// Everything one run of the program owns apart from the window: the data folder, the log and the scene.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly FileLogSink fileLog;
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();

    private GameSession(LaunchOptions options, TextWriter console)
    {
        Log = new Log();
        Log.AddSink(new ConsoleLogSink(console));
        DataFolder = DataFolder.ForCurrentUser(options.DataDirectory);
        fileLog = FileLogSink.InDataFolder(DataFolder, Log);
        Log.AddSink(fileLog);
        Seed = options.Seed ?? Environment.TickCount;
        Scene = new Scene(Seed, Log);
        HapticPulse = new ScreenPulseHaptics(() => sinceStart.Elapsed.TotalSeconds, HapticPulses.For);
        Log.Info($"Huck starting: data in {DataFolder.Root}, seed {Seed}.");
    }

    public Log Log { get; }

    public DataFolder DataFolder { get; }

    public int Seed { get; }

    public Scene Scene { get; }

    /// <summary>The run's haptics: a glow of the window's edges for the window to draw.</summary>
    public ScreenPulseHaptics HapticPulse { get; }

    /// <summary>The game's records and services, loaded (or created on a first start) as the session opens.</summary>
    public GameData GameData { get; private set; } = null!;

    /// <summary>The bot playing this run, when one was asked for.</summary>
    public AutoPlayer? AutoPlayer { get; private set; }

    /// <summary>Opens the session and builds the game's scene, which loads (or creates) the records.</summary>
    public static GameSession Start(LaunchOptions options, TextWriter console)
    {
        var session = new GameSession(options, console);
        var services = GameStart.CreateServices(session.DataFolder, session.Log, new VantorAppConfig(), new SystemUrlOpener(), session.HapticPulse);
        if (options.AimSensitivity is { } aim)
        {
            // Stored before the scene is built, so the game starts with it and keeps it for later runs.
            var text = aim.ToString(CultureInfo.InvariantCulture);
            services.Settings.SaveToPref(GameInput.AimSensitivityKey, text);
            session.Log.Info($"Aim sensitivity {text} stored in the preferences.");
        }

        var cheats = GameStart.ReadCheats(session.DataFolder, options.CheatsFile, session.Log);
        session.GameData = GameScene.Build(session.Scene, services, cheats);
        if (options.AutoplayPoints is { } points)
        {
            session.AutoPlayer = session.Scene.CreateObject("AutoPlayer").AddComponent(new AutoPlayer { pointsToPlay = points, skill = options.BotSkill ?? 1f });
        }

        return session;
    }

    /// <summary>The bot has played its points, or a point never ended.</summary>
    public bool AutoplayDone => AutoPlayer is { } bot && (bot.Finished || bot.Stuck);

    public void Dispose()
    {
        Scene.Dispose();
        Log.RemoveSink(fileLog);
        fileLog.Dispose();
    }
}
