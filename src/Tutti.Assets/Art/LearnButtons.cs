/*
 * Draws buttons and badges onto a canvas the caller supplies, in design units from the canvas
 * origin; LearnArt has the canvas scaled beforehand. A picture is built in layers, a RaisedButton
 * body and then its symbol or emblem, so the order of calls decides what covers what. Measures are
 * fractions of the side or height, which keeps the proportions at other sizes. The drawings layer
 * is needed just for a badge's instrument emblem, and nothing is remembered between calls.
 */
using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>Paints the panel buttons, the family badges and the popup buttons, each filling its square or pill.</summary>
internal sealed class LearnButtons(DrawingLayer drawings)
{
    /// <summary>
    /// The three colours go in the order PaintBadge uses for a family: main, light, dark. Grey's
    /// are also read back through Face and Rim to tint the waiting button's symbols.
    /// </summary>
    private static readonly RaisedButton Red = new(RgbColour.FromHex("#ef5a4c"), RgbColour.FromHex("#ff8a78"), RgbColour.FromHex("#8e1f22"));
    private static readonly RaisedButton Blue = new(RgbColour.FromHex("#3f78d4"), RgbColour.FromHex("#74a6f0"), RgbColour.FromHex("#1c3f82"));
    private static readonly RaisedButton Gold = new(RgbColour.FromHex("#f6b81c"), RgbColour.FromHex("#ffd86a"), RgbColour.FromHex("#8a5a06"));
    private static readonly RaisedButton Green = new(RgbColour.FromHex("#3fb34f"), RgbColour.FromHex("#7ed957"), RgbColour.FromHex("#1d6a2a"));
    private static readonly RaisedButton Grey = new(RgbColour.FromHex("#aaa49c"), RgbColour.FromHex("#d4cfc7"), RgbColour.FromHex("#6d675f"));
    private static readonly RgbColour Sunny = RgbColour.FromHex("#ffd23f");

    /// <summary>The design side of a panel button.</summary>
    public static int SideOf(LearnPanelButton button) => button switch
    {
        LearnPanelButton.MoreInfo => 90,
        LearnPanelButton.SoundReady or LearnPanelButton.SoundWaiting => 180,
        _ => 120,
    };

    public void PaintPanelButton(SKCanvas canvas, LearnPanelButton button)
    {
        // LearnArt sizes its picture with the same SideOf, so a radius of half the side just
        // reaches the edge: 60 for Close, whose side is 120.
        var side = SideOf(button);
        var centre = new SKPoint(side / 2f, side / 2f);
        switch (button)
        {
            case LearnPanelButton.Close:
                Red.PaintRound(canvas, centre, side / 2f);
                Symbols.Cross(canvas, Lifted(centre, side), side * 0.36f, Paints.Paper);
                break;
            case LearnPanelButton.MoreInfo:
                Blue.PaintRound(canvas, centre, side / 2f);
                Symbols.Info(canvas, Lifted(centre, side), side * 0.5f, Paints.Paper);
                break;
            case LearnPanelButton.Card:
                Gold.PaintRound(canvas, centre, side / 2f);
                Symbols.Card(canvas, Lifted(centre, side), side * 0.5f, FamilyPalette.Brass.Main, -10);
                break;
            case LearnPanelButton.SoundReady:
                // The glow goes first so that the body covers its middle. At side 180 the glow
                // reaches 90 and the body 75.6, which leaves a ring of light 14.4 wide.
                PaintRays(canvas, centre, side / 2f);
                Green.PaintRound(canvas, centre, side * 0.42f);
                Symbols.Speaker(canvas, Lifted(centre, side) + new SKPoint(side * 0.02f, 0), side * 0.44f, Paints.Paper, 2);
                Symbols.Sparkle(canvas, new SKPoint(side * 0.16f, side * 0.18f), side * 0.12f, Sunny);
                Symbols.Sparkle(canvas, new SKPoint(side * 0.86f, side * 0.8f), side * 0.09f, Sunny);
                break;
            // Takes SoundWaiting, and also any value without a case of its own. The body has the
            // same 0.42 radius as SoundReady, so the button keeps its size when the two are
            // swapped.
            default:
                Grey.PaintRound(canvas, centre, side * 0.42f);
                // The card moves left by 10.8 at side 180 to make room for the camera at (126,
                // 122.4), which is painted later and so lies on top where they meet.
                Symbols.Card(canvas, Lifted(centre, side) + new SKPoint(-side * 0.06f, 0), side * 0.4f, FamilyPalette.Brass.Main.Mix(Grey.Face, 0.35f), -12);
                Symbols.Camera(canvas, new SKPoint(side * 0.7f, side * 0.68f), side * 0.24f, Grey.Rim.Mix(Paints.Ink, 0.3f));
                break;
        }
    }

