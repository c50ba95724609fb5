/*
 * Launches the program as a child process several times, takes the milliseconds it prints for its
 * first frame, and reports their median against a limit of one second. The figure is the child's
 * own; nothing is timed here. Runs that print no such line are left out.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Huck.Bench;

/// <summary>Starts the real program for one frame and reads how long it took to present it.</summary>
public static partial class StartupBenchmark
{
    private const int Runs = 5;

    public static IEnumerable<BenchResult> Run()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "huck.dll");
        var data = Directory.CreateTempSubdirectory("huck-bench-");
        var times = new List<double>();
        try
        {
            // The runs share one data folder, so only the first finds it empty.
            for (var i = 0; i < Runs; i++)
            {
                if (FirstFrameMilliseconds(program, data.FullName) is { } ms)
                {
                    times.Add(ms);
                }
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }

        // FrameStats throws on an empty list, so this case gets its own row, marked as missed.
        if (times.Count == 0)
        {
            yield return new BenchResult("process start to first presented frame", "not measured (the program reported no frame)", "<= 1000 ms", false);
            yield break;
        }

        // With 5 times the median is the third fastest; with 4, nearest rank takes the second.
        var stats = new FrameStats(times);
        yield return new BenchResult(
            $"process start to first presented frame (median of {times.Count})",
            $"{stats.P50:F0} ms",
            "<= 1000 ms",
            stats.P50 <= 1000);
    }

    private static double? FirstFrameMilliseconds(string program, string dataDir)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { program, "--frames", "1", "--data-dir", dataDir, "--seed", "1" })
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        // ReadToEnd returns once the child closes its output, so the whole text is there to
        // search.
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        var match = FirstFrame().Match(output);
        // The pattern takes whole digits only; no match gives null, which the caller skips.
        return match.Success ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    [GeneratedRegex(@"First frame presented (\d+) ms")]
    private static partial Regex FirstFrame();
}
