using System.Diagnostics;
using System.Globalization;
using Huck.Engine.Hosting;

namespace Huck.Bench;

/// <summary>
/// The real game played by its bot, headless: how many game seconds of play pass per wall second (over the
/// levels a run reaches, and at a level held for every point), what a
/// frame in the middle of a point allocates, and a long soak through every screen, at a skill that loses
/// about a third of the points, that must end without errors, without objects piling up from one level to
/// the next, and without the working set growing.
/// </summary>
public static class MatchBenchmark
{
    private const int WarmUpPoints = 60;
    private const int MeasuredPoints = 120;
    private const double TargetSpeed = 500;

    /// <summary>An ordinary level: past the easy ones and the warm-up levels before scoring starts.</summary>
    private const int OrdinaryLevel = 20;

    /// <summary>By the time the held levels are played the code is warm; these points only grow the lists.</summary>
    private const int HeldWarmUpPoints = 20;

    /// <summary>Loses about a third of the points, so that lost matches, revives and restarts come often.</summary>
    private const float SoakSkill = 0.7f;

    public static IEnumerable<BenchResult> Run(int soakPoints)
    {
        var rows = new List<BenchResult>();
        rows.AddRange(Speed());
        rows.AddRange(HeldLevelSpeed(1));
        rows.AddRange(HeldLevelSpeed(OrdinaryLevel));
        rows.AddRange(Soak(soakPoints));
        return rows;
    }

    private static IEnumerable<BenchResult> Speed()
    {
        using var match = new AutoplayedMatch(WarmUpPoints + MeasuredPoints);
        var played = match.PlayUntil(WarmUpPoints);
        var (warmPlayFrames, warmPlayTime, warmFrames) = (match.PlayFrames, match.PlayTime, match.Frames);
        var watch = Stopwatch.StartNew();
        played &= match.PlayUntil(WarmUpPoints + MeasuredPoints);

        // Play, the level builds among it, is timed on its own: between points the run waits on the end
        // screens, whose frames cost little and would flatter the figure.
        var speed = (match.PlayFrames - warmPlayFrames) * HeadlessHost.FrameSeconds / (match.PlayTime - warmPlayTime).TotalSeconds;
        var overall = (match.Frames - warmFrames) * HeadlessHost.FrameSeconds / watch.Elapsed.TotalSeconds;
        var note = played ? "" : " (the bot gave up on a point)";
        return new[]
        {
            new BenchResult($"autoplayed match, headless: game s of play (level builds included) per wall s spent on it (points {WarmUpPoints + 1}-{WarmUpPoints + MeasuredPoints}){note}", $"{speed:F0}x", $">= {TargetSpeed:F0}x", played && speed >= TargetSpeed),
            new BenchResult($"the same points, every frame (end screens between points included) per wall s", $"{overall:F0}x", "", null),
        };
    }

    /// <summary>
    /// Play at one level only, whatever the points won: the easy first level, or an ordinary one with its
    /// full team of defenders, rather than whichever levels a run happens to reach.
    /// </summary>
    private static IEnumerable<BenchResult> HeldLevelSpeed(int level)
    {
        using var match = new AutoplayedMatch(HeldWarmUpPoints + MeasuredPoints, heldLevel: level);
        var framesAtOtherLevels = PlayHeld(match, HeldWarmUpPoints, level);
        var (warmPlayFrames, warmPlayTime) = (match.PlayFrames, match.PlayTime);
        framesAtOtherLevels += PlayHeld(match, HeldWarmUpPoints + MeasuredPoints, level);
        var played = match.Bot.PointsPlayed >= HeldWarmUpPoints + MeasuredPoints;
        var speed = (match.PlayFrames - warmPlayFrames) * HeadlessHost.FrameSeconds / (match.PlayTime - warmPlayTime).TotalSeconds;
        var note = (played ? "" : ", the bot gave up on a point") + (framesAtOtherLevels == 0 ? "" : $", {framesAtOtherLevels} frames of play at another level");
        return new[]
        {
            new BenchResult($"autoplayed match, headless, level {level} held for every point: game s of play (level builds included) per wall s spent on it (points {HeldWarmUpPoints + 1}-{HeldWarmUpPoints + MeasuredPoints}{note})",
                $"{speed:F0}x", $">= {TargetSpeed:F0}x", played && framesAtOtherLevels == 0 && speed >= TargetSpeed),
        };
    }

