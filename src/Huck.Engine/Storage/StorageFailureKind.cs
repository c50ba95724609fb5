namespace Huck.Engine.Storage;

/// <summary>Why the disk refused; each kind is warned about once, however many saves it spoils.</summary>
public enum StorageFailureKind
{
    AccessDenied,
    DiskFull,
    FolderUnavailable,
    OtherIo,
}
