/*
 * Checks the timing of the two firework effects: they spark on the first frame, last for their
 * stated lifetime and then remove themselves. Each test instantiates a template in its own scene,
 * gathers the particle systems into the shared list and advances the scene in steps of 1/60 s. The
 * lifetime test brackets the moment of removal, while the other watches that each shell fires
 * within the show.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.SceneSetup;

public sealed class EffectTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly Scene scene = new(5);
    private readonly List<ParticleSystem> systems = new();

    public void Dispose() => scene.Dispose();

    public static TheoryData<string, float> Effects => new()
    {
        { "Fireworks", Fireworks.ShowLifetime },
        { "GoalBurst", Fireworks.BurstLifetime },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectSparksAtOnceAndIsGoneAfterItsLifetime(string name, float lifetime)
    {
        var template = name == "Fireworks" ? Fireworks.CreateFireworks() : Fireworks.CreateGoalBurst();
        var effect = scene.Instantiate(template, new Vector3(0f, 2f, 124f), Quaternion.Identity);

        scene.RunFrame(Frame);
        effect.GetComponentsInChildren(systems);
        Assert.NotEmpty(systems);
        Assert.True(systems[0].ParticleCount > 0, "The first burst should be out on the first frame.");

        // Stops about two frames short of the end to leave room for float rounding. A lifetime of
        // 2 s gives about 118 frames in all; the loop starts at 1 because one has already run.
        var frames = (int)MathF.Floor(lifetime / Frame) - 2;
        for (var i = 1; i < frames; i++)
        {
            scene.RunFrame(Frame);
        }

        Assert.False(effect.IsDestroyed, "Gone before its lifetime.");
        // Four more frames carry the effect past its lifetime, so together the two checks pin the
        // removal to within a few frames.
        for (var i = 0; i < 4; i++)
        {
            scene.RunFrame(Frame);
        }

        Assert.True(effect.IsDestroyed);
        Assert.DoesNotContain(effect, scene.Roots);
    }

    [Fact]
    public void TheFireworksShowsEveryShellInTime()
    {
        var show = scene.Instantiate(Fireworks.CreateFireworks(), Vector3.Zero, Quaternion.Identity);
        show.GetComponentsInChildren(systems);
        var seen = new bool[systems.Count];
        for (var t = 0f; t < Fireworks.ShowDuration; t += Frame)
        {
            scene.RunFrame(Frame);
            for (var i = 0; i < systems.Count; i++)
            {
                // A shell may be empty before it fires and after it fades, so each flag stays set
                // once particles have been seen.
                seen[i] |= systems[i].ParticleCount > 0;
            }
        }

        Assert.All(seen, Assert.True);
    }
}
