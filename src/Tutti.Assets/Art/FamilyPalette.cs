namespace Tutti.Assets.Art;

/// <summary>The colours a family's frames, tiles and badges are painted in.</summary>
/// <param name="Main">The family colour itself: frame fill, badge, tile rim.</param>
/// <param name="Light">A pale tint for backgrounds and pattern shapes.</param>
/// <param name="Dark">A deep shade for borders and shadows.</param>
/// <param name="Accent">A second hue that sets off the main colour in patterns and bursts.</param>
public sealed record FamilyPalette(RgbColour Main, RgbColour Light, RgbColour Dark, RgbColour Accent)
{
    /// <summary>Brass: gold and amber.</summary>
    public static FamilyPalette Brass { get; } = From("#f6b81c", "#fff0b8", "#9a6404", "#ff8a3d");

    /// <summary>Percussion: reds and corals.</summary>
    public static FamilyPalette Percussion { get; } = From("#ef5a4c", "#ffd2c7", "#9c2226", "#ffb545");

    /// <summary>Wind: greens and teals.</summary>
    public static FamilyPalette Wind { get; } = From("#27b59a", "#c4f0dc", "#0c6b5e", "#9bd64a");

    /// <summary>Strings: warm oranges and browns.</summary>
    public static FamilyPalette String { get; } = From("#cd6a34", "#fbd7b4", "#6e2e10", "#ffc94d");

    /// <summary>Keyboard: purples and indigo.</summary>
    public static FamilyPalette Keyboard { get; } = From("#7a5ad8", "#ddd2ff", "#3a2a8a", "#ff8fc7");

    /// <summary>The palette of <paramref name="family"/>.</summary>
    public static FamilyPalette For(InstrumentFamily family) => family switch
    {
        InstrumentFamily.Brass => Brass,
        InstrumentFamily.Percussion => Percussion,
        InstrumentFamily.Wind => Wind,
        InstrumentFamily.String => String,
        InstrumentFamily.Keyboard => Keyboard,
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
    };

    private static FamilyPalette From(string main, string light, string dark, string accent) =>
        new(RgbColour.FromHex(main), RgbColour.FromHex(light), RgbColour.FromHex(dark), RgbColour.FromHex(accent));
}
