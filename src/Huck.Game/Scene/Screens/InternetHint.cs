using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The notice that a video needs a connection: a pill near the top that goes by itself after a while, or when clicked.</summary>
public static class InternetHint
{
    public const float ShowSeconds = 2.5f;

    public static UI_InternetConnectionErrorUI Build(Scene scene, Transform canvas)
    {
        var holder = UiParts.Stretch(scene, canvas, "InternetHint");
        var hint = UiParts.Rect(scene, holder.Transform, "InternetHintPill", new Vector2(0.5f, 1f), new Vector2(820f, 130f), new Vector2(0f, -420f));
        hint.AddComponent(new Image { Sprite = Sprite.RoundedRect(65f), Color = UiPalette.Panel });
        UiParts.Label(scene, hint.Transform, "InternetHintText", "NO INTERNET CONNECTION", 54f, new Vector2(0.5f, 0.5f), new Vector2(760f, 100f), Vector2.Zero);
        var disabler = hint.AddComponent(new Disabler { disableTimer = ShowSeconds, tab = hint });
        hint.AddComponent<Button>().Clicked += disabler.DisableOnTap;
        hint.SetActive(false);
        return holder.AddComponent(new UI_InternetConnectionErrorUI { hint = hint });
    }
}
