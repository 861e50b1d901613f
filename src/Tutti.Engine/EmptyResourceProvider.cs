namespace Tutti.Engine;

/// <summary>A provider that has nothing: every lookup is missing.</summary>
public sealed class EmptyResourceProvider : IResourceProvider
{
    /// <inheritdoc />
    public AudioClip? LoadClip(string path) => null;

    /// <inheritdoc />
    public Picture? LoadPicture(string path) => null;

    /// <inheritdoc />
    public PictureSheet? LoadSheet(string path) => null;
}
