using Tutti.Engine;

namespace Tutti.App.Tests;

/// <summary>Every path resolves: clips of a fixed length (longer for paths listed), pictures 100 × 100, sheets of 12.</summary>
public sealed class FakeResources : IResourceProvider
{
    public Dictionary<string, double> ClipSeconds { get; } = [];

    public HashSet<string> Missing { get; } = [];

    public double DefaultClipSeconds { get; set; } = 0.25;

    /// <summary>Clips by path with samples of their own; a null entry is a clip whose samples are still to come.</summary>
    public Dictionary<string, ClipSamples?> ClipData { get; } = [];

    /// <summary>The clip most recently made for each path.</summary>
    public Dictionary<string, AudioClip> Made { get; } = [];

    public AudioClip? LoadClip(string path)
    {
        if (Missing.Contains(path)) return null;
        if (ClipData.TryGetValue(path, out var data))
        {
            var clip = data is null ? new AudioClip(path) : new AudioClip(path, data);
            Made[path] = clip;
            return clip;
        }
        var seconds = ClipSeconds.GetValueOrDefault(path, DefaultClipSeconds);
        return new AudioClip(path, new ClipSamples(22050, 1, new short[(int)(seconds * 22050)]));
    }

    public Picture? LoadPicture(string path) =>
        Missing.Contains(path) ? null : new Picture(path, -1, 100, 100, () => null);

    public PictureSheet? LoadSheet(string path) =>
        Missing.Contains(path) ? null : new PictureSheet(path, Enumerable.Range(0, 12).Select(i => new Picture(path, i, 100, 100, () => null)).ToList());
}
