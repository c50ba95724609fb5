using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>The vibration toggle: only its icon shows the setting; its background stays as the scene paints it.</summary>
public sealed class VibrationButton : SettingToggle
{
    public Image? vibrationImageForw;
    public Color vibrationForwOnColor = Color.White;
    public Color vibrationForwOffColor = Color.White;
    public Sprite vibrationOnSprite = Sprite.Solid;
    public Sprite vibrationOffSprite = Sprite.Solid;

    protected override bool SettingOn => gameData?.Vibration ?? true;

    protected override ToggleLook Look => new(
        null, default, default,
        vibrationImageForw, vibrationForwOnColor, vibrationForwOffColor,
        vibrationOnSprite, vibrationOffSprite);
}
