/*
 * Paints one popup page in layers onto the canvas it is given, so the call order in Paint decides
 * what covers what: paper and banner first, then the page's picture clipped to the card, then the
 * card's outline. The two pictures are assembled from shared painters (musicians, hands, symbols,
 * shapes) plus two injected sources: the drawing layer paints instruments straight onto the
 * canvas, and the card function supplies a finished bitmap of an instrument card. CodesOn names
 * the instruments each picture uses and branches on the page number just as Paint does, so a
 * change to either picture's instruments has to be made in both places. No state is kept between
 * calls.
 */
using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// The two pages of the Learn screen's first-start popup, 1000 × 660: a cream card with a pale banner
/// along the top for the title the app writes (y 40 to 150), a picture of what to do on the left
/// (x 30 to 380), plain paper on the right for the text (x 390 to 950, y 190 to 470), and the
/// bottom-right corner (x 710 to 950, y 515 to 625) left free for the page's button.
/// </summary>
internal sealed class PopupPage(DrawingLayer drawings, Func<InstrumentCard, PictureBitmap> card)
{
    /// <summary>
    /// Positions below are plain numbers in this space and nothing here scales them, so a caller
    /// wanting another pixel size scales the canvas before calling Paint.
    /// </summary>
    public static readonly SKSizeI Size = new(1000, 660);
    /// <summary>
    /// Stops 14 short of the page's bottom edge, which leaves room for the shadow that PaintCard
    /// drops to y 656.
    /// </summary>
    private static readonly SKRect Body = new(10, 10, 990, 646);
    private static readonly RgbColour Banner = RgbColour.FromHex("#fff0b8");
    private static readonly RgbColour Floor = RgbColour.FromHex("#e4ad6c");
    private static readonly RgbColour Curtain = RgbColour.FromHex("#c94436");

    /// <summary>The cards whose drawings page <paramref name="page"/> shows.</summary>
    public static IReadOnlyList<string> CodesOn(int page) => page == 1 ? ["i24", "i01"] : ["i24"];

    /// <summary>
    /// Page 1 gives the tapping picture; any other number gives the showing picture, with no range
    /// check.
    /// </summary>
    public void Paint(SKCanvas canvas, int page)
    {
        // Painted before the clip is set, because its shadow reaches outside the body and would be
        // cut off.
        PaintCard(canvas);
        canvas.Save();
        // The clip sits 3 inside the body at the left, right and bottom, and its radius drops by
        // the same 3, from 40 to 37, to stay parallel to the card's corners.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(Body.Left + 3, Body.Top, Body.Right - 3, Body.Bottom - 3), 37), antialias: true);
        if (page == 1)
        {
            PaintTapping(canvas);
        }
        else
        {
            PaintShowing(canvas);
        }

        canvas.Restore();
        // Drawn after Restore so the clip can't trim the stroke, and last so it covers the
        // picture's cut edge.
        using var outline = Paints.Stroke(Paints.Ink, 5);
        canvas.DrawRoundRect(Body, 40, 40, outline);
    }

    private static void PaintCard(SKCanvas canvas)
    {
        using (var shadow = Paints.Fill(Paints.Ink, 90))
        {
            canvas.DrawRoundRect(new SKRect(Body.Left + 4, Body.Top + 10, Body.Right + 2, Body.Bottom + 10), 40, 40, shadow);
        }

        using (var paper = Paints.Vertical(Body, Paints.Paper, RgbColour.FromHex("#fdf1da")))
        {
            canvas.DrawRoundRect(Body, 40, 40, paper);
        }

        // A pale scalloped banner behind the title, trimmed in gold.
        using (var band = Shapes.Build(b =>
        {
            b.MoveTo(60, 38);
            b.LineTo(940, 38);
            b.LineTo(940, 146);
            // Scallops run right to left, 55 wide: 880 / 55 gives exactly 16, the last ending at x
            // 60 under the starting corner. Another step that doesn't divide 880 would overshoot
            // the left side. Each curve's control point is at y 168, so the edge itself dips only
            // to 157.
            for (var x = 940f; x > 60; x -= 55)
            {
                b.QuadTo(x - 27.5f, 168, x - 55, 146);
            }

            b.Close();
        }))
        using (var fill = Paints.Vertical(new SKRect(0, 38, 0, 166), Banner.Mix(Paints.Paper, 0.4f), Banner))
        using (var edge = Paints.Stroke(Paints.Gold, 4))
        {
            canvas.DrawPath(band, fill);
            canvas.DrawPath(band, edge);
        }

        Symbols.Sparkle(canvas, new SKPoint(40, 88), 26, Paints.Gold);
        Symbols.Sparkle(canvas, new SKPoint(960, 88), 26, Paints.Gold);
        Symbols.Note(canvas, new SKPoint(470, 570), 40, FamilyPalette.Wind.Main);
        Symbols.Note(canvas, new SKPoint(580, 600), 32, FamilyPalette.Keyboard.Main);
    }

