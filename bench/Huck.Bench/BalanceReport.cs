/*
 * Turns the finished runs into one Markdown text, which the caller saves beside the chart. Write
 * pools the runs into a summary per skill, opens with how the runs were made and the bot's habits,
 * and then hands the same summaries to three table methods and to BalanceRemarks. The table
 * methods append to the shared StringBuilder in the order they are called, so that order is the
 * order of the sections. The small helpers below them each turn a figure into a cell's text, with
 * words or a dash where there is no figure.
 */
using System.Globalization;
using System.Text;

namespace Huck.Bench;

/// <summary>
/// docs/balance.md: one table a designer reads at a glance for each question (how often each skill wins at
/// each stage of the climb, what the coins do, how long the championships and the outfit sections take),
/// then what the figures say, each remark worked out from this run's figures rather than written by hand.
/// </summary>
public static class BalanceReport
{
    /// <summary>
    /// Serves both as the link in the report and as the name the chart is saved under, so the two
    /// cannot drift apart.
    /// </summary>
    public const string ChartFile = "balance.png";

    /// <summary>
    /// Needs at least one skill, and at least one run of the first skill, because the opening
    /// paragraphs index into both.
    /// </summary>
    public static string Write(IReadOnlyList<BalanceRun> runs, IReadOnlyList<float> skills, TimeSpan elapsed)
    {
        var summaries = skills.Select(s => new SkillSummary(s, runs)).ToList();
        var text = new StringBuilder();
        text.AppendLine("# Balance: the economy played end to end");
        text.AppendLine();
        // The first skill's runs describe the others too: their seeds are printed as those of each
        // skill, which holds because the benchmark pairs every skill with the same seeds.
        var first = summaries[0].Runs;
        text.AppendLine(Invariant($"The real game played headless by its bot, {first.Count} runs of {first[0].Points} points at each skill (seeds {string.Join(", ", first.Select(r => r.Seed))}), ")
            + Invariant($"measured {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC in {elapsed.TotalSeconds:F0} s. Regenerate with ")
            + "`dotnet run --project bench/Huck.Bench -c Release -- --balance`. Skill is the bot's aim: 1 never misses, "
            + "lower makes a player's errors. Game time is frames at 60 a second, screens and videos included. A match is "
            + "a scoring level played to its end (levels 1-10 are single points before scoring starts).");
        text.AppendLine();
        // Taken from a single run, so the paragraph is right only while the bot keeps the same
        // habits at every skill and seed.
        var habits = first[0].Habits;
        text.AppendLine(Invariant($"The bot takes {BalanceRemarks.Percent(habits.OfferShare)} of the video offers (revives, coin multipliers), sits through ")
            + Invariant($"{BalanceRemarks.Percent(habits.SitThroughShare)} of the reward breaks, opens a shop on {BalanceRemarks.Percent(habits.ShopOpenShare)} of the shop bar's showings ")
            + Invariant($"and buys up to {habits.PurchasesPerVisit} pieces a visit while its coins cover them: the coins below are this player's."));
        text.AppendLine();
        text.AppendLine(CultureInfo.InvariantCulture, $"![share of points won per level band, one bar per skill]({ChartFile})");
        text.AppendLine();
        PointsTable(text, summaries);
        CoinsTable(text, summaries);
        ProgressTable(text, summaries);
        text.AppendLine("## What the figures say");
        text.AppendLine();
        foreach (var remark in BalanceRemarks.For(summaries))
        {
            text.AppendLine("- " + remark);
        }

        return text.ToString();
    }

    private static void PointsTable(StringBuilder text, List<SkillSummary> summaries)
    {
        text.AppendLine("## Points won by level");
        text.AppendLine();
        var bands = Enumerable.Range(0, LevelRanges.Count).ToList();
        text.AppendLine("| skill | " + string.Join(" | ", bands.Select(b => "levels " + LevelRanges.Label(b))) + " |");
        // One rule cell for the skill and one per band; Markdown shows a table only when this row
        // has as many cells as the header.
        text.AppendLine("| --- |" + string.Concat(bands.Select(_ => " --- |")));
        foreach (var s in summaries)
        {
            text.AppendLine(Invariant($"| {s.Skill:0.0#} | ") + string.Join(" | ", bands.Select(b => Share(s.Points, b))) + " |");
        }

        // The blank line ends the table; without it the note below would be read as one more row.
        text.AppendLine();
        text.AppendLine("Each cell: the share of the points played in that band that were won, and how many were played.");
        text.AppendLine();
    }

