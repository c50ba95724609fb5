using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>
/// The faces of an on/off button: a background and an icon, each with a colour for on and for off, and an
/// icon picture for each. A button without a background leaves it out.
/// </summary>
public readonly record struct ToggleLook(
    Image? Back, Color BackOn, Color BackOff,
    Image? Icon, Color IconOn, Color IconOff,
    Sprite OnSprite, Sprite OffSprite)
{
    public Color BackFor(bool on) => on ? BackOn : BackOff;

    public Color IconFor(bool on) => on ? IconOn : IconOff;

    /// <summary>The picture at once, and the colours on their way: <paramref name="share"/> of the way from the given colours to the new setting's.</summary>
    public void Blend(bool on, Color backFrom, Color iconFrom, float share)
    {
        if (Back is not null)
        {
            Back.Color = Interpolation.Lerp(backFrom, BackFor(on), share);
        }

        if (Icon is not null)
        {
            Icon.Sprite = on ? OnSprite : OffSprite;
            Icon.Color = Interpolation.Lerp(iconFrom, IconFor(on), share);
        }
    }

    /// <summary>The setting's faces exactly.</summary>
    public void Show(bool on) => Blend(on, BackFor(on), IconFor(on), 1f);
}
