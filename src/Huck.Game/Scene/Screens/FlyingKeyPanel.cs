using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The earned key: a large gold key in a burst of light at the middle of the screen, which flies to its slot
/// and shrinks to the slot's size on the way. It sits on a canvas of its own inside the screens' canvas, so it
/// shares their layout (the flight blends canvas positions) and draws over the end screen it flies across.
/// </summary>
public static class FlyingKeyPanel
{
    public const float KeySize = 280f;
    public const float BeamsSize = 620f;
    public const int SortingOrder = UiOrder.Screens + 1;

    /// <summary>A little above the middle, clear of the end screen's title and buttons.</summary>
    public static readonly Vector2 StartPosition = new(0f, 120f);

    /// <summary>Quick enough that the key lands before the coins are counted, about 1.6 s into the end screen.</summary>
    public const float AppearSeconds = 0.4f;
    public const float HoldSeconds = 0.3f;
    public const float FlightSeconds = 0.6f;

    public static AddKeyAnimationU Build(Scene scene, Transform screensCanvas)
    {
        var layer = UiParts.Stretch(scene, screensCanvas, "FlyingKeyCanvas");
        layer.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder, PassPressesThrough = true });
        var controller = layer.AddComponent<AddKeyAnimationU>();

        var tab = UiParts.Stretch(scene, layer.Transform, "FlyingKeyTab");
        tab.SetActive(false);
        var start = UiParts.Rect(scene, tab.Transform, "FlyingKeyStart", new Vector2(0.5f), new Vector2(KeySize), StartPosition);
        var flying = UiParts.Rect(scene, tab.Transform, "FlyingKey", new Vector2(0.5f), new Vector2(KeySize), StartPosition);
        var beams = UiParts.Picture(scene, flying.Transform, "Beams", new Vector2(0.5f), new Vector2(BeamsSize), Vector2.Zero, Sprite.Icon(SpriteShape.Star), UiPalette.KeyBeams);
        var key = UiParts.Picture(scene, flying.Transform, "Key", new Vector2(0.5f), new Vector2(KeySize), Vector2.Zero, Sprite.Icon(SpriteShape.Key), UiPalette.Key);

        var flyingKey = tab.AddComponent(new FlyingKeyAnimation
        {
            addKeyAnimationController = controller,
            targetScaleModifier = KeysBarPanel.SlotSize / KeySize,
            beams = beams,
            key = key,
            startPosition = start.GetComponent<RectTransform>(),
            flyingKeyTransform = flying.GetComponent<RectTransform>(),
            beamsTransform = beams.SceneObject.GetComponent<RectTransform>(),
            animTimer1 = AppearSeconds,
            animTimer2 = HoldSeconds,
            animTimer3 = FlightSeconds,
        });
        controller.flyingKeyTab = tab;
        controller.flyingKey = flyingKey;
        return controller;
    }
}
