using System.Runtime.InteropServices;

namespace Huck.Engine.Storage;

/// <summary>
/// Learns what a path leads to before anything opens it: opening a named pipe for reading waits for a writer
/// for ever, and a device such as /dev/zero never ends, so a record must be known to be a regular file first.
/// Linux answers through statx, whose layout is the same on every architecture; other systems only say
/// whether there is a file or a folder, and their files are read under the size cap alone.
/// </summary>
public static class FileProbe
{
    private const int AtCurrentDirectory = -100;
    private const uint TypeAndSize = 0x001 | 0x200;
    private const int StatxBufferBytes = 256;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;
    private const int NoSuchFile = 2;
    private const int NotADirectory = 20;

    public static ProbedFile Of(string path) =>
        OperatingSystem.IsLinux() && TryStatx(path, out var probed) ? probed : Portable(path);

    private static bool TryStatx(string path, out ProbedFile probed)
    {
        var buffer = new byte[StatxBufferBytes];
        int result;
        try
        {
            result = statx(AtCurrentDirectory, path, 0, TypeAndSize, buffer);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            probed = default;
            return false;
        }

        if (result != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            probed = ProbedFile.Missing;
            // Anything else (no permission, a loop of links, a kernel without statx) is left to the open to report.
            return error is NoSuchFile or NotADirectory;
        }

        var mode = BitConverter.ToUInt16(buffer, ModeOffset);
        var kind = (mode & 0xF000) switch
        {
            0x8000 => FileKind.RegularFile,
            0x4000 => FileKind.Directory,
            0x1000 => FileKind.NamedPipe,
            0x2000 => FileKind.CharacterDevice,
            0x6000 => FileKind.BlockDevice,
            0xC000 => FileKind.Socket,
            _ => FileKind.Unknown,
        };
        probed = new ProbedFile(kind, (long)BitConverter.ToUInt64(buffer, SizeOffset));
        return true;
    }

    private static ProbedFile Portable(string path)
    {
        FileSystemInfo target = new FileInfo(path);
        if (target.LinkTarget is not null)
        {
            target = target.ResolveLinkTarget(returnFinalTarget: true) ?? target;
        }

        if (Directory.Exists(target.FullName))
        {
            return new ProbedFile(FileKind.Directory, 0);
        }

        var file = new FileInfo(target.FullName);
        return file.Exists ? new ProbedFile(FileKind.Unknown, file.Length) : ProbedFile.Missing;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}
