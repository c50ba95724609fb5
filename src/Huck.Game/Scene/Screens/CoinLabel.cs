using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// A coin and a bold gold amount beside it. Built from bare objects, so a template can make one outside the
/// scene as well as a screen inside it.
/// </summary>
public static class CoinLabel
{
    private const float Gap = 16f;

    /// <summary>The amount's text, read from the coin rightwards; its object's parent holds the coin and the text together.</summary>
    public static Text Build(Transform parent, string name, Vector2 size, float fontSize)
    {
        var group = Rect(parent, name, size, Vector2.Zero);
        var coinSize = fontSize * 0.8f;
        var coin = Rect(group.Transform, name + "Coin", new Vector2(coinSize), new Vector2((coinSize - size.X) / 2f, 0f));
        coin.AddComponent(new Image { Sprite = Sprite.Icon(SpriteShape.Coin), Color = UiPalette.Coin, RaycastTarget = false });
        var amount = Rect(group.Transform, name + "Amount", new Vector2(size.X - coinSize - Gap, size.Y), new Vector2(coinSize / 2f + Gap, 0f));
        return amount.AddComponent(new Text
        {
            Value = "$0",
            FontSize = fontSize,
            MinFontSize = fontSize * 0.5f,
            BestFit = true,
            Wrap = false,
            Bold = true,
            Alignment = TextAnchor.MiddleLeft,
            Color = UiPalette.Coin,
            RaycastTarget = false,
        });
    }

    private static SceneObject Rect(Transform parent, string name, Vector2 size, Vector2 position)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPose: false);
        obj.AddComponent<RectTransform>().SetAnchor(new Vector2(0.5f), size, position);
        return obj;
    }
}
