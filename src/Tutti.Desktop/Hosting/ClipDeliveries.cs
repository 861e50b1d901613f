using Tutti.Engine;

namespace Tutti.Desktop.Hosting;

/// <summary>
/// Keeps track of clips whose samples are still being made in the background, so scripted runs can hold
/// the next frame until they have arrived: then a run does not depend on how fast this machine renders
/// music or whether the cache was warm, and two runs of one script behave the same. Each clip that is
/// not ready gets exactly one delivery posted to the runtime, which this class counts.
/// </summary>
public sealed class ClipDeliveries(IResourceProvider inner) : IResourceProvider
{
    private readonly object gate = new();
    private readonly List<AudioClip> awaited = [];
    private int queued;

    /// <summary>
    /// True when every clip still without samples has its delivery queued for the next frame (or there
    /// are none), so the next frame sees the same clips however long rendering took.
    /// </summary>
    public bool Settled
    {
        get
        {
            lock (gate)
            {
                awaited.RemoveAll(c => c.IsReady);
                return awaited.Count <= Volatile.Read(ref queued);
            }
        }
    }

    /// <summary>Counts a delivery from the moment it is posted until it has run on the main thread.</summary>
    public Action Track(Action delivery)
    {
        Interlocked.Increment(ref queued);
        return () =>
        {
            try
            {
                delivery();
            }
            finally
            {
                Interlocked.Decrement(ref queued);
            }
        };
    }

    /// <inheritdoc />
    public AudioClip? LoadClip(string path)
    {
        var clip = inner.LoadClip(path);
        if (clip is { IsReady: false })
        {
            lock (gate) awaited.Add(clip);
        }
        return clip;
    }

    /// <inheritdoc />
    public Picture? LoadPicture(string path) => inner.LoadPicture(path);

    /// <inheritdoc />
    public PictureSheet? LoadSheet(string path) => inner.LoadSheet(path);
}
