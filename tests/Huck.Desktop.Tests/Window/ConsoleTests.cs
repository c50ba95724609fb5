/*
 * Starts the built program as a process of its own for three frames, with a data folder that is
 * deleted afterwards, and reads what it prints. The run must exit with 0, show no ALSA or raylib
 * audio messages and mention sound on one line at most.
 */
using System.Diagnostics;

namespace Huck.Desktop.Tests.Window;

/// <summary>What a player reads in the terminal when the program starts.</summary>
[Collection(WindowCollection.Name)]
public sealed class ConsoleTests : IDisposable
{
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "huck-console-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    [SkippableFact]
    public void TheSoundDeviceSearchSaysAtMostOneLine()
    {
        Display.SkipUnlessOpen();
        var program = Path.Combine(AppContext.BaseDirectory, "huck.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { program, "--data-dir", dataFolder, "--frames", "3" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var run = Process.Start(start)!;
        // The error stream is drained in the background while the output is read; reading them in
        // turn could block the program on a full pipe.
        var errors = run.StandardError.ReadToEndAsync();
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        var lines = (output + errors.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain(lines, line => line.Contains("ALSA", StringComparison.Ordinal) || line.Contains("AUDIO:", StringComparison.Ordinal));
        Assert.True(lines.Count(line => line.Contains("sound", StringComparison.OrdinalIgnoreCase)) <= 1, string.Join('\n', lines));
    }
}
