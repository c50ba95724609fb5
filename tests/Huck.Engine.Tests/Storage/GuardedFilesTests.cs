using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;

namespace Huck.Engine.Tests.Storage;

public sealed class GuardedFilesTests
{
    [Fact]
    public void ASaveOfUnchangedTextDoesNotReachTheDiskAgainButChangedTextDoes()
    {
        using var folder = new TempFolder();
        var files = new GuardedFiles(new Log(), () => DateTime.UtcNow);
        var path = folder.Combine("user.json");
        Assert.True(files.TryWrite(path, "{\"level\":3}"));

        // A folder where the temporary copy goes makes every real write fail.
        Directory.CreateDirectory(path + AtomicFile.TempSuffix);
        Assert.True(files.TryWrite(path, "{\"level\":3}"));
        Assert.False(files.TryWrite(path, "{\"level\":4}"));
        Assert.False(files.TryWrite(path, "{\"level\":3}"));
    }

    [Fact]
    public void AFileChangedOrRemovedSinceTheLastSaveIsWrittenAgain()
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
