/*
 * Paints a set of similar-looking cards with OpenCV primitives, so tests can run without the real
 * artwork. Create walks the Cards table and Draw paints each entry in layers: wallpaper,
 * instrument, name banner, then border, with later layers covering earlier ones. All positions are
 * fixed for a 400 by 600 canvas, and other widths are reached by resizing at the end. The shapes
 * come from a random source seeded by the drawing number, so the same entry gives the same picture
 * on each run.
 */
using OpenCvSharp;
using Tutti.Engine;
using Tutti.Vision;

namespace Tutti.Vision.Tests.Support;

/// <summary>
/// Stand-in cards for development: 24 pictures in one shared design (family border, wallpaper, name
/// banner) with near twins that differ only in a detail and the name, as the real cards will.
/// </summary>
public static class DevelopmentCards
{
    /// <summary>
    /// The position in the table decides the code: VIOLIN is i01 and PICCOLO i07, so inserting or
    /// reordering entries renames the cards after them. Family indexes FamilyColours and picks the
    /// wallpaper, so it must stay within 0 to 3. Two entries with the same drawing number are
    /// twins, told apart by the variant flag and the name.
    /// </summary>
    private static readonly (string Name, int Family, int Drawing, bool Variant)[] Cards =
    [
        ("VIOLIN", 0, 1, false), ("VIOLA", 0, 1, true), ("CELLO", 0, 2, false), ("DOUBLE BASS", 0, 2, true),
        ("HARP", 0, 3, false), ("FLUTE", 1, 4, false), ("PICCOLO", 1, 4, true), ("OBOE", 1, 5, false),
        ("COR ANGLAIS", 1, 5, true), ("CLARINET", 1, 6, false), ("BASSOON", 1, 7, false), ("SAXOPHONE", 1, 8, false),
        ("FRENCH HORN", 2, 9, false), ("TRUMPET", 2, 10, false), ("TROMBONE", 2, 11, false), ("TUBA", 2, 12, false),
        ("TIMPANI", 3, 13, false), ("SNARE DRUM", 3, 14, false), ("BASS DRUM", 3, 14, true), ("CYMBALS", 3, 15, false),
        ("XYLOPHONE", 3, 16, false), ("GLOCKENSPIEL", 3, 16, true), ("TRIANGLE", 3, 17, false), ("PIANO", 3, 18, false),
    ];

    /// <summary>
    /// Channels are in OpenCV's blue, green, red order, so the first entry is a reddish brown.
    /// </summary>
    private static readonly Scalar[] FamilyColours =
    [
        new(40, 80, 170), new(60, 140, 60), new(30, 150, 210), new(150, 70, 110),
    ];

    /// <summary>The 24 cards keyed "i01".."i24", <paramref name="width"/> pixels wide (2:3).</summary>
    public static IReadOnlyDictionary<string, PictureBitmap> Create(int width = 400) =>
        Cards.Select((card, i) => (Code: $"i{i + 1:00}", Picture: Draw(card.Name, card.Family, card.Drawing, card.Variant, width)))
            .ToDictionary(c => c.Code, c => c.Picture);

    /// <summary>A card in the same design that is not one of the 24.</summary>
    public static PictureBitmap Foreign(int width = 400) => Draw("BANJO", 0, 40, false, width);

