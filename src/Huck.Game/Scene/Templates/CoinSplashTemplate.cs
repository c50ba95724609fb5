using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The coins popping out where they are earned (the shop's get-coins button, a stage of the league bar): a
/// coin and "$100" on a canvas of its own that draws above the shop it pops over, rising and fading in its
/// one and a half seconds of life.
/// </summary>
public static class CoinSplashTemplate
{
    public const float FontSize = 90f;
    public const float Rise = 160f;
    public const float LifeSeconds = 1.5f;

    /// <summary>Over the shops, under the chest room (which never spawns one).</summary>
    public const int SortingOrder = UiOrder.Shops + 1;

    public static readonly Vector2 Size = new(340f, 120f);

    public static Template Create() => new("MoneySplash", Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("MoneySplash");
        root.AddComponent<RectTransform>().SetAnchor(new Vector2(0.5f), Size, Vector2.Zero);
        var canvas = root.AddComponent(new Canvas { SortingOrder = SortingOrder, PassPressesThrough = true });
        root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        root.AddComponent(new Animator { Controller = RiseAndFade.Controller(Rise, LifeSeconds) });
        root.AddComponent<AnimatedRect>();
        var amount = CoinLabel.Build(root.Transform, "MoneySplashText", Size, FontSize);
        root.AddComponent(new MoneyEarnSplash { moneyAmount = amount, destroyDelay = LifeSeconds, canvas = canvas });
        return root;
    }
}
