/*
 * Checks when GuardedFiles skips a write and when it must go to disk. Each test saves a small JSON
 * text to a fresh TempFolder and saves again after the disk has changed. The boolean from TryWrite
 * and the file's text then show whether the second save was skipped, done or failed.
 */
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;

namespace Huck.Engine.Tests.Storage;

public sealed class GuardedFilesTests
{
    [Fact]
    public void A_save_of_unchanged_text_does_not_reach_the_disk_again_but_changed_text_does()
    {
        using var folder = new TempFolder();
        var files = new GuardedFiles(new Log(), () => DateTime.UtcNow);
        var path = folder.Combine("user.json");
        Assert.True(files.TryWrite(path, "{\"level\":3}"));

        // A folder where the temporary copy goes makes every real write fail.
        Directory.CreateDirectory(path + AtomicFile.TempSuffix);
        Assert.True(files.TryWrite(path, "{\"level\":3}"));
        Assert.False(files.TryWrite(path, "{\"level\":4}"));
        // The failed save of level 4 also dropped the memory of level 3, so this text is tried
        // again and fails, although it was skipped two lines earlier.
        Assert.False(files.TryWrite(path, "{\"level\":3}"));
    }

    [Fact]
    public void A_file_changed_or_removed_since_the_last_save_is_written_again()
    {
        using var folder = new TempFolder();
        var files = new GuardedFiles(new Log(), () => DateTime.UtcNow);
        var path = folder.Combine("user.json");
        Assert.True(files.TryWrite(path, "{\"level\":3}"));

        File.WriteAllText(path, "{\"level\":30}");
        Assert.True(files.TryWrite(path, "{\"level\":3}"));
        Assert.Equal("{\"level\":3}", File.ReadAllText(path));

        File.Delete(path);
        Assert.True(files.TryWrite(path, "{\"level\":3}"));
        Assert.Equal("{\"level\":3}", File.ReadAllText(path));
    }
}