    private static PictureBitmap Draw(string name, int family, int drawing, bool variant, int width)
    {
        const int w = 400, h = 600;
        using var card = new Mat(h, w, MatType.CV_8UC3, new Scalar(236, 246, 252));
        var colour = FamilyColours[family];
        DrawWallpaper(card, family, colour);
        DrawInstrument(card, drawing, variant);
        Cv2.Rectangle(card, new Rect(30, 488, 340, 70), colour, -1, LineTypes.AntiAlias);
        var textSize = Cv2.GetTextSize(name, HersheyFonts.HersheyDuplex, 1.0, 2, out _);
        // Shrinks long names to 320 pixels, leaving 10 on each side of the 340 wide banner, and
        // never enlarges short ones. A name 400 pixels wide gets scale 0.8. The text is then
        // measured again because centring needs its final size.
        var scale = Math.Min(1.0, 320.0 / textSize.Width);
        textSize = Cv2.GetTextSize(name, HersheyFonts.HersheyDuplex, scale, 2, out _);
        // PutText takes the bottom left of the text, so half its height is added to the banner's
        // middle row, 488 + 35 = 523.
        Cv2.PutText(card, name, new Point((w - textSize.Width) / 2, 523 + textSize.Height / 2), HersheyFonts.HersheyDuplex, scale, Scalar.White, 2, LineTypes.AntiAlias);
        Cv2.Rectangle(card, new Rect(6, 6, w - 12, h - 12), colour, 14, LineTypes.AntiAlias);
        Cv2.Rectangle(card, new Rect(20, 20, w - 40, h - 40), new Scalar(colour.Val0 * 0.6, colour.Val1 * 0.6, colour.Val2 * 0.6), 2, LineTypes.AntiAlias);
        for (var corner = 0; corner < 4; corner++)
            Cv2.Circle(card, new Point(corner % 2 == 0 ? 34 : w - 34, corner < 2 ? 34 : h - 34), 8, colour, -1, LineTypes.AntiAlias);

        if (width == w)
            return PictureConversion.ToPicture(card);
        using var sized = new Mat();
        // The height is integer arithmetic: width 300 gives 450, and 709 gives 1063. Area
        // interpolation averages source pixels when shrinking, which keeps fine lines from
        // breaking up.
        Cv2.Resize(card, sized, new Size(width, width * 3 / 2), 0, 0, InterpolationFlags.Area);
        return PictureConversion.ToPicture(sized);
    }

    private static void DrawWallpaper(Mat card, int family, Scalar colour)
    {
        // Mixes a little of the family colour into a pale base: (40, 80, 170) becomes (208, 222,
        // 240.5). The weights keep all four families below 255.
        var tint = new Scalar(200 + colour.Val0 * 0.2, 210 + colour.Val1 * 0.15, 215 + colour.Val2 * 0.15);
        for (var y = 40; y < 480; y += 36)
        {
            // Shifts every other row by half a step. Row 40 has 40 / 36 = 1, which is odd, and
            // starts at x = 58; row 76 gives 2 and starts at 40.
            for (var x = 40 + (y / 36 % 2) * 18; x < 370; x += 36)
            {
                switch (family)
                {
                    case 0:
                        Cv2.Circle(card, new Point(x, y), 4, tint, -1, LineTypes.AntiAlias);
                        break;
                    case 1:
                        Cv2.Line(card, new Point(x - 6, y + 6), new Point(x + 6, y - 6), tint, 2, LineTypes.AntiAlias);
                        break;
                    case 2:
                        Cv2.Line(card, new Point(x - 6, y), new Point(x + 6, y), tint, 2, LineTypes.AntiAlias);
                        Cv2.Line(card, new Point(x, y - 6), new Point(x, y + 6), tint, 2, LineTypes.AntiAlias);
                        break;
                    default:
                        Cv2.Circle(card, new Point(x, y), 6, tint, 1, LineTypes.AntiAlias);
                        break;
                }
            }
        }
    }

