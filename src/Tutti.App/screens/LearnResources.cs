using Tutti.App.Learn;
using Tutti.Assets;
using Tutti.Assets.Art;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// The Learn screen's pictures and picture sheets. A picture drawn by hand as Art/Learn/{name}.svg is used
/// when it is drawn for the size the layout shows it at; otherwise, and where there is none, the picture
/// is composed from the instrument drawings at that size, so nothing is stretched. The pictures in
/// <see cref="HandDrawnOnly"/> are the stage art's alone. Small pictures are made at twice their design
/// size for sharp edges on big windows; soft full-screen ones at half.
/// </summary>
public static class LearnResources
{
    private const float Sharp = 2;
    private const float Plain = 1;
    private const float Soft = 0.5f;

    /// <summary>Design side of a compare button: the instrument's round icon.</summary>
    private const int CompareSide = 140;

    /// <summary>The groups of the name buttons, left to right (button positions 0 to 5).</summary>
    public static readonly IReadOnlyList<StageGroup> NameButtonGroups =
        [StageGroup.Conductor, StageGroup.Strings, StageGroup.Woodwinds, StageGroup.Brass, StageGroup.Percussion, StageGroup.Keyboard];

    /// <summary>
    /// The pictures only the stage art draws: the hall, its curtains, the players (whose tap outlines come
    /// from the same drawing) and the rising note.
    /// </summary>
    public static readonly IReadOnlyList<string> HandDrawnOnly =
    [
        LearnScreenArt.Stage, LearnScreenArt.CurtainLeft, LearnScreenArt.CurtainRight, LearnScreenArt.Note,
        .. LearnStageLayout.Groups.Select(g => LearnScreenArt.Group(g.Name)),
    ];

    /// <summary>Registers every picture and sheet of the Learn screen with <paramref name="catalogue"/>.</summary>
    public static void Register(AssetCatalogue catalogue)
    {
        var art = new LearnArt(catalogue.Instruments);
        var add = new Adder(catalogue, art);
        RegisterPanel(add, art, catalogue.Instruments);
        RegisterNameButtons(add, art);
        add.Picture(LearnScreenArt.StageLights, LearnArt.ScreenSize.Width, LearnArt.ScreenSize.Height, () => art.Lights(Soft));
        add.Picture(LearnScreenArt.Veil, LearnArt.ScreenSize.Width, LearnArt.ScreenSize.Height, () => art.Veil(Soft));
        for (var page = 1; page <= 2; page++)
        {
            var number = page;
            add.Picture(LearnScreenArt.PopupPage(number), LearnArt.PopupPageSize.Width, LearnArt.PopupPageSize.Height, () => art.PopupPage(number, Plain));
        }

        add.Picture(LearnScreenArt.PopupNext, LearnArt.PopupButtonSize.Width, LearnArt.PopupButtonSize.Height, () => art.PopupButton(true, Sharp));
        add.Picture(LearnScreenArt.PopupClose, LearnArt.PopupButtonSize.Width, LearnArt.PopupButtonSize.Height, () => art.PopupButton(false, Sharp));
        foreach (var path in HandDrawnOnly)
        {
            add.HandDrawn(path);
        }
    }

