/*
 * Builds the level bar under the canvas and returns the component that drives it. Build makes the
 * tab first, then hangs a level label and a stripe on it; the fill, the moving disc, the two end
 * markers and the goal flag are all children of the stripe. The parts that change are handed to
 * LevelBarUI through its fields, so this code sets up the zero state and the component does the
 * rest.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The bar of a tutorial level at the top of the play screen: "LEVEL n" over a stripe the disc's icon runs along.</summary>
public static class LevelBar
{
    private const float StripeWidth = 640f;
    private const float StripeHeight = 34f;
    private const float IconSize = 84f;

    public static LevelBarUI Build(Scene scene, Transform canvas)
    {
        var tab = UiParts.Rect(scene, canvas, "LevelBar", new Vector2(0.5f, 1f), new Vector2(StripeWidth + 120f, 230f), new Vector2(0f, -150f));
        var level = UiParts.Label(scene, tab.Transform, "LevelText", "LEVEL 1", 64f, new Vector2(0.5f, 1f), new Vector2(600f, 90f), new Vector2(0f, -45f));
        var stripe = UiParts.Rect(scene, tab.Transform, "Stripe", new Vector2(0.5f, 0f), new Vector2(StripeWidth, StripeHeight), new Vector2(0f, 60f));
        stripe.AddComponent(new Image { Sprite = Sprite.RoundedRect(StripeHeight / 2f), Color = UiPalette.BarBack }).RaycastTarget = false;
        var fill = UiParts.Picture(scene, stripe.Transform, "StripeFill", new Vector2(0.5f, 0.5f), new Vector2(StripeWidth, StripeHeight), Vector2.Zero, Sprite.RoundedRect(StripeHeight / 2f), UiPalette.BarFill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        // The two markers are one-unit rects with no picture, placed at -320 and +320 from the
        // stripe's middle. They share the stripe as parent and the same anchor with the disc's
        // icon, so their positions and the icon's can be compared directly; change one anchor and
        // the run no longer matches the stripe.
        var start = UiParts.Rect(scene, stripe.Transform, "DiscStart", new Vector2(0.5f, 0.5f), Vector2.One, new Vector2(-StripeWidth / 2f, 0f)).GetComponent<RectTransform>()!;
        var finish = UiParts.Rect(scene, stripe.Transform, "DiscFinish", new Vector2(0.5f, 0.5f), Vector2.One, new Vector2(StripeWidth / 2f, 0f)).GetComponent<RectTransform>()!;
        UiParts.Picture(scene, stripe.Transform, "GoalIcon", new Vector2(1f, 0.5f), new Vector2(70f, 70f), new Vector2(50f, 10f), Sprite.Icon(SpriteShape.Flag), UiPalette.Text);
        // Starts at -320, the same place as the start marker, to agree with the fill's 0.
        var disc = UiParts.Picture(scene, stripe.Transform, "DiscIcon", new Vector2(0.5f, 0.5f), new Vector2(IconSize, IconSize), new Vector2(-StripeWidth / 2f, 0f), Sprite.Icon(SpriteShape.Disc), UiPalette.Text);
        // The component goes on the very object it gets as its tab, so hiding the tab makes the
        // component's own object inactive too.
        tab.SetActive(false);
        return tab.AddComponent(new LevelBarUI
        {
            levelBarTab = tab,
            progressStripe = fill,
            currentLevel = level,
            frisbee = disc.SceneObject.GetComponent<RectTransform>(),
            startPoint = start,
            finishPoint = finish,
        });
    }
}
