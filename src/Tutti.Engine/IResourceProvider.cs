namespace Tutti.Engine;

/// <summary>Where resources by path come from (the asset catalogue on the desktop, fixtures in tests).</summary>
public interface IResourceProvider
{
    /// <summary>The clip at the path, or null when there is none.</summary>
    AudioClip? LoadClip(string path);

    /// <summary>The picture at the path, or null when there is none.</summary>
    Picture? LoadPicture(string path);

    /// <summary>The picture sheet at the path, or null when there is none.</summary>
    PictureSheet? LoadSheet(string path);
}
