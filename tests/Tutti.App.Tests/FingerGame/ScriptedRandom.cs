using Tutti.Engine;

namespace Tutti.App.Tests.FingerGame;

/// <summary>A seeded random source whose draws a test can override by their range, and which tells the test of each integer draw.</summary>
internal sealed class ScriptedRandom(int seed) : IRandomSource
{
    private readonly SeededRandom seeded = new(seed);

    /// <summary>Answers an integer draw (min, max) instead of the seeded source when it returns a value.</summary>
    public Func<int, int, int?> Range { get; set; } = (_, _) => null;

    /// <summary>The float draws to give, in order; the seeded source once they run out.</summary>
    public Queue<float> Values { get; } = new();

    /// <summary>Called after every integer draw with its range and result.</summary>
    public Action<int, int, int> Drawn { get; set; } = (_, _, _) => { };

    int IRandomSource.Range(int min, int max)
    {
        var result = Range(min, max) ?? seeded.Range(min, max);
        Drawn(min, max, result);
        return result;
    }

    float IRandomSource.Value() => Values.Count > 0 ? Values.Dequeue() : seeded.Value();
}
