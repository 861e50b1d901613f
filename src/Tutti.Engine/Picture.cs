namespace Tutti.Engine;

/// <summary>
/// A picture resource: its resource path (and position in its sheet), its size in design pixels, and its
/// pixels, made on first use and kept.
/// </summary>
public sealed class Picture
{
    private readonly Func<PictureBitmap?> load;
    private readonly object gate = new();
    private PictureBitmap? bitmap;
    private bool loaded;

    /// <summary>A picture whose pixels come from <paramref name="load"/> when first asked for.</summary>
    public Picture(string path, int index, int width, int height, Func<PictureBitmap?> load)
    {
        Path = path;
        Index = index;
        Width = width;
        Height = height;
        this.load = load;
    }

    /// <summary>A picture with pixels at hand (camera frames, generated pictures).</summary>
    public Picture(string path, PictureBitmap bitmap) : this(path, -1, bitmap.Width, bitmap.Height, () => bitmap)
    {
    }

    /// <summary>Resource path of the picture or of its sheet.</summary>
    public string Path { get; }

    /// <summary>Position in its picture sheet, counting from 0; -1 for a picture of its own.</summary>
    public int Index { get; }

    /// <summary>Size in design pixels (canvas units; world size is this divided by 100).</summary>
    public int Width { get; }

    /// <summary>Height in design pixels.</summary>
    public int Height { get; }

    /// <summary>Bumped whenever <see cref="Replace"/> gives the picture new pixels, so the renderer re-uploads.</summary>
    public int Version { get; private set; }

    /// <summary>How scripts and dumps name the picture: the path, with "#index" for a sheet picture.</summary>
    public string Key => Index < 0 ? Path : $"{Path}#{Index}";

    /// <summary>The pixels; made on first call (possibly slow: call it off the main thread to warm up).</summary>
    public PictureBitmap? GetBitmap()
    {
        lock (gate)
        {
            if (!loaded)
            {
                bitmap = load();
                loaded = true;
            }
            return bitmap;
        }
    }

    /// <summary>True when the pixels have been made.</summary>
    public bool IsLoaded
    {
        get
        {
            lock (gate) return loaded;
        }
    }

    /// <summary>
    /// Lets go of the pixels once the renderer has its own copy; they are made again if asked for. A
    /// picture whose pixels were replaced (a camera picture) keeps them.
    /// </summary>
    public void ReleasePixels()
    {
        lock (gate)
        {
            if (Version != 0) return;
            bitmap = null;
            loaded = false;
        }
    }

    /// <summary>Gives the picture new pixels of the same size (a live camera picture).</summary>
    public void Replace(PictureBitmap pixels)
    {
        lock (gate)
        {
            bitmap = pixels;
            loaded = true;
            Version++;
        }
    }

    /// <inheritdoc />
    public override string ToString() => Key;
}
