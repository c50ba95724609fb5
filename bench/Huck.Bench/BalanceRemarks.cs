using System.Globalization;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;

namespace Huck.Bench;

/// <summary>
/// The sentences under the balance report's tables: what looks off or worth knowing, each worked out from the
/// figures of the run, so a rerun after a change of tuning says what is true then.
/// </summary>
public static class BalanceRemarks
{
    /// <summary>Bands of scoring levels whose win shares lie within this of each other count as equally hard.</summary>
    private const double FlatSpread = 0.08;

    /// <summary>Coins held at the end past this many times the whole shop's cost count as piling up.</summary>
    private const double PileUp = 2;

    /// <summary>A band with fewer points than this says too little about how hard it is.</summary>
    private const int FewestPoints = 20;

    /// <summary>Every section sells all its pieces but the one owned from the start; each section after the first opens with one as a gift.</summary>
    private const int Gifts = UnlockShopSectionsManager.SectionCount - 1;

    private const int BuyablePieces = (UnlockShopSectionsManager.SectionCount * (ShopTuning.ItemsPerSection - 1)) - Gifts;

    /// <summary>The first band whose points are scored, from level 11.</summary>
    private const int FirstScoringBand = 2;

    public static IEnumerable<string> For(IReadOnlyList<SkillSummary> summaries)
    {
        var remarks = new List<string>();
        remarks.AddRange(summaries.Select(Championships));
        remarks.AddRange(Difficulty(summaries));
        remarks.AddRange(Coins(summaries));
        return remarks;
    }

    private static string Championships(SkillSummary s)
    {
        var matches = s.ChampionshipMatches;
        var skill = s.Skill.ToString("0.0#", CultureInfo.InvariantCulture);
        if (matches.Count == 0)
        {
            return $"At skill {skill} no run finished a championship in {s.Runs.Max(r => r.Matches)} matches.";
        }

        if (s.MatchesLost == 0)
        {
            var revived = s.Revived > 0 ? Invariant($" ({s.Revived} saved by a revive)") : "";
            return Invariant($"At skill {skill} no match was lost{revived}, so every championship took its {matches.Min()} won matches.");
        }

        var fewest = matches.Min();
        return Invariant($"At skill {skill} {Percent(s.MatchesLost / (double)s.Matches)} of the matches were lost; a lost match sends the league back to its first stage, ")
            + Invariant($"so a championship took {matches.Average():F1} matches on average and up to {matches.Max()} (at least {fewest}).");
    }

    private static IEnumerable<string> Difficulty(IReadOnlyList<SkillSummary> summaries)
    {
        var widest = summaries.Select(s => (s.Skill, Spread: Spread(s.Points))).MaxBy(s => s.Spread);
        yield return widest.Spread <= FlatSpread
            ? Invariant($"From level 11 on the share won hardly moves with the level (at most {Percent(widest.Spread)} between bands, at skill {widest.Skill:0.0#}): ")
                + "the levels do not get harder as the number climbs, so the win rate is set by the skill alone."
            : Invariant($"From level 11 on the share won moves by up to {Percent(widest.Spread)} between bands (at skill {widest.Skill:0.0#}): see the chart for where.");
        var tutorial = summaries.Select(s => (s.Skill, Before: Share(s.Points, 0, FirstScoringBand), After: Share(s.Points, FirstScoringBand, LevelRanges.Count))).ToList();
        var harder = tutorial.Where(t => t.Before < t.After - FlatSpread / 2).ToList();
        if (harder.Count > 0)
        {
            yield return "Levels 1-10, before scoring starts, are no easier than the matches after them: "
                + string.Join("; ", harder.Select(t => Invariant($"at skill {t.Skill:0.0#} {Percent(t.Before)} of their points won against {Percent(t.After)} from level 11")))
                + ": the first levels do not ease a weaker player in.";
        }
    }

    private static IEnumerable<string> Coins(IReadOnlyList<SkillSummary> summaries)
    {
        var runs = summaries.SelectMany(s => s.Runs).ToList();
        var pay = summaries.Sum(s => s.Runs.Sum(r => r.Earned[(int)CoinSource.MatchPay]));
        var videos = summaries.Sum(s => s.Runs.Sum(r => r.Earned[(int)CoinSource.Multiplier]));
        yield return Invariant($"Multiplier videos brought {Percent(videos / (double)(pay + videos))} of the coins that matches and multipliers paid together.");
        var chests = summaries.Sum(s => s.Runs.Sum(r => r.Earned[(int)CoinSource.Chests]));
        var all = summaries.Sum(s => s.Runs.Sum(r => r.Earned.Sum()));
        yield return Invariant($"The chest rooms after the leagues' finals paid {Percent(chests / (double)Math.Max(1, all))} of all the coins earned.");
        if (runs.All(r => r.Earned[(int)CoinSource.GetCoins] == 0))
        {
            yield return Invariant($"The bot never presses the shop's get-coins button, so that column stays at 0; a player who does adds {ShopTuning.GetMoneyAmount} coins a video.");
        }

        if (runs.Any(r => r.Earned[(int)CoinSource.Other] != 0))
        {
            yield return "Some coins came from neither a match nor a video (the other column): a source this report does not tell apart yet.";
        }

        var shop = runs.Max(r => r.Spent);
        if (runs.All(r => r.PiecesBought == BuyablePieces) && summaries.Any(s => s.MeanMoneyAtEnd > PileUp * shop))
        {
            var lastPurchase = SkillSummary.Median(runs.Select(r => (double)(r.LastPurchaseMatches ?? 0)));
            yield return Invariant($"Coins pile up with nothing to buy: every run bought all {BuyablePieces} pieces the outfit shop sells (its other {Gifts} come free as the sections open), for {shop} coins, ")
                + Invariant($"and bought its last piece by match {lastPurchase:F0} (median); after that the coins only grow, to a mean at the end of the runs of ")
                + string.Join(", ", summaries.Select(s => Invariant($"{s.MeanMoneyAtEnd:F0} at skill {s.Skill:0.0#}"))) + ".";
        }

        var lowest = summaries.Min(s => s.LowestMoney);
        yield return lowest < 0 ? $"The coins went negative ({lowest}): a fault to find." : $"The coins never went below {lowest} in any frame.";
    }

    /// <summary>The largest difference between the win shares of the scoring bands that saw enough points to say.</summary>
    private static double Spread(PointTally points)
    {
        var shares = Enumerable.Range(FirstScoringBand, LevelRanges.Count - FirstScoringBand)
            .Where(b => points.Played[b] >= FewestPoints)
            .Select(points.WonShare)
            .ToList();
        return shares.Count < 2 ? 0 : shares.Max() - shares.Min();
    }

    public static string Percent(double share) => Invariant($"{share * 100:F0}%");

    /// <summary>The share of points won over the bands from <paramref name="first"/> up to <paramref name="end"/>.</summary>
    private static double Share(PointTally points, int first, int end)
    {
        var played = 0;
        var won = 0;
        for (var band = first; band < end; band++)
        {
            played += points.Played[band];
            won += points.Won[band];
        }

        return played == 0 ? double.NaN : won / (double)played;
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
