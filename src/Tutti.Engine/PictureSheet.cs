namespace Tutti.Engine;

/// <summary>Several pictures under one resource path, addressed by position from 0.</summary>
/// <param name="Path">The sheet's resource path.</param>
/// <param name="Pictures">The pictures in sheet order.</param>
public sealed record PictureSheet(string Path, IReadOnlyList<Picture> Pictures)
{
    /// <summary>The picture at <paramref name="index"/>, or null outside the sheet.</summary>
    public Picture? this[int index] => index >= 0 && index < Pictures.Count ? Pictures[index] : null;

    /// <summary>Number of pictures.</summary>
    public int Count => Pictures.Count;
}
