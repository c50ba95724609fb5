using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>
/// Emits and moves small sprites, simulated each frame on the scene's scaled time (so slow motion slows
/// them and a time scale of 0 freezes them) and drawn by the renderer. Emission runs by time, by distance
/// the object travels, and in bursts at set times of each cycle. Particles live in world space in a pool of
/// fixed size: when it is full, new ones are not born. Every random draw comes from the scene's source.
/// </summary>
public sealed class ParticleSystem : Component
{
    private static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private readonly Particle[] particles;
    private readonly List<ParticleBurst> bursts = new();
    private int count;
    private float cycleTime;
    private double timeCarry;
    private double distanceCarry;
    private Vector3 lastPosition;
    private bool hasLastPosition;

    public ParticleSystem()
        : this(new Material("Particles", Color.White, BlendMode.Additive, unlit: true))
    {
    }

    public ParticleSystem(Material material, int maxParticles = 256)
    {
        Material = material;
        particles = new Particle[Math.Max(1, maxParticles)];
    }

    public Material Material { get; set; }

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Starts a new cycle when one ends; otherwise emission stops after one cycle.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; set; } = 5f;

    public float StartLifetime { get; set; } = 1f;

    public float StartSpeed { get; set; } = 5f;

    public float StartSize { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When not empty, each particle takes one of these colours at random instead of the start colour.</summary>
    public Color[] Palette { get; set; } = Array.Empty<Color>();

    /// <summary>Size at death as a share of the start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Particles fade to transparent over their life.</summary>
    public bool FadeOut { get; set; } = true;

    /// <summary>Share of the world's gravity acting on the particles.</summary>
    public float GravityModifier { get; set; }

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    public float ShapeRadius { get; set; }

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Particles per second of scaled time while playing.</summary>
    public float RateOverTime { get; set; } = 10f;

    /// <summary>Particles per world unit the object travels while playing.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Bursts of each cycle.</summary>
    public List<ParticleBurst> Bursts => bursts;

    /// <summary>Emitting: between Play and Stop (or the end of a cycle that does not loop).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Playing, or particles still alive.</summary>
    public bool IsAlive => IsPlaying || count > 0;

    public int ParticleCount => count;

    public int MaxParticles => particles.Length;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }

        IsPlaying = true;
        cycleTime = 0f;
        timeCarry = 0;
        distanceCarry = 0;
        hasLastPosition = false;
    }

    /// <summary>Stops emitting; the particles already out live on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every live particle.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits a number of particles at the object's position now.</summary>
    public void Emit(int number)
    {
        var position = Transform.Position;
        EmitAlong(position, position, number);
    }

    public float SizeOf(in Particle particle) => particle.StartSize * Interpolation.Lerp(1f, EndSizeFactor, particle.Progress);

    public Color ColorOf(in Particle particle) =>
        FadeOut ? particle.StartColor.WithAlpha(particle.StartColor.A * (1f - particle.Progress)) : particle.StartColor;

    protected internal override void Awake()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        var dt = Scene.Clock.DeltaTime;
        var position = Transform.Position;
        if (dt <= 0f)
        {
            lastPosition = position;
            return;
        }

        Simulate(dt);
        if (IsPlaying)
        {
            EmitFrame(position, dt);
        }

        lastPosition = position;
        hasLastPosition = true;
    }

    private void Simulate(float dt)
    {
        var pull = Gravity * (GravityModifier * dt);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }

            p.Velocity += pull;
            p.Position += p.Velocity * dt;
        }
    }

    private void EmitFrame(Vector3 position, float dt)
    {
        var from = hasLastPosition ? lastPosition : position;
        var start = cycleTime;
        var end = cycleTime + dt;
        EmitBursts(start, Math.Min(end, Duration), position);

        timeCarry += RateOverTime * (double)dt;
        distanceCarry += RateOverDistance * (double)Vector3.Distance(from, position);
        EmitAlong(from, position, TakeWhole(ref timeCarry) + TakeWhole(ref distanceCarry));

        cycleTime = end;
        if (cycleTime < Duration)
        {
            return;
        }

        if (Looping && Duration > 0f)
        {
            cycleTime %= Duration;
            EmitBursts(0f, cycleTime, position);
        }
        else
        {
            IsPlaying = false;
        }
    }

    private static int TakeWhole(ref double carry)
    {
        // A hair of tolerance so that 60 frames of 10/60 add up to 10, not 9.
        var whole = (int)Math.Floor(carry + 1e-9);
        carry -= whole;
        return whole;
    }

    private void EmitBursts(float from, float to, Vector3 position)
    {
        for (var i = 0; i < bursts.Count; i++)
        {
            if (bursts[i].Time >= from && bursts[i].Time < to)
            {
                EmitAlong(position, position, bursts[i].Count);
            }
        }
    }

    /// <summary>Spreads the new particles along the way travelled this frame, so a fast emitter leaves no gaps.</summary>
    private void EmitAlong(Vector3 from, Vector3 to, int number)
    {
        for (var k = 0; k < number && count < particles.Length; k++)
        {
            var origin = Vector3.Lerp(from, to, (k + 1f) / number);
            Spawn(origin);
        }
    }

    private void Spawn(Vector3 origin)
    {
        var random = Scene.Random;
        Vector3 offset;
        Vector3 direction;
        switch (Shape)
        {
            case ParticleShape.Sphere:
                direction = RandomDirection(random);
                offset = direction * (ShapeRadius * MathF.Cbrt(random.Value()));
                break;
            case ParticleShape.Cone:
                var cosTheta = Interpolation.Lerp(1f, MathF.Cos(ConeAngle * MathF.PI / 180f), random.Value());
                var sinTheta = MathF.Sqrt(Math.Max(0f, 1f - cosTheta * cosTheta));
                var (sinPhi, cosPhi) = MathF.SinCos(random.Range(0f, 2f * MathF.PI));
                var rotation = Transform.Rotation;
                direction = Vector3.Transform(new Vector3(sinTheta * cosPhi, sinTheta * sinPhi, cosTheta), rotation);
                var r = ShapeRadius * MathF.Sqrt(random.Value());
                offset = Vector3.Transform(new Vector3(r * cosPhi, r * sinPhi, 0f), rotation);
                break;
            default:
                direction = RandomDirection(random);
                offset = Vector3.Zero;
                break;
        }

        var palette = Palette;
        particles[count++] = new Particle
        {
            Position = origin + offset,
            Velocity = direction * StartSpeed,
            Lifetime = StartLifetime,
            StartSize = StartSize,
            StartColor = palette.Length > 0 ? palette[random.Range(0, palette.Length)] : StartColor,
        };
    }

    private static Vector3 RandomDirection(Randomness.RandomSource random)
    {
        var z = random.Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(random.Range(0f, 2f * MathF.PI));
        var r = MathF.Sqrt(Math.Max(0f, 1f - z * z));
        return new Vector3(r * cos, r * sin, z);
    }

    internal override void OnEngineEnable()
    {
        hasLastPosition = false;
        Scene.Renderables.ParticleSystems.Add(this);
    }

    internal override void OnEngineDisable() => Scene.Renderables.ParticleSystems.Remove(this);
}