    /// <summary>Plays until this many points are played; returns the frames of play that were at another level.</summary>
    private static int PlayHeld(AutoplayedMatch match, int pointsPlayed, int level)
    {
        var elsewhere = 0;
        while (match.Bot.PointsPlayed < pointsPlayed && !match.Done)
        {
            match.Step();
            elsewhere += match.Data.isPlaying && match.Data.Level != level ? 1 : 0;
        }

        return elsewhere;
    }

    /// <summary>The first points of a run grow lists to the sizes every later point needs.</summary>
    private const int SoakWarmUpPoints = 20;

    private static IEnumerable<BenchResult> Soak(int points)
    {
        using var match = new AutoplayedMatch(points, skill: SoakSkill);
        var ledger = new EconomyLedger();
        long pointFrames = 0, playFrames = 0, allocatingPlay = 0, pointBytes = 0, playBytes = 0, worstPlay = 0;
        long celebrationFrames = 0, celebrationBytes = 0, worstCelebration = 0, fansInTheAir = 0;
        var crowd = match.Data.Tribunes.Sum(t => t.Fans.Count);
        int? baseline = null;
        var maxDeviation = 0;
        var lastPoint = -1;
        long firstWorkingSet = 0, lastWorkingSet = 0;
        var firstMoney = match.Data.Money;
        var watch = Stopwatch.StartNew();
        while (!match.Done)
        {
            var decidedBefore = match.Data.isPointWonPending;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var inPoint = match.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (inPoint)
            {
                pointFrames++;
                pointBytes += bytes;

                // Play is every frame of the point until the shot is in: aims, throws, flights and catches.
                // After it come the burst at the goal and the new disc's first touch of the net.
                if (!decidedBefore && !match.Data.isPointWonPending && match.Bot.PointsPlayed >= SoakWarmUpPoints)
                {
                    playFrames++;
                    playBytes += bytes;
                    allocatingPlay += bytes > 0 ? 1 : 0;
                    worstPlay = Math.Max(worstPlay, bytes);
                }
            }

            // The celebration after a won point while fans bounce: the fireworks, the camera's winning pose and
            // the end screen. The bot goes on before the latest first jump (2 s in), so the whole crowd bouncing
            // is measured in the window's stressed run instead.
            var bouncing = BouncingFans(match);
            if (!inPoint && bouncing > 0 && match.Bot.PointsPlayed >= SoakWarmUpPoints)
            {
                celebrationFrames++;
                celebrationBytes += bytes;
                fansInTheAir += bouncing;
                worstCelebration = Math.Max(worstCelebration, bytes);
            }

            ledger.Note(EconomyFrame.Read(match.Data));

            // Just after a level was built the scene holds the permanent objects, the level and the new disc;
            // whatever else there is was left behind by an earlier level.
            if (match.Bot.PointsPlayed != lastPoint && match.Data.isPlaying)
            {
                lastPoint = match.Bot.PointsPlayed;
                var outside = AutoplayedMatch.CountObjects(match.Scene) - LevelAndDisc(match);
                baseline ??= outside;
                maxDeviation = Math.Max(maxDeviation, Math.Abs(outside - baseline.Value));
                if (lastPoint == 10)
                {
                    firstWorkingSet = WorkingSet();
                }
            }
        }

        ledger.Finish();
        lastWorkingSet = WorkingSet();
        var recordDifferences = SavedRecords.PlayerDifferences(match.DataFolder, match.Data);
        var opponentDifferences = SavedRecords.OpponentDifferences(match.DataFolder, match.Data);
        var perFrame = pointFrames == 0 ? 0 : pointBytes / (double)pointFrames;
        var perPlayFrame = playFrames == 0 ? 0 : playBytes / (double)playFrames;
        var perCelebrationFrame = celebrationFrames == 0 ? double.NaN : celebrationBytes / (double)celebrationFrames;
        var finished = match.Bot.Finished && !match.Bot.Stuck;
        var bot = match.Bot;
        var choices = bot.Choices!;
        var everyPath = ledger.MatchesWon > 0 && ledger.MatchesLost > 0 && choices.RevivesTaken > 0 && choices.RevivesDeclined > 0
            && choices.MultipliersTaken > 0 && choices.MultipliersDeclined > 0 && choices.BreaksCollected > 0 && choices.BreaksClosedEarly > 0;
        return new[]
        {
            new BenchResult($"bytes allocated per frame of play (every frame of a point until the shot is in, from point {SoakWarmUpPoints} on), headless", $"{perPlayFrame:F2} ({allocatingPlay} of {playFrames} frames allocated, worst {worstPlay} B)", "0", perPlayFrame == 0),
            new BenchResult("bytes allocated per frame of a point with the goal celebration (burst, the disc's first touch of the net), headless", $"{perFrame:F1} over {pointFrames} frames", "", null),
            new BenchResult($"bytes allocated per frame after a won point while fans bounce (of {crowd}, {FansPerFrame(fansInTheAir, celebrationFrames)} a frame on average): fireworks, the winning pose and the end screen's entrance, from point {SoakWarmUpPoints} on, headless",
                $"{perCelebrationFrame:F2} over {celebrationFrames} frames (worst {worstCelebration} B)", "", null),
            new BenchResult($"soak: {points} autoplayed points, headless: errors logged", $"{match.Errors} ({match.Bot.PointsPlayed} points played{(finished ? "" : ", the bot gave up")}, {watch.Elapsed.TotalSeconds:F0} s)", "0", match.Errors == 0 && finished),
            new BenchResult($"soak at bot skill {SoakSkill}: points won / lost; matches won / lost (saved by a revive); revives, coin multipliers taken / declined; reward breaks collected / closed early",
                $"{bot.PointsWon} / {bot.PointsPlayed - bot.PointsWon}; {ledger.MatchesWon} / {ledger.MatchesLost} ({ledger.Revived}); {choices.RevivesTaken} / {choices.RevivesDeclined}, "
                + $"{choices.MultipliersTaken} / {choices.MultipliersDeclined}; {choices.BreaksCollected} / {choices.BreaksClosedEarly}", "each > 0", everyPath),
            new BenchResult("soak: shops opened / closed; pieces bought / put on",
                $"{choices.Shops.ShopsOpened} / {choices.Shops.ShopsClosed}; {choices.Shops.PiecesBought} / {choices.Shops.PiecesPicked}", "", null),
            new BenchResult("soak: chest rooms entered; chests opened; keys videos taken / declined",
                $"{choices.ChestRoom.RoomsEntered}; {choices.ChestRoom.ChestsOpened}; {choices.ChestRoom.KeysOffersTaken} / {choices.ChestRoom.KeysOffersDeclined}", "each > 0",
                choices.ChestRoom is { RoomsEntered: > 0, ChestsOpened: > 0, KeysOffersTaken: > 0, KeysOffersDeclined: > 0 }),
            new BenchResult("soak: the lowest coin balance in any frame", $"{ledger.LowestMoney} (from {firstMoney} at the start to {match.Data.Money} at the end)", ">= 0", ledger.LowestMoney >= 0),
            new BenchResult($"soak: at the end, the player's record and outfit sections as saved, loaded from the data folder by the game's record store, against the game's memory: members that differ (of {SavedRecords.PlayerMembers(match.Data)})",
                Differences(recordDifferences), "0", recordDifferences.Count == 0),
            new BenchResult("soak: the same for the opponents' outfit sections, which the match flow recolours in memory without saving",
                Differences(opponentDifferences), "", null),
            new BenchResult("soak: scene objects besides the level and the disc at each point's start, largest change from the first point", $"{maxDeviation} (baseline {baseline ?? 0})", "0", maxDeviation == 0),
            new BenchResult("soak: working set of the headless benchmark process (no window, no GL stack) after point 10 / at the end", $"{ResidentMemory.Megabytes(firstWorkingSet)} / {ResidentMemory.Megabytes(lastWorkingSet)} MB", "stable", null),
        };
    }

    private static string Differences(List<string> members) => members.Count == 0 ? "0" : $"{members.Count}: {string.Join(", ", members)}";

    private static string FansPerFrame(long fans, long frames) => frames == 0 ? "none" : (fans / (double)frames).ToString("F0", CultureInfo.InvariantCulture);

    private static int BouncingFans(AutoplayedMatch match)
    {
        var bouncing = 0;
        foreach (var tribune in match.Data.Tribunes)
        {
            bouncing += tribune.BouncingFans;
        }

        return bouncing;
    }

    private static int LevelAndDisc(AutoplayedMatch match)
    {
        var count = 0;
        if (match.Data.currentLevel is { IsDestroyed: false } level)
        {
            count += AutoplayedMatch.CountBelow(level.Transform);
        }

        if (match.Data.CurrentFrisbee is { IsDestroyed: false } disc && !(match.Data.currentLevel is { IsDestroyed: false } holder && disc.Transform.IsChildOf(holder.Transform)))
        {
            count += AutoplayedMatch.CountBelow(disc.Transform);
        }

        return count;
    }

    private static long WorkingSet()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return ResidentMemory.Bytes();
    }
}
