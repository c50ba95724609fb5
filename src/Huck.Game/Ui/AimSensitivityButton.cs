using System.Globalization;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Throwing;

namespace Huck.Game.Ui;

/// <summary>
/// The aim's sensitivity in the settings bar: each click takes the next of a few steps, round to the first,
/// and keeps it in the preferences, from which the next aim reads it.
/// </summary>
public sealed class AimSensitivityButton : Component
{
    public Text? label;
    public string labelPrefix = "AIM\nx";
    public float[] steps = [1f];

    private GameInput? gameInput;
    private GameData? gameData;

    public void Pressed()
    {
        if (gameInput is null || gameData is null || steps.Length == 0)
        {
            return;
        }

        var next = steps[0];
        foreach (var step in steps)
        {
            if (step > gameInput.AimSensitivity + 1e-3f)
            {
                next = step;
                break;
            }
        }

        gameData.Vantor.SavePrefData(GameInput.AimSensitivityKey, next.ToString(CultureInfo.InvariantCulture));
        gameInput.ReadAimSensitivity();
        ShowValue();
        gameData.hapticManager?.HapticTap();
        gameData.audioManager?.Tap();
    }

    protected override void OnEnable()
    {
        gameInput ??= Scene.FindSingle<GameInput>();
        gameData ??= GameData.Instance(Scene);
        gameInput?.ReadAimSensitivity();
        ShowValue();
    }

    private void ShowValue()
    {
        if (label is not null && gameInput is not null)
        {
            label.Value = labelPrefix + gameInput.AimSensitivity.ToString("0.##", CultureInfo.InvariantCulture);
        }
    }
}
