namespace Huck.Engine.Storage;

/// <summary>How reading a whole file as text went.</summary>
public enum FileReadOutcome
{
    Missing,
    Read,

    /// <summary>A regular file that is no text we can use (too large, not UTF-8): worth keeping aside.</summary>
    Unreadable,

    /// <summary>Not a regular file at all (a folder, a pipe, a device): never opened, nothing to keep.</summary>
    NotAFile,
}
