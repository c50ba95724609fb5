/*
 * Keeps a fixed table of four colour palettes, built once when the class is first used and read
 * through a read-only list. Three themes turn their crowd's hex values into colours with Palette,
 * while Day borrows the list in StadiumLayout. GameScene passes the table to StadiumColours and
 * copies each theme's Field, in the same order, into the clothes manager's grassColors, so a
 * theme's index means the same in both.
 */
using Huck.Engine.Maths;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The stadium's colour themes in the order the player's colour counter reaches them; past the last one
/// the counter comes round to the first again. The stands stay greys and darks under every theme, so the
/// teams, the disc and the lines keep the eye, and only the benches and the crowd carry the theme's colour.
/// </summary>
public static class StadiumThemes
{
    /// <summary>
    /// The position in this list is what identifies a theme, so inserting or swapping entries
    /// changes which one a given index reaches. The compiler demands each required colour; Stars
    /// alone may be left out and falls back to Color.Clear, which is why only Night sets it. Each
    /// Crowd holds six colours, as many as StadiumLayout.CrowdColours, because each colour stands
    /// for one crowd material.
    /// </summary>
    public static IReadOnlyList<StadiumTheme> All { get; } = Array.AsReadOnly(new[]
    {
        new StadiumTheme("Day")
        {
            // Field does more than paint the grass: GameScene also gives it to ClothColorManager
            // beside GrassContrast, so a new shade here reaches the code that handles team colours
            // too.
            Field = new Color(0.30f, 0.70f, 0.30f),
            Ground = new Color(0.25f, 0.55f, 0.25f),
            Ground2 = new Color(0.35f, 0.35f, 0.40f),
            Platforms = new Color(0.8f, 0.8f, 0.8f),
            Seats1 = new Color(0.2f, 0.4f, 0.9f),
            Seats2 = new Color(0.9f, 0.9f, 0.9f),
            Stage = new Color(0.6f, 0.6f, 0.65f),
            Stairs = new Color(0.5f, 0.5f, 0.55f),
            Stripes = Color.White,
            Fence = new Color(0.2f, 0.2f, 0.25f),
            SkyTop = Color.FromRgb(0x3A7FD8),
            SkyHorizon = Color.FromRgb(0xC4E5FF),
            SkyBottom = Color.FromRgb(0x4F7A46),
            Crowd = StadiumLayout.CrowdColours,
        },
        new StadiumTheme("Evening")
        {
            Field = new Color(0.25f, 0.60f, 0.45f),
            Ground = new Color(0.20f, 0.45f, 0.35f),
            Ground2 = new Color(0.30f, 0.30f, 0.38f),
            Platforms = new Color(0.7f, 0.7f, 0.75f),
            Seats1 = new Color(0.8f, 0.3f, 0.2f),
            Seats2 = new Color(0.9f, 0.9f, 0.9f),
            Stage = new Color(0.55f, 0.5f, 0.6f),
            Stairs = new Color(0.45f, 0.4f, 0.5f),
            Stripes = new Color(1f, 0.95f, 0.85f),
            Fence = new Color(0.25f, 0.2f, 0.25f),
            SkyTop = Color.FromRgb(0x4B3A8C),
            SkyHorizon = Color.FromRgb(0xFFA266),
            SkyBottom = Color.FromRgb(0x3E5A4C),
            Crowd = Palette(0xFF6B6B, 0xFFB347, 0x4ECDC4, 0x5D7BE0, 0xF7F1E3, 0xC77DFF),
        },
        new StadiumTheme("Sunset")
        {
            Field = new Color(0.45f, 0.65f, 0.25f),
            Ground = new Color(0.40f, 0.50f, 0.20f),
            Ground2 = new Color(0.40f, 0.32f, 0.30f),
            Platforms = new Color(0.85f, 0.75f, 0.6f),
            Seats1 = new Color(0.95f, 0.6f, 0.1f),
            Seats2 = new Color(0.2f, 0.2f, 0.2f),
            Stage = new Color(0.6f, 0.45f, 0.35f),
            Stairs = new Color(0.5f, 0.4f, 0.3f),
            Stripes = new Color(1f, 0.9f, 0.7f),
            Fence = new Color(0.3f, 0.2f, 0.15f),
            SkyTop = Color.FromRgb(0x8E2430),
            SkyHorizon = Color.FromRgb(0xFFC65A),
            SkyBottom = Color.FromRgb(0x5A5A2E),
            Crowd = Palette(0xFF5E3A, 0xFFC93C, 0x2EC4B6, 0x3A86FF, 0xFFF4E0, 0xFF4F9A),
        },
        new StadiumTheme("Night")
        {
            Field = new Color(0.15f, 0.45f, 0.30f),
            Ground = new Color(0.10f, 0.30f, 0.20f),
            Ground2 = new Color(0.20f, 0.20f, 0.30f),
            Platforms = new Color(0.5f, 0.5f, 0.6f),
            Seats1 = new Color(0.3f, 0.9f, 0.9f),
            Seats2 = new Color(0.6f, 0.6f, 0.7f),
            Stage = new Color(0.3f, 0.3f, 0.4f),
            Stairs = new Color(0.25f, 0.25f, 0.35f),
            Stripes = new Color(0.85f, 0.9f, 1f),
            Fence = new Color(0.1f, 0.1f, 0.15f),
            SkyTop = Color.FromRgb(0x050A1F),
            SkyHorizon = Color.FromRgb(0x23376E),
            SkyBottom = Color.FromRgb(0x12261C),
            Stars = Color.FromRgb(0xEAF2FF, 0.85f),
            Crowd = Palette(0xA83246, 0xB89545, 0x1E8F73, 0x2A6A94, 0x9AA3B5, 0x6A3FA0),
        },
    });

    /// <summary>
    /// Turns 0xRRGGBB numbers into colours in the order given: 0xFF6B6B has red 255, green 107 and
    /// blue 107. ToArray runs the conversion once and gives AsReadOnly the array it needs. All
    /// calls this while the class is still initialising, so a static field used here would have to
    /// be declared above All to be set in time.
    /// </summary>
    private static IReadOnlyList<Color> Palette(params int[] rgb) => Array.AsReadOnly(rgb.Select(c => Color.FromRgb(c)).ToArray());
}
