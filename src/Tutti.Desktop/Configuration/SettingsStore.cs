using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Tutti.Desktop.Configuration;

/// <summary>
/// Reads settings.json, writing it with defaults on the first run. A file that cannot be used is never
/// overwritten: the adult gets one line naming the file and the problem, and the app runs on defaults.
/// </summary>
public static class SettingsStore
{
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>The settings at <paramref name="path"/>; problems go to <paramref name="errors"/> as one line each.</summary>
    public static DesktopSettings Load(string path, TextWriter errors, ILogger log)
    {
        if (!File.Exists(path))
        {
            var defaults = new DesktopSettings();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, JsonSerializer.Serialize(defaults, Json) + "\n");
                log.LogInformation("wrote default settings to {Path}", path);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Report(errors, log, $"settings file {path} could not be written ({ex.Message}); using defaults");
            }
            return defaults;
        }
        try
        {
            var settings = JsonSerializer.Deserialize<DesktopSettings>(File.ReadAllText(path), Json)
                ?? throw new JsonException("the file holds null instead of an object");
            return CheckRanges(settings, path, errors, log);
        }
        catch (JsonException ex)
        {
            Report(errors, log, $"settings file {path} is not usable: {Describe(ex)}; using defaults");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Report(errors, log, $"settings file {path} could not be read ({ex.Message}); using defaults");
        }
        return new DesktopSettings();
    }

    private static DesktopSettings CheckRanges(DesktopSettings s, string path, TextWriter errors, ILogger log)
    {
        var defaults = new DesktopSettings();
        if (s.Volume is < 0 or > 1 || double.IsNaN(s.Volume))
        {
            Report(errors, log, $"settings file {path}: volume {s.Volume} is outside 0..1; using {defaults.Volume}");
            s = s with { Volume = defaults.Volume };
        }
        if (s.CardHoldOverSeconds is < 0 or > 60 || double.IsNaN(s.CardHoldOverSeconds))
        {
            Report(errors, log, $"settings file {path}: cardHoldOverSeconds {s.CardHoldOverSeconds} is outside 0..60; using {defaults.CardHoldOverSeconds}");
            s = s with { CardHoldOverSeconds = defaults.CardHoldOverSeconds };
        }
        if (s.ShopUrl is null || s.Camera is null)
        {
            Report(errors, log, $"settings file {path}: shopUrl and camera must be text; using defaults for them");
            s = s with { ShopUrl = s.ShopUrl ?? defaults.ShopUrl, Camera = s.Camera ?? defaults.Camera };
        }
        return s;
    }

    // The serializer's message ends with its own position notes; the user gets 1-based line and position instead.
    private static string Describe(JsonException ex)
    {
        var message = ex.Message;
        foreach (var marker in new[] { " Path:", " LineNumber:" })
        {
            var cut = message.IndexOf(marker, StringComparison.Ordinal);
            if (cut >= 0) message = message[..cut];
        }
        message = message.TrimEnd(' ', '.', '|');
        if (message.StartsWith("The JSON value could not be converted", StringComparison.Ordinal))
        {
            var field = ex.Path?.TrimStart('$', '.') ?? "";
            message = field.Length == 0 ? "the file must hold one JSON object" : $"{field} has the wrong type";
        }
        return ex.LineNumber is long line
            ? $"line {line + 1}, position {(ex.BytePositionInLine ?? 0) + 1}: {message}"
            : message;
    }

    private static void Report(TextWriter errors, ILogger log, string line)
    {
        errors.WriteLine("tutti: " + line);
        errors.Flush();
        log.LogDebug("{Problem}", line);
    }
}
