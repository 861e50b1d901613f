/*
 * Finds library names in an ELF file held wholly in memory. Read is the only way to get an
 * instance: it walks the section headers to the dynamic section, resolves its entries through the
 * linked string table, and then scans all the bytes for names that look like libraries. What the
 * second pass finds is reduced by what the first one found, so Needed and Tried do not overlap.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.RegularExpressions;

namespace Tutti.Desktop.Tests.Packaging;

/// <summary>
/// What a 64-bit ELF shared library loads: the libraries its dynamic section names (the loader fails
/// without them), and the library file names among its strings (opened later with dlopen, where missing
/// ones are usually skipped).
/// </summary>
internal sealed partial class ElfNeeds
{
    private const int DynamicSection = 6;
    private const long NeededTag = 1;
    private const long SonameTag = 14;

    private ElfNeeds(string file, IReadOnlyList<string> needed, IReadOnlyList<string> tried)
    {
        File = file;
        Needed = needed;
        Tried = tried;
    }

    public string File { get; }

    public IReadOnlyList<string> Needed { get; }

    public IReadOnlyList<string> Tried { get; }

    public static ElfNeeds Read(string path)
    {
        var bytes = System.IO.File.ReadAllBytes(path);
        // The length comes first because the fixed header offsets read below lie within those 64
        // bytes.
        if (bytes.Length < 64 || BinaryPrimitives.ReadUInt32BigEndian(bytes) != 0x7F454C46 || bytes[4] != 2 || bytes[5] != 1)
            throw new InvalidDataException($"{path} is not a 64-bit little-endian ELF file");
        var sectionTable = (int)U64(bytes, 0x28);
        var entrySize = U16(bytes, 0x3A);
        var count = U16(bytes, 0x3C);
        var needed = new List<string>();
        string? soname = null;
        for (var i = 0; i < count; i++)
        {
            var header = sectionTable + i * entrySize;
            if (U32(bytes, header + 4) != DynamicSection) continue;
            var offset = (int)U64(bytes, header + 0x18);
            var size = (int)U64(bytes, header + 0x20);
            // The dynamic section's header holds the index of its string table section; that
            // section's own header gives the file offset of the strings.
            var strings = (int)U64(bytes, sectionTable + (int)U32(bytes, header + 0x28) * entrySize + 0x18);
            for (var e = offset; e + 16 <= offset + size; e += 16)
            {
                var tag = (long)U64(bytes, e);
                // A zero tag ends the list, even if the section has room for more entries.
                if (tag == 0) break;
                var text = CString(bytes, strings + (int)U64(bytes, e + 8));
                if (tag == NeededTag) needed.Add(text);
                else if (tag == SonameTag) soname = text;
            }
        }
        var own = Path.GetFileName(path);
        // A library's own name is no dependency. For a file libfoo.so.1.2, the string libfoo.so.1
        // is cut to libfoo.so, which the file name starts with, so it is dropped.
        var tried = LibraryStrings(bytes)
            .Where(s => s != soname && !own.StartsWith(s.Split(".so")[0] + ".so", StringComparison.Ordinal) && !needed.Contains(s))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        return new ElfNeeds(path, needed, tried);
    }

    private static IEnumerable<string> LibraryStrings(byte[] bytes)
    {
        var start = 0;
        for (var i = 0; i < bytes.Length; i++)
        {
            if (bytes[i] != 0) continue;
            var length = i - start;
            // Seven is the shortest possible name, such as libz.so; these cheap checks avoid
            // decoding every run of bytes between zeros.
            if (length is >= 7 and < 64 && bytes[start] == (byte)'l' && bytes[start + 1] == (byte)'i' && bytes[start + 2] == (byte)'b')
            {
                var text = Encoding.ASCII.GetString(bytes, start, length);
                if (LibraryFileName().IsMatch(text)) yield return text;
            }
            start = i + 1;
        }
    }

    private static string CString(byte[] bytes, int at) => Encoding.ASCII.GetString(bytes, at, Array.IndexOf(bytes, (byte)0, at) - at);

    private static ushort U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(at));

    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at));

    private static ulong U64(byte[] b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan(at));

    /// <summary>
    /// Accepts libssl.so.3 but not libfoo.so.debug, as only numbers may follow the .so.
    /// </summary>
    [GeneratedRegex(@"^lib[A-Za-z0-9_+-][A-Za-z0-9_+.-]*\.so(\.[0-9]+)*$")]
    private static partial Regex LibraryFileName();
}
