namespace Tutti.Engine;

/// <summary>A save storage in memory, for tests and headless runs without a data folder.</summary>
public sealed class MemorySaveStorage : ISaveStorage
{
    private Dictionary<string, int> stored = [];

    /// <summary>How often the save file was written.</summary>
    public int WriteCount { get; private set; }

    /// <inheritdoc />
    public IReadOnlyDictionary<string, int> Load() => new Dictionary<string, int>(stored);

    /// <inheritdoc />
    public IReadOnlyDictionary<string, int> Update(Func<IReadOnlyDictionary<string, int>, IReadOnlyDictionary<string, int>> merge)
    {
        stored = new Dictionary<string, int>(merge(new Dictionary<string, int>(stored)));
        WriteCount++;
        return new Dictionary<string, int>(stored);
    }
}
