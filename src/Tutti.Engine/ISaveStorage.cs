namespace Tutti.Engine;

/// <summary>Where the save file's integers are kept between runs.</summary>
public interface ISaveStorage
{
    /// <summary>Everything stored; empty on the first run. Throws when what is stored cannot be read, and leaves it as it is.</summary>
    IReadOnlyDictionary<string, int> Load();

    /// <summary>
    /// Reads what is stored now (another copy of the app may have written since), stores what
    /// <paramref name="merge"/> makes of it and returns that. Throws when it cannot read or write; what was
    /// stored then stays as it was.
    /// </summary>
    IReadOnlyDictionary<string, int> Update(Func<IReadOnlyDictionary<string, int>, IReadOnlyDictionary<string, int>> merge);
}
