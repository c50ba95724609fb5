using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Game.Throwing;

/// <summary>
/// The particle systems of one of the disc's fever trails with the rates they were made with, so the trail
/// can burn at any share of its full strength.
/// </summary>
public sealed class TrailEmissions
{
    private readonly List<ParticleSystem> systems = new();
    private readonly List<float> ratesOverDistance = new();
    private readonly List<float> ratesOverTime = new();

    /// <summary>Learns the trail's systems and their full-strength rates.</summary>
    public void Record(SceneObject? trail)
    {
        systems.Clear();
        ratesOverDistance.Clear();
        ratesOverTime.Clear();
        trail?.GetComponentsInChildren(systems);
        for (var i = 0; i < systems.Count; i++)
        {
            ratesOverDistance.Add(systems[i].RateOverDistance);
            ratesOverTime.Add(systems[i].RateOverTime);
        }
    }

    /// <summary>Every system at this share of its full rates (0 puts the trail out).</summary>
    public void SetStrength(float progress)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].RateOverDistance = Interpolation.Lerp(0f, ratesOverDistance[i], progress);
            systems[i].RateOverTime = Interpolation.Lerp(0f, ratesOverTime[i], progress);
        }
    }

    public void Play()
    {
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].Play();
        }
    }
}
