using Huck.Engine.Maths;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The disc skins on offer, the default first. The player's skin number indexes this list, the chest room
/// awards any of them and the disc shop shows them all, so its length bounds every skin number on file.
/// </summary>
public static class DiscSkins
{
    /// <summary>Trails show a little of the field through them, so a throw never hides a defender behind it.</summary>
    public const float TrailAlpha = 0.8f;

    public static IReadOnlyList<DiscSkin> All { get; } = Array.AsReadOnly(new[]
    {
        new DiscSkin("Classic", Color.FromRgb(0xF7F7F2), Color.FromRgb(0xFF7A1A), Color.FromRgb(0xFF7A1A), Trail(0xFFFFFF)),
        new DiscSkin("Red", Color.FromRgb(0xE0262F), Color.FromRgb(0xFFFFFF), Color.FromRgb(0xFFFFFF), Trail(0xFF4A4A)),
        new DiscSkin("Blue", Color.FromRgb(0x1E6FE0), Color.FromRgb(0xFFFFFF), Color.FromRgb(0x7FDBFF), Trail(0x4A9BFF)),
        new DiscSkin("Green", Color.FromRgb(0x2FBF4A), Color.FromRgb(0x14632A), Color.FromRgb(0xFFFFFF), Trail(0x7CF08C)),
        new DiscSkin("Gold", Color.FromRgb(0xF2B705), Color.FromRgb(0x8C5A00), Color.FromRgb(0xFFF3C4), Trail(0xFFD34D)),
        new DiscSkin("Striped", Color.FromRgb(0xFFFFFF), Color.FromRgb(0x1B1B1E), Color.FromRgb(0x1B1B1E), Trail(0xFFFFFF)) { Stripe = Color.FromRgb(0xE0262F) },
        new DiscSkin("NeonPink", Color.FromRgb(0xFF3FB4), Color.FromRgb(0xFFE3F4), Color.FromRgb(0xFFFFFF), Trail(0xFF5CC8)) { Glows = true },
        new DiscSkin("GlowCyan", Color.FromRgb(0x2EF2FF), Color.FromRgb(0xE5FDFF), Color.FromRgb(0x0A8FA0), Trail(0x5CF6FF)) { Glows = true },
        new DiscSkin("BlackGold", Color.FromRgb(0x1C1C1F), Color.FromRgb(0xF2C230), Color.FromRgb(0xF2C230), Trail(0xF2C230)),
    });

    public static DiscSkin Default => All[0];

    private static Color Trail(int rgb) => Color.FromRgb(rgb, TrailAlpha);
}
