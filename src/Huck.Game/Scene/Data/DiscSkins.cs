using Huck.Engine.Maths;

namespace Huck.Game.SceneSetup;

/// <summary>The disc skins on offer, the default first.</summary>
public static class DiscSkins
{
    public static IReadOnlyList<DiscSkin> All { get; } = Array.AsReadOnly(new[]
    {
        new DiscSkin("Classic", Color.FromRgb(0xF7F7F2), Color.FromRgb(0xFF7A1A), Color.FromRgb(0xFF7A1A)),
        new DiscSkin("Sunburst", Color.FromRgb(0xFFD23F), Color.FromRgb(0xE8552B), Color.FromRgb(0xFFFFFF)),
        new DiscSkin("Ocean", Color.FromRgb(0x1E88E5), Color.FromRgb(0xFFFFFF), Color.FromRgb(0x7FDBFF)),
        new DiscSkin("Lime", Color.FromRgb(0xA8E03A), Color.FromRgb(0x2E7D32), Color.FromRgb(0xFFFFFF)),
        new DiscSkin("Cherry", Color.FromRgb(0xD7263D), Color.FromRgb(0xFFFFFF), Color.FromRgb(0x1B1B1E)),
        new DiscSkin("Midnight", Color.FromRgb(0x1B1F3B), Color.FromRgb(0x00E5FF), Color.FromRgb(0xFF3D7F)),
        new DiscSkin("Bubblegum", Color.FromRgb(0xFF8FC7), Color.FromRgb(0x8E44AD), Color.FromRgb(0xFFFFFF)),
        new DiscSkin("Gold", Color.FromRgb(0xF2B705), Color.FromRgb(0x8C5A00), Color.FromRgb(0xFFF3C4)),
        new DiscSkin("Mint", Color.FromRgb(0x7DEBC8), Color.FromRgb(0x0F6E5B), Color.FromRgb(0x0F6E5B)),
        new DiscSkin("Graphite", Color.FromRgb(0x3A3D42), Color.FromRgb(0xFF5A1F), Color.FromRgb(0xC8CCD2)),
        new DiscSkin("Violet", Color.FromRgb(0x7B4BDB), Color.FromRgb(0xFFD23F), Color.FromRgb(0xFFD23F)),
        new DiscSkin("Glacier", Color.FromRgb(0xDFF4FF), Color.FromRgb(0x2B6CB0), Color.FromRgb(0x63B3ED)),
    });

    public static DiscSkin Default => All[0];
}
