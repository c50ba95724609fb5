using System.Runtime.InteropServices;

namespace Huck.Desktop.Audio;

/// <summary>
/// Points the process's native error stream at nowhere until disposed. Without a sound card, ALSA writes
/// dozens of lines there while the sound device is being looked for; the game says it once itself.
/// Only Linux has that noise, so elsewhere this does nothing.
/// </summary>
public sealed partial class SilencedNativeErrors : IDisposable
{
    private const string LibC = "libc.so.6";
    private const int ErrorStream = 2;
    private const int WriteOnly = 1;
    private int savedStream = -1;

    private SilencedNativeErrors()
    {
    }

    public static SilencedNativeErrors Begin()
    {
        var silenced = new SilencedNativeErrors();
        if (!OperatingSystem.IsLinux())
        {
            return silenced;
        }

        var nowhere = open("/dev/null", WriteOnly);
        if (nowhere < 0)
        {
            return silenced;
        }

        silenced.savedStream = dup(ErrorStream);
        if (silenced.savedStream >= 0)
        {
            dup2(nowhere, ErrorStream);
        }

        close(nowhere);
        return silenced;
    }

    public void Dispose()
    {
        if (savedStream >= 0)
        {
            dup2(savedStream, ErrorStream);
            close(savedStream);
            savedStream = -1;
        }
    }

    [LibraryImport(LibC, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport(LibC)]
    private static partial int dup(int fd);

    [LibraryImport(LibC)]
    private static partial int dup2(int from, int to);

    [LibraryImport(LibC)]
    private static partial int close(int fd);
}
