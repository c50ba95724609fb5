namespace Huck.Bench;

/// <summary>The runs of one bot skill added up: the figures the balance report prints for that skill.</summary>
public sealed class SkillSummary
{
    public SkillSummary(float skill, IEnumerable<BalanceRun> runs)
    {
        Skill = skill;
        Runs = runs.Where(r => r.Skill == skill).ToList();
        foreach (var run in Runs)
        {
            Points.Add(run.PointsByLevel);
        }
    }

    public float Skill { get; }

    public IReadOnlyList<BalanceRun> Runs { get; }

    public PointTally Points { get; } = new();

    public int Matches => Runs.Sum(r => r.Matches);

    public int MatchesWon => Runs.Sum(r => r.MatchesWon);

    public int MatchesLost => Runs.Sum(r => r.MatchesLost);

    public int Revived => Runs.Sum(r => r.Revived);

    public double GameSeconds => Runs.Sum(r => r.GameSeconds);

    public double MinutesPerMatch => Matches == 0 ? double.NaN : GameSeconds / 60 / Matches;

    public double EarnedPerMatch(CoinSource source) => PerMatch(Runs.Sum(r => r.Earned[(int)source]));

    public double SpentPerMatch => PerMatch(Runs.Sum(r => r.Spent));

    /// <summary>Every finished championship of every run.</summary>
    public IReadOnlyList<int> ChampionshipMatches => Runs.SelectMany(r => r.ChampionshipMatches).ToList();

    /// <summary>The runs in which every outfit section opened.</summary>
    public IReadOnlyList<BalanceRun> AllSectionsOpened => Runs.Where(r => r.AllSectionsOpenMatches is not null).ToList();

    public double MeanMoneyAtEnd => Runs.Average(r => (double)r.MoneyAtEnd);

    public int LowestMoney => Runs.Min(r => r.LowestMoney);

    /// <summary>The middle value, or the mean of the two middle ones; NaN for none.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        if (sorted.Length == 0)
        {
            return double.NaN;
        }

        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private double PerMatch(long coins) => Matches == 0 ? double.NaN : coins / (double)Matches;
}
