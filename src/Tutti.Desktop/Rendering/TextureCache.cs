using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tutti.Engine;

namespace Tutti.Desktop.Rendering;

/// <summary>
/// One texture per picture, uploaded once with premultiplied alpha and again when the picture's version
/// changes (a live camera picture). Textures not drawn for a while are released.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device, PictureWarmer warmer) : IDisposable
{
    private const long KeepUnusedFrames = 600;

    private readonly Dictionary<Picture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private byte[] scratch = [];
    private long frame;

    /// <summary>Pictures wanted this frame whose pixels were not ready.</summary>
    public int Waiting { get; private set; }

    /// <summary>Number of textures held.</summary>
    public int Count => entries.Count;

    public void BeginFrame()
    {
        frame++;
        Waiting = 0;
        warmer.TrimAhead();
        if (frame % 120 != 0) return;
        foreach (var (picture, entry) in entries.ToArray())
        {
            if (frame - entry.LastUsed <= KeepUnusedFrames) continue;
            entry.Texture?.Dispose();
            entries.Remove(picture);
            // Its pixels went with the upload; should it be shown again, they are made in the background.
            if (picture.Version == 0) warmer.Forget(picture);
        }
    }

    /// <summary>The texture of a picture, or null while its pixels are being made (or when it has none).</summary>
    public Texture2D? Get(Picture picture)
    {
        if (entries.TryGetValue(picture, out var entry))
        {
            entry.LastUsed = frame;
            if (entry.Version == picture.Version) return entry.Texture;
        }
        if (!warmer.IsReady(picture))
        {
            warmer.Request(picture);
            Waiting++;
            return null;
        }
        var bitmap = picture.GetBitmap();
        entry ??= new Entry();
        entries[picture] = entry;
        entry.LastUsed = frame;
        entry.Version = picture.Version;
        if (bitmap is null || bitmap.Width <= 0 || bitmap.Height <= 0)
        {
            entry.Texture?.Dispose();
            entry.Texture = null;
            return null;
        }
        if (entry.Texture is null || entry.Texture.Width != bitmap.Width || entry.Texture.Height != bitmap.Height)
        {
            entry.Texture?.Dispose();
            entry.Texture = new Texture2D(device, bitmap.Width, bitmap.Height, false, SurfaceFormat.Color);
        }
        entry.Texture.SetData(Premultiplied(bitmap), 0, bitmap.Width * bitmap.Height * 4);
        // The texture holds the pixels now; the picture makes them again should the texture be let go.
        picture.ReleasePixels();
        return entry.Texture;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Texture?.Dispose();
        entries.Clear();
    }

    private byte[] Premultiplied(PictureBitmap bitmap)
    {
        // An opaque picture (a camera frame) is its own premultiplied form.
        if (IsOpaque(bitmap)) return bitmap.Rgba;
        // One buffer that only grows: a new one per picture size would leave large garbage behind.
        var n = bitmap.Width * bitmap.Height * 4;
        if (scratch.Length < n) scratch = new byte[n];
        var from = bitmap.Rgba;
        for (var i = 0; i + 3 < n && i + 3 < from.Length; i += 4)
        {
            var a = from[i + 3];
            scratch[i] = (byte)((from[i] * a + 127) / 255);
            scratch[i + 1] = (byte)((from[i + 1] * a + 127) / 255);
            scratch[i + 2] = (byte)((from[i + 2] * a + 127) / 255);
            scratch[i + 3] = a;
        }
        return scratch;
    }

    private static bool IsOpaque(PictureBitmap bitmap)
    {
        if (bitmap.Rgba.Length < bitmap.Width * bitmap.Height * 4) return false;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.Rgba.AsSpan(0, bitmap.Width * bitmap.Height * 4));
        var alpha = new Vector<uint>(0xff000000u);
        var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(pixels);
        foreach (var v in vectors)
        {
            if ((v & alpha) != alpha) return false;
        }
        for (var i = vectors.Length * Vector<uint>.Count; i < pixels.Length; i++)
        {
            if ((pixels[i] & 0xff000000u) != 0xff000000u) return false;
        }
        return true;
    }

    private sealed class Entry
    {
        public Texture2D? Texture;
        public int Version = -1;
        public long LastUsed;
    }
}
