/*
 * Builds a room picture back to front on one 8-bit BGR Mat, so each layer hides what lies under
 * it: wall and floor first, then a possible window, rectangles, bars, framed pictures, ellipses
 * and words, and last a blur over the whole. The small helpers draw through views that share the
 * room's pixels, so they change it in place. One Random passes through the helpers that choose
 * anything, which makes the picture depend on the seed and size alone. The caller owns the
 * returned Mat and must dispose it.
 */
using OpenCvSharp;

namespace Tutti.Vision.Synthetic;

/// <summary>Paints a cluttered room: wall and floor, furniture, shelves, framed pictures, toys, printed words, a window.</summary>
public static class RoomBackground
{
    private static readonly string[] Words = ["BOOKS", "toys", "Mia", "ABC", "2024", "Kitchen", "SALE", "zoo", "hello", "123"];

    /// <summary>Paints a new room picture of <paramref name="size"/> from <paramref name="seed"/>.</summary>
    public static Mat Paint(int seed, Size size)
    {
        // Draws are taken in sequence, so adding, removing or reordering one changes everything
        // painted after it for the same seed.
        var random = new Random(seed);
        var room = new Mat(size, MatType.CV_8UC3);
        var floorLine = (int)(size.Height * (0.55 + 0.25 * random.NextDouble()));
        var wallTop = MutedColour(random);
        var wallBottom = Shade(wallTop, 0.75 + 0.2 * random.NextDouble());
        const int bands = 24;
        for (var band = 0; band < bands; band++)
        {
            // Multiplying before dividing lets neighbouring bands share an edge, so rounding
            // leaves no gap: a floor line of 310 gives edges 0, 12, 25 and finally 310.
            int top = floorLine * band / bands, bottom = floorLine * (band + 1) / bands;
            Fill(room, new Rect(0, top, size.Width, bottom - top), Mix(wallTop, wallBottom, band / (double)bands));
        }

        Fill(room, new Rect(0, floorLine, size.Width, size.Height - floorLine), MutedColour(random));
        AddTexture(room, new Rect(0, floorLine, size.Width, size.Height - floorLine), random);

        if (random.NextDouble() < 0.6)
        {
            var window = RandomRect(random, size, 0.2, 0.4);
            // Lifts the window until it ends at the floor line or above. With the floor at 300, a
            // window 150 high drawn at 200 moves up to 150.
            window.Y = Math.Min(window.Y, Math.Max(0, floorLine - window.Height));
            Fill(room, window, new Scalar(235, 235, 225));
            Cv2.Line(room, new Point(window.X + window.Width / 2, window.Y), new Point(window.X + window.Width / 2, window.Bottom), new Scalar(90, 90, 90), 4);
            Cv2.Line(room, new Point(window.X, window.Y + window.Height / 2), new Point(window.Right, window.Y + window.Height / 2), new Scalar(90, 90, 90), 4);
        }

        for (int i = 0, n = random.Next(6, 15); i < n; i++)
        {
            var furniture = RandomRect(random, size, 0.1, 0.45);
            var colour = MutedColour(random);
            Fill(room, furniture, colour);
            Cv2.Rectangle(room, furniture, Shade(colour, 0.6), random.Next(1, 4));
            if (random.NextDouble() < 0.4)
                AddTexture(room, furniture, random);
        }

        for (int i = 0, n = random.Next(2, 6); i < n; i++)
        {
            // The bar starts in the left half and ends in the right, so it crosses the middle.
            var y = random.Next(size.Height);
            Cv2.Line(room, new Point(random.Next(size.Width / 2), y), new Point(size.Width / 2 + random.Next(size.Width / 2), y), MutedColour(random), random.Next(3, 9));
        }

        for (int i = 0, n = random.Next(1, 4); i < n; i++)
            AddFramedPicture(room, random, size);

        for (int i = 0, n = random.Next(3, 10); i < n; i++)
        {
            var centre = new Point(random.Next(size.Width), random.Next(size.Height));
            var axes = new Size(random.Next(6, 50), random.Next(6, 50));
            Cv2.Ellipse(room, centre, axes, random.Next(180), 0, 360, BrightColour(random), -1, LineTypes.AntiAlias);
        }

        for (int i = 0, n = random.Next(2, 7); i < n; i++)
        {
            // The origin is the text's baseline start, hence at least 20 pixels down. The ranges
            // need a frame at least 60 wide and 20 high, or Next throws.
            var origin = new Point(random.Next(size.Width - 60), random.Next(20, size.Height));
            Cv2.PutText(room, Words[random.Next(Words.Length)], origin, HersheyFonts.HersheySimplex, 0.4 + random.NextDouble(), BrightColour(random), random.Next(1, 3), LineTypes.AntiAlias);
        }

        Cv2.GaussianBlur(room, room, new Size(0, 0), 0.5 + random.NextDouble());
        return room;
    }

