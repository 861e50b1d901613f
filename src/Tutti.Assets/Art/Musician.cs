/*
 * Turns a box, a pose and a look into a seated figure. Paint scales the pose's fractions to the
 * box with Part and At, derives the head from the figure and the torso from the head, and passes
 * these measures with one shared outline width to the part painters. The painters keep no state,
 * and nothing is sorted by depth: a later call simply covers an earlier one. The instrument
 * callback therefore has to run after the head and before the arms, so that the hands lie on top
 * of the instrument.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>
/// Paints a child musician seen from the hall, in the art's outlined picture-book style: chair, legs,
/// body in the family's colour, a round smiling head with hair, then the instrument, then the arms and
/// hands that hold it.
/// </summary>
internal static class Musician
{
    private static readonly RgbColour Trousers = RgbColour.FromHex("#3a3552");
    private static readonly RgbColour Shoes = RgbColour.FromHex("#2a1d14");
    private static readonly RgbColour Cheek = RgbColour.FromHex("#ff8a7a");

    /// <summary>Paints a player in <paramref name="box"/> (canvas units).</summary>
    public static void Paint(SKCanvas canvas, SKRect box, PlayerPose pose, MusicianLook look, Action<SKCanvas, SKRect> instrument)
    {
        // The figure takes only a part of the box. Hands and instrument are scaled to the whole
        // box instead, so they can reach beyond the figure.
        var figure = Part(box, PlayerPose.Figure);
        // Outlines grow with the figure but never drop below 1.4: a width of 200 gives 4.4, and
        // widths under about 64 use the minimum.
        var line = Math.Max(1.4f, figure.Width * 0.022f);
        var head = HeadOf(figure);
        var torso = TorsoOf(figure, head);
        // The chair goes first because the legs and body must hide most of it.
        PaintChair(canvas, figure, torso, line);
        PaintLegs(canvas, figure, line);

        PaintTorso(canvas, torso, look, line);
        PaintHead(canvas, head, look, line);
        instrument(canvas, Part(box, pose.Instrument));
        // Shoulders sit 12% in from the torso's sides and 0.3 head radius below its top, so the
        // sleeves start on the shirt.
        var shoulders = (new SKPoint(torso.Left + (torso.Width * 0.12f), torso.Top + (head.Radius * 0.3f)), new SKPoint(torso.Right - (torso.Width * 0.12f), torso.Top + (head.Radius * 0.3f)));
        // The side value -1 pushes this elbow to the left of the picture, and 1 pushes the other
        // to the right.
        PaintArm(canvas, shoulders.Item1, At(box, pose.LeftHand), -1, figure.Width, look, line);
        PaintArm(canvas, shoulders.Item2, At(box, pose.RightHand), 1, figure.Width, look, line);
    }

    /// <summary>The head of a figure in <paramref name="figure"/>: centre and radius.</summary>
    public static (SKPoint Centre, float Radius) HeadOf(SKRect figure)
    {
        // The tighter of width and height wins, so the head fits narrow and squat figures alike. A
        // figure 200 by 380 gives min(48, 57) = 48.
        var radius = Math.Min(figure.Width * 0.24f, figure.Height * 0.15f);
        // Room above the head for curls and a bun.
        return (new SKPoint(figure.MidX, figure.Top + (radius * 1.28f)), radius);
    }

    /// <summary>Paints a round head with a face and hair.</summary>
    public static void PaintHead(SKCanvas canvas, (SKPoint Centre, float Radius) head, MusicianLook look, float line)
    {
        var (c, r) = head;
        PaintBackHair(canvas, c, r, look, line);
        // Ends 1.25 radii below the centre while the torso starts at 1.12, so neck and shirt
        // overlap without a gap. The face, painted next, hides the neck's upper end.
        using (var neck = Shapes.RoundRect(new SKRect(c.X - (r * 0.3f), c.Y + (r * 0.6f), c.X + (r * 0.3f), c.Y + (r * 1.25f)), r * 0.1f))
        {
            Paints.Outlined(canvas, neck, look.Skin.Mix(Paints.Ink, 0.12f), line);
        }

        using (var face = Shapes.Circle(c.X, c.Y, r))
        {
            Paints.Outlined(canvas, face, look.Skin, line);
        }

        // Alpha 90 lets the skin colour show through, so one blush colour works on every skin
        // tone.
        using (var cheek = Paints.Fill(Cheek, 90))
        {
            canvas.DrawCircle(c.X - (r * 0.55f), c.Y + (r * 0.32f), r * 0.17f, cheek);
            canvas.DrawCircle(c.X + (r * 0.55f), c.Y + (r * 0.32f), r * 0.17f, cheek);
        }

        using (var eye = Paints.Fill(Paints.Ink))
        {
            canvas.DrawOval(new SKRect(c.X - (r * 0.44f), c.Y - (r * 0.02f), c.X - (r * 0.24f), c.Y + (r * 0.26f)), eye);
            canvas.DrawOval(new SKRect(c.X + (r * 0.24f), c.Y - (r * 0.02f), c.X + (r * 0.44f), c.Y + (r * 0.26f)), eye);
        }

        // With y pointing down, the arc from 20 to 160 degrees is the lower part of the oval,
        // which curves as a smile.
        using (var smile = Shapes.Build(b => b.AddArc(new SKRect(c.X - (r * 0.26f), c.Y + (r * 0.12f), c.X + (r * 0.26f), c.Y + (r * 0.56f)), 20, 140)))
        using (var mouth = Paints.Stroke(Paints.Ink, line * 0.9f))
        {
            canvas.DrawPath(smile, mouth);
        }

        PaintFrontHair(canvas, c, r, look, line);
    }

    /// <summary>
    /// Hangs from the head, not from the figure's top, and ends at 74% of the figure's height. The
    /// head's size limit puts the top at no more than 36% of that height, so a figure with a
    /// positive height always gets a torso with one. For a figure 200 by 380 the half width is
    /// min(60, 69.6) = 60.
    /// </summary>
    private static SKRect TorsoOf(SKRect figure, (SKPoint Centre, float Radius) head)
    {
        var top = head.Centre.Y + (head.Radius * 1.12f);
        var bottom = figure.Top + (figure.Height * 0.74f);
        var half = Math.Min(figure.Width * 0.3f, head.Radius * 1.45f);
        return new SKRect(figure.MidX - half, top, figure.MidX + half, bottom);
    }

    private static void PaintTorso(SKCanvas canvas, SKRect torso, MusicianLook look, float line)
    {
        // The hem is 8% narrower on each side and the shoulders lie 12% of the width below the
        // neck point: a torso 120 wide has a hem of 100.8 and shoulders 14.4 down.
        var taper = torso.Width * 0.08f;
        using var body = Shapes.Rounded(
            torso.Width * 0.22f,
            new SKPoint(torso.Left, torso.Top + (torso.Width * 0.12f)),
            new SKPoint(torso.MidX, torso.Top),
            new SKPoint(torso.Right, torso.Top + (torso.Width * 0.12f)),
            new SKPoint(torso.Right - taper, torso.Bottom),
            new SKPoint(torso.Left + taper, torso.Bottom));
        Paints.Outlined(canvas, body, look.Shirt, line);

        // A collar in the family's dark shade: a concert shirt, not a plain T-shirt.
        using var collar = Shapes.Polygon(
            new SKPoint(torso.MidX - (torso.Width * 0.2f), torso.Top + (torso.Width * 0.02f)),
            new SKPoint(torso.MidX + (torso.Width * 0.2f), torso.Top + (torso.Width * 0.02f)),
            new SKPoint(torso.MidX, torso.Top + (torso.Width * 0.26f)));
        // The collar is filled with the paper cream. The family's colours come from the shirt
        // beneath it and the bow on top.
        Paints.Outlined(canvas, collar, Paints.Paper, line * 0.8f);
        // Both loops are 0.14 of the torso's width high at the outside and pinch to 0.02 in the
        // middle, which forms the knot.
        using var bow = Shapes.Polygon(
            new SKPoint(torso.MidX - (torso.Width * 0.14f), torso.Top + (torso.Width * 0.04f)),
            new SKPoint(torso.MidX, torso.Top + (torso.Width * 0.1f)),
            new SKPoint(torso.MidX + (torso.Width * 0.14f), torso.Top + (torso.Width * 0.04f)),
            new SKPoint(torso.MidX + (torso.Width * 0.14f), torso.Top + (torso.Width * 0.18f)),
            new SKPoint(torso.MidX, torso.Top + (torso.Width * 0.12f)),
            new SKPoint(torso.MidX - (torso.Width * 0.14f), torso.Top + (torso.Width * 0.18f)));
        Paints.Outlined(canvas, bow, look.Trim, line * 0.6f);
    }

    private static void PaintChair(SKCanvas canvas, SKRect figure, SKRect torso, float line)
    {
        // The seat spans 70% to 76% of the figure's height, so the torso's hem at 74% and the tops
        // of the legs at 72% fall within it.
        var seatTop = figure.Top + (figure.Height * 0.7f);
        var seat = new SKRect(figure.Left + (figure.Width * 0.1f), seatTop, figure.Right - (figure.Width * 0.1f), seatTop + (figure.Height * 0.06f));
        // Wider than the torso by 4% of the figure's width on each side, so a strip of wood shows.
        // It runs 1 unit into the seat, which is painted later and covers the joint.
        using (var back = Shapes.RoundRect(new SKRect(torso.Left - (figure.Width * 0.04f), torso.Top + (torso.Height * 0.2f), torso.Right + (figure.Width * 0.04f), seat.Top + 1), figure.Width * 0.06f))
        {
            Paints.Outlined(canvas, back, Paints.Wood.Mix(Paints.Ink, 0.2f), line);
        }

        using var legs = Paints.Stroke(Paints.Ink, figure.Width * 0.05f);
        // Each chair leg moves outward by 4% of the seat's width on its way down. The seat follows
        // afterwards and hides the upper ends.
        canvas.DrawLine(seat.Left + (seat.Width * 0.08f), seat.Bottom, seat.Left + (seat.Width * 0.04f), figure.Bottom - line, legs);
        canvas.DrawLine(seat.Right - (seat.Width * 0.08f), seat.Bottom, seat.Right - (seat.Width * 0.04f), figure.Bottom - line, legs);
        using var top = Shapes.RoundRect(seat, seat.Height * 0.4f);
        Paints.Outlined(canvas, top, Paints.Wood, line);
    }

    private static void PaintLegs(SKCanvas canvas, SKRect figure, float line)
    {
        var top = figure.Top + (figure.Height * 0.72f);
        var bottom = figure.Top + (figure.Height * 0.93f);
        var leg = figure.Width * 0.13f;
        foreach (var side in new[] { -1f, 1f })
        {
            // The centres are 0.22 of the figure's width apart and each leg is 0.13 wide, leaving
            // a gap of 0.09 between them.
            var x = figure.MidX + (side * figure.Width * 0.11f);
            using var shin = Shapes.RoundRect(new SKRect(x - (leg / 2), top, x + (leg / 2), bottom), leg * 0.35f);
            Paints.Outlined(canvas, shin, Trousers, line);
            // Shifted outward by a fifth of the leg's width, so the feet point away from each
            // other, and painted after the shin to cover its end.
            using var shoe = Shapes.Oval(new SKRect(x - (leg * 0.85f) + (side * leg * 0.2f), bottom - (leg * 0.35f), x + (leg * 0.85f) + (side * leg * 0.2f), bottom + (leg * 0.45f)));
            Paints.Outlined(canvas, shoe, Shoes, line);
        }
    }

    /// <summary>
    /// Sets the bend from the figure's width, outward by 12% and down by 5%, then leaves the
    /// drawing to the general overload.
    /// </summary>
    private static void PaintArm(SKCanvas canvas, SKPoint shoulder, SKPoint hand, int side, float figureWidth, MusicianLook look, float line) =>
        PaintArm(canvas, shoulder, hand, new SKPoint(side * figureWidth * 0.12f, figureWidth * 0.05f), figureWidth * 0.12f, look.Shirt, look.Skin, line);

    /// <summary>A sleeve bent at the elbow (pushed from the straight line by <paramref name="bend"/>) and a round hand.</summary>
    public static void PaintArm(SKCanvas canvas, SKPoint shoulder, SKPoint hand, SKPoint bend, float width, RgbColour sleeve, RgbColour skin, float line)
    {
        // This is the control point of a quadratic curve, which the sleeve does not reach: the
        // curve's middle moves by half the bend. A bend of (24, 10) shifts it by (12, 5).
        var elbow = new SKPoint(((shoulder.X + hand.X) / 2) + bend.X, ((shoulder.Y + hand.Y) / 2) + bend.Y);
        using var arm = Shapes.Build(b =>
        {
            b.MoveTo(shoulder);
            b.QuadTo(elbow, hand);
        });
        Symbols.Strokes(canvas, arm, sleeve, width, line);
        // The hand's radius of 0.62 sleeve widths exceeds the sleeve's half width, so the palm
        // covers the end of the sleeve.
        using var palm = Shapes.Circle(hand.X, hand.Y, width * 0.62f);
        Paints.Outlined(canvas, palm, skin, line);
    }

    private static void PaintBackHair(SKCanvas canvas, SKPoint c, float r, MusicianLook look, float line)
    {
        // Short and Curly have no case because nothing of theirs shows behind the head.
        switch (look.Style)
        {
            case HairStyle.Bob:
                using (var bob = Shapes.RoundRect(new SKRect(c.X - (r * 1.18f), c.Y - (r * 1.12f), c.X + (r * 1.18f), c.Y + (r * 0.85f)), r * 0.9f))
                {
                    Paints.Outlined(canvas, bob, look.Hair, line);
                }

                break;
            case HairStyle.Bunches:
                foreach (var side in new[] { -1f, 1f })
                {
                    // The inner edge lies 0.7 radii from the centre, under the face, so the bunch
                    // looks attached to the head.
                    using var bunch = Shapes.Circle(c.X + (side * r * 1.12f), c.Y + (r * 0.1f), r * 0.42f);
                    Paints.Outlined(canvas, bunch, look.Hair, line);
                }

                break;
            case HairStyle.Bun:
                using (var bun = Shapes.Circle(c.X, c.Y - (r * 1.0f), r * 0.38f))
                {
                    Paints.Outlined(canvas, bun, look.Hair, line);
                }

                break;
        }
    }

    private static void PaintFrontHair(SKCanvas canvas, SKPoint c, float r, MusicianLook look, float line)
    {
        // Curls replace the cap completely, hence the early return. Every other style shares the
        // cap and differs only in its back hair.
        if (look.Style == HairStyle.Curly)
        {
            for (var i = 0; i < 7; i++)
            {
                // Seven curls, 28.8 degrees apart, run from just above the left side over the top
                // to just above the right. The fourth has angle 1.5 pi, the highest point, and
                // reaches 1.22 radii above the centre, within the 1.28 that HeadOf reserves.
                var angle = MathF.PI * (1.02f + (i * 0.16f));
                using var curl = Shapes.Circle(c.X + (r * 0.86f * MathF.Cos(angle)), c.Y + (r * 0.86f * MathF.Sin(angle)), r * 0.36f);
                Paints.Outlined(canvas, curl, look.Hair, line);
            }

            return;
        }

        // A cap of hair over the top of the head with a soft fringe.
        using var cap = Shapes.Build(b =>
        {
            b.MoveTo(c.X - (r * 1.02f), c.Y + (r * 0.05f));
            // The curve only approaches its control points: they lie 1.3 radii up, but the hair
            // peaks at about 0.96. The next two curves return along the forehead and meet near the
            // middle, which makes the fringe.
            b.CubicTo(c.X - (r * 1.1f), c.Y - (r * 1.3f), c.X + (r * 1.1f), c.Y - (r * 1.3f), c.X + (r * 1.02f), c.Y + (r * 0.05f));
            b.CubicTo(c.X + (r * 0.8f), c.Y - (r * 0.4f), c.X + (r * 0.3f), c.Y - (r * 0.55f), c.X - (r * 0.05f), c.Y - (r * 0.32f));
            b.CubicTo(c.X - (r * 0.35f), c.Y - (r * 0.55f), c.X - (r * 0.8f), c.Y - (r * 0.45f), c.X - (r * 1.02f), c.Y + (r * 0.05f));
            b.Close();
        });
        Paints.Outlined(canvas, cap, look.Hair, line);
    }

    /// <summary>
    /// Fractions are measured from the box's top left corner and are not clamped, so values outside
    /// 0 to 1 land outside the box.
    /// </summary>
    private static SKRect Part(SKRect box, SKRect fraction) => new(
        box.Left + (box.Width * fraction.Left), box.Top + (box.Height * fraction.Top), box.Left + (box.Width * fraction.Right), box.Top + (box.Height * fraction.Bottom));

    /// <summary>
    /// The same mapping for a point: in the box (0, 8, 300, 396), the fraction (0.5, 0.25) gives
    /// (150, 105).
    /// </summary>
    private static SKPoint At(SKRect box, SKPoint fraction) => new(box.Left + (box.Width * fraction.X), box.Top + (box.Height * fraction.Y));
}
