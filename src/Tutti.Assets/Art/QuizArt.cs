using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// Makes the picture quiz's pictures: the Learn stage with its curtains, dark while a question is open and
/// lit when the answer is shown; the three spotlight beams and the pool of light; the right and wrong
/// marks; the score and timer plaques, the start sign and the hint card. Words are the app's, drawn on top.
/// </summary>
public sealed class QuizArt
{
    /// <summary>Design size of the stage pictures (the whole screen).</summary>
    public static readonly SKSizeI StageSize = new(1600, 1060);

    /// <summary>Design side of a beam picture; its lamp is at the centre.</summary>
    public const int BeamSide = 1000;

    /// <summary>Design side of the pool of light.</summary>
    public const int PoolSide = 240;

    /// <summary>Design side of a mark.</summary>
    public const int MarkSide = 240;

    /// <summary>Design size of the score and timer plaques: the icon on the left, the number's room on the right (x 105 to 290).</summary>
    public static readonly SKSizeI PlaqueSize = new(300, 110);

    /// <summary>Design size of the start sign: its word in the middle (x 90 to 390, y 70 to 210).</summary>
    public static readonly SKSizeI SignSize = new(480, 280);

    /// <summary>Design side of the halo behind the right answer: a button of 290 fits in its middle.</summary>
    public const int HaloSide = 380;

    /// <summary>Design size of the hint card: its words at x 120 to 450.</summary>
    public static readonly SKSizeI HintSize = new(460, 130);

    private static readonly RgbColour Night = RgbColour.FromHex("#232a52");
    private static readonly RgbColour Warm = RgbColour.FromHex("#fff0c2");
    private static readonly RgbColour Cream = RgbColour.FromHex("#fff6e4");
    private static readonly RgbColour Green = RgbColour.FromHex("#3fae4a");
    private static readonly RgbColour Coral = RgbColour.FromHex("#e5533d");
    private static readonly RgbColour Teal = RgbColour.FromHex("#1f8a8a");

    private readonly InstrumentArt art;

    /// <summary>A maker sharing the files and caches of the instrument pictures.</summary>
    public QuizArt(InstrumentArt art) => this.art = art;

    /// <summary>
    /// The axis of each light position's beam, in degrees from the scene's +x axis (y up): each lamp's beam
    /// is wide enough to cover every place the light tables send it to, at their angles.
    /// </summary>
    public static readonly IReadOnlyList<float> BeamAxes = [-55, -72.5f, -107];

    /// <summary>Half the opening of a beam, in degrees.</summary>
    public const float BeamHalfAngle = 15;

    /// <summary>Length of a beam as a share of half the beam picture's side.</summary>
    public const float BeamReach = 0.97f;

    /// <summary>The stage with its curtains: lit, or in the dark of a question.</summary>
    public PictureBitmap Stage(bool lit, float scale)
    {
        var files = new[] { "stage.svg", "curtain_left.svg", "curtain_right.svg" }.Select(art.Files.Learn).ToList();
        var width = Pixels(StageSize.Width, scale);
        var height = Pixels(StageSize.Height, scale);
        return art.Composed($"quiz|stage|{lit}|{width}x{height}", () => files, () => PictureDrawing.Compose(width, height, canvas =>
        {
            PictureDrawing.Paste(canvas, art.Rasterizer.Render(files[0], width, height), 0, 0);
            var curtain = Pixels(260, scale);
            PictureDrawing.Paste(canvas, art.Rasterizer.Render(files[1], curtain, height), Pixels(120 - 130, scale), 0);
            PictureDrawing.Paste(canvas, art.Rasterizer.Render(files[2], curtain, height), Pixels(1480 - 130, scale), 0);
            if (lit) return;
            using var dark = new SKPaint { Color = Paints.Sk(Night), BlendMode = SKBlendMode.Multiply };
            canvas.DrawRect(0, 0, width, height, dark);
            using var deeper = new SKPaint { Color = Paints.Sk(Night, 110) };
            canvas.DrawRect(0, 0, width, height, deeper);
        }));
    }

