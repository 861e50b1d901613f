using System.Numerics;
using Tutti.App.Catalogue;
using Tutti.App.Core;
using Tutti.App.Learn;
using Tutti.App.MusicRoom;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// Screen 8, the music room: the Learn screen's stage with three lit slots for the band, a wooden shelf of
/// the 24 instrument buttons on the right that scrolls, and home, back and remove-all buttons.
/// </summary>
public static class MusicRoomScreen
{
    /// <summary>Where a musician stands (its y and z; its x is its slot's).</summary>
    public static readonly Vector3 MusicianPlace = new(StageSlots.X[0], -2.35f, 0);

    private const float FloorY = -3.95f;

    // The figures are drawn a little right of their slots, so the band stands in the middle of the stage left of the shelf.
    private const float FigureShift = 0.6f;
    private const int StageOrder = 0;
    private const int CurtainOrder = 1;
    private const int LightOrder = 2;
    private const int MusicianOrder = 3;
    private const int ShelfOrder = 5;
    private const int CapOrder = 6;
    private const int ButtonsOrder = 7;

    // The shelf's visible part lies between its caps, on the right of the canvas (design pixels, origin at the centre).
    private const float ShelfLeft = 380;
    private const float ShelfWidth = Design.Width / 2f - ShelfLeft;
    private const float CapHeight = 130;
    private static readonly Vector2 ViewTopLeft = new(400, Design.Height / 2f - CapHeight);
    private static readonly Vector2 ViewSize = new(Design.Width / 2f - 400, Design.Height - 2 * CapHeight);
    private static readonly Vector2 ButtonSize = new(180, 156);

    // The grid's own width: two overlapping cells of it fill the shelf inside its gold rim.
    private const float GridWidth = 360;
    private const int GridColumns = 2;
    private const int GridRows = 12;

    /// <summary>Builds the room.</summary>
    public static void Build(Screen screen)
    {
        Ui.MainCamera(screen);
        BuildStage(screen);
        var which = screen.AddRoot("SelectWhichMusic");
        which.AddComponent<MusicRoom_SelectWhichMusic>();
        var tracks = screen.AddRoot("playAllMusic");
        for (var k = 0; k < 3; k++) tracks.AddComponent<AudioPlayer>();
        tracks.AddComponent<playAllMusic>();

        var musicians = screen.AddRoot("musicians");
        var canvas = Ui.Panel(screen, "Canvas", ShelfOrder);
        canvas.AddComponent<UiRect>().SizeDelta = new Vector2(Design.Width, Design.Height);
        Ui.Picture(canvas, "shelf", MusicRoomResources.Shelf, new Vector2(ShelfLeft + ShelfWidth / 2, 0), new Vector2(ShelfWidth, Design.Height));
        var content = Shelf(canvas);
        foreach (var i in Instruments.All)
        {
            var b = InstrumentButton(content, i);
            b.player = Musician(musicians, i);
            b.playAllMusic = tracks;
            b.SelectWhichMusic = which;
        }

        var caps = Ui.Panel(screen, "shelfCaps", CapOrder);
        var scroll = content.GetComponent<ShelfScroll>()!;
        scroll.UpBtn = Cap(caps, "capTop", MusicRoomResources.CapTop, MusicRoomResources.ArrowUp, "UpBtn", 1);
        scroll.DownBtn = Cap(caps, "capBottom", MusicRoomResources.CapBottom, MusicRoomResources.ArrowDown, "DownBtn", -1);

        var buttons = Ui.Panel(screen, "MusicRoom_UIBtns", ButtonsOrder);
        var ui = buttons.AddComponent<MusicRoom_UIBtns>();
        ui.HomeBtn = Ui.Button(buttons, "HomeBtn", ScreenArt.Home, new Vector2(-720, 445), new Vector2(110, 110));
        ui.BackBtn = Ui.Button(buttons, "BackBtn", ScreenArt.Back, new Vector2(-595, 445), new Vector2(110, 110));
        ui.CleanAll = Ui.Button(buttons, "CleanAll", MusicRoomResources.RemoveAll, new Vector2(-470, 445), new Vector2(110, 110));
        var hint = Ui.Picture(buttons, "hint", null, new Vector2(-20, 445), new Vector2(640, 84));
        hint.GetComponent<Image>()!.Color = new Rgba(1f, 0.96f, 0.89f, 0.92f);
        Ui.Label(hint, "text", "Win instruments in the games, then tap them to make a band!", Vector2.Zero, new Vector2(610, 76), 30, Ui.Ink, title: true);
        Ui.BackKey(screen);
    }

