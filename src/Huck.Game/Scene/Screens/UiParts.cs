using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The pieces every screen and HUD is built from: a placed rectangle, a label, a picture and a rounded button.</summary>
public static class UiParts
{
    public static SceneObject Rect(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<RectTransform>().SetAnchor(anchor, size, position);
        return obj;
    }

    public static SceneObject Stretch(Scene scene, Transform parent, string name)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<RectTransform>().SetStretch();
        return obj;
    }

    /// <summary>A label that never takes presses, fitted to its box so long names stay whole.</summary>
    public static Text Label(Scene scene, Transform parent, string name, string value, float fontSize, Vector2 anchor, Vector2 size, Vector2 position, Color? colour = null, bool bold = true)
    {
        var text = Rect(scene, parent, name, anchor, size, position).AddComponent(new Text
        {
            Value = value,
            FontSize = fontSize,
            Color = colour ?? UiPalette.Text,
            Bold = bold,
            BestFit = true,
            MinFontSize = fontSize * 0.5f,
        });
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A picture that lets presses through: it only shows.</summary>
    public static Image Picture(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 position, Sprite sprite, Color colour) =>
        Rect(scene, parent, name, anchor, size, position).AddComponent(new Image { Sprite = sprite, Color = colour, RaycastTarget = false });

    /// <summary>A text of its own making, placed.</summary>
    public static Text Label(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 position, Text text) =>
        Rect(scene, parent, name, anchor, size, position).AddComponent(text);

    /// <summary>A large rounded button with its label; the label's object is named after the button.</summary>
    public static Button RoundButton(Scene scene, Transform parent, string name, string label, Color colour, Vector2 anchor, Vector2 size, Vector2 position, float fontSize = 60f)
    {
        var obj = Rect(scene, parent, name, anchor, size, position);
        obj.AddComponent(new Image { Sprite = Sprite.RoundedRect(Math.Min(size.X, size.Y) * 0.3f), Color = colour });
        var button = obj.AddComponent<Button>();
        Label(scene, obj.Transform, name + "Label", label, fontSize, new Vector2(0.5f, 0.5f), size - new Vector2(40f, 20f), Vector2.Zero);
        return button;
    }

    /// <summary>The soft shadow under a screen's large buttons and its hero pictures.</summary>
    public static readonly DropShadow ButtonShadow = new(new Vector2(0f, -12f), 18f, UiPalette.TextShadow);

    /// <summary>A decline drawn as its words alone, hidden until its screen shows it; the label's object is named after it.</summary>
    public static Button WordsButton(Scene scene, Transform parent, string name, string words, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var obj = Rect(scene, parent, name, anchor, size, position);
        obj.AddComponent(new Image { Sprite = Sprite.Solid, Color = Color.Clear });
        var button = obj.AddComponent<Button>();
        Label(scene, obj.Transform, name + "Label", words, 54f, new Vector2(0.5f), size, Vector2.Zero, UiPalette.TextButton);
        obj.SetActive(false);
        return button;
    }
}
