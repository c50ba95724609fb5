namespace Huck.Engine.Randomness;

/// <summary>
/// The game's one source of uniform draws. Seeded, so the same seed and inputs replay the same game.
/// </summary>
public sealed class RandomSource
{
    private Random random;

    public RandomSource(int seed)
    {
        Seed = seed;
        random = new Random(seed);
    }

    public int Seed { get; private set; }

    public void Reseed(int seed)
    {
        Seed = seed;
        random = new Random(seed);
    }

    /// <summary>A value in [0, 1], both ends included.</summary>
    public float Value() => (float)(random.Next(0, 16777217) / 16777216.0);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>An int in [min, max): the maximum is never drawn; an empty range gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);
}
