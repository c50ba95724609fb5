using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Desktop.Demo;

/// <summary>Fills its image round and round, the way the fever meter will.</summary>
public sealed class FillSweep : Component
{
    public float SecondsPerTurn { get; init; } = 3f;

    protected override void Update()
    {
        if (GetComponent<Image>() is { } image)
        {
            image.FillAmount = (image.FillAmount + Scene.Clock.DeltaTime / SecondsPerTurn) % 1f;
        }
    }
}
