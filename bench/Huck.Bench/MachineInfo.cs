namespace Huck.Bench;

/// <summary>A one-line description of the machine the figures came from.</summary>
public static class MachineInfo
{
    public static string Describe()
    {
        var cpu = "unknown processor";
        try
        {
            if (File.Exists("/proc/cpuinfo"))
            {
                cpu = File.ReadLines("/proc/cpuinfo")
                    .FirstOrDefault(l => l.StartsWith("model name", StringComparison.Ordinal))?
                    .Split(':', 2)[1].Trim() ?? cpu;
            }
        }
        catch (IOException)
        {
            // A description is a courtesy; the figures stand without it.
        }

        return $"{cpu}, {Environment.ProcessorCount} cores, {System.Runtime.InteropServices.RuntimeInformation.OSDescription}";
    }
}
