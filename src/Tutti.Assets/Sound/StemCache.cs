using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Tutti.Assets.Sound;

/// <summary>
/// Rendered stems on disk, one file per stem: <c>ROOT/sound/PIECE/STEM-KEY.pcm</c>, where PIECE is the note
/// file's path below the note folder without its extension and KEY the start of its <see cref="StemKey"/>.
/// A file holds a header (magic, format, sample rate, channels, frame count, full key, SHA-256 of the
/// samples) and then 16-bit little-endian mono samples. Files are written to a temporary name and renamed,
/// so a reader never sees half a file; a damaged file is found by its hash, deleted and rendered again.
/// </summary>
public sealed class StemCache
{
    /// <summary>The bytes before the samples.</summary>
    public const int HeaderBytes = 8 + 4 + 4 + 4 + 4 + 32 + 32;

    private const int FormatVersion = 1;
    private static readonly byte[] Magic = "TUTTIPCM"u8.ToArray();

    private readonly string root;
    private readonly ILogger logger;
    private int unusable;

    /// <summary>Creates a cache below <paramref name="folder"/> (its <c>sound</c> subfolder).</summary>
    public StemCache(string folder, ILogger logger)
    {
        root = Path.Combine(folder, "sound");
        this.logger = logger;
    }

    /// <summary>
    /// False once the folder turned out unusable; the session then renders in memory only. Samples are
    /// stored in the machine's byte order, little-endian on every platform the app ships for.
    /// </summary>
    public bool IsUsable => BitConverter.IsLittleEndian && Volatile.Read(ref unusable) == 0;

    /// <summary>The file that holds a stem with this key.</summary>
    public string EntryPath(string pieceId, string stemName, byte[] key) =>
        Path.Combine(root, pieceId, $"{Slug(stemName)}-{Convert.ToHexStringLower(key)[..32]}.pcm");

    /// <summary>The cached samples, or null when absent, damaged or unreadable.</summary>
    public short[]? TryLoad(string pieceId, string stemName, byte[] key, int sampleRate, int frameCount)
    {
        if (!IsUsable)
        {
            return null;
        }

        var path = EntryPath(pieceId, stemName, key);
        short[]? samples;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            samples = Read(path, key, sampleRate, frameCount);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("Cannot read the cached sound {Path}: {Reason}; rendering it again", path, e.Message);
            return null;
        }

        if (samples is null)
        {
            logger.LogWarning("The cached sound {Path} is damaged or incomplete; rendering it again", path);
            TryDelete(path);
        }

        return samples;
    }

    /// <summary>Writes an entry atomically and removes older entries of the same stem.</summary>
    public void Store(string pieceId, string stemName, byte[] key, int sampleRate, short[] samples)
    {
        if (!IsUsable)
        {
            return;
        }

        var path = EntryPath(pieceId, stemName, key);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                var body = MemoryMarshal.AsBytes(samples.AsSpan());
                file.Write(Header(key, sampleRate, body));
                file.Write(body);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            RemoveOlderEntries(path, stemName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (Interlocked.Exchange(ref unusable, 1) == 0)
            {
                logger.LogWarning("The sound cache folder {Folder} cannot be used ({Reason}); sounds are rendered in memory on every start",
                    root, e.Message);
            }
        }
    }

    private static byte[] Header(byte[] key, int sampleRate, ReadOnlySpan<byte> body)
    {
        var header = new byte[HeaderBytes];
        Magic.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), 1);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(20), body.Length / 2);
        key.CopyTo(header, 24);
        SHA256.HashData(body, header.AsSpan(56, 32));
        return header;
    }

    // Reads the samples straight into the array the clip keeps, then checks them against the header.
    private static short[]? Read(string path, byte[] key, int sampleRate, int frameCount)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        var header = new byte[HeaderBytes];
        if (file.Length != HeaderBytes + frameCount * 2L || file.ReadAtLeast(header, HeaderBytes, false) != HeaderBytes
            || !header.AsSpan(0, 8).SequenceEqual(Magic)
            || BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(8)) != FormatVersion
            || BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(12)) != sampleRate
            || BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(16)) != 1
            || BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(20)) != frameCount
            || !header.AsSpan(24, 32).SequenceEqual(key))
        {
            return null;
        }

        var samples = new short[frameCount];
        var body = MemoryMarshal.AsBytes(samples.AsSpan());
        if (file.ReadAtLeast(body, body.Length, false) != body.Length
            || !SHA256.HashData(body).AsSpan().SequenceEqual(header.AsSpan(56, 32)))
        {
            return null;
        }

        return samples;
    }

    private static void RemoveOlderEntries(string current, string stemName)
    {
        var folder = Path.GetDirectoryName(current)!;
        foreach (var old in Directory.EnumerateFiles(folder, $"{Slug(stemName)}-*.pcm"))
        {
            if (old != current && Path.GetFileName(old).Length == Path.GetFileName(current).Length)
            {
                TryDelete(old);
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be removed is skipped; its hash check keeps it from being used.
        }
    }

    private static string Slug(string name)
    {
        var slug = new StringBuilder(name.Length);
        foreach (var c in name)
        {
            slug.Append(char.IsAsciiLetterOrDigit(c) ? c : '_');
        }

        return slug.ToString();
    }
}
