/*
 * Paints a card's background in four layers, from back to front: base tint, one large second-tone
 * shape, a fine texture and rows of outlined motifs. Paint turns the card's number and its index
 * within its family into a choice for each layer, then hands the field and colours to one helper
 * per layer. The random scatter is seeded from the card's number. Shapes run past the field's
 * edges on purpose and nothing here clips them, so the caller must set a clip, as CardComposer
 * does.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>
/// Paints the background field of a card: a base tint, a fine texture and a scatter of motifs, all
/// chosen from the card's number and its place in its family, so no two cards share a background.
/// </summary>
internal static class CardPattern
{
    private static readonly RgbColour Paper = RgbColour.FromHex("#fffaf0");
    /// <summary>
    /// MotifOf casts a remainder by this count to Motif, so the enum's values must run from 0
    /// without gaps. Motifs stay distinct within a family only while it has no more cards than
    /// there are motifs.
    /// </summary>
    private static readonly int MotifCount = Enum.GetValues<Motif>().Length;

    /// <summary>The motif of <paramref name="card"/>: cards of one family never share one.</summary>
    public static Motif MotifOf(InstrumentCard card) =>
        (Motif)((((int)card.Family * 5) + IndexInFamily(card)) % MotifCount);

    /// <summary>Paints <paramref name="field"/> (in card units) for <paramref name="card"/>.</summary>
    public static void Paint(SKCanvas canvas, SKRect field, InstrumentCard card)
    {
        var palette = card.Palette;
        var index = IndexInFamily(card);
        // The seed depends on the card's number alone, not on which cards were painted before.
        var random = new SeededRandom(card.Number * 7919);
        var baseColour = BaseTint(palette, index);
        using (var fill = Fill(baseColour))
        {
            canvas.DrawRect(field, fill);
        }

        // The remainders differ so that the choices do not move in step. Number 9 with index 2
        // gets layout 9 % 6 = 3, texture 11 % 5 = 1 and, as 9 / 4 is cut to 2, colour arrangement
        // 4 % 4 = 0.
        PaintSplit(canvas, field, card.Number % 6, baseColour.Mix(palette.Dark, 0.18f));

        PaintTexture(canvas, field, (card.Number + index) % 5, baseColour.Mix(palette.Light, 0.22f));
        var (first, second) = MotifColours(palette, ((card.Number / 4) + index) % 4);
        PaintMotifs(canvas, field, MotifOf(card), first, second, palette.Dark, random);
    }

    /// <summary>
    /// Counts the cards of the same family that stand earlier in the table, so the first of a
    /// family gets 0. Inserting or moving a card in the table shifts the index of later ones in its
    /// family, and with it their tint, texture and motif.
    /// </summary>
    private static int IndexInFamily(InstrumentCard card)
    {
        var index = 0;
        foreach (var other in InstrumentCards.All)
        {
            if (other.Code == card.Code)
            {
                return index;
            }

            if (other.Family == card.Family)
            {
                index++;
            }
        }

        throw new ArgumentException($"'{card.Code}' is not in the card table.", nameof(card));
    }

    // Cards of one family get clearly different tints, so they differ even when seen from far away.
    private static RgbColour BaseTint(FamilyPalette palette, int indexInFamily) => (indexInFamily % 8) switch
    {
        0 => palette.Main,
        1 => palette.Main.Mix(palette.Accent, 0.35f),
        2 => palette.Main.Mix(palette.Dark, 0.25f),
        3 => palette.Main.Mix(palette.Light, 0.3f),
        4 => palette.Main.Mix(palette.Accent, 0.2f).Mix(palette.Dark, 0.15f),
        5 => palette.Main.Mix(palette.Dark, 0.4f),
        6 => palette.Main.Mix(palette.Light, 0.15f).Mix(palette.Accent, 0.2f),
        _ => palette.Main.Mix(palette.Light, 0.45f),
    };

    // A large second-tone shape behind the fine pattern: the coarse layout differs from card to card.
    private static void PaintSplit(SKCanvas canvas, SKRect field, int layout, RgbColour colour)
    {
        using var paint = Fill(colour);
        using var builder = new SKPathBuilder();
        var (l, t, r, b) = (field.Left, field.Top, field.Right, field.Bottom);
        switch (layout)
        {
            case 0:
                builder.AddPoly([new(l, t), new(r, t), new(l, b)], close: true);
                break;
            case 1:
                builder.AddPoly([new(l, t), new(r, t), new(r, b)], close: true);
                break;
            case 2:
                // This band starts 120 units below the middle, and the circles below are centred
                // on a corner, so only a quarter of each falls inside the field.
                builder.AddRect(new SKRect(l, field.MidY + 120, r, b));
                break;
            case 3:
                builder.AddCircle(r, b, field.Width * 0.75f);
                break;
            case 4:
                builder.AddCircle(l, t, field.Width * 0.8f);
                break;
            default:
                builder.AddRect(new SKRect(l, t, field.MidX, b));
                break;
        }

        using var shape = builder.Detach();
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// The two colours alternate between neighbouring motifs in PaintMotifs.
    /// </summary>
    private static (RgbColour First, RgbColour Second) MotifColours(FamilyPalette palette, int arrangement) => arrangement switch
    {
        0 => (palette.Light, Paper),
        1 => (palette.Accent, palette.Light),
        2 => (Paper, palette.Accent),
        _ => (palette.Light, palette.Dark.Mix(palette.Main, 0.45f)),
    };

    private static void PaintTexture(SKCanvas canvas, SKRect field, int texture, RgbColour colour)
    {
        using var paint = Fill(colour);
        switch (texture)
        {
            case 0:
                Stripes(canvas, field, 45, paint);
                break;
            case 1:
                Stripes(canvas, field, -45, paint);
                break;
            case 2:
                for (var y = field.Top; y < field.Bottom + 30; y += 30)
                {
                    // Every second row moves left by half a step, 15 units, so its dots sit
                    // between those of the row above.
                    var shift = ((int)((y - field.Top) / 30) % 2) * 15f;
                    for (var x = field.Left - shift; x < field.Right + 30; x += 30)
                    {
                        canvas.DrawCircle(x, y, 5, paint);
                    }
                }

                break;
            case 3:
                const float check = 48;
                for (var row = 0; field.Top + (row * check) < field.Bottom; row++)
                {
                    // Odd rows start one column in, and steps of two leave the gaps of a
                    // chessboard.
                    for (var column = row % 2; field.Left + (column * check) < field.Right; column += 2)
                    {
                        canvas.DrawRect(field.Left + (column * check), field.Top + (row * check), check, check, paint);
                    }
                }

                break;
            default:
                using (var builder = new SKPathBuilder())
                {
                    for (var y = field.Top + 20; y < field.Bottom + 40; y += 56)
                    {
                        // Each line needs its own start; otherwise the next curve would continue
                        // from the end of the line before.
                        builder.MoveTo(field.Left - 40, y);
                        for (var x = field.Left - 40; x < field.Right + 40; x += 80)
                        {
                            // One wave is 80 units long, a hump up and then one down. A quadratic
                            // curve reaches half its control point's offset, so 18 gives a height
                            // of 9.
                            builder.QuadTo(x + 20, y - 18, x + 40, y);
                            builder.QuadTo(x + 60, y + 18, x + 80, y);
                        }
                    }

                    using var wave = builder.Detach();
                    using var stroke = new SKPaint { Color = paint.Color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14 };
                    canvas.DrawPath(wave, stroke);
                }

                break;
        }
    }

    private static void Stripes(SKCanvas canvas, SKRect field, float degrees, SKPaint paint)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, field.MidX, field.MidY);
        // Once turned, the stripes must still cover the corners. Width plus height is more than
        // half the diagonal, so they do at any angle.
        var reach = field.Width + field.Height;
        for (var x = field.MidX - reach; x < field.MidX + reach; x += 56)
        {
            canvas.DrawRect(x, field.MidY - reach, 24, reach * 2, paint);
        }

        canvas.Restore();
    }

    private static void PaintMotifs(SKCanvas canvas, SKRect field, Motif motif, RgbColour first, RgbColour second, RgbColour outline, SeededRandom random)
    {
        using var shape = MotifPaths.For(motif);
        using var edge = new SKPaint { Color = ToSk(outline), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f, StrokeJoin = SKStrokeJoin.Round };
        using var firstFill = Fill(first);
        using var secondFill = Fill(second);
        // The order of the random draws is part of each card's look: adding, removing or moving
        // one changes the values of those after it.
        var spacing = random.Range(84, 100);
        var row = 0;
        // Rows are 0.87 of the spacing apart, close to the height of an equilateral triangle, so
        // with the half-step shift of odd rows neighbours are about equally far apart before the
        // random offsets.
        for (var y = field.Top + random.Range(0, spacing / 2); y < field.Bottom + spacing; y += spacing * 0.87f, row++)
        {
            var column = 0;
            for (var x = field.Left + ((row % 2) * spacing / 2) - random.Range(0, spacing / 3); x < field.Right + spacing; x += spacing, column++)
            {
                // With a spacing of 90 the radius lies between 18 and 28.8, and the jitter moves a
                // motif by at most 10.8 each way.
                var radius = spacing * random.Range(0.2f, 0.32f);
                var jitterX = random.Range(-spacing, spacing) * 0.12f;
                var jitterY = random.Range(-spacing, spacing) * 0.12f;
                var turn = random.Range(-35, 35);
                canvas.Save();
                // Canvas transforms apply to the shape in reverse order: it is scaled, turned
                // about its own origin and only then moved into place.
                canvas.Translate(x + jitterX, y + jitterY);
                canvas.RotateDegrees(turn);
                canvas.Scale(radius);
                // The canvas scale also enlarges the stroke, so the width is divided by the radius
                // first: at radius 25, 0.14 * 25 gives back 3.5 card units.
                edge.StrokeWidth = 3.5f / radius;
                canvas.DrawPath(shape, (row + column) % 2 == 0 ? firstFill : secondFill);
                canvas.DrawPath(shape, edge);
                canvas.Restore();
            }
        }
    }

    /// <summary>
    /// The caller owns the returned paint and disposes it.
    /// </summary>
    private static SKPaint Fill(RgbColour colour) => new() { Color = ToSk(colour), IsAntialias = true, Style = SKPaintStyle.Fill };

    private static SKColor ToSk(RgbColour colour) => new(colour.R, colour.G, colour.B);
}
