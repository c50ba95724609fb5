/*
 * Feeds the inherited show and fade logic the sound setting and the images, colours and sprites
 * that display it.
 */
using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>The sound toggle: its background and its icon both show the setting.</summary>
public sealed class SoundButton : SettingToggle
{
    public Image? soundImageBack;
    public Color soundBackOnColor = Color.White;
    public Color soundBackOffColor = Color.White;
    public Image? soundImageForw;
    public Color soundForwOnColor = Color.White;
    public Color soundForwOffColor = Color.White;
    public Sprite soundOnSprite = Sprite.Solid;
    public Sprite soundOffSprite = Sprite.Solid;

    /// <summary>
    /// Counts as on while there is no game data to ask.
    /// </summary>
    protected override bool SettingOn => gameData?.Sound ?? true;

    /// <summary>
    /// Built afresh on each read, so a running fade keeps the values it started with.
    /// </summary>
    protected override ToggleLook Look => new(
        soundImageBack, soundBackOnColor, soundBackOffColor,
        soundImageForw, soundForwOnColor, soundForwOffColor,
        soundOnSprite, soundOffSprite);
}