    private static void AddFramedPicture(Mat room, Random random, Size size)
    {
        var frame = RandomRect(random, size, 0.08, 0.3);
        Cv2.Rectangle(room, frame, new Scalar(40 + random.Next(60), 60 + random.Next(60), 90 + random.Next(60)), -1);
        var inside = new Rect(frame.X + 5, frame.Y + 5, Math.Max(1, frame.Width - 10), Math.Max(1, frame.Height - 10));
        // Drawing into this view is clipped to it, so long stripes and large circles leave the
        // five-pixel border intact.
        using var view = room[inside];
        if (random.NextDouble() < 0.5)
        {
            for (var x = 0; x < inside.Width; x += 6 + random.Next(10))
                Cv2.Line(view, new Point(x, 0), new Point(x + random.Next(-20, 20), inside.Height), BrightColour(random), random.Next(2, 6));
        }
        else
        {
            view.SetTo(BrightColour(random));
            for (var k = 0; k < 8; k++)
                Cv2.Circle(view, new Point(random.Next(inside.Width), random.Next(inside.Height)), random.Next(3, 20), BrightColour(random), -1);
        }
    }

    private static void AddTexture(Mat room, Rect area, Random random)
    {
        area &= new Rect(0, 0, room.Width, room.Height);
        if (area.Width < 2 || area.Height < 2)
            return;
        using var noise = new Mat(area.Size, MatType.CV_8UC3);
        // Seeding OpenCV's generator from the shared Random keeps the texture repeatable.
        new RNG((ulong)random.NextInt64(1, long.MaxValue)).Fill(noise, DistributionType.Normal, new Scalar(0, 0, 0), new Scalar(24, 24, 24));
        Cv2.GaussianBlur(noise, noise, new Size(0, 0), 1.5 + 2 * random.NextDouble());
        using var view = room[area];
        Cv2.Add(view, noise, view);
        // Unsigned bytes turn the negative half of the noise into 0, so its mean is about 24 × 0.4
        // = 9.6 rather than 0. This subtraction offsets that brightening.
        Cv2.Subtract(view, new Scalar(12, 12, 12), view);
    }

    private static void Fill(Mat room, Rect area, Scalar colour)
    {
        using var view = room[area];
        view.SetTo(colour);
    }

    private static Rect RandomRect(Random random, Size size, double minFraction, double maxFraction)
    {
        var width = (int)(size.Width * (minFraction + (maxFraction - minFraction) * random.NextDouble()));
        var height = (int)(size.Height * (minFraction + (maxFraction - minFraction) * random.NextDouble()));
        // Drawing the position below the remaining space keeps the rectangle inside, as Fill's
        // view requires: 200 wide in 640 starts at 439 at most.
        return new Rect(random.Next(size.Width - width), random.Next(size.Height - height), Math.Max(2, width), Math.Max(2, height));
    }

    private static Scalar MutedColour(Random random)
    {
        // Channels share a base of 70 to 189 and stray at most 30 from it, which keeps the colour
        // near grey.
        var baseLevel = 70 + random.Next(120);
        return new Scalar(baseLevel + random.Next(-30, 30), baseLevel + random.Next(-30, 30), baseLevel + random.Next(-30, 30));
    }

    /// <summary>
    /// Channels are independent over the full range, so dark colours occur too.
    /// </summary>
    private static Scalar BrightColour(Random random) => new(random.Next(256), random.Next(256), random.Next(256));

    private static Scalar Shade(Scalar colour, double factor) => new(colour.Val0 * factor, colour.Val1 * factor, colour.Val2 * factor);

    private static Scalar Mix(Scalar a, Scalar b, double t) =>
        new(a.Val0 + (b.Val0 - a.Val0) * t, a.Val1 + (b.Val1 - a.Val1) * t, a.Val2 + (b.Val2 - a.Val2) * t);
}
