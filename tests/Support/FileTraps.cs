using System.Runtime.InteropServices;

namespace Huck.Tests.Support;

/// <summary>Things that can sit where a player's file is expected and trap a reader: a pipe, an endless device, a huge file.</summary>
public static class FileTraps
{
    public const string EndlessDevice = "/dev/zero";

    /// <summary>A named pipe with no writer: opening it for reading waits for ever.</summary>
    public static void MakeNamedPipe(string path)
    {
        if (mkfifo(path, Convert.ToUInt32("644", 8)) != 0)
        {
            throw new IOException($"mkfifo '{path}' failed with error {Marshal.GetLastPInvokeError()}.");
        }
    }

    /// <summary>A link to a device that never stops giving bytes.</summary>
    public static void LinkToEndlessDevice(string path) => File.CreateSymbolicLink(path, EndlessDevice);

    /// <summary>
    /// A regular file of <paramref name="length"/> bytes made in an instant: the file system stores no data for
    /// it, so a test can hold one of hundreds of megabytes.
    /// </summary>
    public static void MakeSparseFile(string path, long length)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        stream.SetLength(length);
    }

    /// <summary>Runs <paramref name="read"/> on its own thread and fails the test if it has not returned within a minute.</summary>
    public static T WithinAMinute<T>(Func<T> read)
    {
        var task = Task.Factory.StartNew(read, TaskCreationOptions.LongRunning);
        Assert.True(task.Wait(TimeSpan.FromMinutes(1)), "The read never returned.");
        return task.Result;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
