using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The UI objects the HUD builders make again and again: a placed rectangle, a picture in it, a label in it.</summary>
public static class UiObjects
{
    public static SceneObject Rect(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<RectTransform>().SetAnchor(anchor, size, position);
        return obj;
    }

    /// <summary>A picture that lets presses through: the HUD only shows.</summary>
    public static Image Picture(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 position, Sprite sprite, Color colour) =>
        Rect(scene, parent, name, anchor, size, position).AddComponent(new Image { Sprite = sprite, Color = colour, RaycastTarget = false });

    public static Text Label(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 position, Text text) =>
        Rect(scene, parent, name, anchor, size, position).AddComponent(text);
}
