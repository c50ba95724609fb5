/*
 * Renders benchmark rows as a markdown report and recovers them from such text. Program prints and
 * saves what Format returns, while OwnProcess.Run passes a child's output to Parse and treats an
 * empty list as failure. Both directions share the header line and cell layout, so they must
 * change together.
 */
using System.Globalization;
using System.Text;

namespace Huck.Bench;

/// <summary>The results as the markdown table of bench/RESULTS.md, and back: a child process hands its rows over this way.</summary>
public static class ResultsTable
{
    /// <summary>
    /// Parse compares whole lines with this text to find where the rows begin.
    /// </summary>
    private const string Header = "| measure | value | target | met |";

    public static string Format(IReadOnlyList<BenchResult> results)
    {
        var text = new StringBuilder();
        text.AppendLine("# Benchmark results");
        text.AppendLine();
        text.AppendLine(CultureInfo.InvariantCulture, $"- date: {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC");
        text.AppendLine(CultureInfo.InvariantCulture, $"- machine: {MachineInfo.Describe()}");
        text.AppendLine(CultureInfo.InvariantCulture, $"- runtime: .NET {Environment.Version}, {(System.Runtime.GCSettings.IsServerGC ? "server" : "workstation")} GC");
        text.AppendLine();
        text.AppendLine(Header);
        text.AppendLine("| --- | --- | --- | --- |");
        foreach (var r in results)
        {
            // Null, as on the skipped window row, leaves the cell blank; Parse turns blank back
            // into null.
            var met = r.Met switch { true => "yes", false => "NO", null => "" };
            text.AppendLine(CultureInfo.InvariantCulture, $"| {r.Measure} | {r.Value} | {r.Target} | {met} |");
        }

        return text.ToString();
    }

    /// <summary>The rows of a table written by <see cref="Format"/>.</summary>
    public static List<BenchResult> Parse(string table)
    {
        var rows = new List<BenchResult>();
        var inTable = false;
        foreach (var line in table.Split('\n'))
        {
            // AppendLine ends lines with \r\n on Windows, and a leftover \r would defeat the exact
            // header match.
            var row = line.TrimEnd('\r');
            if (row == Header)
            {
                inTable = true;
                continue;
            }

            if (!inTable || !row.StartsWith("| ", StringComparison.Ordinal) || row.StartsWith("| ---", StringComparison.Ordinal))
            {
                continue;
            }

            // An empty target survives: "| a | b |  | yes |" still splits into four cells, the
            // third empty.
            var cells = row.Trim('|').Split(" | ");
            if (cells.Length == 4)
            {
                var met = cells[3].Trim() switch { "yes" => true, "NO" => (bool?)false, _ => null };
                rows.Add(new BenchResult(cells[0].Trim(), cells[1].Trim(), cells[2].Trim(), met));
            }
        }

        return rows;
    }
}
