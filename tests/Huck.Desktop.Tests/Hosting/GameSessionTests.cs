/*
 * Starts and disposes whole game sessions on a temporary data folder, without playing a frame,
 * then reads the preferences back from disk to see what a launch option left behind.
 */
using Huck.Desktop.Hosting;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Game.Throwing;

namespace Huck.Desktop.Tests.Hosting;

public sealed class GameSessionTests : IDisposable
{
    /// <summary>
    /// A new name for each test instance keeps runs apart. The folder is not created here, so
    /// Dispose first looks whether it exists.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "huck-session-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    [Fact]
    public void AnAimSensitivityFromTheCommandLineIsStoredInThePreferencesAndKeptByTheNextRun()
    {
        using (GameSession.Start(new LaunchOptions { DataDirectory = dataFolder, Seed = 3, AimSensitivity = 0.75f }, TextWriter.Null))
        {
        }

        // A run without the option keeps what the last one stored.
        using (GameSession.Start(new LaunchOptions { DataDirectory = dataFolder, Seed = 3 }, TextWriter.Null))
        {
        }

        // A new store reads the folder afresh, so the value must have reached the disk; it is kept
        // as text.
        var prefs = PreferenceStore.InDataFolder(new DataFolder(dataFolder), new Log());
        Assert.Equal("0.75", prefs.GetString(GameInput.AimSensitivityKey));
    }
}
