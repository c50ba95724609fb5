namespace Huck.Engine.Storage;

/// <summary>The desktop families whose data-folder conventions we follow.</summary>
public enum HostOs
{
    Linux,
    Windows,
    MacOS,
}
