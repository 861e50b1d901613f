using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>Lays every card's picture of one kind out on one sheet, to look at them side by side.</summary>
public static class ContactSheet
{
    private static readonly SKColor Paper = new(0xf4, 0xea, 0xd8);

    /// <summary>All 24 pictures of <paramref name="kind"/>, <paramref name="cellWidth"/> wide, in rows of <paramref name="columns"/>, card order.</summary>
    public static PictureBitmap Compose(InstrumentArt art, InstrumentPictureKind kind, int cellWidth, int columns)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columns);
        var cards = InstrumentCards.All;
        var cellHeight = InstrumentArt.HeightFor(kind, cellWidth);
        var gap = Math.Max(4, cellWidth / 16);
        var rows = (cards.Count + columns - 1) / columns;
        var width = gap + (columns * (cellWidth + gap));
        var height = gap + (rows * (cellHeight + gap));
        var pictures = cards.Select(card => art.Render(card.Code, kind, cellWidth)).ToArray();

        return PictureDrawing.Compose(width, height, canvas =>
        {
            canvas.Clear(Paper);
            for (var i = 0; i < pictures.Length; i++)
            {
                var left = gap + ((i % columns) * (cellWidth + gap));
                var top = gap + ((i / columns) * (cellHeight + gap));
                PictureDrawing.Paste(canvas, pictures[i], left, top);
            }
        });
    }

    /// <summary>Writes a picture as a PNG file.</summary>
    public static void WritePng(PictureBitmap picture, string path)
    {
        using var image = SkiaBitmaps.ToImage(picture);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
