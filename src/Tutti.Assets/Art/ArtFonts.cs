using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>The typefaces printed on cards, loaded once from the fonts folder.</summary>
internal sealed class ArtFonts(string fontRoot)
{
    private readonly Lazy<SKTypeface> title = new(() => Load(fontRoot, "Comfortaa-Bold.ttf"));
    private readonly Lazy<SKTypeface> label = new(() => Load(fontRoot, "Andika-Bold.ttf"));

    /// <summary>Rounded display face for instrument names.</summary>
    public SKTypeface Title => title.Value;

    /// <summary>Plain reading face for small labels such as the card code.</summary>
    public SKTypeface Label => label.Value;

    private static SKTypeface Load(string root, string file)
    {
        var path = Path.Combine(root, file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"Font '{path}' could not be loaded.", path);
    }
}
