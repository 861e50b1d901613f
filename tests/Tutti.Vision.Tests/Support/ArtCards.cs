using OpenCvSharp;
using Tutti.Assets.Art;
using Tutti.Engine;
using Tutti.Vision;

namespace Tutti.Vision.Tests.Support;

/// <summary>The real printed cards from the art pipeline, and a foreign card made in their design.</summary>
public static class ArtCards
{
    // Where the card layout puts the drawing and the name ribbon, in its 709 × 1063 units.
    private static readonly Rect2d DrawingBox = new(85, 92, 540, 540);
    private static readonly Rect2d Banner = new(24, 672, 661, 200);

    /// <summary>The 24 cards keyed by code, <paramref name="width"/> pixels wide.</summary>
    public static IReadOnlyDictionary<string, PictureBitmap> Create(int width = 400)
    {
        var art = InstrumentArt.BesideProgram(new SvgRasterizer());
        return InstrumentCards.All.AsParallel().ToDictionary(c => c.Code, c => art.Render(c.Code, InstrumentPictureKind.Card, width));
    }

    /// <summary>
    /// A card that is not one of the 24 but looks like one: the frame of <paramref name="frameCode"/>
    /// with the drawing and ribbon of <paramref name="contentCode"/> mirrored (a new drawing and an
    /// unknown name in the same style).
    /// </summary>
    public static PictureBitmap Foreign(IReadOnlyDictionary<string, PictureBitmap> cards, string frameCode = "i01", string contentCode = "i13")
    {
        using var frame = PictureConversion.ToBgr(cards[frameCode]);
        using var content = PictureConversion.ToBgr(cards[contentCode]);
        var scale = frame.Width / 709.0;
        foreach (var box in new[] { DrawingBox, Banner })
        {
            var area = new Rect((int)(box.X * scale), (int)(box.Y * scale), (int)(box.Width * scale), (int)(box.Height * scale));
            using var source = new Mat(content, area);
            using var target = new Mat(frame, area);
            Cv2.Flip(source, target, FlipMode.Y);
        }

        return PictureConversion.ToPicture(frame);
    }
}
