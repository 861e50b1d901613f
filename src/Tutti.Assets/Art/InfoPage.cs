/*
 * Paints the background of an information page for one stage group, in fixed page units that the
 * canvas must already be scaled for. Paint takes the group's palette, lays down the sheet and the
 * strip of staves, then places the group's instrument drawings from a table of boxes. Two groups
 * get extra artwork on the strip: a close-up of keys or the conductor figure. The ribbon and the
 * bottom staff come last, outside the strip. CodesOn reads the same table, so its list of codes
 * matches what Paint draws.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>
/// A name button's info page, 1240 × 740: a sheet of music paper with a ribbon in the group's colour. The
/// left third shows the group's instruments on a strip of staves; the rest stays plain for the title
/// (around 790, 70) and the three parts (x 440 to 1140, y 130 to 630) the app writes.
/// </summary>
internal sealed class InfoPage(DrawingLayer drawings)
{
    public static readonly SKSizeI Size = new(1240, 740);
    /// <summary>
    /// Ends 16 above the page's bottom, which leaves room for the shadow, shifted down by 8 to end
    /// at 732.
    /// </summary>
    private static readonly SKRect Sheet = new(10, 10, 1230, 724);
    private static readonly SKRect Strip = new(34, 34, 420, 700);

    /// <summary>Where each group's instruments stand on the strip, by card code.</summary>
    private static readonly Dictionary<StageGroup, (string Code, SKRect Box)[]> Pictures = new()
    {
        [StageGroup.Strings] =
        [
            ("i24", new SKRect(56, 60, 200, 196)), ("i23", new SKRect(196, 50, 404, 216)),
            ("i17", new SKRect(44, 218, 226, 456)), ("i18", new SKRect(204, 206, 412, 478)), ("i22", new SKRect(110, 476, 344, 690)),
        ],
        [StageGroup.Woodwinds] =
        [
            ("i14", new SKRect(46, 50, 250, 150)), ("i21", new SKRect(46, 140, 290, 296)), ("i13", new SKRect(262, 46, 408, 290)),
            ("i15", new SKRect(50, 300, 160, 690)), ("i20", new SKRect(160, 300, 270, 690)), ("i19", new SKRect(266, 300, 408, 690)),
        ],
        [StageGroup.Brass] =
        [
            ("i01", new SKRect(60, 52, 394, 206)), ("i08", new SKRect(50, 214, 404, 366)),
            ("i07", new SKRect(50, 392, 226, 660)), ("i09", new SKRect(226, 372, 404, 684)),
        ],
        [StageGroup.Percussion] =
        [
            ("i12", new SKRect(60, 52, 394, 260)), ("i03", new SKRect(50, 276, 226, 470)), ("i04", new SKRect(226, 276, 404, 470)),
            ("i11", new SKRect(60, 486, 226, 684)), ("i05", new SKRect(226, 486, 394, 684)),
        ],
        [StageGroup.Keyboard] = [("i16", new SKRect(50, 60, 404, 470))],
        [StageGroup.Conductor] = [],
    };

    /// <summary>The card codes of the drawings a group's page shows.</summary>
    public static IEnumerable<string> CodesOn(StageGroup group) => Pictures[group].Select(p => p.Code);

    /// <summary>
    /// The group needs an entry in the table, even an empty one: the conductor's empty array makes
    /// the loop draw nothing, while a missing key would throw.
    /// </summary>
    public void Paint(SKCanvas canvas, StageGroup group)
    {
        var palette = StageGroups.Palette(group);
        PaintSheet(canvas, palette);
        PaintStrip(canvas, palette);
        foreach (var (code, box) in Pictures[group])
        {
            // The inset keeps neighbours apart where their boxes touch or overlap. The boxes of
            // i24 and i23 share x 196 to 200, but after the inset one ends at 192 and the other
            // starts at 204.
            drawings.Draw(canvas, InstrumentCards.Get(code), Inset(box, 8));
        }

        // The keyboard group has a single drawing whose box ends at y 470, so the keys fill the
        // space below it. The conductor group has no drawings, so its figure takes up the whole
        // strip.
        if (group == StageGroup.Keyboard)
        {
            PaintKeys(canvas, new SKRect(64, 500, 390, 660));
        }
        else if (group == StageGroup.Conductor)
        {
            Conductor.PaintFromFront(canvas, new SKRect(60, 70, 394, 680));
        }

        PaintRibbon(canvas, palette);
        PaintBottomStaff(canvas, palette);
    }

    private static void PaintSheet(SKCanvas canvas, FamilyPalette palette)
    {
        using (var shadow = Paints.Fill(palette.Dark, 200))
        {
            // Painted before the sheet, which then covers all but a rim along the bottom.
            canvas.DrawRoundRect(new SKRect(Sheet.Left, Sheet.Top + 8, Sheet.Right, Sheet.Bottom + 8), 30, 30, shadow);
        }

        using var paper = Paints.Vertical(Sheet, Paints.Paper, Paints.Paper.Mix(palette.Light, 0.3f));
        using var edge = Paints.Stroke(Paints.Ink, 4);
        canvas.DrawRoundRect(Sheet, 30, 30, paper);
        canvas.DrawRoundRect(Sheet, 30, 30, edge);
    }

    private static void PaintStrip(SKCanvas canvas, FamilyPalette palette)
    {
        using (var tint = Paints.Vertical(Strip, palette.Light.Mix(Paints.Paper, 0.3f), palette.Light))
        {
            canvas.DrawRoundRect(Strip, 24, 24, tint);
        }

        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(Strip, 24), antialias: true);
        using var staff = Paints.Stroke(palette.Main, 2, 70);
        // Tops run from 74 to 624 in steps of 110, giving six staves. The last staff's lowest line
        // is at 672, still inside the strip, which ends at 700.
        for (var top = Strip.Top + 40; top < Strip.Bottom - 30; top += 110)
        {
            for (var line = 0; line < 5; line++)
            {
                canvas.DrawLine(Strip.Left, top + (line * 12), Strip.Right, top + (line * 12), staff);
            }
        }

        canvas.Restore();
        // Drawn once the clip is gone; inside it, the outer half of this border would be cut away.
        using var edge = Paints.Stroke(palette.Dark, 4);
        canvas.DrawRoundRect(Strip, 24, 24, edge);
    }

    // A bookmark ribbon hanging from the top edge at the right, with a swallowtail end.
    private static void PaintRibbon(SKCanvas canvas, FamilyPalette palette)
    {
        // Starts at y 4, above the sheet's edge at 10, so the ribbon seems to hang over it. The
        // middle point at 126 cuts the notch between the two tails at 150.
        using var ribbon = Shapes.Polygon(new SKPoint(1150, 4), new SKPoint(1206, 4), new SKPoint(1206, 150), new SKPoint(1178, 126), new SKPoint(1150, 150));
        using var shade = Paints.Vertical(new SKRect(1150, 4, 1206, 150), palette.Main, palette.Main.Mix(palette.Dark, 0.3f));
        using var edge = Paints.Stroke(Paints.Ink, 3.5f);
        canvas.DrawPath(ribbon, shade);
        canvas.DrawPath(ribbon, edge);
        using var stitch = Paints.Stroke(palette.Light, 2, 200);
        stitch.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
        // Both stitch lines run 10 in from the sides and stop at 132, before the slanted tail
        // edge, which is at about 141 there.
        canvas.DrawLine(1160, 10, 1160, 132, stitch);
        canvas.DrawLine(1196, 10, 1196, 132, stitch);
        Symbols.Sparkle(canvas, new SKPoint(1178, 60), 22, palette.Accent);
    }

    // A few bars of a tune along the bottom margin, below the words.
    private static void PaintBottomStaff(SKCanvas canvas, FamilyPalette palette)
    {
        using var staff = Paints.Stroke(palette.Main, 2, 90);
        for (var line = 0; line < 5; line++)
        {
            canvas.DrawLine(470, 650 + (line * 11), 1190, 650 + (line * 11), staff);
        }

        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(170) };
        // The notes are painted opaque into a layer that Restore blends in at 170 of 255, so
        // overlapping parts of a note do not show through as darker patches.
        canvas.SaveLayer(layer);
        (float X, float Y)[] notes = [(560, 672), (640, 661), (720, 683), (800, 667), (980, 656), (1060, 678), (1140, 667)];
        foreach (var (x, y) in notes)
        {
            Symbols.Note(canvas, new SKPoint(x, y - 10), 46, palette.Main);
        }

        canvas.Restore();
    }

    // The keyboard close up: white keys with black keys in twos and threes.
    private static void PaintKeys(SKCanvas canvas, SKRect area)
    {
        const int whites = 10;
        var key = area.Width / whites;
        using var frame = Shapes.RoundRect(area, 10);
        Paints.Outlined(canvas, frame, Paints.Paper, 4);
        using var gap = Paints.Stroke(Paints.Ink, 2.5f);
        // Only the nine inner borders need a line, as the frame already draws the outer edges.
        // With an area 326 wide, each white key is 32.6 wide.
        for (var i = 1; i < whites; i++)
        {
            canvas.DrawLine(area.Left + (i * key), area.Top, area.Left + (i * key), area.Bottom, gap);
        }

        using var black = Paints.Fill(RgbColour.FromHex("#2a1d14"));
        // Each number is the border between two white keys on which a black key is centred.
        // Skipping 3 and 7 gives groups of two, three and two, as on a piano when the first white
        // key is a C.
        foreach (var i in new[] { 1, 2, 4, 5, 6, 8, 9 })
        {
            canvas.DrawRoundRect(new SKRect(area.Left + (i * key) - (key * 0.3f), area.Top, area.Left + (i * key) + (key * 0.3f), area.Top + (area.Height * 0.6f)), 4, 4, black);
        }
    }

    /// <summary>
    /// Takes the margin off all four sides, so a box must be more than twice the margin in both
    /// directions. The smallest side in the table is 100, which leaves 84.
    /// </summary>
    private static SKRect Inset(SKRect box, float by) => new(box.Left + by, box.Top + by, box.Right - by, box.Bottom - by);
}
