using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// Makes the Learn screen's pictures: the instrument panel with its buttons and badges, the playing
/// pictures, the name buttons, the info pages, the stage lights and the first-start popup. Each is drawn at its design size times a scale, once, and kept like the
/// instrument pictures (in memory, and on disk when the instrument pictures are).
/// </summary>
public sealed class LearnArt
{
    private readonly InstrumentArt art;
    private readonly DrawingLayer drawings;
    private readonly LearnButtons buttons;
    private readonly InfoPage pages;
    private readonly PopupPage popup;

    /// <summary>A maker sharing the files, the fonts and the caches of the instrument pictures.</summary>
    public LearnArt(InstrumentArt art)
    {
        this.art = art;
        drawings = new DrawingLayer(art.Files, art.Rasterizer);
        buttons = new LearnButtons(drawings);
        pages = new InfoPage(drawings);
        popup = new PopupPage(drawings, card => art.Render(card.Code, InstrumentPictureKind.Card, 320));
    }

    /// <summary>The hand-drawn Art/Learn/{name}.svg, or null when there is none.</summary>
    public string? HandDrawn(string name)
    {
        var file = art.Files.Learn(name + ".svg");
        return File.Exists(file) ? file : null;
    }

    /// <summary>Design size of a family badge.</summary>
    public const int BadgeSide = 150;

    /// <summary>Design size of the popup's buttons.</summary>
    public static SKSizeI PopupButtonSize { get; } = new(240, 110);

    /// <summary>Design side of a panel button.</summary>
    public static int PanelButtonSide(LearnPanelButton button) => LearnButtons.SideOf(button);

    /// <summary>A panel button, <paramref name="scale"/> pixels per design pixel.</summary>
    public PictureBitmap PanelButton(LearnPanelButton button, float scale)
    {
        var side = LearnButtons.SideOf(button);
        return Make($"panel-button|{button}", side, side, scale, [], canvas => buttons.PaintPanelButton(canvas, button));
    }

    /// <summary>A group's round badge.</summary>
    public PictureBitmap Badge(StageGroup group, float scale) =>
        Make($"badge|{group}", BadgeSide, BadgeSide, scale, EmblemFiles(group), canvas => buttons.PaintBadge(canvas, group, BadgeSide));

    /// <summary>Design size of a name button.</summary>
    public static SKSizeI NameButtonSize => NamePlaque.Size;

    /// <summary>A name button's plaque, resting or lit.</summary>
    public PictureBitmap NameButton(StageGroup group, bool lit, float scale) =>
        Make($"name-button|{group}|{lit}", NamePlaque.Size.Width, NamePlaque.Size.Height, scale, EmblemFiles(group), canvas =>
            NamePlaque.Paint(canvas, group, lit, (c, box) =>
            {
                c.Save();
                c.Translate(box.Left, box.Top);
                c.Scale(box.Width / BadgeSide);
                buttons.PaintBadge(c, group, BadgeSide);
                c.Restore();
            }));

    /// <summary>Design size of the instrument panel's big picture.</summary>
    public static SKSizeI DetailSize => DetailPanel.Size;

    /// <summary>
    /// The instrument panel's big picture for card <paramref name="cardCode"/>: with its drawing, or without
    /// it for the playing picture (the animation shows in its place).
    /// </summary>
    public PictureBitmap Detail(string cardCode, bool withDrawing, float scale)
    {
        var card = InstrumentCards.Get(cardCode);
        return Make($"detail|{card.Code}|{withDrawing}", DetailPanel.Size.Width, DetailPanel.Size.Height, scale,
            withDrawing ? [drawings.DrawingFile(card)] : [],
            canvas => DetailPanel.Paint(canvas, card, withDrawing ? (c, box) => drawings.Draw(c, card, box) : null));
    }

    /// <summary>Design size of the stage lights and of the veil (the whole screen).</summary>
    public static SKSizeI ScreenSize => StageLights.Size;

    /// <summary>The stage lights over the players, transparent but for the beams and their pools of light.</summary>
    public PictureBitmap Lights(float scale) => Make("lights", StageLights.Size.Width, StageLights.Size.Height, scale, [], StageLights.PaintLights);

    /// <summary>The veil behind an open info page.</summary>
    public PictureBitmap Veil(float scale) => Make("veil", StageLights.Size.Width, StageLights.Size.Height, scale, [], StageLights.PaintVeil);

    /// <summary>Design side of a playing picture.</summary>
    public const int PlayingSide = PlayingPicture.Side;

    /// <summary>The instrument of card <paramref name="cardCode"/> being played, for the panel's animation.</summary>
    public PictureBitmap Playing(string cardCode, float scale)
    {
        var card = InstrumentCards.Get(cardCode);
        return Make($"playing|{card.Code}", PlayingPicture.Side, PlayingPicture.Side, scale, [drawings.DrawingFile(card)],
            canvas => PlayingPicture.Paint(canvas, card, (c, box) => drawings.Draw(c, card, box)));
    }

    /// <summary>Design size of an info page.</summary>
    public static SKSizeI InfoPageSize => Art.InfoPage.Size;

    /// <summary>A name button's info page: music paper with the group's instruments on the left.</summary>
    public PictureBitmap InfoPage(StageGroup group, float scale) =>
        Make($"info|{group}", Art.InfoPage.Size.Width, Art.InfoPage.Size.Height, scale,
            Art.InfoPage.CodesOn(group).Select(code => drawings.DrawingFile(InstrumentCards.Get(code))).ToList(),
            canvas => pages.Paint(canvas, group));

    /// <summary>Design size of a popup page.</summary>
    public static SKSizeI PopupPageSize => Art.PopupPage.Size;

    /// <summary>Page 1 or 2 of the first-start popup: its picture, with room for the words the app writes.</summary>
    public PictureBitmap PopupPage(int page, float scale)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(page, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(page, 2);
        var files = Art.PopupPage.CodesOn(page).Select(code => drawings.DrawingFile(InstrumentCards.Get(code))).ToList();
        return Make($"popup|{page}", Art.PopupPage.Size.Width, Art.PopupPage.Size.Height, scale, files, canvas => popup.Paint(canvas, page));
    }

    /// <summary>The popup's next button (an arrow) or its start button (a tick).</summary>
    public PictureBitmap PopupButton(bool next, float scale) =>
        Make($"popup-button|{next}", PopupButtonSize.Width, PopupButtonSize.Height, scale, [], canvas => LearnButtons.PaintPopupButton(canvas, next, PopupButtonSize));

    private IEnumerable<string> EmblemFiles(StageGroup group) =>
        StageGroups.Emblem(group) is { } code ? [drawings.DrawingFile(InstrumentCards.Get(code))] : [];

    private PictureBitmap Make(string request, int designWidth, int designHeight, float scale, IEnumerable<string> inputs, Action<SKCanvas> draw) =>
        art.ComposedAt("learn|" + request, designWidth, designHeight, scale, inputs, draw);
}