    /// <summary>A family's round badge with its emblem instrument (the conductor's has the baton).</summary>
    public void PaintBadge(SKCanvas canvas, StageGroup group, float side)
    {
        var palette = StageGroups.Palette(group);
        var centre = new SKPoint(side / 2, side / 2);
        // Paint returns the rectangle of the face, and the dots and emblem are placed by it rather
        // than by the full square, so they follow the face if the body's shape changes.
        var face = new RaisedButton(palette.Main, palette.Light, palette.Dark).Paint(canvas, new SKRect(0, 0, side, side), side / 2);
        var middle = new SKPoint(face.MidX, face.MidY);
        PaintRimDots(canvas, new SKPoint(centre.X, face.MidY), (face.Width / 2) + (side * 0.05f), palette.Light, side);
        var emblem = StageGroups.Emblem(group);
        // A group without an emblem card gets the baton and note instead, and returns early
        // because there is no code to look up.
        if (emblem is null)
        {
            Symbols.Baton(canvas, middle, face.Width * 0.78f, 38);
            Symbols.Note(canvas, middle + new SKPoint(-face.Width * 0.16f, -face.Width * 0.1f), face.Width * 0.36f, palette.Accent);
            return;
        }

        // Half the side of the emblem's box: a face 100 wide gives 41, so a box of 82. Its corners
        // lie about 58 from the middle, beyond the face's half-width of 50, so a drawing that
        // fills its corners would stick out.
        var inner = face.Width * 0.41f;
        drawings.Draw(canvas, InstrumentCards.Get(emblem), new SKRect(middle.X - inner, middle.Y - inner, middle.X + inner, middle.Y + inner));
    }

    /// <summary>The popup's green pill button with an arrow (next) or a tick (start).</summary>
    public static void PaintPopupButton(SKCanvas canvas, bool next, SKSize size)
    {
        // A corner radius of half the height turns the rectangle into a pill: 55 for the 240 by
        // 110 that LearnArt passes.
        var face = Green.Paint(canvas, new SKRect(0, 0, size.Width, size.Height), size.Height / 2);
        var middle = new SKPoint(face.MidX, face.MidY + (size.Height * 0.02f));
        if (next)
        {
            Symbols.Arrow(canvas, middle, size.Height * 0.58f, Paints.Paper);
        }
        else
        {
            Symbols.Tick(canvas, middle, size.Height * 0.56f, Paints.Paper);
        }
    }

    // The face of a round button sits a little above its centre, over the shadow edge.
    private static SKPoint Lifted(SKPoint centre, float side) => new(centre.X, centre.Y - (side * 0.02f));

    private static void PaintRays(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var glow = Paints.Glow(centre, radius, Sunny, 150, 0.7f);
        canvas.DrawCircle(centre, radius, glow);
    }

    private static void PaintRimDots(SKCanvas canvas, SKPoint centre, float radius, RgbColour colour, float side)
    {
        using var dot = Paints.Fill(colour, 200);
        // Twelve steps of 30 degrees close the circle. The first dot is at the right, and as y
        // grows downwards the fourth is at the bottom.
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6;
            canvas.DrawCircle(centre.X + (radius * MathF.Cos(angle)), centre.Y + (radius * MathF.Sin(angle)), side * 0.018f, dot);
        }
    }
}
