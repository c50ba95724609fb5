using System.Diagnostics;

namespace Huck.Bench;

/// <summary>
/// Runs some rows in a fresh process of this benchmark, so that nothing an earlier row left behind (a window's
/// GL stack and its threads, a runtime tuned by other work) weighs on them, and reads the table it prints.
/// </summary>
public static class OwnProcess
{
    public static IEnumerable<BenchResult> Run(params string[] options)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? throw new InvalidOperationException("The benchmark's own executable is unknown."))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
        };
        foreach (var option in options)
        {
            start.ArgumentList.Add(option);
        }

        using var child = Process.Start(start) ?? throw new InvalidOperationException("The benchmark could not start a process of its own.");
        var printed = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var rows = ResultsTable.Parse(printed);
        return child.ExitCode == 0 && rows.Count > 0
            ? rows
            : new[] { new BenchResult($"rows run with {string.Join(' ', options)}", $"failed (exit code {child.ExitCode})", "", false) };
    }
}
