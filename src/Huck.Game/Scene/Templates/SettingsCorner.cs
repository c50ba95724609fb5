using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The settings corner in the top-left of the screens: a round gear button, and under it a rounded bar that
/// folds out from behind the gear with the sound and vibration toggles, one above the other. Every button
/// stands on a soft shadow. A toggle that is on is bright (the sound toggle an orange disc, the vibration
/// toggle an orange icon), one that is off is a dark disc with a grey icon. The bar catches presses on all
/// of itself, so a press that misses a toggle never throws the disc.
/// </summary>
public static class SettingsCorner
{
    public const float Margin = 40f;
    public const float GearSize = 140f;
    public const float ToggleSize = 120f;
    public const float Gap = 22f;
    public const float BarWidth = ToggleSize + 2f * Gap;

    private const float ShadowDrop = 8f;
    private const float IconShare = 0.55f;

    private static readonly Color GearBack = new(0.12f, 0.16f, 0.28f, 0.92f);
    private static readonly Color BarColour = new(0.12f, 0.16f, 0.28f, 0.88f);
    private static readonly Color ShadowColour = new(0f, 0f, 0f, 0.25f);
    private static readonly Color OnColour = GameTuning.AcceptColour;
    private static readonly Color OffBack = Color.FromRgb(0x2A3556);
    private static readonly Color OffIcon = Color.FromRgb(0x8A93A6);

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The gear's centre from the top-left corner.</summary>
    private static readonly Vector2 GearCentre = new(Margin + GearSize / 2f, -(Margin + GearSize / 2f));

    /// <summary>Builds the corner under a canvas object, its buttons wired to the input; the bar starts folded.</summary>
    public static SettingsUI Build(Scene scene, Transform parent, GameInput input)
    {
        var holder = scene.CreateObject("Settings", parent);
        holder.AddComponent<RectTransform>().SetStretch();
        var tab = scene.CreateObject("SettingsTab", holder.Transform);
        tab.AddComponent<RectTransform>().SetStretch();

        // The bar runs down from the gear's centre, so it seems to come out from behind the gear.
        var barHeight = GearSize / 2f + 4f * (Gap + ToggleSize) + Gap;
        var bar = UiParts.Rect(scene, tab.Transform, "SettingsBar", TopLeft, new Vector2(BarWidth, barHeight), GearCentre - new Vector2(0f, barHeight / 2f));
        bar.AddComponent(new Image { Sprite = Sprite.RoundedRect(BarWidth / 2f), Color = BarColour });
        var firstToggle = new Vector2(0f, barHeight / 2f - GearSize / 2f - Gap - ToggleSize / 2f);
        var soundBack = RoundButton(scene, bar.Transform, "SoundButton", Middle, ToggleSize, firstToggle, OnColour, input.SoundButtonPressed);
        var soundIcon = Icon(scene, soundBack.Transform, "SoundIcon", ToggleSize);
        var sound = soundBack.SceneObject.AddComponent(new SoundButton
        {
            soundImageBack = soundBack,
            soundBackOnColor = OnColour,
            soundBackOffColor = OffBack,
            soundImageForw = soundIcon,
            soundForwOnColor = Color.White,
            soundForwOffColor = OffIcon,
            soundOnSprite = Sprite.Icon(SpriteShape.SpeakerOn),
            soundOffSprite = Sprite.Icon(SpriteShape.SpeakerOff),
        });
        var vibrationBack = RoundButton(scene, bar.Transform, "VibrationButton", Middle, ToggleSize,
            firstToggle - new Vector2(0f, ToggleSize + Gap), OffBack, input.VibrationButtonPressed);
        var vibrationIcon = Icon(scene, vibrationBack.Transform, "VibrationIcon", ToggleSize);
        var vibration = vibrationBack.SceneObject.AddComponent(new VibrationButton
        {
            vibrationImageForw = vibrationIcon,
            vibrationForwOnColor = OnColour,
            vibrationForwOffColor = OffIcon,
            vibrationOnSprite = Sprite.Icon(SpriteShape.Pulse),
            vibrationOffSprite = Sprite.Icon(SpriteShape.PulseOff),
        });

        var aim = new AimSensitivityButton { steps = InputTuning.AimSensitivitySteps };
        var aimBack = RoundButton(scene, bar.Transform, "AimSensitivityButton", Middle, ToggleSize,
            firstToggle - new Vector2(0f, 2f * (ToggleSize + Gap)), OffBack, aim.Pressed);
        var aimLabel = scene.CreateObject("AimSensitivityLabel", aimBack.Transform);
        aimLabel.AddComponent<RectTransform>().SetAnchor(Middle, new Vector2(ToggleSize * 0.8f), Vector2.Zero);
        aim.label = aimLabel.AddComponent(new Text { FontSize = 34f, Bold = true, Color = Color.White, BestFit = true, MinFontSize = 18f, RaycastTarget = false });
        aimBack.SceneObject.AddComponent(aim);
        var privacy = RoundButton(scene, bar.Transform, "PrivacyButton", Middle, ToggleSize,
            firstToggle - new Vector2(0f, 3f * (ToggleSize + Gap)), OffBack, input.PrivacyPolicyButtonPressed);
        var privacyLabel = scene.CreateObject("PrivacyLabel", privacy.Transform);
        privacyLabel.AddComponent<RectTransform>().SetAnchor(Middle, new Vector2(ToggleSize * 0.8f), Vector2.Zero);
        privacyLabel.AddComponent(new Text { Value = "i", FontSize = 70f, Bold = true, Color = Color.White, RaycastTarget = false });

        var gear = RoundButton(scene, tab.Transform, "SettingsButton", TopLeft, GearSize, GearCentre, GearBack, input.SettinsButtonPressed);
        Icon(scene, gear.Transform, "SettingsIcon", GearSize).Sprite = Sprite.Icon(SpriteShape.Gear);
        var settings = holder.AddComponent(new SettingsUI
        {
            settingsTab = tab,
            settingsBar = bar,
            soundButton = sound,
            vibrationButton = vibration,
        });

        // Escape folds the open bar before it reaches anything under it.
        bar.AddComponent(new Closable { OnClose = settings.HideSettings });
        return settings;
    }

    /// <summary>A disc on its shadow that presses the handler; returns the disc's picture.</summary>
    private static Image RoundButton(Scene scene, Transform parent, string name, Vector2 anchor, float size, Vector2 centre, Color colour, Action pressed)
    {
        var shadow = UiParts.Rect(scene, parent, name + "Shadow", anchor, new Vector2(size), centre - new Vector2(0f, ShadowDrop));
        shadow.AddComponent(new Image { Sprite = Sprite.Circle, Color = ShadowColour, RaycastTarget = false });
        var obj = UiParts.Rect(scene, parent, name, anchor, new Vector2(size), centre);
        var back = obj.AddComponent(new Image { Sprite = Sprite.Circle, Color = colour });
        obj.AddComponent<Button>().Clicked += pressed;
        return back;
    }

    private static Image Icon(Scene scene, Transform button, string name, float buttonSize)
    {
        var icon = scene.CreateObject(name, button);
        icon.AddComponent<RectTransform>().SetAnchor(Middle, new Vector2(buttonSize * IconShare), Vector2.Zero);
        return icon.AddComponent(new Image { Color = Color.White, RaycastTarget = false });
    }
}
