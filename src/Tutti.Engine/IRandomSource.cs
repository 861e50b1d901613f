namespace Tutti.Engine;

/// <summary>The app's one source of chance, injected so that a seeded run draws the same every time.</summary>
public interface IRandomSource
{
    /// <summary>A uniform integer from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    int Range(int min, int max);

    /// <summary>A uniform float over [0, 1], both ends included.</summary>
    float Value();
}
