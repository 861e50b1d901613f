using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>The raised button of the app: a shadow edge, a coloured rim, a domed face and a gloss.</summary>
/// <param name="Rim">The rim, the button's own colour.</param>
/// <param name="Face">The face inside the rim.</param>
/// <param name="Edge">The shadow edge and the outlines.</param>
internal sealed record RaisedButton(RgbColour Rim, RgbColour Face, RgbColour Edge)
{
    /// <summary>A round button of <paramref name="radius"/> around <paramref name="centre"/>.</summary>
    public void PaintRound(SKCanvas canvas, SKPoint centre, float radius) =>
        Paint(canvas, new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), radius);

    /// <summary>A button filling <paramref name="box"/> with corners of <paramref name="corner"/>; returns the face, where its sign goes.</summary>
    public SKRect Paint(SKCanvas canvas, SKRect box, float corner)
    {
        var size = Math.Min(box.Width, box.Height);
        var outline = size / 44;
        var lift = size * 0.035f;
        var body = new SKRect(box.Left + outline, box.Top + outline, box.Right - outline, box.Bottom - outline - lift);
        using (var shadow = Paints.Fill(Edge))
        {
            canvas.DrawRoundRect(new SKRect(body.Left, body.Top + lift, body.Right, body.Bottom + lift), corner, corner, shadow);
        }

        using (var ring = Paints.Fill(Rim))
        using (var line = Paints.Stroke(Edge, outline))
        {
            canvas.DrawRoundRect(body, corner, corner, ring);
            canvas.DrawRoundRect(body, corner, corner, line);
        }

        var inset = size * 0.1f;
        var face = new SKRect(body.Left + inset, body.Top + inset, body.Right - inset, body.Bottom - inset);
        var faceCorner = Math.Max(0, corner - inset);
        using (var dome = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(face.MidX, face.Top),
                new SKPoint(face.MidX, face.Bottom),
                [Paints.Sk(Face.Mix(Paints.Paper, 0.45f)), Paints.Sk(Face), Paints.Sk(Face.Mix(Rim, 0.45f))],
                [0, 0.5f, 1],
                SKShaderTileMode.Clamp),
        })
        using (var line = Paints.Stroke(Edge, outline * 0.7f))
        {
            canvas.DrawRoundRect(face, faceCorner, faceCorner, dome);
            canvas.DrawRoundRect(face, faceCorner, faceCorner, line);
        }

        // A soft gloss over the upper part of the face.
        var gloss = new SKRect(face.Left + (inset * 0.6f), face.Top + (inset * 0.35f), face.Right - (inset * 0.6f), face.MidY - (face.Height * 0.08f));
        using var faded = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(gloss.MidX, gloss.Top),
                new SKPoint(gloss.MidX, gloss.Bottom),
                [Paints.Sk(Paints.Paper, 150), Paints.Sk(Paints.Paper, 0)],
                SKShaderTileMode.Clamp),
        };
        var glossCorner = Math.Max(0, faceCorner - (inset * 0.5f));
        canvas.DrawRoundRect(gloss, glossCorner, Math.Min(glossCorner, gloss.Height / 2), faded);
        return face;
    }
}
