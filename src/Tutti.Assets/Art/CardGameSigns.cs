/*
 * Paints the signs as layered Skia shapes, one method per picture, with no state kept between
 * calls. Each method works in the fixed units of its matching size, and CardGameArt pairs the two
 * and scales the canvas before calling, so a size and the coordinates in its method must change
 * together. Within a method the order of drawing decides what covers what: shadows and rain first,
 * then bodies, then faces and symbols. Face serves both the star and the cloud, and Mark serves
 * both forms of the prompt.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>The card game's signs: the shining star and the grey cloud, the listening badge and its waves, the two prompts, the Listen button and the plaque of takes left.</summary>
internal static class CardGameSigns
{
    /// <summary>
    /// CardGameArt multiplies these sizes by its scale to get the pixel size, so they also fix each
    /// picture's proportions.
    /// </summary>
    public static readonly SKSizeI StarSize = new(180, 180);
    public static readonly SKSizeI RaysSize = new(320, 320);
    public static readonly SKSizeI CloudSize = new(220, 170);
    public static readonly SKSizeI BadgeSize = new(230, 230);
    public static readonly SKSizeI WavesSize = new(330, 330);
    public static readonly SKSizeI PromptSize = new(340, 250);
    public static readonly SKSizeI ListenSize = new(130, 130);
    public static readonly SKSizeI PlaqueSize = new(360, 110);

    private static readonly RgbColour CloudGrey = RgbColour.FromHex("#9aa3b5");
    private static readonly RgbColour Rain = RgbColour.FromHex("#6f9bd1");
    private static readonly RgbColour Green = RgbColour.FromHex("#4cb85c");
    private static readonly RgbColour Cream = RgbColour.FromHex("#fff6e4");

    /// <summary>A gold star with a happy face.</summary>
    public static void PaintStar(SKCanvas canvas)
    {
        var c = new SKPoint(90, 94);
        // Ten corners, 36 degrees apart, alternate between radius 84 (tips) and 38 (notches).
        // Starting at -90 degrees puts the first tip straight up, at (90, 10), because y grows
        // downwards.
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            var r = i % 2 == 0 ? 84f : 38f;
            var a = (-90 + (i * 36)) * MathF.PI / 180;
            return new SKPoint(c.X + (r * MathF.Cos(a)), c.Y + (r * MathF.Sin(a)));
        }).ToArray();
        using (var star = Shapes.Rounded(8, points))
        using (var fill = Paints.Vertical(new SKRect(0, 10, 0, 170), RgbColour.FromHex("#ffe27a"), Paints.Gold))
        using (var edge = Paints.Stroke(Paints.Ink, 5))
        {
            canvas.DrawPath(star, fill);
            canvas.DrawPath(star, edge);
        }

        Face(canvas, new SKPoint(c.X, c.Y + 8), 22, happy: true);
        Symbols.Sparkle(canvas, new SKPoint(60, 66), 14, Paints.Paper);
    }

    /// <summary>Rays of light round the star, alternating gold and cream, fading outwards.</summary>
    public static void PaintRays(SKCanvas canvas)
    {
        var c = new SKPoint(160, 160);
        // The soft disc goes down first so that the rays lie on top of it.
        using var fade = Paints.Glow(c, 160, Paints.Paper, 150, 0.2f);
        canvas.DrawCircle(c, 160, fade);
        for (var i = 0; i < 12; i++)
        {
            var a = i * 30 * MathF.PI / 180;
            var colour = i % 2 == 0 ? Paints.Gold : Cream;
            // Each ray narrows in angle but widens in units: about 9.6 across at radius 40 (half
            // angle 0.12) and about 21.7 at radius 155 (half angle 0.07).
            using var ray = Shapes.Polygon(
                new SKPoint(c.X + (40 * MathF.Cos(a - 0.12f)), c.Y + (40 * MathF.Sin(a - 0.12f))),
                new SKPoint(c.X + (155 * MathF.Cos(a - 0.07f)), c.Y + (155 * MathF.Sin(a - 0.07f))),
                new SKPoint(c.X + (155 * MathF.Cos(a + 0.07f)), c.Y + (155 * MathF.Sin(a + 0.07f))),
                new SKPoint(c.X + (40 * MathF.Cos(a + 0.12f)), c.Y + (40 * MathF.Sin(a + 0.12f))));
            using var paint = Paints.Fill(colour, 200);
            canvas.DrawPath(ray, paint);
        }

        for (var i = 0; i < 6; i++)
        {
            // Rays stand at multiples of 30 degrees, so the offset of 15 puts each sparkle midway
            // between two of them.
            var a = ((i * 60) + 15) * MathF.PI / 180;
            Symbols.Sparkle(canvas, new SKPoint(c.X + (128 * MathF.Cos(a)), c.Y + (128 * MathF.Sin(a))), 20, Paints.Gold);
        }
    }

    /// <summary>A grey rain cloud with a glum face.</summary>
    public static void PaintCloud(SKCanvas canvas)
    {
        // Rain comes before the cloud, so the cloud's body hides the top of a drop that starts
        // inside it.
        using (var drop = Paints.Stroke(Rain, 7))
        {
            foreach (var x in new[] { 60f, 100f, 140f, 176f })
            {
                // The remainder of x by 3 staggers the drops: 60 gives 0, 100 gives 6, and 140 and
                // 176 give 12 units further down. Each drop leans 8 to the left over a fall of 28.
                canvas.DrawLine(x, 122 + (x % 3 * 6), x - 8, 150 + (x % 3 * 6), drop);
            }
        }

        using var cloud = Shapes.Build(b =>
        {
            b.AddCircle(62, 88, 38);
            b.AddCircle(106, 64, 46);
            b.AddCircle(154, 82, 38);
            b.AddRoundRect(new SKRect(28, 80, 192, 124), 22, 22);
        });
        // Simplify merges the overlapping circles and bar into one outline; otherwise the stroke
        // would also run along their edges inside the cloud. It returns null when it fails, and
        // the unmerged path is used instead.
        using var whole = cloud.Simplify() ?? cloud;
        Paints.Outlined(canvas, whole, CloudGrey, 5);
        using (var light = Paints.Fill(Paints.Paper, 70))
        {
            canvas.DrawCircle(92, 52, 18, light);
        }

        Face(canvas, new SKPoint(108, 94), 20, happy: false);
    }

    /// <summary>
    /// Every measure is a multiple of r, so the face scales as a whole around c. With r = 22 the
    /// mouth's stroke is about 4 wide.
    /// </summary>
    private static void Face(SKCanvas canvas, SKPoint c, float r, bool happy)
    {
        using var eye = Paints.Fill(Paints.Ink);
        canvas.DrawOval(new SKRect(c.X - (r * 0.75f), c.Y - (r * 0.55f), c.X - (r * 0.35f), c.Y - (r * 0.05f)), eye);
        canvas.DrawOval(new SKRect(c.X + (r * 0.35f), c.Y - (r * 0.55f), c.X + (r * 0.75f), c.Y - (r * 0.05f)), eye);
        using var mouth = Paints.Stroke(Paints.Ink, r * 0.18f);
        using var arc = Shapes.Build(b =>
        {
            if (happy)
            {
                // Angles run clockwise from the right, so 20 to 160 degrees passes through the
                // bottom of the oval and curves as a smile.
                b.AddArc(new SKRect(c.X - (r * 0.5f), c.Y - (r * 0.2f), c.X + (r * 0.5f), c.Y + (r * 0.6f)), 20, 140);
            }
            else
            {
                // From 200 to 340 degrees the arc passes through the top of the oval, which turns
                // the mouth down.
                b.AddArc(new SKRect(c.X - (r * 0.45f), c.Y + (r * 0.3f), c.X + (r * 0.45f), c.Y + (r * 0.9f)), 200, 140);
            }
        });
        canvas.DrawPath(arc, mouth);
    }

    /// <summary>The listening badge: a cream disc with a gold rim and a loudspeaker.</summary>
    public static void PaintBadge(SKCanvas canvas)
    {
        var button = new RaisedButton(Paints.Gold, Cream, Paints.Ink);
        button.PaintRound(canvas, new SKPoint(115, 115), 108);
        Symbols.Speaker(canvas, new SKPoint(118, 112), 118, FamilyPalette.Wind.Main, 1);
    }

    /// <summary>Rings of sound spreading from the badge.</summary>
    public static void PaintWaves(SKCanvas canvas)
    {
        // Opacity falls as the radius grows, so the sound seems to fade. The smallest ring's inner
        // edge is at 128 - 4.5 = 123.5, outside the badge's radius of 108 when both are shown at
        // one scale on one centre.
        foreach (var (r, alpha) in new[] { (128f, (byte)230), (146f, (byte)150), (162f, (byte)80) })
        {
            using var ring = Paints.Stroke(Paints.Gold, 9, alpha);
            canvas.DrawCircle(165, 165, r, ring);
        }
    }

    /// <summary>Show me one card (<paramref name="second"/> false) or, one being right, the second.</summary>
    public static void PaintPrompt(SKCanvas canvas, bool second, SKTypeface face)
    {
        // The larger margin at the bottom makes room for the shadow, which is shifted by 7 and
        // ends at 247 of 250.
        var box = new SKRect(6, 6, PromptSize.Width - 6, PromptSize.Height - 10);
        using (var shadow = Paints.Fill(Paints.Ink, 70))
        {
            canvas.DrawRoundRect(new SKRect(box.Left + 3, box.Top + 7, box.Right + 3, box.Bottom + 7), 34, 34, shadow);
        }

        using (var card = Shapes.RoundRect(box, 34))
        using (var paper = Paints.Vertical(box, Paints.Paper, Cream))
        using (var edge = Paints.Stroke(Paints.Gold, 7))
        using (var ink = Paints.Stroke(Paints.Ink, 3))
        {
            canvas.DrawPath(card, paper);
            // Both strokes follow the same line, so the narrower ink must come second; it leaves 2
            // units of gold showing on either side.
            canvas.DrawPath(card, edge);
            canvas.DrawPath(card, ink);
        }

        // The cards stay left of the arrow at x = 232, which both forms share. With two cards, the
        // tick marks the one already found and the question mark sits on the one still wanted.
        if (second)
        {
            Symbols.Card(canvas, new SKPoint(70, 118), 130, FamilyPalette.Wind.Main, -10);
            Symbols.Tick(canvas, new SKPoint(78, 160), 70, Green);
            Symbols.Card(canvas, new SKPoint(150, 118), 140, FamilyPalette.Percussion.Main, 8);
            Mark(canvas, face, new SKPoint(150, 100));
        }
        else
        {
            Symbols.Card(canvas, new SKPoint(110, 118), 150, FamilyPalette.Percussion.Main, -6);
            Mark(canvas, face, new SKPoint(110, 98));
        }

        Symbols.Arrow(canvas, new SKPoint(232, 124), 66, Paints.Gold);
        Symbols.Camera(canvas, new SKPoint(290, 124), 64, FamilyPalette.Keyboard.Main);
        Symbols.Sparkle(canvas, new SKPoint(300, 46), 22, Paints.Gold);
    }

    /// <summary>
    /// The question mark is real text, which is why the prompt needs a typeface while the other
    /// signs do not.
    /// </summary>
    private static void Mark(SKCanvas canvas, SKTypeface face, SKPoint at)
    {
        using var disc = Shapes.Circle(at.X, at.Y, 30);
        Paints.Outlined(canvas, disc, Paints.Gold, 3);
        PictureDrawing.CentredText(canvas, "?", face, 46, 40, new SKPoint(at.X, at.Y + 2), Paints.Sk(Paints.Ink));
    }

    /// <summary>The Listen button: a round gold button with a loudspeaker and its waves.</summary>
    public static void PaintListen(SKCanvas canvas)
    {
        // The button takes the same wind family colour as its loudspeaker.
        var button = new RaisedButton(FamilyPalette.Wind.Main, Cream, Paints.Ink);
        button.PaintRound(canvas, new SKPoint(65, 65), 61);
        Symbols.Speaker(canvas, new SKPoint(66, 62), 62, FamilyPalette.Wind.Main, 2);
    }

    /// <summary>A wooden plaque with a gold rim and a cream window on the right for the number.</summary>
    public static void PaintPlaque(SKCanvas canvas)
    {
        // The shadow drops 6 units below the box and ends at 108, inside the height of 110.
        var box = new SKRect(4, 4, PlaqueSize.Width - 4, PlaqueSize.Height - 8);
        using (var shadow = Paints.Fill(Paints.Ink, 80))
        {
            canvas.DrawRoundRect(new SKRect(box.Left, box.Top + 6, box.Right, box.Bottom + 6), 26, 26, shadow);
        }

        using (var wood = Shapes.RoundRect(box, 26))
        using (var fill = Paints.Vertical(box, RgbColour.FromHex("#b9773f"), RgbColour.FromHex("#86502b")))
        using (var rim = Paints.Stroke(Paints.Gold, 6))
        using (var ink = Paints.Stroke(Paints.Ink, 3))
        {
            canvas.DrawPath(wood, fill);
            canvas.DrawPath(wood, rim);
            canvas.DrawPath(wood, ink);
        }

        // The window, 92 by 72 units, stays empty here. Whatever writes the number over the
        // picture has to aim at this rectangle, so moving it means moving the number too.
        using var window = Shapes.RoundRect(new SKRect(246, 16, 338, 88), 18);
        Paints.Outlined(canvas, window, Cream, 3);
        Symbols.Card(canvas, new SKPoint(34, 52), 54, FamilyPalette.Brass.Main, -8);
    }
}
