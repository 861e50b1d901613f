namespace Tutti.Engine;

/// <summary>
/// Merges this copy's save values into what is stored now, so two copies of the app running at once never
/// lose each other's progress: keys are only ever added, a key only one side changed takes that side's
/// value, and a key both sides changed takes the higher value (records only rise: locked, new, tried).
/// </summary>
public static class SaveMerge
{
    /// <summary>The values to store.</summary>
    /// <param name="before">What was stored when this copy last read or wrote.</param>
    /// <param name="ours">This copy's values now.</param>
    /// <param name="current">What is stored now.</param>
    public static Dictionary<string, int> Merge(IReadOnlyDictionary<string, int> before, IReadOnlyDictionary<string, int> ours,
        IReadOnlyDictionary<string, int> current)
    {
        var merged = new Dictionary<string, int>(current);
        foreach (var (key, value) in ours)
        {
            if (!current.TryGetValue(key, out var theirs)) merged[key] = value;
            else if (!before.TryGetValue(key, out var old)) merged[key] = Math.Max(value, theirs);
            else if (old == value) merged[key] = theirs;
            else if (old == theirs) merged[key] = value;
            else merged[key] = Math.Max(value, theirs);
        }
        return merged;
    }
}
