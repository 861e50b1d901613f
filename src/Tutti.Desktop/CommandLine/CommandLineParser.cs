/*
 * Turns arguments into a CommandLineOptions by looking each one up in the Options table and
 * letting the row's Apply store the value. The value helpers at the end throw FormatException,
 * which Parse rewrites as a CommandLineError with the option's name in front. Usage prints the
 * same table, so a new row is parsed and documented at once. Arguments are handled left to right,
 * and a repeated option overwrites its earlier value.
 */
using System.Globalization;
using System.Text;
using Tutti.Desktop.Configuration;

namespace Tutti.Desktop.CommandLine;

/// <summary>Parses the <c>tutti</c> command line against a table of options (one row per option).</summary>
public static class CommandLineParser
{
    /// <summary>Every option the program knows, in usage order.</summary>
    public static readonly IReadOnlyList<OptionRow> Options =
    [
        new("--fullscreen", null, "open the window full screen", (o, _) => o.Fullscreen = true),
        new("--size", "WxH", "window size in pixels (default 1600x1060)", (o, v) => o.Size = ParseSize(v)),
        new("--data-dir", "DIR", "keep the save file and settings in DIR instead of the XDG folders", (o, v) => o.DataDir = v),
        new("--headless", null, "run without a window (needs --script)", (o, _) => o.Headless = true),
        new("--script", "FILE", "run the commands in FILE with fixed 1/60 s frames", (o, v) => o.ScriptFile = v),
        new("--seed", "N", "seed the random source so runs repeat", (o, v) => o.Seed = ParseInt(v)),
        new("--help", null, "print this text", (o, _) => o.Help = true, "-h"),
        new("--version", null, "print the version", (o, _) => o.Version = true),
        new("--camera", "NAME", "camera to use: auto (default: the first webcam, else the card tray), a device number, or tray",
            (o, v) => o.PassThrough["--camera"] = CameraName(v)),
        PassThrough("--camera-file", "FILE", "read camera pictures from a video or an image folder"),
        PassThrough("--print-cards", "FILE.pdf", "write the 24 printable cards (true size, cut marks) to a PDF and stop"),
        PassThrough("--paper", "SIZE", "paper size for --print-cards: a4 (default) or letter"),
    ];

    /// <summary>Parses <paramref name="args"/>; throws <see cref="CommandLineError"/> naming the first problem.</summary>
    public static CommandLineOptions Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var eq = arg.IndexOf('=');
            // Splits at the first equals sign only, so "--data-dir=a=b" gives the value "a=b".
            // Short forms are not split. From here on, name differing from arg means that the
            // value was written inline.
            var name = arg.StartsWith("--", StringComparison.Ordinal) && eq > 0 ? arg[..eq] : arg;
            var row = Options.FirstOrDefault(s => s.Name == name || s.Alias == name)
                ?? throw new CommandLineError(arg.StartsWith('-') ? $"unknown option {name}" : $"unexpected argument '{arg}'");
            // A flag gets an empty string, which its Apply ignores. Otherwise the inline value
            // wins, and failing that the next argument is consumed whatever it looks like, so
            // "--seed -5" works.
            string value;
            if (row.ValueName is null)
            {
                if (name != arg) throw new CommandLineError($"{name} takes no value");
                value = "";
            }
            else if (name != arg) value = arg[(eq + 1)..];
            else if (i + 1 < args.Count) value = args[++i];
            else throw new CommandLineError($"{name} needs a value ({row.ValueName})");
            // Catches "--size=" as well as an empty next argument; rows that store text as it
            // comes would otherwise accept it.
            if (row.ValueName is not null && value.Length == 0) throw new CommandLineError($"{name} needs a value ({row.ValueName}), not an empty one");
            try
            {
                row.Apply(options, value);
            }
            catch (FormatException ex)
            {
                // Only FormatException is translated, so a value helper must throw that type for
                // its message to reach the user as a command line error.
                throw new CommandLineError($"bad value for {name}: {ex.Message}");
            }
        }
        // Checked after the loop because --script may follow --headless; help and version need no
        // script.
        if (options.Headless && options.ScriptFile is null && !options.Help && !options.Version) throw new CommandLineError("--headless needs --script FILE");
        return options;
    }

    /// <summary>The usage text.</summary>
    public static string Usage()
    {
        var text = new StringBuilder("usage: tutti [options]\n\noptions:\n");
        foreach (var o in Options)
        {
            // The alias goes first, as in "-h, --help".
            var name = o.Alias is null ? o.Name : $"{o.Alias}, {o.Name}";
            var left = o.ValueName is null ? name : $"{name} {o.ValueName}";
            // Pads the left column to 24 characters so the help texts line up; a longer entry
            // would push its own help text to the right.
            text.Append(CultureInfo.InvariantCulture, $"  {left,-24} {o.Help}\n");
        }
        text.Append("\nexit status: 0 done, 1 failure (the log says why), 2 bad command line or script\n");
        return text.ToString();
    }

    /// <summary>
    /// Stores the text unchecked under the full option name, which is the key that later readers
    /// must look up.
    /// </summary>
    private static OptionRow PassThrough(string name, string valueName, string help) =>
        new(name, valueName, help, (o, v) => o.PassThrough[name] = v);

    /// <summary>
    /// The match is case-sensitive, so "Auto" is refused here.
    /// </summary>
    private static string CameraName(string value) =>
        CameraChoice.IsValid(value) ? value : throw new FormatException($"expected auto, tray or a camera number such as 0, got '{value}'");

    /// <summary>
    /// A leading minus sign is allowed; a number outside the int range is refused like any other
    /// bad text.
    /// </summary>
    private static int ParseInt(string value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n : throw new FormatException($"expected a whole number, got '{value}'");

    /// <summary>
    /// NumberStyles.None allows digits only, so signs and spaces are refused. "800X600" gives (800,
    /// 600), while "800x600x2" has three parts and "63x600" is below the minimum, so both throw.
    /// </summary>
    private static (int, int) ParseSize(string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 64 and <= 16384 && h is >= 64 and <= 16384)
        {
            return (w, h);
        }
        throw new FormatException($"expected WIDTHxHEIGHT between 64 and 16384, got '{value}'");
    }
}
