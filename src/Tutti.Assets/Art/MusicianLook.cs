namespace Tutti.Assets.Art;

/// <summary>How one musician looks: skin, hair and a shirt in a deep shade of their family's colour, so the instrument stands out against it.</summary>
internal sealed record MusicianLook(RgbColour Skin, RgbColour Hair, HairStyle Style, RgbColour Shirt, RgbColour Trim)
{
    private static readonly RgbColour[] Skins = new[] { "#f9d6ba", "#eab48e", "#c98b62", "#9a6441", "#f3c7a1", "#6f4530" }.Select(RgbColour.FromHex).ToArray();
    private static readonly RgbColour[] Hairs = new[] { "#3b2314", "#1f1a17", "#b5652b", "#e3b84f", "#6e3f1c", "#2a1d14" }.Select(RgbColour.FromHex).ToArray();

    /// <summary>The player of a card: neighbours on the stage differ, and every run draws the same orchestra.</summary>
    public static MusicianLook For(InstrumentCard card)
    {
        var n = card.Number;
        return new MusicianLook(
            Skins[(n * 5) % Skins.Length],
            Hairs[(n * 7) % Hairs.Length],
            (HairStyle)((n * 3) % Enum.GetValues<HairStyle>().Length),
            card.Palette.Main.Mix(card.Palette.Dark, 0.62f),
            card.Palette.Accent);
    }
}

/// <summary>The hair styles of the musicians.</summary>
internal enum HairStyle
{
    Short,
    Bob,
    Bun,
    Curly,
    Bunches,
}
