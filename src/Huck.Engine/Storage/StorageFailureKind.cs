namespace Huck.Engine.Storage;

/// <summary>Why the disk refused; each outage of a kind is warned about once, however many files and saves it spoils.</summary>
public enum StorageFailureKind
{
    AccessDenied,
    DiskFull,
    FolderUnavailable,
    OtherIo,
}
