using System.Globalization;
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The reward screen: a card over the dimmed game. Top to bottom: the title, the pending section's garment
/// large on its disc (with the burst of a section opening behind it), the section's name, the percentage over
/// the bar, and one place for the main button (the video's "+10 %", then NEXT GAME or SHOP NOW) with NO
/// THANKS as words under it. Escape goes on without the video; Enter presses the main button on show.
/// </summary>
public static class RewardScreen
{
    public const string ProgressTitle = "NEW OUTFIT SECTION";
    public const string OpenedTitle = "SECTION UNLOCKED!";

    private const float PictureFromTop = 460f;
    private const float HaloSize = 420f;
    private const float GarmentSize = 330f;
    private const float RaysSize = 560f;
    private const float NameFromTop = 760f;
    private const float PercentFromTop = 880f;
    private const float BarFromTop = 975f;
    private const float GlowSoftness = 44f;
    private const float MainButtonFromBottom = 290f;
    private const float NoThanksFromBottom = 120f;

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 CardSize = new(920f, 1500f);
    private static readonly Vector2 BarSize = new(760f, 84f);
    private static readonly Vector2 MainButtonSize = new(660f, 170f);
    private static readonly Vector2 NoThanksSize = new(560f, 100f);
    private static readonly DropShadow CardShadow = new(new Vector2(0f, -18f), 36f, UiPalette.TextShadow);

    /// <summary>The sections' pictures and names in their opening order: Body, Shorts, TShirt, Boots, Cap, Gloves.</summary>
    private static readonly SpriteShape[] SectionPictures = { SpriteShape.Body, SpriteShape.Shorts, SpriteShape.Shirt, SpriteShape.Boot, SpriteShape.Cap, SpriteShape.Glove };
    private static readonly string[] SectionNames = { "BODY", "SHORTS", "T-SHIRT", "BOOTS", "CAP", "GLOVES" };

    /// <summary>A space before the sign, as the shop's tab writes it.</summary>
    private const string PercentSuffix = " %";

    public static RewardScreenUI Build(Scene scene, Transform canvas, GameInput input)
    {
        var holder = UiParts.Stretch(scene, canvas, "RewardScreen");
        var tab = UiParts.Stretch(scene, holder.Transform, "RewardTab");
        tab.AddComponent(new Image { Sprite = Sprite.Solid, Color = UiPalette.Dim });
        tab.AddComponent<PressBlocker>();
        var screenAnimator = holder.AddComponent(new Animator { Controller = RewardScreenMotion.Screen() });

        var card = UiParts.Rect(scene, tab.Transform, "RewardCard", Middle, CardSize, new Vector2(0f, 30f));
        card.AddComponent(new CanvasGroup());
        card.AddComponent(new AnimatedRect { Source = screenAnimator });
        card.AddComponent(new Image { Sprite = Sprite.RoundedRect(56f), Color = UiPalette.Card, Shadow = CardShadow });
        var title = UiParts.Label(scene, card.Transform, "RewardTitle", ProgressTitle, 76f, Top, new Vector2(840f, 110f), new Vector2(0f, -110f), UiPalette.Coin);

        var (celebration, garment) = BuildPicture(scene, card.Transform);
        var name = UiParts.Label(scene, card.Transform, "RewardSectionName", "", 72f, Top, new Vector2(760f, 100f), new Vector2(0f, -NameFromTop));
        var percent = UiParts.Label(scene, card.Transform, "RewardPercent", "", 64f, Top, new Vector2(400f, 90f), new Vector2(0f, -PercentFromTop), UiPalette.Hint);
        var (fill, barAnimator) = BuildBar(scene, card.Transform);

        var more = MainButton(scene, card.Transform, "RewardMoreButton", MoreLabel(), UiPalette.Accept, input.RewardSectionProgressButtonPressed);
        UiParts.Picture(scene, more.Transform, "RewardMoreVideoMark", new Vector2(0f, 0.5f), new Vector2(80f, 80f), new Vector2(90f, 0f), Sprite.Icon(SpriteShape.Play), UiPalette.Text);
        var next = MainButton(scene, card.Transform, "RewardNextButton", "NEXT GAME", UiPalette.Play, input.NextLevelButtonPressed);
        var shop = MainButton(scene, card.Transform, "RewardShopButton", "SHOP NOW", UiPalette.Accept, input.RewardShopOpen);
        UiParts.Picture(scene, shop.Transform, "RewardShopMark", new Vector2(0f, 0.5f), new Vector2(96f, 96f), new Vector2(95f, 0f), Sprite.Icon(SpriteShape.Shirt), UiPalette.Text);
        var noThanks = NoThanksButton(scene, card.Transform, input.Reward10NoButtonPressed);

        // Escape goes on the way the words under the main button do, or, once the section is open, to its shop.
        tab.AddComponent(new Closable { OnClose = () => FirstShown(noThanks, next, shop)?.Click() });
        tab.SetActive(false);
        return holder.AddComponent(new RewardScreenUI
        {
            rewardTab = tab,
            barProgress = fill,
            itemIcon = garment,
            barProgressPercent = percent,
            barProgressSufix = PercentSuffix,
            barAnimator = barAnimator,
            startIncrKey = RewardScreenMotion.Start,
            finishIncrKey = RewardScreenMotion.Finish,
            sectionsSprites = SectionPictures.Select(Sprite.Icon).ToList(),
            sectionNames = SectionNames.ToList(),
            sectionName = name,
            rewardIncrementingButton = more.SceneObject,
            nextGameButton = next.SceneObject,
            noThanksButton = noThanks.SceneObject,
            shopNowButton = shop.SceneObject,
            animator = screenAnimator,
            animationKey = RewardScreenMotion.Anim,
            idleKey = RewardScreenMotion.Idle,
            sectionOpenedCelebration = celebration,
            title = title,
            progressTitle = ProgressTitle,
            openedTitle = OpenedTitle,
        });
    }

