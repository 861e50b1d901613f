using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>
/// The instrument panel's big picture, 1200 × 780: a storybook page framed in the family's colours. On the
/// upper left, a window patterned like the instrument's printed card, with a spotlight and the drawing
/// (or, for the playing picture, only the spotlight: the animation plays there). On the right, calm
/// paper where the app writes the name (x 640 to 1160, y 40 to 130) and three facts (y 152 to 478).
/// Under the window sit the sound button (130, 665) and the compare buttons (375 and 565, 655) below
/// their title (470, 560); the family badge (55, 40), the more-info button (190, 40) and the close
/// button (1155, 105) sit on the frame, and the lower-right quarter stays quiet for the camera window.
/// </summary>
internal static class DetailPanel
{
    public static readonly SKSizeI Size = new(1200, 780);

    /// <summary>Where the drawing stands, the box the playing picture animates in.</summary>
    public static readonly SKRect DrawingBox = new(90, 100, 510, 520);

    // The page reaches low at the bottom: the compare buttons' names sit there, around y 747.
    private static readonly SKRect Outer = new(6, 6, 1194, 774);
    private static readonly SKRect Page = new(22, 22, 1178, 766);
    private static readonly SKRect Window = new(40, 40, 560, 536);
    private static readonly SKPoint Spot = new(300, 300);

    public static void Paint(SKCanvas canvas, InstrumentCard card, Action<SKCanvas, SKRect>? drawing)
    {
        var palette = card.Palette;
        PaintFrame(canvas, palette);
        PaintWindow(canvas, card);
        PaintTitleFlourish(canvas, palette);
        PaintCornerNotes(canvas, palette);
        if (drawing is null)
        {
            // While it plays, the facts give way to a little tune floating over the page.
            PaintStaff(canvas, palette);
        }
        else
        {
            drawing(canvas, DrawingBox);
            PaintFactDividers(canvas, palette);
        }
    }

    private static void PaintFrame(SKCanvas canvas, FamilyPalette palette)
    {
        using (var shadow = Paints.Fill(palette.Dark))
        {
            canvas.DrawRoundRect(new SKRect(Outer.Left, Outer.Top + 4, Outer.Right, Outer.Bottom + 5), 46, 46, shadow);
        }

        using (var frame = Paints.Vertical(Outer, palette.Main.Mix(Paints.Paper, 0.15f), palette.Main.Mix(palette.Dark, 0.15f)))
        using (var edge = Paints.Stroke(Paints.Ink, 4))
        {
            canvas.DrawRoundRect(Outer, 46, 46, frame);
            canvas.DrawRoundRect(Outer, 46, 46, edge);
        }

        // Stitching round the frame, like a cloth-bound book.
        using (var stitch = Paints.Stroke(palette.Light, 3, 200))
        {
            stitch.PathEffect = SKPathEffect.CreateDash([14, 10], 0);
            canvas.DrawRoundRect(new SKRect(Outer.Left + 8, Outer.Top + 8, Outer.Right - 8, Outer.Bottom - 8), 38, 38, stitch);
        }

        using (var paper = Paints.Vertical(Page, Paints.Paper, Paints.Paper.Mix(palette.Light, 0.35f)))
        using (var edge = Paints.Stroke(palette.Dark, 3))
        {
            canvas.DrawRoundRect(Page, 32, 32, paper);
            canvas.DrawRoundRect(Page, 32, 32, edge);
        }
    }

    private static void PaintWindow(SKCanvas canvas, InstrumentCard card)
    {
        var palette = card.Palette;
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(Window, 30), antialias: true);

        // The card's own pattern, a little smaller than on the card, so the panel looks like the card the child holds.
        canvas.Save();
        canvas.Translate(Window.Left, Window.Top);
        canvas.Scale(Window.Width / 680f);
        CardPattern.Paint(canvas, new SKRect(0, 0, 680, 680 * Window.Height / Window.Width), card);
        canvas.Restore();

        using (var light = Paints.Glow(Spot, 290, Paints.Paper, 255, 0.55f))
        {
            canvas.DrawCircle(Spot, 290, light);
        }

        using (var floor = Paints.Fill(palette.Dark, 40))
        {
            floor.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            canvas.DrawOval(new SKRect(170, 496, 430, 526), floor);
        }

        canvas.Restore();
        using var edge = Paints.Stroke(palette.Dark, 5);
        canvas.DrawRoundRect(Window, 30, 30, edge);
        using var bevel = Paints.Stroke(Paints.Paper, 3, 150);
        canvas.DrawRoundRect(new SKRect(Window.Left + 6, Window.Top + 6, Window.Right - 6, Window.Bottom - 6), 25, 25, bevel);
    }

    // A swash under the name, in the family colour, with a sparkle at each end.
    private static void PaintTitleFlourish(SKCanvas canvas, FamilyPalette palette)
    {
        using var swash = Shapes.Build(b =>
        {
            b.MoveTo(760, 138);
            b.CubicTo(820, 126, 860, 150, 900, 140);
            b.CubicTo(940, 130, 980, 150, 1040, 138);
        });
        using var line = Paints.Stroke(palette.Main, 6);
        canvas.DrawPath(swash, line);
        Symbols.Sparkle(canvas, new SKPoint(742, 140), 18, palette.Accent);
        Symbols.Sparkle(canvas, new SKPoint(1058, 136), 18, palette.Accent);
    }

    private static void PaintFactDividers(SKCanvas canvas, FamilyPalette palette)
    {
        using var dots = Paints.Fill(palette.Main, 110);
        foreach (var y in new[] { 260f, 370f })
        {
            for (var x = 760f; x <= 1040f; x += 20)
            {
                canvas.DrawCircle(x, y, 2.6f, dots);
            }
        }
    }

    private static void PaintStaff(SKCanvas canvas, FamilyPalette palette)
    {
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(150) };
        canvas.SaveLayer(layer);
        using var line = Paints.Stroke(palette.Main, 3);
        for (var i = 0; i < 5; i++)
        {
            var y = 250 + (i * 22);
            using var wave = Shapes.Build(b =>
            {
                b.MoveTo(680, y);
                b.CubicTo(800, y - 40, 980, y + 40, 1120, y - 6);
            });
            canvas.DrawPath(wave, line);
        }

        (float X, float Y, float Size)[] notes = [(740, 260, 70), (830, 290, 62), (930, 278, 74), (1030, 260, 64)];
        for (var i = 0; i < notes.Length; i++)
        {
            var (x, y, size) = notes[i];
            Symbols.Note(canvas, new SKPoint(x, y), size, i % 2 == 0 ? palette.Main : palette.Accent);
        }

        canvas.Restore();
    }

    // A little note between the window and the name, so the page is not bare.
    private static void PaintCornerNotes(SKCanvas canvas, FamilyPalette palette)
    {
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(120) };
        canvas.SaveLayer(layer);
        Symbols.Note(canvas, new SKPoint(600, 80), 40, palette.Light.Mix(palette.Main, 0.5f));
        canvas.Restore();
    }
}