    /// <summary>The beam of light position 0, 1 or 2: a lamp at the centre of the picture and its cone of light.</summary>
    public PictureBitmap Beam(int position, float scale)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(position);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(position, BeamAxes.Count);
        return Make($"beam|{position}", BeamSide, BeamSide, scale, canvas =>
        {
            var lamp = new SKPoint(BeamSide / 2f, BeamSide / 2f);
            var reach = BeamSide / 2f * BeamReach;
            SKPoint Along(float degrees, float distance)
            {
                var a = degrees * MathF.PI / 180;
                // The picture's y runs down, the scene's up.
                return new SKPoint(lamp.X + (MathF.Cos(a) * distance), lamp.Y - (MathF.Sin(a) * distance));
            }

            var axis = BeamAxes[position];
            using var cone = Shapes.Build(b =>
            {
                b.MoveTo(Along(axis + 90, 14));
                b.LineTo(Along(axis - 90, 14));
                b.ArcTo(new SKRect(lamp.X - reach, lamp.Y - reach, lamp.X + reach, lamp.Y + reach), -(axis - BeamHalfAngle), -2 * BeamHalfAngle, false);
                b.Close();
            });
            using var light = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(lamp, reach, [Paints.Sk(Warm, 150), Paints.Sk(Warm, 70), Paints.Sk(Warm, 25)], [0, 0.55f, 1], SKShaderTileMode.Clamp),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9),
            };
            canvas.DrawPath(cone, light);

