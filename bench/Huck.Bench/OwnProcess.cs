namespace Huck.Bench;

/// <summary>
/// Runs some measurements in a fresh process of this benchmark, so that nothing an earlier one left behind
/// (a window's GL stack and its threads, raylib's window flags, a runtime tuned by other work) weighs on
/// them, and reads what it prints: the rows of a table, or figures for rows this process writes.
/// </summary>
public static class OwnProcess
{
    public static IEnumerable<BenchResult> Run(params string[] options)
    {
        var (exitCode, printed) = ChildProcess.Run(Executable, options);
        var rows = ResultsTable.Parse(printed);
        return exitCode == 0 && rows.Count > 0 ? rows : new[] { Failed(options) };
    }

    /// <summary>The figures the process printed; null when it failed (its errors are on the error stream).</summary>
    public static T? Measure<T>(params string[] options)
        where T : class
    {
        var (exitCode, printed) = ChildProcess.Run(Executable, options);
        return exitCode == 0 ? Figures.Read<T>(printed) : null;
    }

    public static BenchResult Failed(params string[] options) =>
        new($"rows run with {string.Join(' ', options)}", "failed (see the error output)", "", false);

    private static string Executable => Environment.ProcessPath ?? throw new InvalidOperationException("The benchmark's own executable is unknown.");
}