    private static void BuildStage(Screen screen)
    {
        var stage = screen.AddRoot("stage");
        Ui.Sprite(stage, LearnScreenArt.Stage, new Vector2(Design.Width, Design.Height), StageOrder);
        Ui.Curtain(screen, "curtain_left", LearnScreenArt.CurtainLeft, -1, CurtainOrder);
        var lights = screen.AddRoot("slots");
        for (var slot = 1; slot <= StageSlots.X.Count; slot++)
        {
            var light = lights.AddChild("slot" + slot);
            light.LocalPosition = new Vector3(StageSlots.XOf(slot) + FigureShift, FloorY, 0);
            Ui.Sprite(light, MusicRoomResources.Spotlight, new Vector2(380, 110), LightOrder);
        }
    }

    /// <summary>The scrolling grid of buttons: the grid sizes its cells from the canvas, the scroll lays them out.</summary>
    private static SceneObject Shelf(SceneObject canvas)
    {
        var content = canvas.AddChild("ScrollView");
        var rect = content.AddComponent<UiRect>();
        rect.AnchorMin = new Vector2((ViewTopLeft.X + Design.Width / 2f) / Design.Width, 1);
        rect.AnchorMax = new Vector2((ViewTopLeft.X + GridWidth + Design.Width / 2f) / Design.Width, 1);
        rect.SizeDelta = Vector2.Zero;
        content.AddComponent<GridLayout>();
        var grid = content.AddComponent<DynamicGrid>();
        grid.Canvas = canvas;
        grid.col = GridColumns;
        grid.row = GridRows;
        var scroll = content.AddComponent<ShelfScroll>();
        scroll.Columns = GridColumns;
        scroll.ViewTopLeft = ViewTopLeft;
        scroll.ViewSize = ViewSize;
        return content;
    }

    private static ScrollViewBtnpress InstrumentButton(SceneObject content, Instrument i)
    {
        var resources = content.Runtime.Resources;
        var o = Ui.Picture(content, i.MusicRoomButton, MusicRoomResources.Locked(i.CardCode), Vector2.Zero, ButtonSize);
        Ui.Tappable(o, ButtonSize);
        o.AddComponent<AudioPlayer>();
        var b = o.AddComponent<ScrollViewBtnpress>();
        b.btnFirst = resources.LoadPicture(MusicRoomResources.First(i.CardCode));
        b.btn = resources.LoadPicture(MusicRoomResources.Tried(i.CardCode));
        b.musicAudioClip1 = resources.LoadClip(EnsemblePieces.TrackPath(MusicRoomResources.Pieces[0], i.Index - 1));
        b.musicAudioClip2 = resources.LoadClip(EnsemblePieces.TrackPath(MusicRoomResources.Pieces[1], i.Index - 1));
        o.AddComponent<Button>().AddListener(b.BtnPress);
        return b;
    }

    /// <summary>A musician off stage: the figure and three notes under an animator that plays while the music does.</summary>
    private static SceneObject Musician(SceneObject musicians, Instrument i)
    {
        var o = musicians.AddChild("player" + i.Index);
        o.LocalPosition = MusicianPlace;
        var figure = o.AddChild("player");
        figure.LocalPosition = new Vector3(FigureShift, 0, 0);
        Ui.Sprite(figure, MusicRoomResources.Musician(i.CardCode), new Vector2(300, 400), MusicianOrder);
        for (var n = 0; n < 3; n++)
        {
            var note = o.AddChild("note" + (n + 1));
            note.LocalPosition = new Vector3(PlayingAnimation.NoteStart(n, 1 / Design.PixelsPerUnit) + new Vector2(FigureShift, 0), 0);
            Ui.Sprite(note, LearnScreenArt.Note, new Vector2(PlayingAnimation.NoteSide, PlayingAnimation.NoteSide), MusicianOrder).Color = Rgba.White.WithAlpha(0);
        }
        var family = LearnInstruments.ByCardCode(i.CardCode)!.Icon;
        var animation = o.AddComponent<Animator>();
        animation.Definition = PlayingAnimation.Definition(family, 1 / Design.PixelsPerUnit);
        // Still until its music plays (the buttons switch it on).
        animation.Enabled = false;
        o.SetActive(false);
        return o;
    }

    private static Button Cap(SceneObject caps, string name, string picture, string arrow, string arrowName, int side)
    {
        var y = side * (Design.Height - CapHeight) / 2f;
        var size = new Vector2(ShelfWidth, CapHeight);
        var cap = Ui.Picture(caps, name, picture, new Vector2(ShelfLeft + ShelfWidth / 2, y), size);
        // The cap takes the taps that land on it, so a button scrolled beneath it cannot be switched.
        Ui.Tappable(cap, size);
        return Ui.Button(cap, arrowName, arrow, new Vector2(0, -side * 4), new Vector2(96, 96));
    }
}
