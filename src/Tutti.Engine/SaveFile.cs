using Microsoft.Extensions.Logging;

namespace Tutti.Engine;

/// <summary>
/// The app's persistent integers by key. Changes are written at the end of the frame in which they were
/// made, so a child's progress survives a crash or a closed window.
/// </summary>
public sealed class SaveFile
{
    private readonly ISaveStorage storage;
    private readonly ILogger log;
    private readonly Dictionary<string, int> values;
    private bool changed;

    internal SaveFile(ISaveStorage storage, ILogger log)
    {
        this.storage = storage;
        this.log = log;
        try
        {
            values = new Dictionary<string, int>(storage.Load());
        }
        catch (Exception ex)
        {
            log.LogError(ex, "the save file could not be read; starting empty");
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

    /// <summary>Writes pending changes now (also done at the end of each frame and on quit).</summary>
    public void Flush()
    {
        try
        {
            storage.Write(values);
            changed = false;
        }
        catch (Exception ex)
        {
            // Keep the change pending: the next frame tries again.
            log.LogError(ex, "the save file could not be written");
        }
    }

    internal void FlushIfChanged()
    {
        if (changed) Flush();
    }
}
