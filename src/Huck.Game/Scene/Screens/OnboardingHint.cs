using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The drag hint of the play screen: a hand over the lower field presses, draws the drag to one side and
/// back and lets go, under a line that says what the drag does. The hand's animation tells the panel when it
/// has played, and the panel brings it round again after its pause.
/// </summary>
public static class OnboardingHint
{
    public const float DragSeconds = 2.2f;
    private const float Reach = 230f;

    public static OnboarindUI Build(Scene scene, Transform canvas)
    {
        var holder = UiParts.Stretch(scene, canvas, "Onboarding");
        var tab = UiParts.Stretch(scene, holder.Transform, "OnboardingTab");
        var hand = UiParts.Rect(scene, tab.Transform, "Hand", new Vector2(0.5f, 0f), new Vector2(170f, 170f), new Vector2(0f, 270f));
        hand.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        UiParts.Picture(scene, hand.Transform, "HandShadow", new Vector2(0.5f, 0.5f), new Vector2(170f, 170f), new Vector2(6f, -8f), Sprite.Icon(SpriteShape.Hand), UiPalette.TextShadow);
        UiParts.Picture(scene, hand.Transform, "HandIcon", new Vector2(0.5f, 0.5f), new Vector2(170f, 170f), Vector2.Zero, Sprite.Icon(SpriteShape.Hand), UiPalette.Hint);
        // Below the holder and clear of the fever gauge in the bottom-left corner.
        var line = UiParts.Rect(scene, tab.Transform, "HintLine", new Vector2(0.5f, 0f), new Vector2(680f, 84f), new Vector2(40f, 100f));
        line.AddComponent(new Image { Sprite = Sprite.RoundedRect(42f), Color = UiPalette.BarBack }).RaycastTarget = false;
        UiParts.Label(scene, line.Transform, "HintText", "DRAG TO BEND, LET GO TO THROW", 42f, new Vector2(0.5f, 0.5f), new Vector2(640f, 64f), Vector2.Zero);
        var animator = tab.AddComponent(new Animator { Controller = HandController() });
        hand.AddComponent(new AnimatedRect { Source = animator });
        hand.SetActive(false);
        tab.AddComponent(new OnboardingTab { hand = hand, _animator = animator });
        tab.SetActive(false);
        return holder.AddComponent(new OnboarindUI { onboardingTab = tab });
    }

    /// <summary>In, pressed (a little smaller), to the left, across to the right, back to the middle, let go and fade.</summary>
    private static AnimatorController HandController()
    {
        var layout = AnimatedRect.LayoutFor(string.Empty);
        var position = AnimatedRect.PositionChannel;
        var scale = AnimatedRect.ScaleChannel;
        var alpha = AnimatedRect.AlphaChannel;
        var pressed = new Vector3(0.85f, 0.85f, 1f);
        var drag = new AnimationClipBuilder("Drag", DragSeconds).Smooth()
            .Key(alpha, 0f, Vector3.Zero).Key(alpha, 0.2f, Vector3.One).Key(alpha, DragSeconds - 0.2f, Vector3.One).Key(alpha, DragSeconds, Vector3.Zero)
            .Key(scale, 0f, Vector3.One).Key(scale, 0.35f, pressed).Key(scale, DragSeconds - 0.35f, pressed).Key(scale, DragSeconds - 0.15f, Vector3.One)
            .Key(position, 0f, Vector3.Zero).Key(position, 0.35f, Vector3.Zero)
            .Key(position, 0.85f, new Vector3(-Reach, 0f, 0f)).Key(position, 1.45f, new Vector3(Reach, 0f, 0f))
            .Key(position, 1.85f, Vector3.Zero).Key(position, DragSeconds, Vector3.Zero)
            .Event(DragSeconds, nameof(OnboardingTab.HandShowed))
            .Then("Drag")
            .Build(layout);
        return new AnimatorControllerBuilder(layout).State("Drag", drag).Default("Drag").Build();
    }
}
