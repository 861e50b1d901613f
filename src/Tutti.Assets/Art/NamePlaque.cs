using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>
/// A name button under the stage: a rounded plaque with a rim in its group's colour, a light face where
/// the app writes the group's name, and the group's badge pinned to its top-left corner. Lit, the face
/// brightens and a golden glow and sparkles surround it.
/// </summary>
internal static class NamePlaque
{
    public static readonly SKSizeI Size = new(230, 100);
    private static readonly SKRect Body = new(7, 9, 223, 93);
    private static readonly RgbColour Glow = RgbColour.FromHex("#ffd23f");

    public static void Paint(SKCanvas canvas, StageGroup group, bool lit, Action<SKCanvas, SKRect> badge)
    {
        var palette = StageGroups.Palette(group);
        if (lit)
        {
            using var halo = new SKPaint
            {
                IsAntialias = true,
                Color = Paints.Sk(Glow, 255),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f),
            };
            canvas.DrawRoundRect(Inflate(Body, 4), 34, 34, halo);
        }

        var rim = lit ? palette.Main.Mix(Paints.Paper, 0.15f) : palette.Main;
        var face = lit ? Glow.Mix(Paints.Paper, 0.7f) : palette.Light.Mix(Paints.Paper, 0.35f);
        var button = new RaisedButton(rim, face, palette.Dark);
        var inner = button.Paint(canvas, Body, 30);
        PaintGrain(canvas, inner, palette);
        badge(canvas, new SKRect(0, 0, 34, 34));
        if (lit)
        {
            Symbols.Sparkle(canvas, new SKPoint(214, 16), 18, Glow);
            Symbols.Sparkle(canvas, new SKPoint(200, 88), 12, Glow);
            Symbols.Sparkle(canvas, new SKPoint(26, 86), 11, Glow);
        }
    }

    // A few faint lines across the face, like the grain of a painted wooden board.
    private static void PaintGrain(SKCanvas canvas, SKRect face, FamilyPalette palette)
    {
        using var line = Paints.Stroke(palette.Main, 1.4f, 50);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(face, 20), antialias: true);
        for (var i = 0; i < 3; i++)
        {
            var y = face.Top + (face.Height * (0.28f + (0.24f * i)));
            using var grain = Shapes.Build(b =>
            {
                b.MoveTo(face.Left, y);
                b.CubicTo(face.Left + (face.Width * 0.3f), y - 4 + (i * 3), face.Left + (face.Width * 0.6f), y + 5 - (i * 2), face.Right, y - 2);
            });
            canvas.DrawPath(grain, line);
        }

        canvas.Restore();
    }

    private static SKRect Inflate(SKRect box, float by) => new(box.Left - by, box.Top - by, box.Right + by, box.Bottom + by);
}
