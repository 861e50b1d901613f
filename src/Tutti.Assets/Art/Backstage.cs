/*
 * Paints the card game's backstage as separate layers with SkiaSharp, each on a canvas the caller
 * supplies and in that layer's own coordinates. PaintStage works back to front: wall, panelling,
 * floor, lamps, framed pictures, then the gold strip along the top. Later steps cover the edges of
 * earlier ones, so their order matters. PaintDoorway and PaintLeaf share DoorSize, and PaintFrame
 * leaves a hole of that same size. Positions are fixed numbers, some repeated between methods, so
 * related shapes must be moved together.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>
/// The card game's backstage, 1600 × 1060 like the Learn hall: a warm wall with lamps, framed pictures
/// of instruments and a wooden wainscot, boards below from y 550, and the Music room's door (opening
/// x 1195 to 1345, y 290 to 550) painted as three layers: the light behind it, its leaf, its frame.
/// </summary>
internal static class Backstage
{
    public static readonly SKSizeI Size = new(1600, 1060);

    /// <summary>Where the wall meets the floor.</summary>
    public const float FloorLine = 550;

    /// <summary>
    /// Comes to y 395. The wallpaper stripes stop here and the panelling starts here, so both
    /// follow a change.
    /// </summary>
    private const float WainscotTop = FloorLine - 155;

    /// <summary>
    /// Equals the opening on the stage: 1345 - 1195 wide and 550 - 290 high.
    /// </summary>
    public static readonly SKSizeI DoorSize = new(150, 260);

    /// <summary>
    /// Larger than the door because it includes the surround, plaque and step. Its opening starts
    /// at (40, 85), so the layer lines up with the stage when its corner is at (1155, 205).
    /// </summary>
    public static readonly SKSizeI FrameSize = new(230, 360);

    private static readonly RgbColour WallTop = RgbColour.FromHex("#f3c98a");
    private static readonly RgbColour WallBottom = RgbColour.FromHex("#e6ad6a");
    private static readonly RgbColour Panel = RgbColour.FromHex("#b9773f");
    private static readonly RgbColour BoardLight = RgbColour.FromHex("#e4ad6c");
    private static readonly RgbColour BoardDark = RgbColour.FromHex("#c98a4b");
    private static readonly RgbColour Warm = RgbColour.FromHex("#fff1cf");

    /// <summary>The cards whose drawings hang on the wall.</summary>
    public static IReadOnlyList<string> Pictures => ["i24", "i01", "i10"];

    /// <summary>
    /// The callback receives the canvas, a card code from Pictures and the rectangle to draw in, so
    /// this class needs no access to the drawing files.
    /// </summary>
    public static void PaintStage(SKCanvas canvas, Action<SKCanvas, string, SKRect> drawing)
    {
        var wall = new SKRect(0, 0, Size.Width, FloorLine);
        using (var paint = Paints.Vertical(wall, WallTop, WallBottom))
        {
            canvas.DrawRect(wall, paint);
        }

        // Soft stripes on the wallpaper.
        using (var stripe = Paints.Fill(Paints.Paper, 40))
        {
            for (var x = 20f; x < Size.Width; x += 80)
            {
                canvas.DrawRect(new SKRect(x, 0, x + 34, WainscotTop), stripe);
            }
        }

        PaintWainscot(canvas);
        PaintFloor(canvas);
        // Lamps hang at x 160, 480, 800, 1120 and 1440. PaintFloor repeats this series for the
        // pools of light, so change both together. Lamps come before the pictures because a glow
        // of radius 120 reaches y 216 and would otherwise wash over the frame whose top is at y
        // 185.
        for (var x = 160f; x < Size.Width; x += 320)
        {
            PaintLamp(canvas, new SKPoint(x, 96));
        }

        // Each rectangle takes the card at the same index in Pictures, which therefore needs at
        // least as many entries as there are frames. The last one ends at x 1120, short of the
        // door frame's layer at 1155.
        var frames = new[] { new SKRect(300, 230, 420, 350), new SKRect(450, 185, 570, 305), new SKRect(1000, 215, 1120, 335) };
        for (var i = 0; i < frames.Length; i++)
        {
            PaintFramedPicture(canvas, frames[i], Pictures[i], drawing);
        }

        using var top = Paints.Fill(Paints.Gold);
        using var edge = Paints.Stroke(Paints.Ink, 3);
        // Runs 4 past each side so that the outline's vertical ends fall outside the canvas. The
        // lamp arms start at y 22, its lower edge.
        canvas.DrawRect(new SKRect(-4, 0, Size.Width + 4, 22), top);
        canvas.DrawRect(new SKRect(-4, 0, Size.Width + 4, 22), edge);
    }

    private static void PaintWainscot(SKCanvas canvas)
    {
        var box = new SKRect(0, WainscotTop, Size.Width, FloorLine);
        using (var paint = Paints.Vertical(box, Panel, Panel.Mix(Paints.Ink, 0.15f)))
        {
            canvas.DrawRect(box, paint);
        }

        using var inset = Paints.Stroke(Paints.Ink, 2.5f, 110);
        using var shade = Paints.Fill(Paints.Ink, 26);
        // Panels are 92 wide on a step of 110, leaving gaps of 18. The last starts at x 1554 and
        // is cut off by the right edge, so the row seems to go on.
        for (var x = 14f; x < Size.Width; x += 110)
        {
            var panel = new SKRect(x, WainscotTop + 18, x + 92, FloorLine - 16);
            canvas.DrawRoundRect(panel, 8, 8, shade);
            canvas.DrawRoundRect(panel, 8, 8, inset);
        }

        using var rail = Paints.Fill(Paints.Gold);
        using var line = Paints.Stroke(Paints.Ink, 3);
        // The rails cover y 389 to 401 and 544 to 556, hiding the panelling's top and bottom
        // edges. The lower one ends at FloorLine + 6, exactly where PaintFloor begins.
        foreach (var y in new[] { WainscotTop - 6, FloorLine - 6 })
        {
            var r = new SKRect(-4, y, Size.Width + 4, y + 12);
            canvas.DrawRect(r, rail);
            canvas.DrawRect(r, line);
        }
    }

    private static void PaintFloor(SKCanvas canvas)
    {
        var floor = new SKRect(0, FloorLine + 6, Size.Width, Size.Height);
        using (var paint = Paints.Vertical(floor, BoardDark, BoardLight))
        {
            canvas.DrawRect(floor, paint);
        }

        using var seam = Paints.Stroke(Paints.Ink, 2, 70);
        var rows = 0;
        // Boards get 6 deeper per row, which suggests depth: the seams fall at y 556, 590, 630,
        // 676 and so on. The step uses the old row number before rows++ runs, so it agrees with
        // next below; swapping the two would part the upright seams from the rows.
        for (var y = FloorLine + 6; y < Size.Height; y += 34 + (rows * 6), rows++)
        {
            canvas.DrawLine(0, y, Size.Width, y, seam);
            var next = y + 34 + (rows * 6);
            // Odd rows shift by 130, half a board, so joints start at x 60 in one row and 190 in
            // the next.
            for (var x = (rows % 2 * 130) + 60f; x < Size.Width; x += 260)
            {
                canvas.DrawLine(x, y, x, next, seam);
            }
        }

        // Pools of lamplight on the boards.
        for (var x = 160f; x < Size.Width; x += 320)
        {
            using var pool = Paints.Glow(new SKPoint(x, FloorLine + 80), 170, Warm, 90);
            canvas.Save();
            // Squashes about the pool's own centre, so the circle becomes an ellipse 340 wide and
            // 136 high without moving. It spans y 562 to 698 and stays below the rail. Save and
            // Restore keep the scale from piling up on the next pool.
            canvas.Scale(1, 0.4f, x, FloorLine + 80);
            canvas.DrawCircle(x, FloorLine + 80, 170, pool);
            canvas.Restore();
        }
    }

    private static void PaintLamp(SKCanvas canvas, SKPoint at)
    {
        using (var glow = Paints.Glow(at, 120, Warm, 150))
        {
            canvas.DrawCircle(at, 120, glow);
        }

        using (var arm = Paints.Stroke(Paints.Ink, 5))
        {
            canvas.DrawLine(at.X, 22, at.X, at.Y - 26, arm);
        }

        // Painted after the arm to cover its end: the shade starts 28 above the lamp's point and
        // the arm stops at 26. The bulb then overlaps the shade's lower edge.
        using var shade = Shapes.Polygon(new SKPoint(at.X - 26, at.Y + 8), new SKPoint(at.X - 14, at.Y - 28), new SKPoint(at.X + 14, at.Y - 28), new SKPoint(at.X + 26, at.Y + 8));
        Paints.Outlined(canvas, shade, Paints.Gold, 3);
        using var bulb = Shapes.Circle(at.X, at.Y + 14, 10);
        Paints.Outlined(canvas, bulb, Warm, 2.5f);
    }

    private static void PaintFramedPicture(SKCanvas canvas, SKRect frame, string code, Action<SKCanvas, string, SKRect> drawing)
    {
        using (var shadow = Paints.Fill(Paints.Ink, 60))
        {
            canvas.DrawRoundRect(new SKRect(frame.Left + 5, frame.Top + 8, frame.Right + 5, frame.Bottom + 8), 10, 10, shadow);
        }

        using (var gold = Shapes.RoundRect(frame, 10))
        {
            Paints.Outlined(canvas, gold, Paints.Gold, 3.5f);
        }

        // Insets of 14 and then 8 per side turn a 120 frame into 92 of paper and 76 of drawing. A
        // frame must be more than 44 each way to leave the drawing any room.
        var inner = new SKRect(frame.Left + 14, frame.Top + 14, frame.Right - 14, frame.Bottom - 14);
        using (var paper = Shapes.RoundRect(inner, 5))
        {
            Paints.Outlined(canvas, paper, Paints.Paper, 2.5f);
        }

        drawing(canvas, code, new SKRect(inner.Left + 8, inner.Top + 8, inner.Right - 8, inner.Bottom - 8));
    }

    /// <summary>The Music room seen through the open door: warm light, sparkles and notes.</summary>
    public static void PaintDoorway(SKCanvas canvas)
    {
        var box = new SKRect(0, 0, DoorSize.Width, DoorSize.Height);
        using (var light = Paints.Vertical(box, RgbColour.FromHex("#fff8e0"), RgbColour.FromHex("#ffd77a")))
        {
            canvas.DrawRect(box, light);
        }

        using (var glow = Paints.Glow(new SKPoint(75, 120), 110, Paints.Paper, 220))
        {
            canvas.DrawCircle(75, 120, 110, glow);
        }

        // Painted over the glow, which reaches down to y 230, so the light is cut off cleanly
        // where the floor begins.
        using (var floor = Paints.Fill(RgbColour.FromHex("#f0b860")))
        {
            canvas.DrawRect(new SKRect(0, 215, DoorSize.Width, DoorSize.Height), floor);
        }

        Symbols.Note(canvas, new SKPoint(48, 70), 34, FamilyPalette.Keyboard.Main);
        Symbols.Note(canvas, new SKPoint(104, 112), 28, FamilyPalette.Wind.Main);
        Symbols.Sparkle(canvas, new SKPoint(108, 44), 22, Paints.Gold);
        Symbols.Sparkle(canvas, new SKPoint(36, 150), 16, Paints.Gold);
        Symbols.Sparkle(canvas, new SKPoint(84, 180), 12, Paints.Gold);
    }

    /// <summary>The door leaf: two raised panels, a gold knob and a star.</summary>
    public static void PaintLeaf(SKCanvas canvas)
    {
        // The inset leaves room for the outer half of the 4-wide outline, which at the bottom just
        // reaches the layer's edge.
        var leaf = new SKRect(3, 3, DoorSize.Width - 3, DoorSize.Height - 2);
        using (var wood = Shapes.RoundRect(leaf, 10))
        using (var grain = Paints.Vertical(leaf, RgbColour.FromHex("#c98a4b"), RgbColour.FromHex("#9c5e31")))
        using (var edge = Paints.Stroke(Paints.Ink, 4))
        {
            canvas.DrawPath(wood, grain);
            canvas.DrawPath(wood, edge);
        }

        foreach (var panel in new[] { new SKRect(22, 22, 128, 118), new SKRect(22, 138, 128, 238) })
        {
            using var raised = Shapes.RoundRect(panel, 8);
            Paints.Outlined(canvas, raised, RgbColour.FromHex("#b9773f"), 3);
            using var light = Paints.Stroke(Paints.Paper, 2, 90);
            canvas.DrawLine(panel.Left + 8, panel.Top + 6, panel.Right - 8, panel.Top + 6, light);
        }

        // Centred on the upper panel, so it moves with that rectangle.
        Symbols.Sparkle(canvas, new SKPoint(75, 70), 40, Paints.Gold);
        using var knob = Shapes.Circle(120, 132, 9);
        Paints.Outlined(canvas, knob, Paints.Gold, 3);
    }

    /// <summary>The frame round the door's opening (x 40 to 190, y 85 to 345 here) with a plaque of notes on top.</summary>
    public static void PaintFrame(SKCanvas canvas)
    {
        // Must keep the size of DoorSize, or the light and the leaf will not fit the hole.
        var opening = new SKRect(40, 85, 190, 345);
        using (var frame = Shapes.Build(b =>
        {
            b.AddRoundRect(new SKRect(18, 62, 212, 356), 16, 16);
            b.AddRect(opening, SKPathDirection.CounterClockwise);
        }))
        {
            // Even-odd filling leaves the area covered by both shapes unpainted, so the layers
            // behind show through the opening.
            frame.FillType = SKPathFillType.EvenOdd;
            using var wood = Paints.Vertical(new SKRect(0, 62, 0, 356), RgbColour.FromHex("#a8683a"), RgbColour.FromHex("#86502b"));
            using var edge = Paints.Stroke(Paints.Ink, 4);
            canvas.DrawPath(frame, wood);
            canvas.DrawPath(frame, edge);
        }

        using (var trim = Paints.Stroke(Paints.Gold, 5))
        {
            // The trim stands 6 outside the opening on three sides, but its bottom line runs along
            // the opening's edge at y 345. The step painted next, y 340 to 358, hides that line.
            canvas.DrawRect(new SKRect(opening.Left - 6, opening.Top - 6, opening.Right + 6, opening.Bottom), trim);
        }

        using (var step = Shapes.RoundRect(new SKRect(8, 340, 222, 358), 6))
        {
            Paints.Outlined(canvas, step, Paints.Gold.Mix(Paints.Wood, 0.35f), 3);
        }

        // Reaches 4 below the frame's top at y 62, so the plaque looks fixed to it.
        var plaque = new SKRect(40, 6, 190, 66);
        using (var sign = Shapes.RoundRect(plaque, 14))
        {
            Paints.Outlined(canvas, sign, Paints.Gold, 4);
        }

        using (var inner = Shapes.RoundRect(new SKRect(50, 15, 180, 57), 9))
        {
            Paints.Outlined(canvas, inner, Paints.Paper, 2.5f);
        }

        Symbols.Note(canvas, new SKPoint(86, 37), 30, FamilyPalette.Percussion.Main);
        Symbols.Note(canvas, new SKPoint(122, 35), 30, FamilyPalette.Wind.Main);
        Symbols.Note(canvas, new SKPoint(156, 37), 30, FamilyPalette.Keyboard.Main);
    }
}
