using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// The two pages of the Learn screen's first-start popup, 1000 × 660, with their words drawn in: a red
/// header with the line to read, a picture of what to do, and the bottom-right corner (x 710 to 950,
/// y 515 to 625) left free for the page's button.
/// </summary>
internal sealed class PopupPage(DrawingLayer drawings, ArtFonts fonts, Func<InstrumentCard, PictureBitmap> card)
{
    public static readonly SKSizeI Size = new(1000, 660);
    private static readonly SKRect Body = new(10, 10, 990, 646);
    private static readonly RgbColour Header = RgbColour.FromHex("#c94436");
    private static readonly RgbColour Wood = RgbColour.FromHex("#e4ad6c");
    private static readonly RgbColour Curtain = RgbColour.FromHex("#b8372f");

    /// <summary>The words of page 1 and page 2.</summary>
    public static readonly IReadOnlyList<string> Words = ["Tap a musician to meet the instrument!", "Show a card to the camera and listen!"];

    /// <summary>The cards whose drawings page <paramref name="page"/> shows.</summary>
    public static IReadOnlyList<string> CodesOn(int page) => page == 1 ? ["i24", "i01", "i03"] : ["i24"];

    public void Paint(SKCanvas canvas, int page)
    {
        PaintCard(canvas);
        PictureDrawing.CentredText(canvas, Words[page - 1], fonts.Title, 50, 900, new SKPoint(Size.Width / 2f, 82), new SKColor(0xff, 0xf6, 0xe4));
        canvas.Save();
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

        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(Body, 40), antialias: true);
        using (var band = Shapes.Build(b =>
        {
            b.MoveTo(Body.Left, Body.Top);
            b.LineTo(Body.Right, Body.Top);
            b.LineTo(Body.Right, 146);
            b.CubicTo(760, 170, 620, 128, 500, 146);
            b.CubicTo(380, 164, 220, 128, Body.Left, 150);
            b.Close();
        }))
        using (var fill = Paints.Vertical(new SKRect(0, 10, 0, 160), Header.Mix(Paints.Paper, 0.15f), Header))
        using (var edge = Paints.Stroke(Header.Mix(Paints.Ink, 0.45f), 4))
        {
            canvas.DrawPath(band, fill);
            canvas.DrawPath(band, edge);
        }