    private static void DrawInstrument(Mat card, int drawing, bool variant)
    {
        // Each draw advances this source, so adding, removing or reordering a random.Next call
        // changes all the shapes after it. The variant flag takes no draws of its own, which keeps
        // the twins' random choices identical.
        var random = new Random(drawing * 7919);
        var outline = new Scalar(40, 50, 70);
        var body = new Scalar(40 + random.Next(80), 90 + random.Next(100), 150 + random.Next(100));
        var grow = variant ? 1.12 : 1.0;
        var centre = new Point(200, 300);
        // The growth factor applies after the draw, so a twin differs only in scale: a drawn
        // half-width of 80 becomes 89 after truncation.
        var bodyAxes = new Size((int)((60 + random.Next(50)) * grow), (int)((70 + random.Next(60)) * grow));
        Cv2.Ellipse(card, centre, bodyAxes, random.Next(-20, 20), 0, 360, body, -1, LineTypes.AntiAlias);
        Cv2.Ellipse(card, centre, bodyAxes, 0, 0, 360, outline, 3, LineTypes.AntiAlias);
        var upper = new Point(200 + random.Next(-30, 30), 300 - bodyAxes.Height - 20);
        Cv2.Ellipse(card, upper, new Size(bodyAxes.Width * 2 / 3, bodyAxes.Height / 2), 0, 0, 360, Lighter(body), -1, LineTypes.AntiAlias);
        Cv2.Ellipse(card, upper, new Size(bodyAxes.Width * 2 / 3, bodyAxes.Height / 2), 0, 0, 360, outline, 2, LineTypes.AntiAlias);

        var neckTop = new Point(200 + random.Next(-60, 60), 70 + random.Next(30));
        Cv2.Line(card, neckTop, centre, new Scalar(30, 60, 100), 12 + random.Next(8), LineTypes.AntiAlias);
        // Five strings fan out from the neck, 4 pixels apart at the top and 7 at the bottom.
        for (var s = -2; s <= 2; s++)
            Cv2.Line(card, new Point(neckTop.X + s * 4, neckTop.Y), new Point(centre.X + s * 7, centre.Y + bodyAxes.Height - 10), new Scalar(220, 230, 235), 1, LineTypes.AntiAlias);

        // The key count is drawn once, in the initialiser, and lies between 4 and 9 because Next
        // excludes its upper bound.
        for (int k = 0, n = 4 + random.Next(6); k < n; k++)
        {
            var key = new Point(140 + random.Next(120), 150 + random.Next(260));
            Cv2.Circle(card, key, 6 + random.Next(10), new Scalar(60 + random.Next(150), 160 + random.Next(90), 200), -1, LineTypes.AntiAlias);
            Cv2.Circle(card, key, 6 + random.Next(10), outline, 2, LineTypes.AntiAlias);
        }

        Point[] bell = [new(90 + random.Next(40), 420 + random.Next(30)), new(150, 380 + random.Next(40)), new(130 + random.Next(30), 470), new(60 + random.Next(30), 465)];
        Cv2.FillConvexPoly(card, bell, new Scalar(50, 170 + random.Next(80), 220), LineTypes.AntiAlias);
        Cv2.Polylines(card, [bell], true, outline, 2, LineTypes.AntiAlias);

        var eye = new Point(300 + random.Next(40), 100 + random.Next(60));
        Cv2.Circle(card, eye, 22, new Scalar(120, 200, 255), -1, LineTypes.AntiAlias);
        Cv2.Circle(card, new Point(eye.X - 7, eye.Y - 4), 4, outline, -1, LineTypes.AntiAlias);
        Cv2.Circle(card, new Point(eye.X + 7, eye.Y - 4), 4, outline, -1, LineTypes.AntiAlias);
        Cv2.Ellipse(card, new Point(eye.X, eye.Y + 5), new Size(9, 5), 0, 0, 180, outline, 2, LineTypes.AntiAlias);

        if (variant)
        {
            // The one detail that tells a twin apart besides its name.
            Cv2.Rectangle(card, new Rect(70, 90, 40, 70), new Scalar(90, 60, 160), -1, LineTypes.AntiAlias);
            Cv2.Circle(card, new Point(90, 190), 12, outline, -1, LineTypes.AntiAlias);
        }
    }

    /// <summary>
    /// Caps each channel at 255, which the body colour's red can pass: 249 + 50 would be 299.
    /// </summary>
    private static Scalar Lighter(Scalar colour) =>
        new(Math.Min(255, colour.Val0 + 50), Math.Min(255, colour.Val1 + 50), Math.Min(255, colour.Val2 + 50));
}
