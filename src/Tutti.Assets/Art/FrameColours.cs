namespace Tutti.Assets.Art;

/// <summary>The stand-in colours frame templates are drawn in, and their swap for a family's palette.</summary>
internal static class FrameColours
{
    /// <summary>Stand-in for the family main colour.</summary>
    public const string Main = "#ff00c0";

    /// <summary>Stand-in for the light tint.</summary>
    public const string Light = "#ff80e0";

    /// <summary>Stand-in for the dark shade.</summary>
    public const string Dark = "#800060";

    /// <summary>Stand-in for the accent.</summary>
    public const string Accent = "#00c0ff";

    /// <summary>The swap table that paints a template in <paramref name="palette"/>.</summary>
    public static IReadOnlyDictionary<string, string> For(FamilyPalette palette) => new Dictionary<string, string>
    {
        [Main] = palette.Main.ToHex(),
        [Light] = palette.Light.ToHex(),
        [Dark] = palette.Dark.ToHex(),
        [Accent] = palette.Accent.ToHex(),
    };
}