        canvas.Restore();
        Symbols.Note(canvas, new SKPoint(60, 600), 40, FamilyPalette.Wind.Main);
        Symbols.Note(canvas, new SKPoint(660, 600), 34, FamilyPalette.Keyboard.Main);
    }

    // A little stage with three players; a finger taps the trumpeter and the trumpet's panel opens.
    private void PaintTapping(SKCanvas canvas)
    {
        var window = new SKRect(60, 190, 600, 590);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(window, 26), antialias: true);
        using (var floor = Paints.Vertical(window, Wood.Mix(Paints.Paper, 0.3f), Wood))
        {
            canvas.DrawRect(window, floor);
        }

        using (var drape = Paints.Fill(Curtain))
        {
            canvas.DrawRect(window.Left, window.Top, window.Width, 34, drape);
            canvas.DrawRect(window.Left, window.Top, 40, window.Height, drape);
            canvas.DrawRect(window.Right - 40, window.Top, 40, window.Height, drape);
        }

        canvas.Restore();
        using (var edge = Paints.Stroke(Paints.Ink, 4))
        {
            canvas.DrawRoundRect(window, 26, 26, edge);
        }

        (string Code, SKRect Box)[] players = [("i24", new SKRect(100, 280, 250, 520)), ("i01", new SKRect(255, 270, 405, 510)), ("i03", new SKRect(410, 290, 560, 520))];
        using (var glow = Paints.Glow(new SKPoint(330, 390), 130, RgbColour.FromHex("#fff1b0"), 230, 0.5f))
        {
            canvas.DrawCircle(330, 390, 130, glow);
        }

        foreach (var (code, box) in players)
        {
            var player = InstrumentCards.Get(code);
            Musician.Paint(canvas, box, PlayerPoses.For(player), MusicianLook.For(player), (c, place) => drawings.Draw(c, player, place));
        }

        PaintRipples(canvas, new SKPoint(345, 440));
        Hands.PaintPointing(canvas, new SKPoint(345, 440), 150, -18);

        using (var arrow = Shapes.Build(b =>
        {
            b.MoveTo(470, 250);
            b.CubicTo(540, 170, 620, 180, 668, 236);
        }))
        using (var dash = Paints.Stroke(Header, 7))
        {
            dash.PathEffect = SKPathEffect.CreateDash([18, 12], 0);
            canvas.DrawPath(arrow, dash);
        }

        using (var head = Shapes.Polygon(new SKPoint(684, 258), new SKPoint(650, 246), new SKPoint(676, 218)))
        {
            Paints.Outlined(canvas, head, Header, 3);
        }

        var trumpet = InstrumentCards.Get("i01");
        var panel = new SKRect(680, 240, 950, 480);
        using (var page = Shapes.RoundRect(panel, 22))
        {
            Paints.Outlined(canvas, page, trumpet.Palette.Main, 4);
        }

        using (var inner = Shapes.RoundRect(new SKRect(panel.Left + 12, panel.Top + 12, panel.Right - 12, panel.Bottom - 12), 14))
        {
            Paints.Outlined(canvas, inner, Paints.Paper, 2.5f);
        }

        drawings.Draw(canvas, trumpet, new SKRect(panel.Left + 28, panel.Top + 26, panel.Right - 28, panel.Bottom - 50));
        Symbols.Speaker(canvas, new SKPoint(panel.MidX, panel.Bottom - 34), 34, FamilyPalette.Brass.Main, 2);
        Symbols.Sparkle(canvas, new SKPoint(936, 226), 30, FamilyPalette.Brass.Accent);
    }

    // A hand holds the violin card up to the laptop's camera; the laptop sings.
    private void PaintShowing(SKCanvas canvas)
    {
        PaintLaptop(canvas, new SKRect(470, 190, 900, 490));
        var violin = InstrumentCards.Get("i24");
        var picture = card(violin);
        var place = new SKRect(250, 200, 410, 440);
        using (var image = SkiaBitmaps.ToImage(picture))
        {
            canvas.Save();
            canvas.RotateDegrees(-8, place.MidX, place.MidY);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.Restore();
        }

        Hands.PaintHolding(canvas, new SKPoint(318, 442), 150);

        using (var beam = Paints.Stroke(FamilyPalette.Wind.Main, 5))
        {
            beam.PathEffect = SKPathEffect.CreateDash([14, 10], 0);
            canvas.DrawLine(440, 290, 656, 224, beam);
            canvas.DrawLine(440, 360, 656, 236, beam);
        }

        (float X, float Y, float Size, InstrumentFamily Family)[] notes =
            [(540, 520, 56, InstrumentFamily.String), (620, 560, 46, InstrumentFamily.Wind), (880, 170, 54, InstrumentFamily.Keyboard), (940, 250, 44, InstrumentFamily.Brass), (120, 230, 52, InstrumentFamily.Percussion)];
        foreach (var (x, y, size, family) in notes)
        {
            Symbols.Note(canvas, new SKPoint(x, y), size, FamilyPalette.For(family).Main);
        }
    }

    private void PaintLaptop(SKCanvas canvas, SKRect area)
    {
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
            canvas.DrawCircle(screen.MidX, screen.Top + 13, 5, lens);
        }

        using (var green = Paints.Fill(RgbColour.FromHex("#7ed957")))
        {
            canvas.DrawCircle(screen.MidX + 14, screen.Top + 13, 3, green);
        }

        // The camera's view: corner marks round the instrument it has found.
        var found = new SKRect(glass.MidX - 70, glass.Top + 22, glass.MidX + 70, glass.Bottom - 22);
        using (var corner = Paints.Stroke(RgbColour.FromHex("#7ed957"), 6))
        {
            foreach (var (x, y, dx, dy) in new (float, float, float, float)[] { (found.Left, found.Top, 1, 1), (found.Right, found.Top, -1, 1), (found.Left, found.Bottom, 1, -1), (found.Right, found.Bottom, -1, -1) })
            {
                canvas.DrawLine(x, y, x + (dx * 26), y, corner);
                canvas.DrawLine(x, y, x, y + (dy * 26), corner);
            }
        }

        drawings.Draw(canvas, InstrumentCards.Get("i24"), new SKRect(found.Left + 16, found.Top + 12, found.Right - 16, found.Bottom - 12));
        using var keyboard = Shapes.Polygon(
            new SKPoint(screen.Left - 30, area.Bottom - 14), new SKPoint(screen.Right + 30, area.Bottom - 14),
            new SKPoint(screen.Right, screen.Bottom), new SKPoint(screen.Left, screen.Bottom));
        Paints.Outlined(canvas, keyboard, RgbColour.FromHex("#c9cfd8"), 4);
        using var front = Shapes.RoundRect(new SKRect(screen.Left - 34, area.Bottom - 16, screen.Right + 34, area.Bottom), 6);
        Paints.Outlined(canvas, front, RgbColour.FromHex("#9aa3b0"), 4);
        using var keys = Paints.Stroke(RgbColour.FromHex("#8a93a0"), 3);
        for (var row = 0; row < 3; row++)
        {
            var t = (row + 1) / 4f;
            var y = screen.Bottom + ((area.Bottom - 14 - screen.Bottom) * t);
            var spread = 30 * t;
            canvas.DrawLine(screen.Left + 20 - spread, y, screen.Right - 20 + spread, y, keys);
        }
    }

    private static void PaintRipples(SKCanvas canvas, SKPoint tip)
    {
        foreach (var r in new[] { 28f, 48f })
        {
            using var arc = Shapes.Build(b => b.AddArc(new SKRect(tip.X - r, tip.Y - r, tip.X + r, tip.Y + r), 190, 160));
            Symbols.Strokes(canvas, arc, Paints.Paper, 5, 2);
        }
    }
}
