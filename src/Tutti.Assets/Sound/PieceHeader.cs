/*
 * Gathers a piece's header one key at a time: Set parses and range-checks each value as it arrives
 * and keeps the typed result in a property. CheckComplete has meaning only after the last Set
 * call, because it compares the keys seen so far with the required ones. Both rely on the same
 * dictionary of seen keys, and bad input ends in an exception built by the note source with its
 * line and column.
 */
using System.Globalization;

namespace Tutti.Assets.Sound;

/// <summary>Reads and checks the piece's header lines (before the first stem heading).</summary>
internal sealed class PieceHeader(NoteSource source)
{
    private static readonly string[] Required = ["title", "tempo", "meter", "bars"];
    /// <summary>
    /// Each of these divides the 384 ticks of a whole note evenly, down to 384 / 32 = 12 ticks.
    /// </summary>
    private static readonly int[] MeterDenominators = [1, 2, 4, 8, 16, 32];

    /// <summary>
    /// Presence here, not a property's value, shows that a header was given: Meter starts as 4/4,
    /// yet a missing meter line is still an error.
    /// </summary>
    private readonly Dictionary<string, (string Value, int Line, int Column)> values = [];

    public string Title { get; private set; } = "";

    public double Tempo { get; private set; }

    public Meter Meter { get; private set; } = new(4, 4);

    public int Bars { get; private set; }

    public double TailSeconds { get; private set; } = 1.5;

    public bool Loop { get; private set; }

    public void Set(string key, string value, int line, int valueColumn)
    {
        if (values.ContainsKey(key))
        {
            throw source.Error(line, 1, $"header '{key}' is given twice");
        }

        values[key] = (value, line, valueColumn);
        switch (key)
        {
            case "title":
                Title = value.Length > 0 ? value : throw source.Error(line, valueColumn, "the title is empty");
                break;
            case "tempo":
                Tempo = Number(value, line, valueColumn, key, 1, 1000);
                break;
            case "meter":
                Meter = ParseMeter(value, line, valueColumn);
                break;
            case "bars":
                // NumberStyles.None takes digits only, so "+8" and "8.0" fail, as does a number
                // too large for int.
                Bars = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var bars) && bars >= 1
                    ? bars
                    : throw source.Error(line, valueColumn, $"'bars' needs a whole number of at least 1, not '{value}'");
                break;
            case "tail":
                TailSeconds = Number(value, line, valueColumn, key, 0, 60);
                break;
            case "loop":
                Loop = value switch
                {
                    "yes" => true,
                    "no" => false,
                    _ => throw source.Error(line, valueColumn, $"'loop' is yes or no, not '{value}'"),
                };
                break;
            case "program" or "key" or "volume" or "pan":
                throw source.Error(line, 1, $"'{key}' belongs under a stem heading");
            default:
                throw source.Error(line, 1, $"unknown header '{key}' (title, tempo, meter, bars, tail, loop)");
        }
    }

    /// <summary>Fails, at the given place, when a required line is missing.</summary>
    public void CheckComplete(int line)
    {
        // Gathers all missing keys in the order of Required, so one error names them together.
        var missing = Required.Where(k => !values.ContainsKey(k)).ToList();
        if (missing.Count > 0)
        {
            throw source.Error(line, 1,
                $"missing header {string.Join(", ", missing.Select(k => $"'{k}:'"))} before the first stem");
        }
    }

    private Meter ParseMeter(string value, int line, int column)
    {
        // "6/8" gives 6 and 8; "3/6" fails on its denominator, "0/4" on its numerator and "4/4/4"
        // on its part count.
        var parts = value.Split('/');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= 64
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var d) && MeterDenominators.Contains(d))
        {
            return new Meter(n, d);
        }

        throw source.Error(line, column, $"'meter' needs the form 4/4 or 6/8, not '{value}'");
    }

    /// <summary>
    /// Both bounds are inclusive, so a tail of 0 passes. Signs, exponents and commas are refused,
    /// and NaN fails the comparisons.
    /// </summary>
    private double Number(string value, int line, int column, string key, double min, double max) =>
        double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
        && number >= min && number <= max
            ? number
            : throw source.Error(line, column, $"'{key}' needs a number from {min} to {max}, not '{value}'");
}
