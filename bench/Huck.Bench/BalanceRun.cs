using System.Diagnostics;

namespace Huck.Bench;

/// <summary>
/// The figures of one autoplayed run of the balance report, as its process hands them over: the bot's skill
/// and seed, what the economy did, and whether the run went through cleanly.
/// </summary>
public sealed record BalanceRun
{
    public float Skill { get; init; }

    public int Seed { get; init; }

    public int Points { get; init; }

    public double GameSeconds { get; init; }

    public PointTally PointsByLevel { get; init; } = new();

    /// <summary>Coins earned, indexed by <see cref="CoinSource"/>.</summary>
    public long[] Earned { get; init; } = Array.Empty<long>();

    public long Spent { get; init; }

    public int MatchesWon { get; init; }

    public int MatchesLost { get; init; }

    public int Revived { get; init; }

    public int[] ChampionshipMatches { get; init; } = Array.Empty<int>();

    public double[] ChampionshipSeconds { get; init; } = Array.Empty<double>();

    public double? AllSectionsOpenSeconds { get; init; }

    public int? AllSectionsOpenMatches { get; init; }

    public int? LastPurchaseMatches { get; init; }

    public int PiecesBought { get; init; }

    public int MoneyAtEnd { get; init; }

    public int LowestMoney { get; init; }

    public int Errors { get; init; }

    public bool BotGaveUp { get; init; }

    public double WallSeconds { get; init; }

    /// <summary>The bot's habits that move the coins: the share of video offers it takes, of reward breaks it sits through, of shop bars it opens a shop from, and the pieces it buys at most a visit.</summary>
    public BotHabits Habits { get; init; } = new(0, 0, 0, 0);

    public int Matches => MatchesWon + MatchesLost;

    /// <summary>Plays a run to its end, noting every frame.</summary>
    public static BalanceRun Play(float skill, int seed, int points)
    {
        var start = Stopwatch.GetTimestamp();
        using var match = new AutoplayedMatch(points, seed, skill);
        var ledger = new EconomyLedger();
        while (!match.Done)
        {
            match.Step();
            ledger.Note(EconomyFrame.Read(match.Data));
        }

        ledger.Finish();
        return new BalanceRun
        {
            Skill = skill,
            Seed = seed,
            Points = match.Bot.PointsPlayed,
            GameSeconds = ledger.GameSeconds,
            PointsByLevel = ledger.Points,
            Earned = Enum.GetValues<CoinSource>().Select(ledger.Earned).ToArray(),
            Spent = ledger.Spent,
            MatchesWon = ledger.MatchesWon,
            MatchesLost = ledger.MatchesLost,
            Revived = ledger.Revived,
            ChampionshipMatches = ledger.ChampionshipMatches.ToArray(),
            ChampionshipSeconds = ledger.ChampionshipSeconds.ToArray(),
            AllSectionsOpenSeconds = ledger.AllSectionsOpen?.Seconds,
            AllSectionsOpenMatches = ledger.AllSectionsOpen?.Matches,
            LastPurchaseMatches = ledger.LastPurchaseMatches,
            PiecesBought = match.Bot.Choices?.Shops.PiecesBought ?? 0,
            MoneyAtEnd = ledger.Money,
            LowestMoney = ledger.LowestMoney,
            Errors = match.Errors,
            BotGaveUp = match.Bot.Stuck,
            WallSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds,
            Habits = BotHabits.Of(match.Bot),
        };
    }
}
