namespace Huck.Tests.Support;

/// <summary>A table of tests of Linux's special files (named pipes, /dev/zero), skipped on systems that lack them.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "Needs Linux's named pipes and /dev/zero.";
        }
    }
}
