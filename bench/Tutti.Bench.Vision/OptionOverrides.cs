/*
 * Applies each "--set Name=Value" pair to a copy of the given settings, finding the property by
 * its exact name through reflection. The caller's object stays unchanged, and a later pair for the
 * same name wins.
 */
using System.Globalization;
using Tutti.Vision.Recognition;

namespace Tutti.Bench.Vision;

/// <summary>Reads "--set Name=Value" arguments into recogniser settings, for tuning runs.</summary>
internal static class OptionOverrides
{
    public static RecogniserOptions Apply(RecogniserOptions options, IReadOnlyList<string> args)
    {
        var result = options with { };
        // Stops one short of the end, because a --set needs an argument after it.
        for (var i = 0; i < args.Count - 1; i++)
        {
            if (args[i] != "--set")
                continue;
            var (name, value) = (args[i + 1].Split('=')[0], args[i + 1].Split('=')[1]);
            var property = typeof(RecogniserOptions).GetProperty(name) ?? throw new ArgumentException($"No setting {name}.");
            // A TimeSpan is given in seconds, so HoldOver=0.5 means 500 ms. Types not listed are
            // parsed as double.
            object parsed = property.PropertyType == typeof(int) ? int.Parse(value, CultureInfo.InvariantCulture)
                : property.PropertyType == typeof(TimeSpan) ? TimeSpan.FromSeconds(double.Parse(value, CultureInfo.InvariantCulture))
                : property.PropertyType == typeof(bool) ? bool.Parse(value)
                : double.Parse(value, CultureInfo.InvariantCulture);
            property.SetValue(result, parsed);
        }

        return result;
    }
}