    private static void RegisterPanel(Adder add, LearnArt art, InstrumentArt instruments)
    {
        foreach (var sheet in Enum.GetValues<DetailSheet>())
        {
            var members = LearnInstruments.All.Where(i => i.Sheet == sheet).OrderBy(i => i.SheetPosition).ToList();
            add.Sheet(LearnSheets.DetailPath(sheet), members.Select(i => Entry(LearnArt.DetailSize.Width, LearnArt.DetailSize.Height, () => art.Detail(i.CardCode, true, Plain))));
            add.Sheet(LearnSheets.PlayingPath(sheet), members.Select(i => Entry(LearnArt.DetailSize.Width, LearnArt.DetailSize.Height, () => art.Detail(i.CardCode, false, Plain))));
        }

        var buttons = Enum.GetValues<LearnPanelButton>()
            .Select(b => Entry(LearnArt.PanelButtonSide(b), LearnArt.PanelButtonSide(b), () => art.PanelButton(b, Sharp)))
            .Concat(Enum.GetValues<FamilyIcon>().OrderBy(f => (int)f).Select(f => Entry(LearnArt.BadgeSide, LearnArt.BadgeSide, () => art.Badge(GroupOf(f), Sharp))));
        add.Sheet(LearnSheets.PanelButtons, buttons);

        foreach (var i in LearnInstruments.All)
        {
            add.Picture(LearnScreenArt.Playing(i.Suffix), LearnArt.PlayingSide, LearnArt.PlayingSide, () => art.Playing(i.CardCode, Plain));
            add.Picture(LearnScreenArt.CompareButton(i.Suffix), CompareSide, CompareSide, () => instruments.Render(i.CardCode, InstrumentPictureKind.Icon, (int)(CompareSide * Sharp)));
        }
    }

    private static void RegisterNameButtons(Adder add, LearnArt art)
    {
        var size = LearnArt.NameButtonSize;
        var resting = new (int, int, Func<PictureBitmap?>)[NameButtonGroups.Count];
        for (var p = 0; p < NameButtonGroups.Count; p++)
        {
            var group = NameButtonGroups[p];
            var name = Name(group);
            add.Picture(LearnScreenArt.NameButton(name), size.Width, size.Height, () => art.NameButton(group, false, Sharp));
            add.Picture(LearnScreenArt.NameButtonOn(name), size.Width, size.Height, () => art.NameButton(group, true, Sharp));
            add.Picture(LearnScreenArt.InfoPage(name), LearnArt.InfoPageSize.Width, LearnArt.InfoPageSize.Height, () => art.InfoPage(group, Plain));
            resting[LearnSheets.RestingPictures[p]] = Entry(size.Width, size.Height, () => art.NameButton(group, false, Sharp));
        }

        add.Sheet(LearnSheets.NameButtons, resting);
    }

    /// <summary>The name the layout gives a group in its picture paths ("keyboard", "woodwinds").</summary>
    public static string Name(StageGroup group) => group.ToString().ToLowerInvariant();

    private static StageGroup GroupOf(FamilyIcon icon) => icon switch
    {
        FamilyIcon.Brass => StageGroup.Brass,
        FamilyIcon.Keyboard => StageGroup.Keyboard,
        FamilyIcon.Percussion => StageGroup.Percussion,
        FamilyIcon.String => StageGroup.Strings,
        _ => StageGroup.Woodwinds,
    };

    private static (int Width, int Height, Func<PictureBitmap?> Render) Entry(int width, int height, Func<PictureBitmap?> render) => (width, height, render);

    /// <summary>Registers a path as its hand-drawn SVG when there is one of the right size, else as the composed picture.</summary>
    private sealed class Adder(AssetCatalogue catalogue, LearnArt art)
    {
        public void Picture(string path, int width, int height, Func<PictureBitmap?> compose)
        {
            if (HandDrawnFile(path) is { } file && SvgSize.Read(file) == (width, height))
            {
                catalogue.AddSvgPicture(path, file);
            }
            else
            {
                catalogue.AddPicture(path, width, height, compose);
            }
        }

        public void Sheet(string path, IEnumerable<(int Width, int Height, Func<PictureBitmap?> Render)> entries) => catalogue.AddSheet(path, entries.ToList());

        /// <summary>Registers the hand-drawn SVG of a path, if there is one.</summary>
        public void HandDrawn(string path)
        {
            if (HandDrawnFile(path) is { } file)
            {
                catalogue.AddSvgPicture(path, file);
            }
        }

        private string? HandDrawnFile(string path) => art.HandDrawn(path[(path.LastIndexOf('/') + 1)..]);
    }
}
