using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Throwing;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The praise for slipping past a defender: bold gold words on a canvas of their own that spans the whole
/// window (a landscape window too, where the screens keep to their portrait column), under the screens and
/// the HUD, letting every press through to the field.
/// </summary>
public static class PerfectWordTemplate
{
    public const float FontSize = 110f;
    public const float MinFontSize = 40f;
    public const float ScreenMargin = 40f;

    /// <summary>Clear of the fever gauge in the bottom corner, with the same margin above it.</summary>
    public const float BottomMargin = FeverHud.CornerMargin + FeverHud.Size + ScreenMargin;
    public const int SortingOrder = -1;

    /// <summary>Room for the longest word at full size; a longer one shrinks to fit rather than overflow.</summary>
    public static readonly Vector2 Size = new(560f, 150f);

    public static readonly Color StartColour = new(1f, 1f, 1f, 0f);
    public static readonly Color AppearColour = new(1f, 0.85f, 0.2f, 1f);
    public static readonly Color DisappearColour = new(1f, 0.85f, 0.2f, 0f);
    public static readonly Color ShadowColour = new(0.1f, 0.07f, 0f, 0.55f);

    /// <summary>How far the shadow falls to the right and down, in canvas units.</summary>
    public const float ShadowOffset = 6f;

    public static Template Create() => new("PerfectWord", Build);

    /// <summary>The canvas the pool makes its words on.</summary>
    public static SceneObject CreateCanvas(Scene scene)
    {
        var canvas = scene.CreateObject("PerfectWords");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Canvas { ScaleMode = CanvasScaleMode.Expand, SortingOrder = SortingOrder, PassPressesThrough = true });
        return canvas;
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("PerfectWord");
        var body = new SceneObject("Body");
        body.Transform.SetParent(root.Transform, keepWorldPose: false);
        body.AddComponent<RectTransform>().SetAnchor(new Vector2(0.5f), Size, Vector2.Zero);
        var shadow = Label(body, "Shadow", ShadowOffset, ShadowColour.WithAlpha(0f));
        var text = Label(body, "Label", 0f, StartColour);
        root.AddComponent(new PerfectWord
        {
            words = ["PERFECT!", "RISKY!", "GREAT!", "WOW!", "NICE!"],
            body = body,
            text = text,
            shadow = shadow,
            shadowColor = ShadowColour,
            startColor = StartColour,
            appearColor = AppearColour,
            disappearColor = DisappearColour,
            screenMargin = ScreenMargin,
            bottomMargin = BottomMargin,
        });
        return root;
    }

    /// <summary>A label filling the word's rectangle, moved right and down by the offset; drawn in the order made.</summary>
    private static Text Label(SceneObject body, string name, float offset, Color colour)
    {
        var label = new SceneObject(name);
        label.Transform.SetParent(body.Transform, keepWorldPose: false);
        label.AddComponent<RectTransform>().SetStretch(left: offset, bottom: -offset, right: -offset, top: offset);
        return label.AddComponent(new Text { FontSize = FontSize, MinFontSize = MinFontSize, BestFit = true, Wrap = false, Bold = true, Color = colour });
    }
}
