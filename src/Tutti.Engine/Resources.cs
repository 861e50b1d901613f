using Microsoft.Extensions.Logging;

namespace Tutti.Engine;

/// <summary>
/// Resources by path for the behaviours: the same path gives the same object; a missing resource gives
/// null and one log line, and the step that needed it does nothing.
/// </summary>
public sealed class Resources
{
    private readonly IResourceProvider provider;
    private readonly ILogger log;
    private readonly Dictionary<string, object?> cache = [];

    internal Resources(IResourceProvider provider, ILogger log)
    {
        this.provider = provider;
        this.log = log;
    }

    /// <summary>The clip at the path, or null.</summary>
    public AudioClip? LoadClip(string path) => Get("clip", path, provider.LoadClip);

    /// <summary>The picture at the path, or null.</summary>
    public Picture? LoadPicture(string path) => Get("picture", path, provider.LoadPicture);

    /// <summary>The picture sheet at the path, or null.</summary>
    public PictureSheet? LoadSheet(string path) => Get("sheet", path, provider.LoadSheet);

    /// <summary>All pictures of the sheet at the path; empty when it is missing.</summary>
    public IReadOnlyList<Picture> LoadAll(string path) => LoadSheet(path)?.Pictures ?? [];

    private T? Get<T>(string kind, string path, Func<string, T?> load) where T : class
    {
        var key = kind + ":" + path;
        if (cache.TryGetValue(key, out var hit)) return hit as T;
        T? value = null;
        try
        {
            value = load(path);
        }
        catch (Exception ex)
        {
            log.LogError(ex, "loading {Kind} {Path} failed", kind, path);
        }
        if (value is null) log.LogWarning("missing {Kind} resource {Path}", kind, path);
        cache[key] = value;
        return value;
    }
}
