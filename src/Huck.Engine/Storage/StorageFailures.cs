namespace Huck.Engine.Storage;

/// <summary>Sorts the exceptions the file system throws into the kinds the player's log talks about.</summary>
public static class StorageFailures
{
    // ENOSPC is 28 on Linux and macOS; Windows reports ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL as HRESULTs.
    private const int UnixNoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>True for the exceptions a disk can throw at us; anything else is a bug and should surface.</summary>
    public static bool IsStorageException(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    public static StorageFailureKind Classify(Exception exception) => exception switch
    {
        UnauthorizedAccessException => StorageFailureKind.AccessDenied,
        DirectoryNotFoundException => StorageFailureKind.FolderUnavailable,
        IOException { HResult: UnixNoSpace or WindowsDiskFull or WindowsHandleDiskFull } => StorageFailureKind.DiskFull,
        _ => StorageFailureKind.OtherIo,
    };
}
