using System.Globalization;

namespace Tutti.Assets.Art;

/// <summary>An opaque colour, 8 bits per channel.</summary>
public readonly record struct RgbColour(byte R, byte G, byte B)
{
    /// <summary>Parses "#rrggbb".</summary>
    public static RgbColour FromHex(string hex)
    {
        if (hex.Length != 7 || hex[0] != '#')
        {
            throw new FormatException($"Expected #rrggbb, got '{hex}'.");
        }

        var value = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new RgbColour((byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>"#rrggbb", lower case.</summary>
    public string ToHex() => $"#{R:x2}{G:x2}{B:x2}";

    /// <summary>Moves this colour towards <paramref name="other"/> by <paramref name="amount"/> (0 = this, 1 = other).</summary>
    public RgbColour Mix(RgbColour other, float amount) => new(
        MixChannel(R, other.R, amount),
        MixChannel(G, other.G, amount),
        MixChannel(B, other.B, amount));

    private static byte MixChannel(byte from, byte to, float amount) =>
        (byte)Math.Clamp(MathF.Round(from + ((to - from) * amount)), 0, 255);
}
