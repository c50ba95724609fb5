using Huck.Engine.Maths;

namespace Huck.Game.SceneSetup;

/// <summary>The screens' colours, in one place so every panel, button and label of the game agrees.</summary>
public static class UiPalette
{
    public static readonly Color Panel = GameTuning.PanelColour;

    /// <summary>The card of a prompt, solid so nothing of the screen beneath shows through its words.</summary>
    public static readonly Color Card = GameTuning.PanelColour.WithAlpha(1f);
    public static readonly Color PanelLight = new(0.20f, 0.26f, 0.42f, 0.92f);
    public static readonly Color Accept = GameTuning.AcceptColour;
    public static readonly Color Decline = GameTuning.DeclineColour;
    public static readonly Color Play = Color.FromRgb(0x2FBF4A);
    public static readonly Color Text = Color.White;
    public static readonly Color TextShadow = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Coin = Color.FromRgb(0xFFC83D);
    public static readonly Color BarBack = new(0.05f, 0.07f, 0.15f, 0.55f);
    public static readonly Color BarFill = Color.FromRgb(0xFFC83D);
    public static readonly Color Field = new(1f, 1f, 1f, 0.95f);
    public static readonly Color FieldText = Color.FromRgb(0x1E2A45);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Hint = new(1f, 1f, 1f, 0.92f);

    // The reward screen: the disc the garment stands on, the garment, the glow round its filling bar, the
    // rays and stars of a section opening.
    public static readonly Color RewardHalo = new(0.30f, 0.38f, 0.60f, 1f);
    public static readonly Color RewardGarment = Color.FromRgb(0x4FC3F7);
    public static readonly Color RewardGlow = new(1f, 0.92f, 0.5f, 1f);

    /// <summary>Solid, so the glow behind the bar does not muddy its empty part.</summary>
    public static readonly Color RewardTrack = new(0.07f, 0.09f, 0.18f, 1f);
    public static readonly Color RewardRays = Color.FromRgb(0xFFB300);
    public static readonly Color RewardStar = Color.FromRgb(0xFFE066);

    // The league bar and the championship tab: a match or league still to come, the one being played, one won.
    public static readonly Color StageIdle = new(0.55f, 0.55f, 0.55f, 1f);
    public static readonly Color StageCurrent = new(1f, 0.92f, 0.016f, 1f);
    public static readonly Color StagePassed = new(0.3f, 0.8f, 0.35f, 1f);
    public static readonly Color StageLost = Color.FromRgb(0xE8413C);
    public static readonly Color StageLine = new(0.05f, 0.07f, 0.15f, 0.7f);

    /// <summary>The light head of the league bar, on which the championship's and league's dark bar colours read.</summary>
    public static readonly Color BarHead = new(0.96f, 0.97f, 1f, 0.97f);

    public static readonly Color Key = Color.FromRgb(0xFFC83D);

    /// <summary>An empty key slot: a faint outline of the key on the dark bar.</summary>
    public static readonly Color KeySlot = new(1f, 1f, 1f, 0.18f);
    /// <summary>The end-of-match banner: a match won, a match lost.</summary>
    public static readonly Color WinBanner = new(0.2f, 0.75f, 0.3f, 1f);
    public static readonly Color LossBanner = new(0.85f, 0.2f, 0.2f, 1f);

    /// <summary>A button that only declines, drawn as its words alone.</summary>
    public static readonly Color TextButton = new(1f, 1f, 1f, 0.85f);

    public static readonly Color KeyBeams = new(1f, 0.9f, 0.45f, 0.45f);

    // The shops: the backdrop over the screen beneath, a piece's frames (owned, worn, under the roulette's
    // highlight), a tab that is viewed, and the purchase and get-coins buttons.
    public static readonly Color ShopBackdrop = new(0.07f, 0.09f, 0.17f, 1f);
    public static readonly Color ShopStage = new(0.20f, 0.26f, 0.42f, 0.35f);
    public static readonly Color ShopCell = new(0.20f, 0.26f, 0.42f, 1f);
    public static readonly Color StrokeOwned = Color.White;
    public static readonly Color StrokeWorn = Color.FromRgb(0xFFD23D);
    public static readonly Color StrokeRoulette = Color.FromRgb(0xFF8C1A);
    public static readonly Color LockMark = new(1f, 1f, 1f, 0.55f);
    public static readonly Color TabViewed = new(0.96f, 0.97f, 1f, 1f);
    public static readonly Color TabIconViewed = Color.FromRgb(0xFF8C1A);
    public static readonly Color TabIcon = Color.FromRgb(0xB8C0D4);
    public static readonly Color Purchase = Color.FromRgb(0x3451D1);
    public static readonly Color GetCoins = Color.FromRgb(0x2FBF4A);
    public static readonly Color ButtonShadow = new(0f, 0f, 0f, 0.3f);
    public static readonly Color Badge = Color.FromRgb(0xE8413C);
    public static readonly Color Sparkle = Color.FromRgb(0xFFE066);

    // The chest room: its backdrop, the chests' wood, an opened chest's card, the best prize's gold card and its rays, and the
    // dark words on those cards.
    public static readonly Color ChestRoomBackdrop = new(0.09f, 0.07f, 0.20f, 1f);
    public static readonly Color ChestWood = Color.FromRgb(0xE08A2E);
    public static readonly Color ChestOpened = new(0.86f, 0.90f, 1f, 1f);
    public static readonly Color ChestBest = Color.FromRgb(0xFFC83D);
    public static readonly Color ChestBestRays = new(1f, 1f, 1f, 0.45f);
    public static readonly Color ChestPrizeText = Color.FromRgb(0x1E2A45);
}
