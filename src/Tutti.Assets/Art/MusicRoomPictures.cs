/*
 * Paints each music room picture with one static method per picture, called by MusicRoomArt with a
 * canvas on which one unit is one design unit. The painters keep no state between calls: they read
 * only fixed colours and sizes, and layer shapes back to front, so the order of the drawing calls
 * decides what covers what. PaintButton and PaintMusician also take a callback that draws the
 * card's instrument into a rectangle they choose. For a locked button that callback's output is
 * recoloured into a silhouette and a padlock goes over it.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>Paints the music room's pictures in design units (see <see cref="MusicRoomArt"/>).</summary>
internal static class MusicRoomPictures
{
    /// <summary>
    /// The painters mix these sizes with literal coordinates such as ButtonBody and the sparkle
    /// positions, so changing a size alone does not rescale its picture.
    /// </summary>
    public static readonly SKSizeI ButtonSize = new(190, 165);
    public static readonly SKSizeI MusicianSize = new(300, 400);
    public static readonly SKSizeI SpotlightSize = new(420, 140);
    public static readonly SKSizeI ShelfSize = new(420, 1060);
    public static readonly SKSizeI CapSize = new(420, 130);
    /// <summary>
    /// Must stay a const, because MusicRoomArt declares its own const from it.
    /// </summary>
    public const int RoundButtonSide = 110;

    private static readonly RgbColour Glow = RgbColour.FromHex("#ffd23f");
    private static readonly RgbColour Warm = RgbColour.FromHex("#fff0c2");
    private static readonly RgbColour DarkWood = Paints.Wood.Mix(Paints.Ink, 0.45f);
    private static readonly RgbColour LockedRim = RgbColour.FromHex("#8d7b6a");
    private static readonly RgbColour LockedFace = RgbColour.FromHex("#5a4a3e");
    private static readonly RgbColour Coral = FamilyPalette.Percussion.Main;

    /// <summary>
    /// Leaves 8 units free at the left, right and bottom of the 190 by 165 canvas and 10 at the
    /// top, which gives the halo of a new button somewhere to show.
    /// </summary>
    private static readonly SKRect ButtonBody = new(8, 10, 182, 157);

    /// <summary>
    /// Works from back to front: halo, raised button, instrument, then sparkles or padlock. The
    /// drawing callback runs exactly once in every state.
    /// </summary>
    public static void PaintButton(SKCanvas canvas, InstrumentCard card, MusicRoomButtonState state, Action<SKCanvas, SKRect> drawing)
    {
        var palette = card.Palette;
        if (state == MusicRoomButtonState.New)
        {
            using var halo = new SKPaint { IsAntialias = true, Color = Paints.Sk(Glow), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f) };
            // Grown by 5 units to (3, 5, 187, 162) and painted before the button, so only the
            // blurred edge stays visible around it.
            canvas.DrawRoundRect(Inflate(ButtonBody, 5), 30, 30, halo);
        }

        // The last arm serves Tried and also any value outside the enum, so a state added later
        // looks like Tried until it gets its own arm.
        var button = state switch
        {
            MusicRoomButtonState.Locked => new RaisedButton(LockedRim, LockedFace, Paints.Ink),
            MusicRoomButtonState.New => new RaisedButton(Paints.Gold, Glow.Mix(Paints.Paper, 0.65f), palette.Dark.Mix(Paints.Ink, 0.4f)),
            _ => new RaisedButton(palette.Main, palette.Light.Mix(Paints.Paper, 0.4f), palette.Dark),
        };
        var face = button.Paint(canvas, ButtonBody, 28);
        // The instrument is placed relative to the face that the button returns, so it follows any
        // change to the rim.
        var place = new SKRect(face.Left + 4, face.Top + 3, face.Right - 4, face.Bottom - 3);
        if (state == MusicRoomButtonState.Locked)
        {
            // The silhouette must come before the padlock, which would otherwise be covered by it.
            // The early return keeps the coloured instrument from being drawn on top.
            PaintShadowOf(canvas, place, drawing);
            PaintPadlock(canvas, new SKPoint(face.MidX, face.MidY + 6), 50);
            return;
        }

        drawing(canvas, place);
        if (state == MusicRoomButtonState.New)
        {
            Symbols.Sparkle(canvas, new SKPoint(170, 22), 26, Glow);
            Symbols.Sparkle(canvas, new SKPoint(22, 140), 16, Glow);
            Symbols.Sparkle(canvas, new SKPoint(160, 136), 12, Paints.Paper);
        }
    }

    // The instrument as a dark shape: a child can tell which one is still to be won.
    private static void PaintShadowOf(SKCanvas canvas, SKRect place, Action<SKCanvas, SKRect> drawing)
    {
        // The separate layer starts transparent and holds only the instrument. Without it, the
        // blend below would also find the opaque button face and darken the whole rectangle.
        canvas.SaveLayer();
        drawing(canvas, place);
        // SrcIn replaces the colour but multiplies by the alpha already in the layer, so empty
        // pixels stay empty and soft edges stay soft. Alpha 235 lets a little of the face through.
        using var shade = new SKPaint { Color = Paints.Sk(LockedFace.Mix(Paints.Ink, 0.55f), 235), BlendMode = SKBlendMode.SrcIn };
        canvas.DrawRect(place, shade);
        canvas.Restore();
    }

    /// <summary>
    /// All parts are fractions of size around centre: at size 50 the body is 42 wide and 30 high,
    /// and the outline about 3.6.
    /// </summary>
    private static void PaintPadlock(SKCanvas canvas, SKPoint centre, float size)
    {
        var line = size / 14;
        var body = new SKRect(centre.X - (size * 0.42f), centre.Y - (size * 0.1f), centre.X + (size * 0.42f), centre.Y + (size * 0.5f));
        // Angles run clockwise from the right, so 180 degrees onward from 180 is the upper half of
        // the oval.
        using (var shackle = Shapes.Build(b => b.AddArc(new SKRect(centre.X - (size * 0.27f), centre.Y - (size * 0.5f), centre.X + (size * 0.27f), centre.Y + (size * 0.05f)), 180, 180)))
        {
            Symbols.Strokes(canvas, shackle, RgbColour.FromHex("#c9c2b8"), size * 0.13f, line);
        }

        using (var box = Shapes.RoundRect(body, size * 0.1f))
        {
            Paints.Outlined(canvas, box, Paints.Gold, line);
        }

        using var hole = Paints.Fill(Paints.Ink);
        canvas.DrawCircle(centre.X, centre.Y + (size * 0.16f), size * 0.08f, hole);
        canvas.DrawRect(centre.X - (size * 0.03f), centre.Y + (size * 0.18f), size * 0.06f, size * 0.16f, hole);
    }

    /// <summary>
    /// The box runs from y 8 to y 396 on the 400 high canvas, keeping 8 units free above and 4
    /// below. Pose and look both derive from the card, so the same card gives the same child.
    /// </summary>
    public static void PaintMusician(SKCanvas canvas, InstrumentCard card, Action<SKCanvas, SKRect> drawing) =>
        Art.Musician.Paint(canvas, new SKRect(0, 8, MusicianSize.Width, MusicianSize.Height - 4), PlayerPoses.ForAny(card), MusicianLook.For(card), drawing);

    public static void PaintSpotlight(SKCanvas canvas)
    {
        var centre = new SKPoint(SpotlightSize.Width / 2f, SpotlightSize.Height / 2f);
        using var pool = Paints.Glow(centre, SpotlightSize.Width / 2f, Paints.Paper, 210, 0.45f);
        canvas.Save();
        // Flattens everything drawn until Restore to a third of its height about the centre: 140 /
        // 420 turns the circle of radius 210 into an ellipse 420 by 140. The float cast matters,
        // since integer division would give 0.
        canvas.Scale(1, SpotlightSize.Height / (float)SpotlightSize.Width, centre.X, centre.Y);
        canvas.DrawCircle(centre, SpotlightSize.Width / 2f, pool);
        // A soft gold ring marks the place, so a child sees where the next musician will sit.
        using var ring = Paints.Stroke(Glow, 7, 150);
        ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        // Drawn under the same scale, so the ring of radius 151 becomes an ellipse too, and its
        // line is thinner at the top and bottom than at the sides.
        canvas.DrawCircle(centre, SpotlightSize.Width * 0.36f, ring);
        canvas.Restore();
    }

    public static void PaintShelf(SKCanvas canvas)
    {
        var board = new SKRect(14, 0, ShelfSize.Width - 6, ShelfSize.Height);
        using (var shadow = Paints.Fill(Paints.Ink, 90))
        {
            // Reaches 2 units under the board, which starts at 14, so no gap opens between shadow
            // and wood.
            canvas.DrawRect(new SKRect(0, 0, 16, ShelfSize.Height), shadow);
        }

        using (var wood = Paints.Vertical(board, Paints.Wood.Mix(Paints.Paper, 0.08f), Paints.Wood.Mix(Paints.Ink, 0.25f)))
        {
            canvas.DrawRect(board, wood);
        }

        using (var grain = Paints.Stroke(DarkWood, 2, 70))
        {
            for (var i = 0; i < 7; i++)
            {
                // Seven lines from x 44 to x 392, all inside the board, which ends at 414.
                var x = board.Left + 30 + (i * 58);
                using var line = Shapes.Build(b =>
                {
                    b.MoveTo(x, 0);
                    b.CubicTo(x + 10, 300, x - 12, 700, x + 6, ShelfSize.Height);
                });
                canvas.DrawPath(line, grain);
            }
        }

        using var rim = Paints.Stroke(Paints.Gold, 8);
        // The 8 wide gold line centred on 18 fills 14 to 22, and the two ink lines then cover its
        // borders.
        canvas.DrawLine(board.Left + 4, 0, board.Left + 4, ShelfSize.Height, rim);
        using var edge = Paints.Stroke(Paints.Ink, 3);
        canvas.DrawLine(board.Left, 0, board.Left, ShelfSize.Height, edge);
        canvas.DrawLine(board.Left + 8, 0, board.Left + 8, ShelfSize.Height, edge);
    }

    public static void PaintCap(SKCanvas canvas, bool top)
    {
        // The box runs past the canvas on the right and on the side away from the buttons, so
        // those rounded corners are cut off. For the top cap it is (6, -30, 450, 122), leaving
        // only the lower left corner in view.
        var box = new SKRect(6, top ? -30 : 8, CapSize.Width + 30, top ? CapSize.Height - 8 : CapSize.Height + 30);
        using var shadow = new SKPaint { IsAntialias = true, Color = Paints.Sk(Paints.Ink, 110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f) };
        // Shifted 6 units towards the shelf's middle: down for the top cap, up for the bottom one.
        canvas.DrawRoundRect(new SKRect(box.Left, box.Top + (top ? 6 : -6), box.Right, box.Bottom + (top ? 6 : -6)), 26, 26, shadow);
        using (var wood = Paints.Vertical(box, DarkWood.Mix(Paints.Wood, 0.4f), DarkWood))
        using (var path = Shapes.RoundRect(box, 26))
        {
            canvas.DrawPath(path, wood);
            using var line = Paints.Stroke(Paints.Ink, 3.5f);
            canvas.DrawPath(path, line);
        }

        // The band follows the edge that faces the buttons: y 102 to 110 on the top cap, 20 to 28
        // on the bottom one.
        var band = top ? new SKRect(box.Left + 12, box.Bottom - 20, box.Right, box.Bottom - 12) : new SKRect(box.Left + 12, box.Top + 12, box.Right, box.Top + 20);
        using var gold = Paints.Fill(Paints.Gold);
        canvas.DrawRoundRect(band, 4, 4, gold);
        foreach (var x in new[] { 60f, 210f, 360f })
        {
            Symbols.Sparkle(canvas, new SKPoint(x, top ? 40 : CapSize.Height - 40), 14, Warm, 180);
        }
    }

    public static void PaintArrow(SKCanvas canvas, bool up)
    {
        var centre = new SKPoint(RoundButtonSide / 2f, RoundButtonSide / 2f);
        new RaisedButton(Paints.Gold, Glow.Mix(Paints.Paper, 0.5f), FamilyPalette.Brass.Dark).PaintRound(canvas, centre, (RoundButtonSide / 2f) - 2);
        canvas.Save();
        // Positive angles turn clockwise, so one arrow shape serves both directions. The pivot
        // equals the arrow's own centre, which makes it turn in place.
        canvas.RotateDegrees(up ? -90 : 90, centre.X, centre.Y - 2);
        Symbols.Arrow(canvas, new SKPoint(centre.X, centre.Y - 2), 52, Paints.Paper);
        canvas.Restore();
    }

    public static void PaintRemoveAll(SKCanvas canvas)
    {
        var centre = new SKPoint(RoundButtonSide / 2f, RoundButtonSide / 2f);
        new RaisedButton(Coral, Coral.Mix(Paints.Paper, 0.55f), FamilyPalette.Percussion.Dark).PaintRound(canvas, centre, (RoundButtonSide / 2f) - 2);
        Symbols.Note(canvas, new SKPoint(centre.X - 4, centre.Y - 4), 46, Paints.Paper);
        // Painted after the note and offset to its lower right, so the cross lies over it.
        Symbols.Cross(canvas, new SKPoint(centre.X + 18, centre.Y + 16), 30, Coral.Mix(Paints.Ink, 0.2f));
    }

    private static SKRect Inflate(SKRect box, float by) => new(box.Left - by, box.Top - by, box.Right + by, box.Bottom + by);
}
