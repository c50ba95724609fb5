using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The fever gauge in the bottom-left corner of the window: a dark disc with a blue ring that fills with the
/// meter, and a flame in the middle that lights up for a fever throw and burns down over its flight. The
/// camera looks down the field from behind the holder, so everything in play lies ahead of the holder,
/// higher up the view: the bottom corner shows only the grass behind the holder or the stands, where the
/// top holds the far team-mates, the goal mouth and the status line. The panel slides in from below with
/// the play screen and out again; the gauge pulses while fever is on.
/// </summary>
public static class FeverHud
{
    public const float Size = 150f;
    public const float SlideSeconds = 0.3f;
    public const float PulseSeconds = 0.6f;
    public const float PulseScale = 1.08f;

    private const string GaugePrefix = "Gauge";
    private const string FlamePrefix = "Flame";

    /// <summary>Canvas units between the gauge and the window's bottom and left edges.</summary>
    public const float CornerMargin = 35f;

    /// <summary>The gauge's centre from the bottom-left corner.</summary>
    private static readonly Vector2 Position = new(CornerMargin + Size / 2f, CornerMargin + Size / 2f);

    /// <summary>Far enough down to take the whole panel off the bottom of the screen.</summary>
    private static readonly Vector3 OffScreen = new(0f, -300f, 0f);

    private static readonly Color BackColour = new(0.05f, 0.07f, 0.15f, 0.35f);
    private static readonly Color CircleColour = Color.FromRgb(0x2F8CFF);
    private static readonly Color FlameColour = Color.FromRgb(0xFF5A1F);
    private static readonly Color FlameShadowColour = new(1f, 1f, 1f, 0.22f);

    /// <summary>
    /// The gauge on a canvas of its own that spans the whole window, so that in a landscape window it keeps to
    /// the corner rather than to the portrait column of the screens. Made before the screens' canvas, it draws
    /// under them.
    /// </summary>
    public static FeverGainUI Build(Scene scene)
    {
        var canvas = scene.CreateObject("FeverCanvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Canvas { ScaleMode = CanvasScaleMode.Expand, PassPressesThrough = true });
        var tab = UiParts.Rect(scene, canvas.Transform, "FeverGainTab", Vector2.Zero, new Vector2(Size, Size), Position);
        tab.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var tabAnimator = tab.AddComponent(new Animator { Controller = SlideInOut.Controller("Arrive", "Remove", OffScreen, SlideSeconds) });
        tab.AddComponent<AnimatedRect>();

        var gauge = UiParts.Rect(scene, tab.Transform, "FeverGauge", new Vector2(0.5f, 0.5f), new Vector2(Size, Size), Vector2.Zero);
        var gainAnimator = gauge.AddComponent(new Animator { Controller = GainController() });
        gauge.AddComponent(new AnimatedRect { ChannelPrefix = GaugePrefix });

        Picture(scene, gauge.Transform, "FeverBack", Size, new Image { Sprite = Sprite.Circle, Color = BackColour });
        var circle = Picture(scene, gauge.Transform, "BlueCircle", Size - 10f, new Image
        {
            Sprite = Sprite.Ring(18f),
            Color = CircleColour,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            FillOrigin = FillOrigin.Top,
            FillClockwise = true,
            FillAmount = 0f,
        });
        Picture(scene, gauge.Transform, "FlameShadow", Size * 0.5f, new Image { Sprite = Sprite.Icon(SpriteShape.Flame), Color = FlameShadowColour });

        var flameGroup = UiParts.Rect(scene, gauge.Transform, "Flame", new Vector2(0.5f, 0.5f), new Vector2(Size, Size), Vector2.Zero);
        flameGroup.AddComponent<CanvasGroup>().Alpha = 0f;
        flameGroup.AddComponent(new AnimatedRect { Source = gainAnimator, ChannelPrefix = FlamePrefix });
        var flame = Picture(scene, flameGroup.Transform, "RedFlame", Size * 0.5f, new Image
        {
            Sprite = Sprite.Icon(SpriteShape.Flame),
            Color = FlameColour,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Vertical,
            FillOrigin = FillOrigin.Bottom,
        });

        return tab.AddComponent(new FeverGainUI
        {
            feverGainTab = tab,
            feverTab = tabAnimator,
            feverGainAnimator = gainAnimator,
            blueCircle = circle,
            redFlame = flame,
            feverPopObject = circle.Transform,
        });
    }

    /// <summary>Gaining: the ring alone. On: the flame lit and the whole gauge pulsing. Every trigger is taken in both states.</summary>
    private static AnimatorController GainController()
    {
        var layout = AnimatedRect.LayoutFor(GaugePrefix, FlamePrefix);
        var scale = GaugePrefix + AnimatedRect.ScaleChannel;
        var flameAlpha = FlamePrefix + AnimatedRect.AlphaChannel;
        var gain = new AnimationClipBuilder("Gain", 1f).Looping().Key(flameAlpha, 0f, Vector3.Zero).Build(layout);
        var pulse = new Vector3(PulseScale, PulseScale, 1f);
        var on = new AnimationClipBuilder("On", PulseSeconds).Looping().Smooth()
            .Key(scale, 0f, Vector3.One).Key(scale, PulseSeconds / 2f, pulse).Key(scale, PulseSeconds, Vector3.One)
            .Key(flameAlpha, 0f, Vector3.One)
            .Build(layout);
        return new AnimatorControllerBuilder(layout)
            .State("Gain", gain).State("On", on)
            .Default("Gain")
            .Transition("Gain", "Gain", "Gain").Transition("Gain", "On", "On")
            .Transition("On", "On", "On").Transition("On", "Gain", "Gain")
            .Build();
    }

    private static Image Picture(Scene scene, Transform parent, string name, float size, Image image)
    {
        var obj = UiParts.Rect(scene, parent, name, new Vector2(0.5f, 0.5f), new Vector2(size, size), Vector2.Zero);
        image.RaycastTarget = false;
        return obj.AddComponent(image);
    }
}
