namespace Tutti.Assets.Art;

/// <summary>
/// A small deterministic generator (xorshift*), so a card's pattern is the same on every machine and
/// every runtime version; System.Random makes no such promise.
/// </summary>
internal sealed class SeededRandom
{
    private ulong state;

    public SeededRandom(int seed)
    {
        state = 0x9E3779B97F4A7C15UL ^ (ulong)(uint)seed * 0xBF58476D1CE4E5B9UL;
        if (state == 0)
        {
            state = 1;
        }
    }

    /// <summary>A number in [0, 1).</summary>
    public float NextFloat() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>A number in [min, max).</summary>
    public float Range(float min, float max) => min + ((max - min) * NextFloat());

    /// <summary>An index in [0, count).</summary>
    public int Next(int count) => (int)(NextBits() % (ulong)count);

    private ulong NextBits()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 0x2545F4914F6CDD1DUL;
    }
}
