namespace Tutti.Engine;

/// <summary>Where the save file's integers are kept between runs.</summary>
public interface ISaveStorage
{
    /// <summary>Everything stored; empty on the first run.</summary>
    IReadOnlyDictionary<string, int> Load();

    /// <summary>Replaces what is stored with <paramref name="values"/>.</summary>
    void Write(IReadOnlyDictionary<string, int> values);
}
