using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Shop;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The nine team colour schemes. Nine, not the bare minimum of four: with few schemes the opponents' new
/// colour can be hard to reach, and the shop sections hold nine pieces each. Each garment palette is (main,
/// trim); the garments' main colour is the scheme's body colour, and the trim sets it off.
/// </summary>
public static class TeamColors
{
    /// <summary>
    /// Piece 0 of a garment section is "nothing worn", yet its palette is painted all the same and the
    /// goalkeeper's gloves always show in it (the opponents' gloves stay at piece 0 until their first
    /// finished match): keepers' white gloves, clear of every team colour.
    /// </summary>
    public static readonly Color NoGarmentMain = new(0.95f, 0.95f, 0.95f);

    public static readonly Color NoGarmentTrim = new(0.2f, 0.2f, 0.22f);

    /// <summary>How much darker the opponents' flags are than the player's in the same colour.</summary>
    public const float OpponentFlagShade = 0.85f;

    public static List<ColorContainer> Create()
    {
        var schemes = new List<ColorContainer>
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
        schemes[0].colors = new List<Color> { NoGarmentMain, NoGarmentTrim };
        return schemes;
    }

    /// <summary>
    /// The opponents' schemes: the player's nine in the same order, as separate copies with slightly darker
    /// flags. One body index picks both the opponents' body colour from the player's list and their flag from
    /// this one, so a red team flies a red flag only while the two lists agree index for index.
    /// </summary>
    public static List<ColorContainer> CreateOpponents()
    {
        var schemes = Create();
        foreach (var scheme in schemes)
        {
            var flag = scheme.flagColor;
            scheme.flagColor = new Color(flag.R * OpponentFlagShade, flag.G * OpponentFlagShade, flag.B * OpponentFlagShade, flag.A);
        }

        return schemes;
    }

    private static Color Dark => new(0.1f, 0.1f, 0.1f);

    private static Color Gold => new(1f, 0.85f, 0.2f);

    private static ColorContainer Scheme(string name, Color body, Color flag, Color flagText, Color trim)
    {
        return new ColorContainer
        {
            name = name,
            colors = new List<Color> { body, trim },
            bodyColor = body,
            flagColor = flag,
            flagTextColor = flagText,
            bodySprite = ShopPicture.Of(SpriteShape.Body, body),
            bootsSprite = ShopPicture.Of(SpriteShape.Boot, body),
            shortsSprite = ShopPicture.Of(SpriteShape.Shorts, body),
            glovesSprite = ShopPicture.Of(SpriteShape.Glove, body),
            tShirtSprite = ShopPicture.Of(SpriteShape.Shirt, body),
            capSprite = ShopPicture.Of(SpriteShape.Cap, body),
        };
    }
}
