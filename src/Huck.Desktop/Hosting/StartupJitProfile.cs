using System.Runtime;

namespace Huck.Desktop.Hosting;

/// <summary>
/// Records in the data folder which methods a start compiles, and on later starts compiles them from that
/// record on other cores ahead of their first call, so that a build without code compiled ahead starts
/// without waiting on the JIT at every new method. A folder that cannot be written only loses the head start.
/// </summary>
public static class StartupJitProfile
{
    private const string FileName = "startup.jitprofile";

    /// <returns>Whether an earlier start left a record to compile from.</returns>
    public static bool Begin(string folder)
    {
        var recorded = File.Exists(Path.Combine(folder, FileName));
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        return recorded;
    }
}
