/*
 * Builds a square instrument picture by stacking an optional foreground over the drawing over a
 * background. The frame templates take the card's family colours, while the drawing keeps its own.
 * SvgRasterizer supplies the layers at their final pixel size, so they are pasted without scaling.
 */
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>Composes the square pictures (answer button, square, popup, icon) from a layout.</summary>
internal sealed class TileComposer(ArtFiles files, SvgRasterizer rasterizer)
{
    public PictureBitmap Compose(InstrumentCard card, TileLayout layout, int width)
    {
        // Pixels per template unit: width 520 on a BaseSize of 260 gives 2.
        var scale = width / (float)layout.BaseSize;
        var colours = FrameColours.For(card.Palette);
        var background = rasterizer.Render(files.Frame(layout.Background), width, width, colours);
        var foreground = layout.Foreground is null ? null : rasterizer.Render(files.Frame(layout.Foreground), width, width, colours);
        var box = PictureDrawing.ToPixels(layout.DrawingBox, scale);
        var drawing = rasterizer.Render(files.Drawing(card), box.Width, box.Height);

        return PictureDrawing.Compose(width, width, canvas =>
        {
            PictureDrawing.Paste(canvas, background, 0, 0);
            PictureDrawing.Paste(canvas, drawing, box.Left, box.Top);
            if (foreground is not null)
            {
                PictureDrawing.Paste(canvas, foreground, 0, 0);
            }
        });
    }
}
