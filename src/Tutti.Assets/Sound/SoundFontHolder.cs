using MeltySynth;

namespace Tutti.Assets.Sound;

/// <summary>
/// Loads the SoundFont when a render needs it and lets it go when rendering is idle: it costs about
/// 140 MiB, and a warm cache never needs it.
/// </summary>
internal sealed class SoundFontHolder(string path)
{
    private readonly object gate = new();
    private readonly Lazy<string> identity = new(() => SoundFontIdentity.Of(path));
    private SoundFont? loaded;

    public string Path { get; } = path;

    /// <summary>Size and edge hash of the file (read once).</summary>
    public string Identity => identity.Value;

    /// <summary>The loaded SoundFont; loads it on the calling thread when needed.</summary>
    public SoundFont Acquire()
    {
        lock (gate)
        {
            return loaded ??= new SoundFont(Path);
        }
    }

    public void Release()
    {
        lock (gate)
        {
            loaded = null;
        }
    }
}
