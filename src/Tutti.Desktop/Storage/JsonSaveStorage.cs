using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.Desktop.Storage;

/// <summary>
/// The save file as a JSON object of integers. Written atomically (<see cref="AtomicFile"/>), under a lock
/// beside the file so two copies of the app take turns, after reading what is there now. A file that
/// cannot be parsed is moved aside (save.json.corrupt-TIMESTAMP), whatever key/value pairs can still be read
/// from it are kept and written back. A file that cannot be read at all is never touched. Entries that are
/// not integers are carried over as they are.
/// </summary>
public sealed partial class JsonSaveStorage(string path, ILogger log, Func<DateTime>? clock = null) : ISaveStorage
{
    /// <summary>Largest save file read: the real one holds a few dozen entries.</summary>
    public const long LargestFile = 1024 * 1024;

    // What opening the lock file reports while another copy holds it (EWOULDBLOCK); any other failure is not waited out.
    private const int HeldByAnother = 11;

    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };
    private static readonly TimeSpan LockWait = TimeSpan.FromMilliseconds(50);

    /// <summary>The save file's path.</summary>
    public string FilePath => path;

    /// <inheritdoc />
    public IReadOnlyDictionary<string, int> Load()
    {
        var removed = AtomicFile.RemoveLeftovers(path);
        if (removed > 0) log.LogInformation("removed {Count} temporary save files left by an earlier run", removed);
        var stored = Read(AtomicFile.Target(path), atStart: true);
        foreach (var name in stored.Others.Keys) log.LogWarning("save file {Path}: {Key} is not an integer; kept as it is", path, name);
        return stored.Values;
    }

    /// <inheritdoc />
    public IReadOnlyDictionary<string, int> Update(Func<IReadOnlyDictionary<string, int>, IReadOnlyDictionary<string, int>> merge)
    {
        var target = AtomicFile.Target(path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using var turn = TakeTurn(target);
        var stored = Read(target, atStart: false);
        var result = merge(stored.Values);
        if (stored.Exists && SameEntries(result, stored.Values)) return result;
        AtomicFile.Write(target, Serialize(result, stored.Others));
        return result;
    }

    private StoredSave Read(string target, bool atStart)
    {
        var bytes = AtomicFile.Read(target, LargestFile);
        if (bytes is null) return StoredSave.None;
        try
        {
            return Parse(bytes);
        }
        catch (JsonException ex)
        {
            var salvaged = Salvage(Encoding.UTF8.GetString(bytes));
            string aside;
            try
            {
                aside = AtomicFile.SetAside(target, "corrupt", (clock ?? (() => DateTime.UtcNow))());
            }
            catch (Exception moveFailure) when (atStart && moveFailure is IOException or UnauthorizedAccessException)
            {
                // Left in place: a later write tries again to set it aside, and fails rather than write over it.
                log.LogError("save file {Path} is corrupt ({Problem}) and could not be set aside ({Why}); recovered {Count} entries, the file is left as it is",
                    path, ex.Message, moveFailure.Message, salvaged.Count);
                return new StoredSave(salvaged, [], Exists: true);
            }
            log.LogError("save file {Path} is corrupt ({Problem}); kept as {Aside}, recovered {Count} entries", path, ex.Message, aside, salvaged.Count);
            if (atStart && salvaged.Count > 0) WriteRecovered(target, salvaged);
            return new StoredSave(salvaged, [], Exists: false);
        }
    }

    private void WriteRecovered(string target, Dictionary<string, int> salvaged)
    {
        try
        {
            AtomicFile.Write(target, Serialize(salvaged, new Dictionary<string, string>()));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("the recovered save entries could not be written yet ({Problem}); the next save tries again", ex.Message);
        }
    }

    private static StoredSave Parse(byte[] bytes)
    {
        var text = bytes.AsMemory();
        if (bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble)) text = text[Encoding.UTF8.Preamble.Length..];
        if (!System.Text.Unicode.Utf8.IsValid(text.Span)) throw new JsonException("the file is not plain text");
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the top level is not an object");
        var values = new Dictionary<string, int>();
        var others = new Dictionary<string, string>();
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var v))
            {
                values[p.Name] = v;
                others.Remove(p.Name);
            }
            else
            {
                others[p.Name] = p.Value.GetRawText();
                values.Remove(p.Name);
            }
        }
        return new StoredSave(values, others, Exists: true);
    }

    private static byte[] Serialize(IReadOnlyDictionary<string, int> values, IReadOnlyDictionary<string, string> others)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) writer.WriteNumber(key, value);
            foreach (var (key, raw) in others.Where(p => !values.ContainsKey(p.Key)).OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(raw, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static bool SameEntries(IReadOnlyDictionary<string, int> a, IReadOnlyDictionary<string, int> b) =>
        a.Count == b.Count && a.All(p => b.TryGetValue(p.Key, out var v) && v == p.Value);

    // Two copies of the app writing at once take turns; a copy that cannot get its turn soon tries again later.
    private static FileStream TakeTurn(string target)
    {
        var started = DateTime.UtcNow;
        while (true)
        {
            try
            {
                return new FileStream(target + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException ex) when (ex.HResult == HeldByAnother && DateTime.UtcNow - started < LockWait)
            {
                Thread.Sleep(2);
            }
        }
    }

    /// <summary>Every complete "key": integer pair that can be read; never throws.</summary>
    internal static Dictionary<string, int> Salvage(string text)
    {
        var values = new Dictionary<string, int>();
        try
        {
            foreach (Match m in EntryPattern().Matches(text))
            {
                if (int.TryParse(m.Groups[2].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)
                    && KeyText(m.Groups[1].Value) is { } key)
                {
                    values[key] = v;
                }
            }
        }
        catch (RegexMatchTimeoutException)
        {
            // What was found before the time ran out is kept.
        }
        return values;
    }

    // The key as JSON reads it; null when its escapes or its bytes are broken, so no made-up key is kept.
    private static string? KeyText(string quoted)
    {
        try
        {
            var key = JsonSerializer.Deserialize<string>($"\"{quoted}\"");
            return key is null || key.Contains('\uFFFD') ? null : key;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A complete "key": integer pair, followed by a separator or the end, so a number cut short is not taken.
    // Without backtracking, so a hostile file cannot make the search take for ever.
    [GeneratedRegex("""
        "((?:[^"\\]|\\.)*)"\s*:\s*(-?\d+)\s*[,}]
        """, RegexOptions.CultureInvariant | RegexOptions.NonBacktracking, matchTimeoutMilliseconds: 2000)]
    private static partial Regex EntryPattern();

    private sealed record StoredSave(Dictionary<string, int> Values, Dictionary<string, string> Others, bool Exists)
    {
        public static readonly StoredSave None = new([], [], Exists: false);
    }
}