    /// <summary>"+10 %" from the video's step, so the button always says what the video gives.</summary>
    private static string MoreLabel() =>
        "+" + MathF.Round(SectionUnlockTuning.AfterVideo * 100f).ToString(CultureInfo.InvariantCulture) + PercentSuffix;

    /// <summary>The garment on its disc, and behind it the rays and stars that come when its section opens.</summary>
    private static (SceneObject Celebration, Image Garment) BuildPicture(Scene scene, Transform card)
    {
        var picture = UiParts.Rect(scene, card, "RewardPicture", Top, new Vector2(HaloSize, HaloSize), new Vector2(0f, -PictureFromTop));
        var celebration = CelebrationBurst.Build(scene, picture.Transform, "RewardCelebration", Middle, RaysSize, Vector2.Zero);
        celebration.SetActive(false);
        UiParts.Picture(scene, picture.Transform, "RewardHalo", Middle, new Vector2(HaloSize, HaloSize), Vector2.Zero, Sprite.Circle, UiPalette.RewardHalo);
        var garment = UiParts.Picture(scene, picture.Transform, "RewardGarment", Middle, new Vector2(GarmentSize, GarmentSize), Vector2.Zero, Sprite.Icon(SpriteShape.Shorts), UiPalette.RewardGarment);
        garment.Shadow = UiParts.ButtonShadow;
        return (celebration, garment);
    }

    /// <summary>The bar on its dark track, with the glow behind it that its animator breathes and fades.</summary>
    private static (Image Fill, Animator Animator) BuildBar(Scene scene, Transform card)
    {
        var bar = UiParts.Rect(scene, card, "RewardBar", Top, BarSize, new Vector2(0f, -BarFromTop));
        var animator = bar.AddComponent(new Animator { Controller = RewardScreenMotion.Bar() });
        bar.AddComponent(new AnimatedRect { Source = animator, ChannelPrefix = RewardScreenMotion.BarPrefix });
        var glow = UiParts.Rect(scene, bar.Transform, "RewardBarGlow", Middle, BarSize, Vector2.Zero);
        glow.AddComponent(new CanvasGroup { BlocksRaycasts = false, Alpha = 0f });
        glow.AddComponent(new AnimatedRect { Source = animator, ChannelPrefix = RewardScreenMotion.GlowPrefix });
        glow.AddComponent(new Image
        {
            Sprite = Sprite.RoundedRect(BarSize.Y / 2f),
            Color = UiPalette.RewardGlow,
            Shadow = new DropShadow(Vector2.Zero, GlowSoftness, UiPalette.RewardGlow),
            RaycastTarget = false,
        });
        UiParts.Picture(scene, bar.Transform, "RewardBarTrack", Middle, BarSize, Vector2.Zero, Sprite.RoundedRect(BarSize.Y / 2f), UiPalette.RewardTrack);
        var fill = UiParts.Picture(scene, bar.Transform, "RewardBarFill", Middle, BarSize, Vector2.Zero, Sprite.RoundedRect(BarSize.Y / 2f), UiPalette.BarFill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        return (fill, animator);
    }

    /// <summary>The three buttons that take turns in the main place; Enter presses whichever is up.</summary>
    private static Button MainButton(Scene scene, Transform card, string name, string label, Color colour, Action pressed)
    {
        var button = UiParts.RoundButton(scene, card, name, label, colour, Bottom, MainButtonSize, new Vector2(0f, MainButtonFromBottom), 68f);
        button.GetComponent<Image>()!.Shadow = UiParts.ButtonShadow;
        button.IsMainButton = true;
        button.Clicked += pressed;
        button.SceneObject.SetActive(false);
        return button;
    }

    private static Button NoThanksButton(Scene scene, Transform card, Action pressed)
    {
        var button = UiParts.WordsButton(scene, card, "RewardNoThanks", "NO THANKS", Bottom, NoThanksSize, new Vector2(0f, NoThanksFromBottom));
        button.Clicked += pressed;
        return button;
    }

    private static Button? FirstShown(params Button[] buttons) => buttons.FirstOrDefault(button => button.SceneObject.ActiveInHierarchy);
}
