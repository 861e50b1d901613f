/*
 * Reads only the root element of an SVG: both width and height if they are positive, else the last
 * two numbers of a four-part viewBox, else 512 by 512.
 */
using System.Globalization;
using System.Xml;

namespace Tutti.Assets;

/// <summary>The design size an SVG declares (its width and height, else its view box).</summary>
public static class SvgSize
{
    /// <summary>Width and height in design pixels.</summary>
    public static (int Width, int Height) Read(string svgFile)
    {
        // SVG files often carry a DOCTYPE, which the reader's default settings reject with an
        // exception; Ignore skips it.
        using var reader = XmlReader.Create(svgFile, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var width = Number(reader.GetAttribute("width"));
        var height = Number(reader.GetAttribute("height"));
        if (width > 0 && height > 0) return ((int)Math.Round(width), (int)Math.Round(height));
        var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (box is { Length: 4 }) return ((int)Math.Round(Number(box[2])), (int)Math.Round(Number(box[3])));
        return (512, 512);
    }

    private static double Number(string? text)
    {
        if (text is null) return 0;
        // Keeps the leading digits and dots, so "12.5mm" gives 12.5; "auto" leaves nothing to
        // parse and gives 0.
        var digits = new string(text.TakeWhile(c => char.IsDigit(c) || c == '.').ToArray());
        return double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
    }
}
