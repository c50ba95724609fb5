namespace Huck.Engine.Storage;

/// <summary>What a path leads to once symbolic links are followed. Only a regular file is read as a record.</summary>
public enum FileKind
{
    Missing,
    RegularFile,
    Directory,
    NamedPipe,
    CharacterDevice,
    BlockDevice,
    Socket,

    /// <summary>The system cannot say (no type query on it): read, but never past the size cap.</summary>
    Unknown,
}
