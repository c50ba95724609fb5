/*
 * Builds a hidden, animated coin amount inside a holder that stays active, and returns the
 * EarnedMoneyUI placed on that holder, so hiding the amount never deactivates its controller.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The end screen's big gold "$25" beside a coin, rising and fading each time coins are paid.</summary>
public static class EarnedCoinsLabel
{
    public const float FontSize = 150f;
    public const float Rise = 140f;
    public const float Seconds = 1.2f;
    public static readonly Vector2 Size = new(480f, 200f);

    public static EarnedMoneyUI Build(Scene scene, Transform parent, Vector2 anchor, Vector2 position)
    {
        var holder = UiParts.Rect(scene, parent, "EarnedMoney", anchor, Size, position);
        var tab = UiParts.Rect(scene, holder.Transform, "EarnedMoneyTab", new Vector2(0.5f), Size, Vector2.Zero);
        tab.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The animator and the AnimatedRect share the tab, which keeps the holder's own position
        // out of the rise.
        tab.AddComponent(new Animator { Controller = RiseAndFade.Controller(Rise, Seconds) });
        tab.AddComponent<AnimatedRect>();
        var label = CoinLabel.Build(tab.Transform, "EarnedMoneyText", Size, FontSize);
        tab.SetActive(false);
        // CoinLabel returns just the text; its parent is the group that also holds the coin, so
        // the two are handled as one object.
        return holder.AddComponent(new EarnedMoneyUI { tab = tab, text3D = label, text3dObject = label.SceneObject.Transform.Parent!.SceneObject });
    }
}
