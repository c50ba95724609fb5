/*
 * Drives particle systems frame by frame through a scene and checks how many particles live, where
 * they are and when they stop. Emitter builds a scene with one system whose long lifetime and
 * cycle keep death and looping out of the way, and Run advances it at 60 frames a second. Tests
 * adjust the system between those two calls, before the first frame has emitted anything.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;

namespace Huck.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Sixty frames make one second, so 10 are due; the range allows one either way for fractions
    /// adding up in floating point.
    /// </summary>
    [Fact]
    public void RateOverTimeEmitsTheRatePerSecond()
    {
        var (scene, _, particles) = Emitter(rateOverTime: 10f, rateOverDistance: 0f);
        Run(scene, 60);
        Assert.InRange(particles.ParticleCount, 9, 11);
    }

    [Fact]
    public void RateOverDistanceEmitsPerUnitTravelled()
    {
        var (scene, obj, particles) = Emitter(rateOverTime: 0f, rateOverDistance: 2f);
        // Without a speed of their own, particles stay where they were born, so their positions
        // show where along the path they were emitted.
        particles.StartSpeed = 0f;
        // One frame at the origin before the first move, so the travel runs from 0 to 5 units and
        // 2 per unit gives 10.
        scene.RunFrame(Frame);
        for (var i = 1; i <= 50; i++)
        {
            obj.Transform.Position = new Vector3(0f, 0f, i * 0.1f);
            scene.RunFrame(Frame);
        }

        Assert.Equal(10, particles.ParticleCount);
        // Spread along the way, not piled up at the end.
        Assert.InRange(particles.Particles[0].Position.Z, 0f, 1f);
    }

    [Fact]
    public void StopEndsEmissionButLetsLiveParticlesMove()
    {
        var (scene, _, particles) = Emitter(rateOverTime: 30f, rateOverDistance: 0f);
        Run(scene, 30);
        // None of these can die during the test, as they live 10 seconds, so an equal count
        // afterwards means nothing was emitted.
        var before = particles.ParticleCount;
        var firstPosition = particles.Particles[0].Position;

        particles.Stop();
        Run(scene, 30);

        Assert.False(particles.IsPlaying);
        Assert.Equal(before, particles.ParticleCount);
        Assert.NotEqual(firstPosition, particles.Particles[0].Position);
    }

    [Fact]
    public void TimeScaleZeroFreezesEmissionMotionAndAge()
    {
        var (scene, _, particles) = Emitter(rateOverTime: 30f, rateOverDistance: 0f);
        Run(scene, 30);
        // A copy taken before freezing, to compare whole particles and not just their number.
        var frozen = particles.Particles.ToArray();

        scene.Clock.TimeScale = 0f;
        Run(scene, 30);

        Assert.Equal(frozen, particles.Particles.ToArray());
    }

    /// <summary>
    /// Two seconds is four lifetimes, so births and deaths have balanced: 60 a second living 0.5 s
    /// leaves about 30.
    /// </summary>
    [Fact]
    public void ParticlesDieAtTheirLifetime()
    {
        var (scene, _, particles) = Emitter(rateOverTime: 60f, rateOverDistance: 0f);
        particles.StartLifetime = 0.5f;
        Run(scene, 120);
        Assert.InRange(particles.ParticleCount, 29, 31);
    }

    /// <summary>
    /// In 2.5 seconds a looping cycle of one second starts at 0, 1 and 2, giving three bursts of 5.
    /// Without looping there is one burst, and the system stops playing by itself once its duration
    /// is over.
    /// </summary>
    [Theory]
    [InlineData(true, 15, true)]
    [InlineData(false, 5, false)]
    public void BurstsFireOncePerCycle(bool looping, int expected, bool playingAfter)
    {
        var (scene, _, particles) = Emitter(rateOverTime: 0f, rateOverDistance: 0f);
        particles.Looping = looping;
        particles.Duration = 1f;
        particles.Bursts.Add(new ParticleBurst(0f, 5));
        Run(scene, 150);
        Assert.Equal(expected, particles.ParticleCount);
        Assert.Equal(playingAfter, particles.IsPlaying);
    }

    /// <summary>
    /// At 1000 a second, ten frames ask for about 166 particles, but the pool holds 8 and the count
    /// must stay there.
    /// </summary>
    [Fact]
    public void AFullPoolBearsNoMore()
    {
        var scene = new Scene();
        var particles = scene.CreateObject("fx").AddComponent(new ParticleSystem(new ParticleSystem().Material, maxParticles: 8) { RateOverTime = 1000f });
        Run(scene, 10);
        Assert.Equal(8, particles.ParticleCount);
    }

    /// <summary>
    /// Two separate scenes with equal seeds must agree on every particle, so a system may not draw
    /// on randomness shared between scenes.
    /// </summary>
    [Fact]
    public void SameSeedGivesTheSameParticles()
    {
        var first = Emitter(rateOverTime: 30f, rateOverDistance: 0f, seed: 7);
        var second = Emitter(rateOverTime: 30f, rateOverDistance: 0f, seed: 7);
        Run(first.Scene, 20);
        Run(second.Scene, 20);
        Assert.Equal(first.Particles.Particles.ToArray(), second.Particles.Particles.ToArray());
    }

    [Fact]
    public void PlayOnAwakeOffWaitsForPlay()
    {
        var scene = new Scene();
        var obj = scene.CreateObject("fx");
        var particles = obj.AddComponent(new ParticleSystem { PlayOnAwake = false, RateOverTime = 60f });
        Run(scene, 10);
        Assert.Equal(0, particles.ParticleCount);

        // Emission counts from here: ten frames at 60 a second give about 10, with no catching up
        // for the frames spent waiting.
        particles.Play();
        Run(scene, 10);
        Assert.InRange(particles.ParticleCount, 9, 11);
    }

    private static void Run(Scene scene, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            scene.RunFrame(Frame);
        }
    }

    /// <summary>
    /// The lifetime of 10 s and duration of 100 s outlast the longest run here, 2.5 s, so only
    /// tests that shorten them see particles die or cycles end.
    /// </summary>
    private static (Scene Scene, SceneObject Obj, ParticleSystem Particles) Emitter(float rateOverTime, float rateOverDistance, int seed = 1)
    {
        var scene = new Scene(seed);
        var obj = scene.CreateObject("fx");
        var particles = obj.AddComponent(new ParticleSystem
        {
            RateOverTime = rateOverTime,
            RateOverDistance = rateOverDistance,
            StartLifetime = 10f,
            Duration = 100f,
        });
        return (scene, obj, particles);
    }
}
