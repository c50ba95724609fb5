namespace Huck.Game.Ui;

/// <summary>Where an <see cref="AppearPop"/> is: waiting out its first pause, growing (stage 1) or settling (stage 2).</summary>
public enum AppearStage
{
    Holding,
    Growing,
    Settling,
}
