/*
 * Stores the analysed cards so that CardLibrary.Build can skip the analysis when TryLoad returns a
 * library. The file is a header, then each card's code, feature count and arrays, then the voting
 * set. Nothing in it labels the fields, so TryLoad must read them in exactly the order and sizes
 * TrySave writes. File errors are logged, not thrown: a failed load returns null and Build
 * analyses the pictures instead.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>Reads and writes a <see cref="CardLibrary"/> as one binary file; a broken or foreign file is ignored and rebuilt.</summary>
internal static class CardLibraryCache
{
    /// <summary>
    /// Raise this when the layout or the meaning of stored values changes. It is checked in the
    /// header and also enters the hash in the file name.
    /// </summary>
    public const int FormatVersion = 1;
    private const uint Magic = 0x54434C42; // "TCLB"

    public static CardLibrary? TryLoad(string path, Size referenceSize, IReadOnlyList<string> codes, ILogger logger)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            // Each read advances the stream, so these comparisons must keep the order of the
            // header writes.
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != FormatVersion
                || reader.ReadInt32() != referenceSize.Width || reader.ReadInt32() != referenceSize.Height || reader.ReadInt32() != codes.Count)
                return null;
            var cards = new CardFeatures[codes.Count];
            for (var c = 0; c < codes.Count; c++)
            {
                // Card numbers are positions in the code list, so the codes must match one by one,
                // in order.
                if (reader.ReadString() != codes[c])
                    return null;
                var count = reader.ReadInt32();
                var points = ReadArray<Point2f>(reader, count);
                var octaves = ReadArray<int>(reader, count);
                var descriptors = ReadArray<ulong>(reader, count * HammingMatcher.Words);
                // No length is stored for the thumbnail; it relies on each one having
                // CardThumbnail.Length values.
                var thumbnail = ReadArray<float>(reader, CardThumbnail.Length);
                cards[c] = new CardFeatures(points, octaves, descriptors, thumbnail);
            }

            var voting = ReadArray<int>(reader, reader.ReadInt32());
            // The constructor rebuilds the joined arrays and matcher blocks, which is why they are
            // not in the file.
            return new CardLibrary(referenceSize, codes, cards, voting);
        }
        catch (Exception e) when (e is IOException or EndOfStreamException or UnauthorizedAccessException)
        {
            logger.LogWarning("Card library cache {Path} unreadable, rebuilding: {Message}", path, e.Message);
            return null;
        }
    }

    public static void TrySave(string path, CardLibrary library, ILogger logger)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var writer = new BinaryWriter(File.Create(temporary)))
            {
                writer.Write(Magic);
                writer.Write(FormatVersion);
                writer.Write(library.ReferenceSize.Width);
                writer.Write(library.ReferenceSize.Height);
                writer.Write(library.Codes.Count);
                for (var c = 0; c < library.Codes.Count; c++)
                {
                    var card = library.Cards[c];
                    writer.Write(library.Codes[c]);
                    writer.Write(card.Count);
                    // Raw memory in the machine's byte order: 500 features take 4000 bytes of
                    // points, then 2000 of octaves.
                    writer.Write(MemoryMarshal.AsBytes(card.Points.AsSpan()));
                    writer.Write(MemoryMarshal.AsBytes(card.Octaves.AsSpan()));
                    writer.Write(MemoryMarshal.AsBytes(card.Descriptors.AsSpan()));
                    writer.Write(MemoryMarshal.AsBytes(card.Thumbnail.AsSpan()));
                }

                writer.Write(library.VotingSet.Length);
                writer.Write(MemoryMarshal.AsBytes(library.VotingSet.AsSpan()));
            }

            // Runs after the writer is closed, so an interrupted write leaves only the temporary
            // file and not a partial one under the final name.
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("Card library cache {Path} not written: {Message}", path, e.Message);
        }
    }

    private static T[] ReadArray<T>(BinaryReader reader, int count)
        where T : unmanaged
    {
        // Thrown as a type TryLoad catches; allocating a negative length would raise one it does
        // not.
        if (count < 0)
            throw new EndOfStreamException("negative length");
        var result = new T[count];
        // Throws EndOfStreamException on a truncated file instead of returning a partly filled
        // array.
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(result.AsSpan()));
        return result;
    }
}
