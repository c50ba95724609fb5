using System.Diagnostics;
using System.Globalization;

namespace Huck.Bench;

/// <summary>The memory this process holds in RAM (its resident set), everything it has loaded included.</summary>
public static class ResidentMemory
{
    public static long Bytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    public static string Megabytes(long bytes) => (bytes / (1024.0 * 1024.0)).ToString("F1", CultureInfo.InvariantCulture);
}
