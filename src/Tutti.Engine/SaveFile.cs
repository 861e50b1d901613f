using Microsoft.Extensions.Logging;

namespace Tutti.Engine;

/// <summary>
/// The app's persistent integers by key. Changes are written at the end of the frame in which they were
/// made, so a child's progress survives a crash or a closed window. Every write first reads what is stored
/// and merges (<see cref="SaveMerge"/>), so a second copy of the app never loses the first one's progress;
/// a store that cannot be read is never written over: the app runs on in memory and tries again later.
/// </summary>
public sealed class SaveFile
{
    private readonly ISaveStorage storage;
    private readonly SaveRetry retry;
    private Dictionary<string, int> values;
    // What the storage held at the last read or write; null while it could not be read.
    private IReadOnlyDictionary<string, int>? stored;
    private bool changed;
    private double now;

    internal SaveFile(ISaveStorage storage, ILogger log)
    {
        this.storage = storage;
        retry = new SaveRetry(log);
        try
        {
            stored = storage.Load();
            values = new Dictionary<string, int>(stored);
        }
        catch (Exception ex)
        {
            retry.Failed(ex, now, "read");
            values = [];
        }
    }

    /// <summary>Every key and value, sorted by key.</summary>
    public IReadOnlyList<KeyValuePair<string, int>> Entries => values.OrderBy(p => p.Key, StringComparer.Ordinal).ToList();

    /// <summary>True when the key is stored.</summary>
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The integer under the key, or <paramref name="fallback"/> when it is not stored.</summary>
    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>Stores an integer under the key.</summary>
    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed = true;
    }

    /// <summary>
    /// Writes pending changes now, whatever the retry schedule says (also done at the end of each frame and
    /// on quit); does nothing when nothing changed.
    /// </summary>
    public void Flush()
    {
        if (changed || stored is null) Sync();
        retry.ReportUnsaved(changed);
    }

    /// <summary>At the end of a frame: writes what changed, or tries again to read or write when the retry is due.</summary>
    internal void FlushIfChanged(double time)
    {
        now = time;
        if ((changed || stored is null) && retry.Due(now)) Sync();
    }

    private void Sync()
    {
        var before = stored ?? new Dictionary<string, int>();
        var ours = new Dictionary<string, int>(values);
        try
        {
            var result = storage.Update(current => SaveMerge.Merge(before, ours, current));
            stored = result;
            values = new Dictionary<string, int>(result);
            changed = false;
            retry.Succeeded();
        }
        catch (Exception ex)
        {
            retry.Failed(ex, now, stored is null ? "read" : "write");
        }
    }
}
