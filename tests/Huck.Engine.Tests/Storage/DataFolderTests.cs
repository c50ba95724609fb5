/*
 * Checks where the data folder lies on each system and that paths built from it stay inside.
 * ResolveRoot receives the system and a variable lookup as arguments, so the rules for all three
 * systems can be tested on any machine without touching its real environment. The other tests use
 * a DataFolder over a temporary folder.
 */
using Huck.Engine.Storage;

namespace Huck.Engine.Tests.Storage;

public class DataFolderTests
{
    /// <summary>
    /// An override that is not blank wins and is returned as given, even when relative. On Linux an
    /// empty or relative XDG_DATA_HOME is skipped in favour of HOME, and on Windows USERPROFILE
    /// stands in for a missing APPDATA. Variables that belong to another system are ignored, and
    /// with nothing usable left the result is the relative fallback.
    /// </summary>
    [Theory]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=/xdg;HOME=/users/ann", null, "/xdg/huck")]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=/xdg/;HOME=/users/ann", null, "/xdg/huck")]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=;HOME=/users/ann", null, "/users/ann/.local/share/huck")]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=relative/dir;HOME=/users/ann", null, "/users/ann/.local/share/huck")]
    [InlineData(HostOs.Linux, "HOME=/users/ann", null, "/users/ann/.local/share/huck")]
    [InlineData(HostOs.Linux, "", null, DataFolder.FallbackRelativeRoot)]
    [InlineData(HostOs.Windows, @"APPDATA=C:\Users\Ann\AppData\Roaming;HOME=/ignored", null, @"C:\Users\Ann\AppData\Roaming\Huck")]
    [InlineData(HostOs.Windows, @"APPDATA=C:\Roaming\", null, @"C:\Roaming\Huck")]
    [InlineData(HostOs.Windows, @"USERPROFILE=C:\Users\Ann", null, @"C:\Users\Ann\AppData\Roaming\Huck")]
    [InlineData(HostOs.Windows, "XDG_DATA_HOME=/xdg", null, DataFolder.FallbackRelativeRoot)]
    [InlineData(HostOs.MacOS, "HOME=/Users/ann;XDG_DATA_HOME=/xdg", null, "/Users/ann/Library/Application Support/Huck")]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=/xdg", "/chosen/dir", "/chosen/dir")]
    [InlineData(HostOs.Windows, @"APPDATA=C:\Roaming", @"D:\huck", @"D:\huck")]
    [InlineData(HostOs.MacOS, "HOME=/Users/ann", "relative/dir", "relative/dir")]
    [InlineData(HostOs.Linux, "HOME=/users/ann", "  ", "/users/ann/.local/share/huck")]
    public void ResolvesTheRootPerSystem(HostOs os, string environment, string? overridePath, string expected)
    {
        var variables = new Dictionary<string, string>();
        foreach (var pair in environment.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splits at the first equals sign, so "XDG_DATA_HOME=" becomes a variable that is set
            // but empty, distinct from one left out. Each pair needs the sign, or the range on the
            // next line throws.
            var equals = pair.IndexOf('=');
            variables[pair[..equals]] = pair[(equals + 1)..];
        }

        // A name that is not in the dictionary yields null, as an unset environment variable
        // would.
        var root = DataFolder.ResolveRoot(os, name => variables.GetValueOrDefault(name), overridePath);

        Assert.Equal(expected, root);
    }

    [Fact]
    public void CombineStaysInsideTheRoot()
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(temp.Path);

        Assert.Equal(Path.Combine(temp.Path, "logs", "huck.log"), folder.Combine(Path.Combine("logs", "huck.log")));
        Assert.Throws<ArgumentException>(() => folder.Combine(Path.Combine("..", "elsewhere")));
        // An absolute path is refused even though this one lies under the root; only relative
        // names are accepted.
        Assert.Throws<ArgumentException>(() => folder.Combine(Path.Combine(temp.Path, "absolute")));
        Assert.Throws<ArgumentException>(() => folder.Combine(""));
    }

    /// <summary>
    /// Asking for the folder has no side effect on disk, so merely starting up leaves no empty
    /// directories behind.
    /// </summary>
    [Fact]
    public void ResolvingCreatesNothing()
    {
        using var temp = new TempFolder();
        // Only builds the path; neither "not" nor "yet" exists.
        var root = temp.Combine("not", "yet");

        var folder = DataFolder.ForCurrentUser(root);

        Assert.Equal(root, folder.Root);
        Assert.False(Directory.Exists(root));
    }
}
