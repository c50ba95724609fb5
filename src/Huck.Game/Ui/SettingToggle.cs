using Huck.Engine.Core;
using Huck.Engine.Timing;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// An on/off button of the settings bar. It shows its setting as soon as it appears; after a press has
/// changed the setting it switches its picture at once and fades its colours to the new setting's over
/// <see cref="animTimer"/> game seconds. A press during a fade starts a new one from the colours it has
/// reached, so quick presses never jump.
/// </summary>
public abstract class SettingToggle : Component
{
    public float animTimer = 0.5f;
    public GameData? gameData;

    private Sequence? tapSequence;

    /// <summary>The setting this button shows.</summary>
    protected abstract bool SettingOn { get; }

    protected abstract ToggleLook Look { get; }

    /// <summary>Fades to the setting's new value (the setting has already changed).</summary>
    public void UpdateButton()
    {
        StopSequence(tapSequence);
        tapSequence = StartSequence(Fade(Look, SettingOn));
    }

    protected override void Awake() => gameData ??= GameData.Instance(Scene);

    protected override void OnEnable()
    {
        if (gameData is not null)
        {
            Look.Show(SettingOn);
        }
    }

    private IEnumerator<Wait> Fade(ToggleLook look, bool on)
    {
        var backFrom = look.Back?.Color ?? look.BackFor(on);
        var iconFrom = look.Icon?.Color ?? look.IconFor(on);
        for (var t = 0f; t < animTimer; t += Scene.Clock.DeltaTime)
        {
            look.Blend(on, backFrom, iconFrom, t / animTimer);
            yield return Wait.NextFrame;
        }

        look.Show(on);
    }
}
