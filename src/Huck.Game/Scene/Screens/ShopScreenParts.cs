using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The pieces the shop screens (and the chest room) share: a rounded button standing on its soft shadow, a frame, a pop.</summary>
public static class ShopScreenParts
{
    public const float ShadowDrop = 8f;

    /// <summary>The button's object, under which its content is placed; its shadow is a sibling drawn before it.</summary>
    public static Button ShadowedButton(Scene scene, Transform parent, string name, Color colour, Vector2 anchor, Vector2 size, Vector2 position, float cornerRadius)
    {
        var shadow = UiParts.Rect(scene, parent, name + "Shadow", anchor, size, position - new Vector2(0f, ShadowDrop));
        shadow.AddComponent(new Image { Sprite = Sprite.RoundedRect(cornerRadius), Color = UiPalette.ButtonShadow, RaycastTarget = false });
        var obj = UiParts.Rect(scene, parent, name, anchor, size, position);
        obj.AddComponent(new Image { Sprite = Sprite.RoundedRect(cornerRadius), Color = colour });
        return obj.AddComponent<Button>();
    }

    /// <summary>A rounded frame behind a cell, hidden until its state shows it.</summary>
    public static SceneObject Frame(Scene scene, Transform parent, string name, Vector2 size, float cornerRadius, Color colour)
    {
        var frame = UiParts.Rect(scene, parent, name, new Vector2(0.5f), size, Vector2.Zero);
        frame.AddComponent(new Image { Sprite = Sprite.RoundedRect(cornerRadius), Color = colour, RaycastTarget = false });
        frame.SetActive(false);
        return frame;
    }

    /// <summary>The pop of a button that shows where more comes from: a quick swell and back, each time it is shown or asked.</summary>
    public static AppearAnimScript Pop(SceneObject obj) => obj.AddComponent(new AppearAnimScript
    {
        appearScaleModifierStage0 = 1f,
        appearScaleModifierStage1 = ShopTuning.PopScale,
        appearScaleModifierStage2 = 1f,
        appearTimerStage1 = ShopTuning.PopHalfSeconds,
        appearTimerStage2 = ShopTuning.PopHalfSeconds,
    });
}