            // The lamp: a dark can on a bracket, its lens glowing along the beam.
            canvas.Save();
            canvas.RotateDegrees(-axis, lamp.X, lamp.Y);
            using var can = Shapes.RoundRect(new SKRect(lamp.X - 46, lamp.Y - 22, lamp.X + 10, lamp.Y + 22), 9);
            Paints.Outlined(canvas, can, RgbColour.FromHex("#4a4f63"), 4);
            using var lens = Shapes.Oval(new SKRect(lamp.X + 2, lamp.Y - 24, lamp.X + 20, lamp.Y + 24));
            Paints.Outlined(canvas, lens, Warm, 4);
            canvas.Restore();
            using var glow = Paints.Glow(Along(axis, 16), 40, Warm, 200, 0.2f);
            canvas.DrawCircle(Along(axis, 16), 40, glow);
        });
    }

    /// <summary>The pool of light where a beam lands: a soft warm disc, brightest in the middle.</summary>
    public PictureBitmap Pool(float scale) => Make("pool", PoolSide, PoolSide, scale, canvas =>
    {
        var centre = new SKPoint(PoolSide / 2f, PoolSide / 2f);
        using var pool = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, PoolSide / 2f, [Paints.Sk(Warm, 190), Paints.Sk(Warm, 150), Paints.Sk(Warm, 0)], [0, 0.55f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(centre, PoolSide / 2f, pool);
    });

    /// <summary>The right mark (a tick on green) or the wrong mark (a cross on coral).</summary>
    public PictureBitmap Mark(bool right, float scale) => Make($"mark|{right}", MarkSide, MarkSide, scale, canvas =>
    {
        var centre = new SKPoint(MarkSide / 2f, MarkSide / 2f);
        var button = new RaisedButton(right ? Green : Coral, right ? RgbColour.FromHex("#6cd26f") : RgbColour.FromHex("#ff8a70"), Paints.Ink);
        button.PaintRound(canvas, centre, (MarkSide / 2f) - 6);
        if (right) Symbols.Tick(canvas, new SKPoint(centre.X, centre.Y - 6), 120, Cream);
        else Symbols.Cross(canvas, new SKPoint(centre.X, centre.Y - 6), 110, Cream);
    });

    /// <summary>The score plaque (a star) or the timer plaque (a clock), with room for the number.</summary>
    public PictureBitmap Plaque(bool timer, float scale) => Make($"plaque|{timer}", PlaqueSize.Width, PlaqueSize.Height, scale, canvas =>
    {
        Card(canvas, new SKRect(4, 4, PlaqueSize.Width - 4, PlaqueSize.Height - 8), 30);
        var icon = new SKPoint(58, 51);
        if (timer) Clock(canvas, icon, 38);
        else Star(canvas, icon, 42);
    });

    /// <summary>The start sign: a gold burst with a teal board for its word.</summary>
    public PictureBitmap Sign(float scale) => Make("sign", SignSize.Width, SignSize.Height, scale, canvas =>
    {
        var centre = new SKPoint(SignSize.Width / 2f, SignSize.Height / 2f);
        using var burst = Shapes.Build(b =>
        {
            const int rays = 16;
            for (var i = 0; i < rays * 2; i++)
            {
                var a = i * MathF.PI / rays;
                var r = i % 2 == 0 ? 1f : 0.8f;
                var p = new SKPoint(centre.X + (MathF.Cos(a) * 232 * r), centre.Y + (MathF.Sin(a) * 136 * r));
                if (i == 0) b.MoveTo(p);
                else b.LineTo(p);
            }

            b.Close();
        });
        Paints.Outlined(canvas, burst, Paints.Gold, 5);
        using var board = Shapes.RoundRect(new SKRect(80, 62, 400, 218), 40);
        Paints.Outlined(canvas, board, Teal, 5);
        Symbols.Sparkle(canvas, new SKPoint(60, 40), 22, Cream);
        Symbols.Sparkle(canvas, new SKPoint(425, 240), 18, Cream);
    });

    /// <summary>The halo behind the right answer: a soft gold glow round a rounded square, with sparkles at its corners.</summary>
    public PictureBitmap Halo(float scale) => Make("halo", HaloSide, HaloSide, scale, canvas =>
    {
        var box = new SKRect(22, 22, HaloSide - 22, HaloSide - 22);
        using var glow = new SKPaint { IsAntialias = true, Color = Paints.Sk(Paints.Gold, 235), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12) };
        canvas.DrawRoundRect(box, 64, 64, glow);
        using var edge = Paints.Stroke(Warm, 8, 220);
        canvas.DrawRoundRect(new SKRect(box.Left + 8, box.Top + 8, box.Right - 8, box.Bottom - 8), 56, 56, edge);
        foreach (var (x, y) in new[] { (26f, 26f), (HaloSide - 26f, 26f), (26f, HaloSide - 26f), (HaloSide - 26f, HaloSide - 26f) })
        {
            Symbols.Sparkle(canvas, new SKPoint(x, y), 30, Cream);
        }
    });

    /// <summary>The hint card: cream, with a little lamp shining at the left.</summary>
    public PictureBitmap Hint(float scale) => Make("hint", HintSize.Width, HintSize.Height, scale, canvas =>
    {
        Card(canvas, new SKRect(4, 4, HintSize.Width - 4, HintSize.Height - 8), 26);
        using var glow = Paints.Glow(new SKPoint(62, 62), 46, Paints.Gold, 230, 0.3f);
        canvas.DrawCircle(62, 62, 46, glow);
        Star(canvas, new SKPoint(62, 62), 30);
    });

    private static void Card(SKCanvas canvas, SKRect box, float corner)
    {
        using var shadow = Paints.Fill(Paints.Ink, 90);
        canvas.DrawRoundRect(new SKRect(box.Left, box.Top + 5, box.Right, box.Bottom + 5), corner, corner, shadow);
        using var card = Shapes.RoundRect(box, corner);
        Paints.Outlined(canvas, card, Cream, 4);
    }

    private static void Star(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var star = Shapes.Build(b =>
        {
            for (var i = 0; i < 10; i++)
            {
                var a = (i * MathF.PI / 5) - (MathF.PI / 2);
                var r = i % 2 == 0 ? radius : radius * 0.45f;
                var p = new SKPoint(centre.X + (MathF.Cos(a) * r), centre.Y + (MathF.Sin(a) * r));
                if (i == 0) b.MoveTo(p);
                else b.LineTo(p);
            }

            b.Close();
        });
        Paints.Outlined(canvas, star, Paints.Gold, 4);
    }

    private static void Clock(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var face = Shapes.Circle(centre.X, centre.Y, radius);
        Paints.Outlined(canvas, face, Teal, 4);
        using var inner = Shapes.Circle(centre.X, centre.Y, radius * 0.78f);
        Paints.Outlined(canvas, inner, Cream, 3);
        Symbols.Lines(canvas, Paints.Ink, 5, 0, (centre.X, centre.Y, centre.X, centre.Y - (radius * 0.6f)), (centre.X, centre.Y, centre.X + (radius * 0.45f), centre.Y));
    }

    private static int Pixels(float design, float scale) => Math.Max(1, (int)MathF.Round(design * scale));

    private PictureBitmap Make(string request, int designWidth, int designHeight, float scale, Action<SKCanvas> draw)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        var width = Pixels(designWidth, scale);
        var height = Pixels(designHeight, scale);
        return art.Composed($"quiz|{request}|{width}x{height}", () => [], () => PictureDrawing.Compose(width, height, canvas =>
        {
            canvas.Scale(width / (float)designWidth, height / (float)designHeight);
            draw(canvas);
        }));
    }
}
