using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// Keeps made pictures in memory, and on disk when given a folder, so each is made once.
/// Disk entries are named by a hash of a key that covers every input, so they never go stale.
/// With a disk folder the memory only holds pictures while someone uses them (a drawn picture's pixels
/// live on in its texture), and a picture asked for again is read back from disk instead of made anew.
/// </summary>
internal sealed class BitmapCache(string? diskFolder)
{
    private readonly ConcurrentDictionary<string, Lazy<PictureBitmap>> memory = new();
    private readonly ConcurrentDictionary<string, WeakReference<PictureBitmap>> inUse = new();
    private readonly ConcurrentDictionary<string, object> gates = new();

    /// <summary>The picture for <paramref name="key"/>, made by <paramref name="make"/> only if neither cache has it.</summary>
    public PictureBitmap GetOrMake(string key, Func<PictureBitmap> make) => GetOrMake(key, () => key, make);

    /// <summary>
    /// As above, with a separate disk key: the memory key can be cheap (a file name and size) while the
    /// disk key, asked for only on a memory miss, names the content itself.
    /// </summary>
    public PictureBitmap GetOrMake(string memoryKey, Func<string> diskKey, Func<PictureBitmap> make)
    {
        if (diskFolder is null) return memory.GetOrAdd(memoryKey, _ => new Lazy<PictureBitmap>(() => LoadOrMake(diskKey, make))).Value;
        if (inUse.TryGetValue(memoryKey, out var held) && held.TryGetTarget(out var bitmap)) return bitmap;
        lock (gates.GetOrAdd(memoryKey, _ => new object()))
        {
            if (inUse.TryGetValue(memoryKey, out held) && held.TryGetTarget(out bitmap)) return bitmap;
            bitmap = LoadOrMake(diskKey, make);
            inUse[memoryKey] = new WeakReference<PictureBitmap>(bitmap);
            return bitmap;
        }
    }

    private PictureBitmap LoadOrMake(Func<string> diskKey, Func<PictureBitmap> make)
    {
        if (diskFolder is null)
        {
            return make();
        }

        var path = Path.Combine(diskFolder, FileNameFor(diskKey()));
        if (TryLoad(path) is { } stored)
        {
            return stored;
        }

        var made = make();
        Store(path, made);
        return made;
    }

    private static string FileNameFor(string key) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key))) + ".png";

    private static PictureBitmap? TryLoad(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        // A damaged or foreign file is remade rather than trusted.
        using var codec = SKCodec.Create(path);
        return codec is null ? null : SkiaBitmaps.Decode(codec);
    }

    private static void Store(string path, PictureBitmap bitmap)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SkiaBitmaps.ToImage(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);

        // Write beside, then move, so a reader never sees half a file.
        var temporary = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        using (var file = File.Create(temporary))
        {
            png.SaveTo(file);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