    /// <summary>
    /// The header, the rule and the rows each spell out the same ten columns by hand, so a column
    /// added to one must be added to all three, at the same place.
    /// </summary>
    private static void CoinsTable(StringBuilder text, List<SkillSummary> summaries)
    {
        text.AppendLine("## Coins per match");
        text.AppendLine();
        text.AppendLine("| skill | matches won / lost (revived) | earned: match pay | multiplier videos | get-coins videos | chests | other | spent | held at the end (mean) | never below |");
        text.AppendLine("| --- | --- | --- | --- | --- | --- | --- | --- | --- | --- |");
        foreach (var s in summaries)
        {
            // The joined pieces reach the overload that takes a culture as one interpolated
            // string, which the compiler allows only while each piece is itself interpolated.
            text.AppendLine(CultureInfo.InvariantCulture, $"| {s.Skill:0.0#} | {s.MatchesWon} / {s.MatchesLost} ({s.Revived}) | {Coins(s.EarnedPerMatch(CoinSource.MatchPay))} | "
                + $"{Coins(s.EarnedPerMatch(CoinSource.Multiplier))} | {Coins(s.EarnedPerMatch(CoinSource.GetCoins))} | {Coins(s.EarnedPerMatch(CoinSource.Chests))} | {Coins(s.EarnedPerMatch(CoinSource.Other))} | "
                + $"{Coins(s.SpentPerMatch)} | {s.MeanMoneyAtEnd:F0} | {s.LowestMoney} |");
        }

        text.AppendLine();
        text.AppendLine("Coins per match over all the runs' matches; revived counts the match-losing points a revive video undid. A rise is the match's pay when it comes as the winning point ends, a video's "
            + "when it comes as a video closes (by what the video was for), a chest's when it is opened in the chest room, and other when none of these; spent is every fall.");
        text.AppendLine();
    }

    private static void ProgressTable(StringBuilder text, List<SkillSummary> summaries)
    {
        text.AppendLine("## Championships and outfit sections");
        text.AppendLine();
        text.AppendLine("| skill | game minutes per match | championships finished | matches per championship: mean (fewest-most) | game hours per championship: mean (most) | every outfit section open after (median) | last piece bought by match (median) |");
        text.AppendLine("| --- | --- | --- | --- | --- | --- | --- |");
        foreach (var s in summaries)
        {
            // Runs that bought nothing are left out rather than counted as zero, which would pull
            // the median down. When no run bought anything the median is taken of an empty list,
            // and the NaN test below turns that into words.
            var lastPurchase = SkillSummary.Median(s.Runs.Where(r => r.LastPurchaseMatches is not null).Select(r => (double)r.LastPurchaseMatches!.Value));
            text.AppendLine(Invariant($"| {s.Skill:0.0#} | {s.MinutesPerMatch:F1} | {s.ChampionshipMatches.Count} | {Championships(s)} | {ChampionshipHours(s)} | {SectionsOpen(s)} | ")
                + (double.IsNaN(lastPurchase) ? "nothing bought" : lastPurchase.ToString("F0", CultureInfo.InvariantCulture)) + " |");
        }

        text.AppendLine();
    }

    /// <summary>
    /// Taking a FormattableString keeps the text and its values apart until the invariant culture
    /// formats them; a plain string would already carry the machine's own decimal sign.
    /// </summary>
    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    /// <summary>
    /// Testing for zero first keeps a band nobody reached from showing a share. With 30 of 40
    /// points won the cell reads "75% (40)".
    /// </summary>
    private static string Share(PointTally points, int band) =>
        points.Played[band] == 0 ? "none played" : $"{BalanceRemarks.Percent(points.WonShare(band))} ({points.Played[band]})";

    /// <summary>
    /// A dash stands for NaN, so a missing average is not mistaken for zero coins.
    /// </summary>
    private static string Coins(double perMatch) => double.IsNaN(perMatch) ? "-" : perMatch.ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Pools the championships of all the skill's runs, so a run that finished more of them weighs
    /// more in the mean. Lengths of 12, 15 and 21 matches give "16.0 (12-21)"; with none finished,
    /// the cell tells how many matches the longest run played.
    /// </summary>
    private static string Championships(SkillSummary s)
    {
        var matches = s.ChampionshipMatches;
        return matches.Count == 0 ? $"none finished in {s.Runs.Max(r => r.Matches)} matches" : $"{matches.Average():F1} ({matches.Min()}-{matches.Max()})";
    }

    /// <summary>
    /// Works on game time, not wall time, pooled over the runs as above: championships of 5400 and
    /// 9000 seconds are 1.5 and 2.5 hours and give "2.00 (2.50)".
    /// </summary>
    private static string ChampionshipHours(SkillSummary s)
    {
        var hours = s.Runs.SelectMany(r => r.ChampionshipSeconds).Select(seconds => seconds / 3600).ToList();
        return hours.Count == 0 ? "-" : Invariant($"{hours.Average():F2} ({hours.Max():F2})");
    }

    /// <summary>
    /// The medians cover only the runs that opened every section, so the cell also says how many
    /// did not. If three of four runs got there after 90, 120 and 150 minutes, it starts with 2.0 h
    /// and ends with "not reached in 1 of 4 runs".
    /// </summary>
    private static string SectionsOpen(SkillSummary s)
    {
        var opened = s.AllSectionsOpened;
        if (opened.Count == 0)
        {
            return $"not reached in {s.Runs.Max(r => r.Matches)} matches";
        }

        // Time and matches get a median each, so the two numbers need not come from the same run.
        // Reading Value relies on AllSectionsOpened holding only runs where both figures are set.
        var minutes = SkillSummary.Median(opened.Select(r => r.AllSectionsOpenSeconds!.Value / 60));
        var matches = SkillSummary.Median(opened.Select(r => (double)r.AllSectionsOpenMatches!.Value));
        var missing = opened.Count < s.Runs.Count ? $", not reached in {s.Runs.Count - opened.Count} of {s.Runs.Count} runs" : "";
        return $"{minutes / 60:F1} h of game time, {matches:F0} matches{missing}";
    }
}
