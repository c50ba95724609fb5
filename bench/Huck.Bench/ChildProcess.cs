using System.Diagnostics;

namespace Huck.Bench;

/// <summary>A program run to its end, with what it printed.</summary>
public static class ChildProcess
{
    /// <param name="quiet">Drops what the program writes to its error stream instead of passing it through.</param>
    public static (int ExitCode, string Printed) Run(string program, IEnumerable<string> arguments, bool quiet = false)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = quiet,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start) ?? throw new InvalidOperationException($"{program} could not be started.");
        if (quiet)
        {
            child.BeginErrorReadLine();
        }

        var printed = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, printed);
    }
}
