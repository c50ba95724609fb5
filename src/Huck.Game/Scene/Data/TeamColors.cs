using Huck.Engine.Maths;
using Huck.Game.Shop;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The nine team colour schemes. Nine, not the bare minimum of four: with few schemes the opponents' new
/// colour can be hard to reach, and the shop sections hold nine pieces each. Piece 0 of a garment section
/// is "nothing worn", so the first scheme's garment palette only matters for the body and the flag.
/// </summary>
public static class TeamColors
{
    public static List<ColorContainer> Create() => new()
    {
        Scheme("blue", new Color(0.20f, 0.45f, 0.95f), new Color(0.15f, 0.35f, 0.85f), Color.White, Color.White),
        Scheme("red", new Color(0.90f, 0.20f, 0.20f), new Color(0.80f, 0.15f, 0.15f), Color.White, Color.White),
        Scheme("green", new Color(0.20f, 0.75f, 0.35f), new Color(0.15f, 0.60f, 0.30f), Color.White, Color.White),
        Scheme("yellow", new Color(1.00f, 0.85f, 0.20f), new Color(0.95f, 0.80f, 0.15f), Color.Black, Dark),
        Scheme("purple", new Color(0.60f, 0.30f, 0.85f), new Color(0.50f, 0.25f, 0.75f), Color.White, Color.White),
        Scheme("orange", new Color(1.00f, 0.55f, 0.15f), new Color(0.95f, 0.50f, 0.10f), Color.Black, Dark),
        Scheme("teal", new Color(0.10f, 0.70f, 0.70f), new Color(0.05f, 0.55f, 0.55f), Color.White, Color.White),
        Scheme("pink", new Color(1.00f, 0.45f, 0.70f), new Color(0.90f, 0.35f, 0.60f), Color.White, Color.White),
        Scheme("black", new Color(0.15f, 0.15f, 0.15f), new Color(0.10f, 0.10f, 0.10f), Gold, Gold),
    };

    /// <summary>
    /// The opponents' schemes: the player's, in the same order and as separate copies. One body index picks both
    /// the opponents' body colour from the player's list and their flag from this one, so a red team flies a red
    /// flag only while the two lists agree index for index.
    /// </summary>
    public static List<ColorContainer> CreateOpponents() => Create();

    private static Color Dark => new(0.1f, 0.1f, 0.1f);

    private static Color Gold => new(1f, 0.85f, 0.2f);

    // The garments' main colour is the body colour; the trim sets it off.
    private static ColorContainer Scheme(string name, Color body, Color flag, Color flagText, Color trim) => new()
    {
        name = name,
        colors = new List<Color> { body, trim },
        bodyColor = body,
        flagColor = flag,
        flagTextColor = flagText,
    };
}
