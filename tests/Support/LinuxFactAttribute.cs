namespace Huck.Tests.Support;

/// <summary>A test of Linux's special files (named pipes, /dev/zero), skipped on systems that lack them.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "Needs Linux's named pipes and /dev/zero.";
        }
    }
}
