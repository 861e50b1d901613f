using FontStashSharp;

namespace Tutti.Desktop.Rendering;

/// <summary>The two bundled faces: Andika for reading, Comfortaa Bold for titles.</summary>
internal sealed class FontSet : IDisposable
{
    private readonly FontSystem reading = new();
    private readonly FontSystem title = new();

    /// <summary>Loads the faces from the Fonts folder beside the program.</summary>
    public FontSet(string fontFolder)
    {
        reading.AddFont(File.ReadAllBytes(Path.Combine(fontFolder, "Andika-Regular.ttf")));
        title.AddFont(File.ReadAllBytes(Path.Combine(fontFolder, "Comfortaa-Bold.ttf")));
    }

    /// <summary>The Fonts folder that ships beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Fonts");

    /// <summary>A face at a pixel size (rounded to whole pixels so sizes are shared).</summary>
    public SpriteFontBase Get(bool isTitle, float pixels) => (isTitle ? title : reading).GetFont(Math.Clamp(MathF.Round(pixels), 4, 400));

    public void Dispose()
    {
        reading.Dispose();
        title.Dispose();
    }
}
