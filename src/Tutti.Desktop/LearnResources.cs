using Tutti.App.Learn;
using Tutti.App.Screens;
using Tutti.Assets;
using Tutti.Assets.Art;
using Tutti.Engine;

namespace Tutti.Desktop;

/// <summary>
/// The Learn screen's pictures and picture sheets. A picture drawn by hand as Art/Learn/{name}.svg is used
/// when it is drawn for the size the layout shows it at; otherwise, and where there is none, the picture
/// is composed from the instrument drawings at that size, so nothing is stretched and every player stands
/// in its tap outline. Small pictures are made at twice their design size for sharp edges on big windows;
/// soft full-screen ones at half.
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
    /// The seven player groups of the stage: each picture's size and its players' boxes inside it, in design
    /// pixels from the top-left corner. They match the players' tap outlines of the layout.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (int Width, int Height, StageSeat[] Seats)> PlayerGroups =
        new Dictionary<string, (int, int, StageSeat[])>
        {
            ["percussion"] = (1224, 184,
            [
                new("i02", 12, 12, 100, 150), new("i12", 137, 52.5f, 170, 115), new("i03", 322, 44.5f, 120, 125), new("i10", 462, 52, 200, 120),
                new("i04", 682, 32.5f, 120, 135), new("i11", 832, 32.5f, 100, 135), new("i06", 972, 32.5f, 100, 135), new("i05", 1112, 32.5f, 100, 135),
            ]),
            ["brass"] = (839, 190, [new("i07", 12, 25, 150, 150), new("i01", 237, 23, 140, 150), new("i08", 452, 23, 150, 150), new("i09", 667, 12.5f, 160, 165)]),
            ["woodwinds"] = (670, 275,
            [
                new("i13", 97.5f, 20.5f, 135, 155), new("i19", 437.5f, 12.5f, 135, 165), new("i14", 12.5f, 103, 135, 160),
                new("i21", 177.5f, 103, 145, 160), new("i15", 352.5f, 103, 135, 160), new("i20", 522.5f, 103, 135, 160),
            ]),
            ["harp"] = (174, 324, [new("i22", 12, 12, 150, 300)]),
            ["piano"] = (234, 214, [new("i16", 12, 12, 210, 190)]),
            ["strings"] = (1047, 295, [new("i24", 12, 50, 160, 210), new("i23", 244.5f, 62.5f, 165, 215), new("i17", 629.5f, 57.5f, 175, 225), new("i18", 869.5f, 12.5f, 165, 265)]),
            ["conductor"] = (154, 244, [new(StageSeat.ConductorPlayer, 12, 12, 130, 220)]),
        };

    /// <summary>The pictures that are only ever drawn by hand, whatever their size.</summary>
    public static readonly IReadOnlyList<string> HandDrawnOnly = [LearnScreenArt.Stage, LearnScreenArt.CurtainLeft, LearnScreenArt.CurtainRight];

    /// <summary>Registers every picture and sheet of the Learn screen with <paramref name="catalogue"/>.</summary>
    public static void Register(AssetCatalogue catalogue)
    {
        var art = new LearnArt(catalogue.Instruments);
        var add = new Adder(catalogue, art);
        RegisterPanel(add, art, catalogue.Instruments);
        RegisterNameButtons(add, art);
        foreach (var (name, (width, height, seats)) in PlayerGroups)
        {
            add.Picture(LearnScreenArt.Group(name), width, height, () => art.Players(seats, width, height, Sharp));
        }

        add.Picture(LearnScreenArt.StageLights, LearnArt.ScreenSize.Width, LearnArt.ScreenSize.Height, () => art.Lights(Soft));
        add.Picture(LearnScreenArt.Veil, LearnArt.ScreenSize.Width, LearnArt.ScreenSize.Height, () => art.Veil(Soft));
        add.Picture(LearnScreenArt.Note, LearnArt.NoteSide, LearnArt.NoteSide, () => art.Note(Sharp));
        for (var page = 1; page <= 2; page++)
        {
            var number = page;
            add.Picture(LearnScreenArt.PopupPage(number), LearnArt.PopupPageSize.Width, LearnArt.PopupPageSize.Height, () => art.PopupPage(number, Plain));
        }

        add.Picture(LearnScreenArt.PopupNext, LearnArt.PopupButtonSize.Width, LearnArt.PopupButtonSize.Height, () => art.PopupButton(true, Sharp));
        add.Picture(LearnScreenArt.PopupClose, LearnArt.PopupButtonSize.Width, LearnArt.PopupButtonSize.Height, () => art.PopupButton(false, Sharp));
        // The AR overlay's pictures, unless the screen art has them.
        add.Missing(ArtPaths.CameraFrame, LearnArt.CameraFrameSize.Width, LearnArt.CameraFrameSize.Height, () => art.CameraFrame(Plain));
        add.Missing(ArtPaths.CardGlow, LearnArt.CardGlowSide, LearnArt.CardGlowSide, () => art.CardGlow(Plain));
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

        /// <summary>Registers a composed picture for a path nothing else provides.</summary>
        public void Missing(string path, int width, int height, Func<PictureBitmap?> compose)
        {
            if (catalogue.LoadPicture(path) is null)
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
