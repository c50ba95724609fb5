using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;
using Huck.Engine.Ui;

namespace Huck.Game.Shop;

/// <summary>
/// The sparkle over a piece just won: each time it is shown it swells and fades over its burst, then hides
/// its own object. It runs in real time, so it bursts alike whatever the game's time scale.
/// </summary>
public sealed class UnlockItemParticle : Component
{
    public float burstSeconds = 0.6f;
    public float startScale = 0.4f;
    public float endScale = 1.5f;
    public CanvasGroup? fade;

    public void Disable() => SceneObject.SetActive(false);

    protected override void OnEnable() => StartSequence(Burst());

    private IEnumerator<Wait> Burst()
    {
        var elapsed = 0f;
        while (elapsed < burstSeconds)
        {
            var progress = elapsed / burstSeconds;
            Transform.LocalScale = Vector3.One * Interpolation.Lerp(startScale, endScale, progress);
            if (fade is not null)
            {
                fade.Alpha = 1f - progress * progress;
            }

            yield return Wait.NextFrame;
            elapsed += Scene.Clock.UnscaledDeltaTime;
        }

        Disable();
    }
}
