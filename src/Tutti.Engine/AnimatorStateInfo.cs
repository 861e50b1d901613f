namespace Tutti.Engine;

/// <summary>The current state of a controller layer.</summary>
/// <param name="FullPath">Layer name and state name joined by a point ("Base Layer.doorsOpenAnim").</param>
/// <param name="NormalizedTime">Play-throughs of the state so far (above 1 once played through).</param>
public readonly record struct AnimatorStateInfo(string FullPath, float NormalizedTime)
{
    /// <summary>True when the state's full path (or short name) is <paramref name="name"/>.</summary>
    public bool IsName(string name) => FullPath == name || FullPath.EndsWith("." + name, StringComparison.Ordinal);
}
