using System.Diagnostics;
using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Hosting;
using Huck.Engine.Storage;
using Huck.Game.Autoplay;
using Huck.Game.Core;

namespace Huck.Bench;

/// <summary>
/// The game's scene played by its bot with no window, in a fresh data folder of its own, with the errors its
/// log receives counted. Steps whole frames and tells what each frame was: part of a point, or not.
/// </summary>
public sealed class AutoplayedMatch : IDisposable
{
    private readonly DirectoryInfo folder;
    private readonly GameSession session;
    private readonly HeadlessHost host;
    private readonly ErrorCounter errors = new();

    /// <param name="skill">The bot's aim, as <c>--bot-skill</c>: 1 wins nearly every point, lower loses some.</param>
    /// <param name="screen">The screen the game lays its UI out for and the bot presses on; the headless host's own when null.</param>
    /// <param name="heldLevel">A level every point is played at, held by the game's own level cheat, which it applies before each level is built.</param>
    /// <param name="dressed">Both teams wear all five garments, through the game's own outfit cheats, so every figure draws its whole outfit.</param>
    public AutoplayedMatch(int points, int seed = 1, float skill = 1f, Vector2? screen = null, int? heldLevel = null, bool dressed = false)
    {
        folder = Directory.CreateTempSubdirectory("huck-match-");
        if (heldLevel is not null || dressed)
        {
            var cheats = new CheatSettings { cheatsEnabled = true };
            if (heldLevel is { } level)
            {
                cheats.cheatInLevel = true;
                cheats.level = level;
            }

            if (dressed)
            {
                DressBothTeams(cheats);
            }

            File.WriteAllText(Path.Combine(folder.FullName, CheatFile.FileName), JsonRecords.Serialize(cheats));
        }

        var options = new LaunchOptions { DataDirectory = folder.FullName, Seed = seed, AutoplayPoints = points, BotSkill = skill, Headless = true };
        session = GameSession.Start(options, TextWriter.Null);
        session.Log.AddSink(errors);
        host = new HeadlessHost(session.Scene, screen);
    }

    /// <summary>The player's team in blue with a yellow shirt, the opponents in red with a pink one: every garment worn.</summary>
    private static void DressBothTeams(CheatSettings cheats)
    {
        cheats.cheatInPlayerClothing = true;
        cheats.playerBodyColorIndex = 0;
        (cheats.playerBootsEnabled, cheats.playerBootsColorIndex) = (true, 8);
        (cheats.playerShortsEnabled, cheats.playerShortsColorIndex) = (true, 8);
        (cheats.playerTShirtEnabled, cheats.playerTShirtColorIndex) = (true, 3);
        (cheats.playerGlovesEnabled, cheats.playerGlovesColorIndex) = (true, 3);
        (cheats.playerCapEnabled, cheats.playerCapColorIndex) = (true, 3);
        cheats.cheatInOpponentClothing = true;
        cheats.opponentBodyColorIndex = 1;
        (cheats.opponentBootsEnabled, cheats.opponentBootsColorIndex) = (true, 8);
        (cheats.opponentShortsEnabled, cheats.opponentShortsColorIndex) = (true, 1);
        (cheats.opponentTShirtEnabled, cheats.opponentTShirtColorIndex) = (true, 7);
        (cheats.opponentGlovesEnabled, cheats.opponentGlovesColorIndex) = (true, 7);
        (cheats.opponentCapEnabled, cheats.opponentCapColorIndex) = (true, 7);
    }

    public AutoPlayer Bot => session.AutoPlayer ?? throw new InvalidOperationException("The match was started without its bot.");

    public GameData Data => session.GameData;

    public Scene Scene => session.Scene;

    /// <summary>Where the game keeps its records for this run.</summary>
    public DataFolder DataFolder => session.DataFolder;

    public long Frames { get; private set; }

    /// <summary>
    /// Frames of play: every frame but those that only wait on a screen between points, so a frame that plays
    /// part of a point or builds or clears a level counts.
    /// </summary>
    public long PlayFrames { get; private set; }

    /// <summary>Wall time spent stepping the frames of play.</summary>
    public TimeSpan PlayTime => Stopwatch.GetElapsedTime(0, playTicks);

    private long playTicks;

    /// <summary>Errors written to the game's log so far, faults caught in components included.</summary>
    public int Errors => errors.Count;

    public bool Done => session.AutoplayDone;

    /// <summary>Runs one frame; true when a point was being played all through it (no level built or cleared).</summary>
    public bool Step()
    {
        var wasPlaying = Data.isPlaying;
        var level = Data.Level;
        var field = Data.currentLevel;
        var points = Bot.PointsPlayed;
        var start = Stopwatch.GetTimestamp();
        host.Step();
        var ticks = Stopwatch.GetTimestamp() - start;
        Frames++;
        var inPoint = wasPlaying && Data.isPlaying && level == Data.Level && points == Bot.PointsPlayed;
        var waitedOnScreen = !wasPlaying && !Data.isPlaying && field == Data.currentLevel;
        if (!waitedOnScreen)
        {
            PlayFrames++;
            playTicks += ticks;
        }

        return inPoint;
    }

    /// <summary>Runs frames until the bot has played this many points (or gave up); false if it gave up.</summary>
    public bool PlayUntil(int pointsPlayed)
    {
        while (Bot.PointsPlayed < pointsPlayed && !Done)
        {
            Step();
        }

        return Bot.PointsPlayed >= pointsPlayed;
    }

    /// <summary>Every object in the scene, active or not.</summary>
    public static int CountObjects(Scene scene)
    {
        var count = 0;
        foreach (var root in scene.Roots)
        {
            count += CountBelow(root.Transform);
        }

        return count;
    }

    public static int CountBelow(Transform transform)
    {
        var count = 1;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            count += CountBelow(transform.GetChild(i));
        }

        return count;
    }

    public void Dispose()
    {
        session.Dispose();
        folder.Delete(recursive: true);
    }

    private sealed class ErrorCounter : ILogSink
    {
        public int Count { get; private set; }

        public void Write(DateTime utcTime, LogLevel level, string message)
        {
            if (level >= LogLevel.Error)
            {
                Count++;
            }
        }
    }
}
