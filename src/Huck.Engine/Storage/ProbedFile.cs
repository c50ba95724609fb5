namespace Huck.Engine.Storage;

/// <summary>The kind and size of what a path leads to, learnt without opening it.</summary>
public readonly record struct ProbedFile(FileKind Kind, long Length)
{
    public static readonly ProbedFile Missing = new(FileKind.Missing, 0);

    /// <summary>A regular file, or one the system could not type: either may be opened and read.</summary>
    public bool MayBeRead => Kind is FileKind.RegularFile or FileKind.Unknown;
}
