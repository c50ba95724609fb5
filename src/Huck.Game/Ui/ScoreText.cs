using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>A number that pops each time it is written: it jumps a little larger and shrinks back to its size.</summary>
public sealed class ScoreText : Component
{
    public Text? scoreText;
    public float popUpTimer = 0.3f;
    public float popUpScaleMod = 1.2f;

    private readonly ScalePop pop;
    private Vector3 startScale = Vector3.One;

    public ScoreText()
    {
        pop = new ScalePop(this);
    }

    public bool IsPopping => pop.IsRunning;

    public void UpdateText(string text)
    {
        if (scoreText is not null)
        {
            scoreText.Value = text;
        }

        pop.Start(Transform, startScale, popUpScaleMod, popUpTimer);
    }

    protected override void Awake() => startScale = Transform.LocalScale;
}
