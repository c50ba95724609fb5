namespace Huck.Engine.Tests.Storage;

/// <summary>A fresh folder per test, removed afterwards, so file tests can run in parallel.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "huck-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string Combine(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);

    /// <summary>
    /// A folder path that can never be created because its parent is a file. Tests run as root, where a
    /// read-only chmod does not stop writes, so this is how an unwritable data folder is made.
    /// </summary>
    public string BlockedFolder(string blockerName = "blocker")
    {
        File.WriteAllText(Combine(blockerName), "not a folder");
        return Combine(blockerName, "data");
    }

    public void Unblock(string blockerName = "blocker") => File.Delete(Combine(blockerName));

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
