namespace Tutti.Engine;

/// <summary>A random source over <see cref="System.Random"/>, seeded for repeatable runs.</summary>
public sealed class SeededRandom : IRandomSource
{
    // 2^24 + 1 steps make both 0 and 1 reachable with float precision.
    private const int FloatSteps = 1 << 24;
    private readonly Random random;

    /// <summary>A source with a fixed seed, or a time-based one when no seed is given.</summary>
    public SeededRandom(int? seed = null) => random = seed is int s ? new Random(s) : new Random();

    /// <inheritdoc />
    public int Range(int min, int max)
    {
        if (max < min) (min, max) = (max, min);
        return random.Next(min, max + 1);
    }

    /// <inheritdoc />
    public float Value() => random.Next(0, FloatSteps + 1) / (float)FloatSteps;
}
