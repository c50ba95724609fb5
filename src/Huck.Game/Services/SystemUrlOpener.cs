using System.Diagnostics;

namespace Huck.Game.Services;

/// <summary>Opens addresses with the desktop's default handler.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        using var process = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
    }
}
