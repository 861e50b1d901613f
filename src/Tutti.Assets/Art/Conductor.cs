using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>The conductor: seen from behind on the podium facing the orchestra, or from the front on the info page.</summary>
internal static class Conductor
{
    private static readonly RgbColour Coat = RgbColour.FromHex("#2e2a3c");
    private static readonly RgbColour Skin = RgbColour.FromHex("#eab48e");
    private static readonly RgbColour Hair = RgbColour.FromHex("#6e3f1c");

    /// <summary>The conductor as the hall sees them: back turned, both arms up, the baton raised.</summary>
    public static void PaintFromBehind(SKCanvas canvas, SKRect box)
    {
        var w = box.Width;
        var h = box.Height;
        var line = Math.Max(1.4f, w * 0.022f);
        PaintPodium(canvas, new SKRect(box.Left + (w * 0.05f), box.Top + (h * 0.84f), box.Right - (w * 0.05f), box.Bottom), line);

        var head = new SKPoint(box.MidX, box.Top + (h * 0.3f));
        var r = w * 0.15f;
        var shoulderY = head.Y + (r * 1.35f);
        PaintArm(canvas, new SKPoint(box.MidX - (w * 0.2f), shoulderY), new SKPoint(box.Left + (w * 0.1f), box.Top + (h * 0.2f)), line, w);
        var hand = new SKPoint(box.Right - (w * 0.14f), box.Top + (h * 0.2f));
        Symbols.Baton(canvas, new SKPoint(hand.X - (w * 0.08f), hand.Y - (h * 0.07f)), w * 0.4f, -35);
        PaintArm(canvas, new SKPoint(box.MidX + (w * 0.2f), shoulderY), hand, line, w);

        foreach (var side in new[] { -1f, 1f })
        {
            using var leg = Shapes.RoundRect(new SKRect(box.MidX + (side * w * 0.11f) - (w * 0.08f), box.Top + (h * 0.62f), box.MidX + (side * w * 0.11f) + (w * 0.08f), box.Top + (h * 0.85f)), w * 0.04f);
            Paints.Outlined(canvas, leg, Coat, line);
        }

        // The tailcoat: shoulders, a narrow waist and two tails.
        using (var coat = Shapes.Rounded(
            w * 0.06f,
            new SKPoint(box.MidX - (w * 0.27f), shoulderY + (w * 0.04f)),
            new SKPoint(box.MidX, shoulderY - (w * 0.03f)),
            new SKPoint(box.MidX + (w * 0.27f), shoulderY + (w * 0.04f)),
            new SKPoint(box.MidX + (w * 0.2f), box.Top + (h * 0.56f)),
            new SKPoint(box.MidX + (w * 0.16f), box.Top + (h * 0.74f)),
            new SKPoint(box.MidX + (w * 0.02f), box.Top + (h * 0.66f)),
            new SKPoint(box.MidX - (w * 0.02f), box.Top + (h * 0.66f)),
            new SKPoint(box.MidX - (w * 0.16f), box.Top + (h * 0.74f)),
            new SKPoint(box.MidX - (w * 0.2f), box.Top + (h * 0.56f))))
        {
            Paints.Outlined(canvas, coat, Coat, line);
        }

        using (var seam = Paints.Stroke(Coat.Mix(Paints.Paper, 0.25f), line))
        {
            canvas.DrawLine(box.MidX, shoulderY + (w * 0.02f), box.MidX, box.Top + (h * 0.64f), seam);
        }

        using (var collar = Shapes.RoundRect(new SKRect(head.X - (r * 0.5f), head.Y + (r * 0.7f), head.X + (r * 0.5f), shoulderY + (w * 0.02f)), r * 0.2f))
        {
            Paints.Outlined(canvas, collar, Paints.Paper, line);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Shapes.Circle(head.X + (side * r * 0.98f), head.Y + (r * 0.1f), r * 0.24f);
            Paints.Outlined(canvas, ear, Skin, line);
        }

        using var back = Shapes.Circle(head.X, head.Y, r);
        Paints.Outlined(canvas, back, Hair, line);
        using var shine = Paints.Stroke(Hair.Mix(Paints.Paper, 0.35f), line * 1.2f);
        using var arc = Shapes.Build(b => b.AddArc(new SKRect(head.X - (r * 0.65f), head.Y - (r * 0.7f), head.X + (r * 0.65f), head.Y + (r * 0.6f)), 200, 60));
        canvas.DrawPath(arc, shine);
    }