    // A little stage with two players; a finger taps the trumpeter, who lights up and plays.
    private void PaintTapping(SKCanvas canvas)
    {
        var window = new SKRect(36, 180, 374, 540);
        canvas.Save();
        // Rounds off the square corners of the floor and drapes; it is lifted again before the
        // edge is stroked, which would otherwise lose its outer half.
        canvas.ClipRoundRect(new SKRoundRect(window, 26), antialias: true);
        using (var floor = Paints.Vertical(window, Floor.Mix(Paints.Paper, 0.3f), Floor))
        {
            canvas.DrawRect(window, floor);
        }

        using (var drape = Paints.Fill(Curtain))
        {
            canvas.DrawRect(window.Left, window.Top, window.Width, 30, drape);
            canvas.DrawRect(window.Left, window.Top, 26, window.Height, drape);
            canvas.DrawRect(window.Right - 26, window.Top, 26, window.Height, drape);
        }

        canvas.Restore();
        using (var edge = Paints.Stroke(Paints.Ink, 4))
        {
            canvas.DrawRoundRect(window, 26, 26, edge);
        }

        // Lies behind the second player, whose box centres on about (273, 365), so it must be
        // painted before the players.
        using (var glow = Paints.Glow(new SKPoint(270, 360), 120, RgbColour.FromHex("#fff1b0"), 240, 0.5f))
        {
            canvas.DrawCircle(270, 360, 120, glow);
        }

        (string Code, SKRect Box)[] players = [("i24", new SKRect(56, 262, 196, 492)), ("i01", new SKRect(198, 250, 348, 480))];
        foreach (var (code, box) in players)
        {
            var player = InstrumentCards.Get(code);
            // PlayerPoses.For throws for a card without a tuned pose, so a player added to this
            // list needs an entry there first.
            Musician.Paint(canvas, box, PlayerPoses.For(player), MusicianLook.For(player), (c, place) => drawings.Draw(c, player, place));
        }

        Symbols.Note(canvas, new SKPoint(330, 232), 40, Paints.Gold);
        Symbols.Note(canvas, new SKPoint(352, 276), 30, Paints.Gold);
        var tip = new SKPoint(270, 410);
        // Ripples go down before the hand, so the finger lies over them at the shared tip.
        PaintRipples(canvas, tip);
        Hands.PaintPointing(canvas, tip, 150, -14);
    }

    // A hand holds the violin card up to the laptop's camera; the laptop sings.
    private void PaintShowing(SKCanvas canvas)
    {
        PaintLaptop(canvas, new SKRect(64, 176, 384, 420));
        var violin = InstrumentCards.Get("i24");
        var place = new SKRect(50, 290, 170, 470);
        using (var image = SkiaBitmaps.ToImage(card(violin)))
        {
            canvas.Save();
            // Turns the card 8 degrees anticlockwise about its own centre; the Restore below keeps
            // the hand and notes upright.
            canvas.RotateDegrees(-8, place.MidX, place.MidY);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.Restore();
        }

        // Placed on the card's bottom edge (y 470) and painted after it, so the hand overlaps the
        // card it holds.
        Hands.PaintHolding(canvas, new SKPoint(102, 470), 120);
        (float X, float Y, float Size, InstrumentFamily Family)[] notes =
            [(200, 470, 46, InstrumentFamily.String), (270, 500, 38, InstrumentFamily.Wind), (330, 460, 42, InstrumentFamily.Brass), (60, 230, 40, InstrumentFamily.Percussion)];
        foreach (var (x, y, size, family) in notes)
        {
            Symbols.Note(canvas, new SKPoint(x, y), size, FamilyPalette.For(family).Main);
        }
    }

