using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.Desktop.Storage;

/// <summary>
/// The save file as a JSON object of integers, written atomically (temp file, flush to disk, rename) so a
/// crash mid-write never leaves half a file. A file that cannot be parsed is moved aside
/// (save.json.corrupt-TIMESTAMP) and whatever key/value pairs can still be read from it are kept.
/// </summary>
public sealed partial class JsonSaveStorage(string path, ILogger log, Func<DateTime>? clock = null) : ISaveStorage
{
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    /// <summary>The save file's path.</summary>
    public string FilePath => path;

    /// <inheritdoc />
    public IReadOnlyDictionary<string, int> Load()
    {
        if (!File.Exists(path)) return new Dictionary<string, int>();
        var text = File.ReadAllText(path);
        try
        {
            return ReadObject(text);
        }
        catch (JsonException ex)
        {
            var salvaged = Salvage(text);
            var aside = MoveAside();
            log.LogError("save file {Path} is corrupt ({Problem}); kept as {Aside}, recovered {Count} entries",
                path, ex.Message, aside, salvaged.Count);
            return salvaged;
        }
    }

    /// <inheritdoc />
    public void Write(IReadOnlyDictionary<string, int> values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temp = $"{path}.tmp-{Environment.ProcessId}";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var writer = new Utf8JsonWriter(stream, WriterOptions))
            {
                writer.WriteStartObject();
                foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) writer.WriteNumber(key, value);
                writer.WriteEndObject();
            }
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    private IReadOnlyDictionary<string, int> ReadObject(string text)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the top level is not an object");
        var values = new Dictionary<string, int>();
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var v)) values[p.Name] = v;
            else log.LogWarning("save file {Path}: {Key} is not an integer; left out", path, p.Name);
        }
        return values;
    }

    private static Dictionary<string, int> Salvage(string text)
    {
        var values = new Dictionary<string, int>();
        foreach (Match m in EntryPattern().Matches(text))
        {
            if (int.TryParse(m.Groups[2].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
            {
                values[Regex.Unescape(m.Groups[1].Value)] = v;
            }
        }
        return values;
    }

    private string MoveAside()
    {
        var stamp = (clock ?? (() => DateTime.UtcNow))().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        File.Move(path, aside);
        return aside;
    }

    // A complete "key": integer pair, followed by a separator or the end, so a number cut short is not taken.
    [GeneratedRegex("""
        "((?:[^"\\]|\\.)*)"\s*:\s*(-?\d+)\s*(?=[,}])
        """, RegexOptions.CultureInvariant)]
    private static partial Regex EntryPattern();
}
