using System.Globalization;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>A short-lived "$amount" label spawned where coins are earned; it refreshes the coin bar and goes away by itself.</summary>
public sealed class MoneyEarnSplash : Component
{
    public Text? moneyAmount;
    public string moneyPrefix = "$";
    public float destroyDelay = 1.5f;
    public Canvas? canvas;

    /// <summary>The splash draws above the screen it was spawned on, and lives in game time, so a slowed game keeps it longer.</summary>
    public void InitMoneySplash(int amount)
    {
        if (canvas is not null)
        {
            canvas.OverrideSorting = true;
        }

        if (moneyAmount is not null)
        {
            moneyAmount.Value = moneyPrefix + amount.ToString(CultureInfo.InvariantCulture);
        }

        Invoke(nameof(DestroySplash), destroyDelay);
        GameUI.Instance(Scene)?.MoneyUI?.UpdateMoneyCount();
    }

    public void DestroySplash() => Scene.Destroy(SceneObject);
}