    private void PaintLaptop(SKCanvas canvas, SKRect area)
    {
        // The lid takes the top 74% of the area: for the 244 high area used here it ends near y
        // 356.6, leaving about 63 for the keyboard and front edge.
        var screen = new SKRect(area.Left + 40, area.Top, area.Right - 40, area.Top + (area.Height * 0.74f));
        using (var lid = Shapes.RoundRect(screen, 18))
        {
            Paints.Outlined(canvas, lid, RgbColour.FromHex("#4a4560"), 4);
        }

        var glass = new SKRect(screen.Left + 18, screen.Top + 26, screen.Right - 18, screen.Bottom - 18);
        using (var display = Paints.Vertical(glass, RgbColour.FromHex("#2e7f86"), RgbColour.FromHex("#1d5560")))
        {
            canvas.DrawRoundRect(glass, 8, 8, display);
        }

        using (var lens = Paints.Fill(Paints.Ink))
        {
            // Centred in the 26 high strip between the lid's top and the glass.
            canvas.DrawCircle(screen.MidX, screen.Top + 13, 5, lens);
        }

        using (var green = Paints.Fill(RgbColour.FromHex("#7ed957")))
        {
            canvas.DrawCircle(screen.MidX + 14, screen.Top + 13, 3, green);
        }

        // The camera's view: corner marks round the instrument it has found.
        var found = new SKRect(glass.MidX - (glass.Width * 0.32f), glass.Top + (glass.Height * 0.1f), glass.MidX + (glass.Width * 0.32f), glass.Bottom - (glass.Height * 0.1f));
        var mark = found.Width * 0.2f;
        using (var corner = Paints.Stroke(RgbColour.FromHex("#7ed957"), 5))
        {
            // dx and dy point from each corner into the frame: the top-right corner has (-1, 1),
            // so its two strokes run left and down.
            foreach (var (x, y, dx, dy) in new (float, float, float, float)[] { (found.Left, found.Top, 1, 1), (found.Right, found.Top, -1, 1), (found.Left, found.Bottom, 1, -1), (found.Right, found.Bottom, -1, -1) })
            {
                canvas.DrawLine(x, y, x + (dx * mark), y, corner);
                canvas.DrawLine(x, y, x, y + (dy * mark), corner);
            }
        }

        // Inset by a share of the mark's length, about 10 at the sides and 8 above and below, to
        // keep the violin's box off the corner marks.
        drawings.Draw(canvas, InstrumentCards.Get("i24"), new SKRect(found.Left + (mark * 0.4f), found.Top + (mark * 0.3f), found.Right - (mark * 0.4f), found.Bottom - (mark * 0.3f)));
        using var keyboard = Shapes.Polygon(
            new SKPoint(screen.Left - 30, area.Bottom - 14), new SKPoint(screen.Right + 30, area.Bottom - 14),
            new SKPoint(screen.Right, screen.Bottom), new SKPoint(screen.Left, screen.Bottom));
        Paints.Outlined(canvas, keyboard, RgbColour.FromHex("#c9cfd8"), 4);
        using var front = Shapes.RoundRect(new SKRect(screen.Left - 34, area.Bottom - 16, screen.Right + 34, area.Bottom), 6);
        Paints.Outlined(canvas, front, RgbColour.FromHex("#9aa3b0"), 4);
        using var keys = Paints.Stroke(RgbColour.FromHex("#8a93a0"), 3);
        for (var row = 0; row < 3; row++)
        {
            // Quarter steps (0.25, 0.5, 0.75) keep the three rows off the keyboard's top and
            // bottom edges. The spread grows with the same fraction of 30 by which the keyboard
            // widens on each side, so row ends stay 20 inside its slanting sides.
            var t = (row + 1) / 4f;
            var y = screen.Bottom + ((area.Bottom - 14 - screen.Bottom) * t);
            var spread = 30 * t;
            canvas.DrawLine(screen.Left + 20 - spread, y, screen.Right - 20 + spread, y, keys);
        }
    }

    private static void PaintRipples(SKCanvas canvas, SKPoint tip)
    {
        foreach (var r in new[] { 26f, 44f })
        {
            // Skia measures angles clockwise from the right, so 190 through 160 degrees passes
            // over the top and leaves the arc open below the tip.
            using var arc = Shapes.Build(b => b.AddArc(new SKRect(tip.X - r, tip.Y - r, tip.X + r, tip.Y + r), 190, 160));
            Symbols.Strokes(canvas, arc, Paints.Paper, 5, 2);
        }
    }
}
