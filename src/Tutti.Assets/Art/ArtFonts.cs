using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>The typefaces printed on cards, loaded once from the fonts folder.</summary>
internal sealed class ArtFonts
{
    private readonly Lazy<SKTypeface> title;
    private readonly Lazy<SKTypeface> label;

    public ArtFonts(string fontRoot)
    {
        TitlePath = Path.Combine(fontRoot, "Comfortaa-Bold.ttf");
        LabelPath = Path.Combine(fontRoot, "Andika-Bold.ttf");
        title = new Lazy<SKTypeface>(() => Load(TitlePath));
        label = new Lazy<SKTypeface>(() => Load(LabelPath));
    }

    /// <summary>File of the title face.</summary>
    public string TitlePath { get; }

    /// <summary>File of the label face.</summary>
    public string LabelPath { get; }

    /// <summary>Rounded display face for instrument names.</summary>
    public SKTypeface Title => title.Value;

    /// <summary>Plain reading face for small labels such as the card code.</summary>
    public SKTypeface Label => label.Value;

    private static SKTypeface Load(string path) =>
        SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"Font '{path}' could not be loaded.", path);
}
