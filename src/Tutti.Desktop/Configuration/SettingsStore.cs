/*
 * Loading runs in three stages: get the bytes, parse them into a JSON object, then fold its
 * properties one by one over a fresh DesktopSettings and check the ranges of the result. Load
 * returns a usable settings object from each stage, so a bad file costs the run its custom values
 * but does not stop it. Trouble with the whole file ends in the defaults, while trouble with one
 * property costs only that setting. Problem lines pass through a reporting callback that writes to
 * both the error stream and the log. No state is kept between calls.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Tutti.Desktop.Storage;

namespace Tutti.Desktop.Configuration;

/// <summary>
/// Reads settings.json, writing it with defaults on the first run (atomically, as the save file). Every
/// setting that cannot take effect gets one line for the adult naming the file and what to do; a file that
/// cannot be used at all is set aside and a new one with the defaults is written in its place. A file that
/// cannot be read (a folder, a device, no permission) is left alone and the app runs on defaults.
/// </summary>
public static class SettingsStore
{
    private const long LargestFile = 64 * 1024;
    /// <summary>
    /// Sets no naming policy, so the keys written come from DesktopSettings itself and must match
    /// the case-sensitive labels in Apply.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };
    private static readonly JsonDocumentOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Every setting's key and what it takes, in the file's order.</summary>
    private static readonly (string Key, string Takes)[] Known =
    [
        ("shopUrl", "a web address in quotes"),
        ("camera", "\"auto\", \"tray\" or a camera number in quotes"),
        ("soundFont", "the path of an .sf2 file in quotes, or null"),
        ("cardHoldOverSeconds", "a number of seconds from 0 to 60"),
        ("volume", "a number from 0 to 1"),
    ];

    /// <summary>The settings at <paramref name="path"/>; problems go to <paramref name="errors"/> as one line each.</summary>
    public static DesktopSettings Load(string path, TextWriter errors, ILogger log, Func<DateTime>? clock = null)
    {
        void Report(string line) => SettingsStore.Report(errors, log, line);
        byte[]? bytes;
        try
        {
            bytes = AtomicFile.Read(path, LargestFile);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Returns without writing: the path may hold something the user wants, and a default
            // file must not replace it.
            Report($"settings file {path} could not be read ({ex.Message}); using the defaults");
            return new DesktopSettings();
        }
        // Null means there is no file yet, as on a first run. The defaults are used even if
        // writing them fails.
        if (bytes is null)
        {
            WriteDefaults(path, Report, log);
            return new DesktopSettings();
        }
        JsonDocument doc;
        try
        {
            // All is true for zero bytes too, so an empty file, one of blanks and one of NUL bytes
            // get the same plain message instead of a parser error.
            if (bytes.All(b => b is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n' or 0)) throw new JsonException("the file is empty");
            // The parser does not vet the bytes inside strings; bad UTF-8 there would only surface
            // when a value is read, outside this catch.
            if (!System.Text.Unicode.Utf8.IsValid(bytes)) throw new JsonException("the file is not plain text");
            doc = JsonDocument.Parse(bytes, Reading);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                // The using block below is not reached on this path, so the document is released
                // here. The throw lands in the catch just below and is treated like a syntax
                // error.
                doc.Dispose();
                throw new JsonException("the file must hold one JSON object, { … }");
            }
        }
        catch (JsonException ex)
        {
            SetAside(path, Describe(ex), Report, log, (clock ?? (() => DateTime.UtcNow))());
            return new DesktopSettings();
        }
        using (doc)
        {
            var settings = new DesktopSettings();
            // Properties are applied in file order, so when a key appears twice the later usable
            // value wins.
            foreach (var p in doc.RootElement.EnumerateObject()) settings = Apply(settings, p, line => Report($"settings file {path}: {line}"));
            return CheckValues(settings, line => Report($"settings file {path}: {line}"));
        }
    }

    /// <summary>
    /// Returns a changed copy, or the same settings when the property is refused. A value of the
    /// wrong kind matches no case and drops to the lookup below: "volume": "loud" is reported and
    /// volume stays as it was. A new setting needs both a case here and an entry in Known.
    /// </summary>
    private static DesktopSettings Apply(DesktopSettings s, JsonProperty p, Action<string> report)
    {
        var v = p.Value;
        switch (p.Name)
        {
            case "shopUrl" when v.ValueKind == JsonValueKind.String:
                return s with { ShopUrl = v.GetString()! };
            case "camera" when v.ValueKind == JsonValueKind.String:
                return s with { Camera = v.GetString()! };
            // A bare number is accepted as well as a quoted one: 1 becomes "1". Negative,
            // fractional or too large numbers fail the guard and are reported.
            case "camera" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var device) && device >= 0:
                return s with { Camera = device.ToString(CultureInfo.InvariantCulture) };
            case "soundFont" when v.ValueKind is JsonValueKind.String or JsonValueKind.Null:
                // Null and an empty string both end up as null.
                return s with { SoundFont = v.GetString() is { Length: > 0 } font ? font : null };
            case "cardHoldOverSeconds" when v.ValueKind == JsonValueKind.Number:
                return s with { CardHoldOverSeconds = v.GetDouble() };
            case "volume" when v.ValueKind == JsonValueKind.Number:
                return s with { Volume = v.GetDouble() };
        }
        // With no match FirstOrDefault gives a default tuple, not null, so the Key inside it is
        // what gets tested.
        var known = Known.FirstOrDefault(k => k.Key == p.Name);
        if (known.Key is not null) report($"{p.Name} takes {known.Takes}, not {Shorten(v.GetRawText())}; using the default");
        else report(Unknown(p.Name));
        return s;
    }

    /// <summary>
    /// Apply checks only the kind of a value; its range is checked here, once all properties are
    /// in. Bounds are inclusive: volume 1 is kept, 1.5 goes back to the default. Each setting is
    /// corrected separately.
    /// </summary>
    private static DesktopSettings CheckValues(DesktopSettings s, Action<string> report)
    {
        var defaults = new DesktopSettings();
        if (s.Volume is < 0 or > 1)
        {
            report($"volume {s.Volume.ToString(CultureInfo.InvariantCulture)} is outside 0..1; using {defaults.Volume.ToString(CultureInfo.InvariantCulture)}");
            s = s with { Volume = defaults.Volume };
        }
        if (s.CardHoldOverSeconds is < 0 or > 60)
        {
            report($"cardHoldOverSeconds {s.CardHoldOverSeconds.ToString(CultureInfo.InvariantCulture)} is outside 0..60; using {defaults.CardHoldOverSeconds.ToString(CultureInfo.InvariantCulture)}");
            s = s with { CardHoldOverSeconds = defaults.CardHoldOverSeconds };
        }
        if (!CameraChoice.IsValid(s.Camera))
        {
            report($"camera \"{s.Camera}\" is not one Tutti knows (\"auto\", \"tray\" or a camera number such as \"0\"); using \"auto\"");
            s = s with { Camera = defaults.Camera };
        }
        return s;
    }

    // An unknown key names the setting it most likely meant, so a typo, a wrong capital or a cut-short name is easy to mend.
    private static string Unknown(string key) => Nearest(key) is { } nearest
        ? $"\"{Shorten(key)}\" is not a setting Tutti knows; did you mean \"{nearest}\"? It is left out"
        : $"\"{Shorten(key)}\" is not a setting Tutti knows (they are {string.Join(", ", Known.Select(k => k.Key))}); it is left out";

    private static string? Nearest(string key)
    {
        var keys = Known.Select(k => k.Key).ToList();
        // A cut-short key can be too many edits away to pass the test below: "card" is 15 from
        // cardHoldOverSeconds. Ignoring case also catches a full key with wrong capitals. Under
        // four letters a prefix is not trusted.
        if (key.Length >= 4 && keys.FirstOrDefault(k => k.StartsWith(key, StringComparison.OrdinalIgnoreCase)) is { } longer) return longer;
        var lower = key.ToLowerInvariant();
        var nearest = keys.MinBy(k => Distance(k.ToLowerInvariant(), lower))!;
        // The allowance grows with the key's length: 2 edits for volume, 3 for soundFont, 6 for
        // cardHoldOverSeconds. "volumne" is 1 away and gets a suggestion; "vol" is 3 away and gets
        // none.
        return Distance(nearest.ToLowerInvariant(), lower) <= Math.Max(2, nearest.Length / 3) ? nearest : null;
    }

    /// <summary>
    /// Levenshtein distance, the fewest single-letter insertions, deletions and replacements, kept
    /// in one row instead of a full table. After pass i, row[j] is the distance between the first i
    /// letters of a and the first j of b.
    /// </summary>
    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 1; i <= a.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                // Saves the previous pass's value before it is overwritten; the next column needs
                // it as its diagonal.
                var above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (a[i - 1] == b[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }
        return row[b.Length];
    }

    private static void WriteDefaults(string path, Action<string> report, ILogger log)
    {
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new DesktopSettings(), Json) + "\n"));
            log.LogInformation("wrote default settings to {Path}", path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            report($"settings file {path} could not be written ({ex.Message}); using the defaults");
        }
    }

    /// <summary>
    /// The old file must be moved away before the defaults are written to the same path. If the
    /// move fails, the method returns early so the user's file is not overwritten.
    /// </summary>
    private static void SetAside(string path, string problem, Action<string> report, ILogger log, DateTime now)
    {
        string aside;
        try
        {
            aside = AtomicFile.SetAside(path, "unusable", now);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            report($"settings file {path} is not usable ({problem}) and could not be set aside ({ex.Message}); using the defaults");
            return;
        }
        WriteDefaults(path, report, log);
        report($"settings file {path} is not usable ({problem}); it was kept as {Path.GetFileName(aside)} and a new one with the defaults was written");
    }

    // The parser's message ends with its own position notes; the adult gets 1-based line and position instead.
    private static string Describe(JsonException ex)
    {
        var message = ex.Message;
        // Cutting at the first marker found removes the rest: "… of a value. Path: $ | LineNumber:
        // 2 …" keeps only the part before " Path:".
        foreach (var marker in new[] { " Path:", " LineNumber:" })
        {
            var cut = message.IndexOf(marker, StringComparison.Ordinal);
            if (cut >= 0) message = message[..cut];
        }
        message = message.TrimEnd(' ', '.', '|');
        return ex.LineNumber is long line
            ? $"line {line + 1}, position {(ex.BytePositionInLine ?? 0) + 1}: {message}"
            : message;
    }

    /// <summary>
    /// The result is at most 40 characters: 37 plus three dots.
    /// </summary>
    private static string Shorten(string text) => text.Length <= 40 ? text : text[..37] + "...";

    private static void Report(TextWriter errors, ILogger log, string line)
    {
        errors.WriteLine("tutti: " + line);
        errors.Flush();
        // The line is passed as an argument, not as the template, because it can contain braces
        // that the logger would take for placeholders.
        log.LogDebug("{Problem}", line);
    }
}