    /// <summary>The conductor facing us, smiling, baton raised: for the info page.</summary>
    public static void PaintFromFront(SKCanvas canvas, SKRect box)
    {
        var w = box.Width;
        var h = box.Height;
        var line = Math.Max(1.4f, w * 0.016f);
        PaintPodium(canvas, new SKRect(box.Left + (w * 0.1f), box.Top + (h * 0.86f), box.Right - (w * 0.1f), box.Bottom), line);
        var look = new MusicianLook(Skin, Hair, HairStyle.Short, Coat, Paints.Gold);
        var figure = new SKRect(box.Left + (w * 0.22f), box.Top + (h * 0.08f), box.Right - (w * 0.22f), box.Top + (h * 0.86f));
        var head = Musician.HeadOf(figure);
        var shoulderY = head.Centre.Y + (head.Radius * 1.25f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var leg = Shapes.RoundRect(new SKRect(figure.MidX + (side * w * 0.08f) - (w * 0.06f), figure.Top + (figure.Height * 0.62f), figure.MidX + (side * w * 0.08f) + (w * 0.06f), figure.Bottom + (h * 0.01f)), w * 0.03f);
            Paints.Outlined(canvas, leg, Coat, line);
        }

        using (var coat = Shapes.Rounded(
            w * 0.05f,
            new SKPoint(figure.MidX - (w * 0.2f), shoulderY),
            new SKPoint(figure.MidX + (w * 0.2f), shoulderY),
            new SKPoint(figure.MidX + (w * 0.16f), figure.Top + (figure.Height * 0.7f)),
            new SKPoint(figure.MidX - (w * 0.16f), figure.Top + (figure.Height * 0.7f))))
        {
            Paints.Outlined(canvas, coat, Coat, line);
        }

        using (var shirt = Shapes.Polygon(new SKPoint(figure.MidX - (w * 0.07f), shoulderY), new SKPoint(figure.MidX + (w * 0.07f), shoulderY), new SKPoint(figure.MidX, figure.Top + (figure.Height * 0.5f))))
        {
            Paints.Outlined(canvas, shirt, Paints.Paper, line);
        }

        using (var bow = Shapes.Polygon(
            new SKPoint(figure.MidX - (w * 0.06f), shoulderY - (w * 0.01f)), new SKPoint(figure.MidX, shoulderY + (w * 0.02f)), new SKPoint(figure.MidX + (w * 0.06f), shoulderY - (w * 0.01f)),
            new SKPoint(figure.MidX + (w * 0.06f), shoulderY + (w * 0.05f)), new SKPoint(figure.MidX, shoulderY + (w * 0.025f)), new SKPoint(figure.MidX - (w * 0.06f), shoulderY + (w * 0.05f))))
        {
            Paints.Outlined(canvas, bow, Coat, line * 0.8f);
        }

        Musician.PaintHead(canvas, head, look, line);
        var hand = new SKPoint(box.Right - (w * 0.14f), box.Top + (h * 0.2f));
        Symbols.Baton(canvas, new SKPoint(hand.X + (w * 0.07f), hand.Y - (h * 0.07f)), w * 0.34f, 30);
        PaintArm(canvas, new SKPoint(figure.MidX + (w * 0.18f), shoulderY + (w * 0.02f)), hand, line, w * 0.75f);
        PaintArm(canvas, new SKPoint(figure.MidX - (w * 0.18f), shoulderY + (w * 0.02f)), new SKPoint(box.Left + (w * 0.12f), box.Top + (h * 0.3f)), line, w * 0.75f);
    }

    private static void PaintPodium(SKCanvas canvas, SKRect podium, float line)
    {
        using var block = Shapes.RoundRect(podium, podium.Height * 0.12f);
        Paints.Outlined(canvas, block, Paints.Wood, line);
        using var trim = Paints.Stroke(Paints.Gold, line * 1.6f);
        canvas.DrawLine(podium.Left + (line * 2), podium.Top + (podium.Height * 0.28f), podium.Right - (line * 2), podium.Top + (podium.Height * 0.28f), trim);
    }

    private static void PaintArm(SKCanvas canvas, SKPoint shoulder, SKPoint hand, float line, float w) =>
        Musician.PaintArm(canvas, shoulder, hand, new SKPoint(0, w * 0.08f), w * 0.13f, Coat, Skin, line);
}
