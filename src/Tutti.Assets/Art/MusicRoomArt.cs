using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// Makes the music room's pictures: the instrument buttons in their three states, the seated child
/// musicians with their instruments, the pools of light on the stage slots, and the wooden shelf with its
/// gold-rimmed arrow and remove-all buttons. Each is drawn once at its design size times a scale and kept
/// like the instrument pictures.
/// </summary>
public sealed class MusicRoomArt
{
    private readonly InstrumentArt art;
    private readonly DrawingLayer drawings;

    /// <summary>A maker sharing the files and caches of the instrument pictures.</summary>
    public MusicRoomArt(InstrumentArt art)
    {
        this.art = art;
        drawings = new DrawingLayer(art.Files, art.Rasterizer);
    }

    /// <summary>Design size of an instrument button.</summary>
    public static SKSizeI ButtonSize => MusicRoomPictures.ButtonSize;

    /// <summary>Design size of a musician.</summary>
    public static SKSizeI MusicianSize => MusicRoomPictures.MusicianSize;

    /// <summary>Design size of a slot's pool of light.</summary>
    public static SKSizeI SpotlightSize => MusicRoomPictures.SpotlightSize;

    /// <summary>Design size of the shelf behind the buttons.</summary>
    public static SKSizeI ShelfSize => MusicRoomPictures.ShelfSize;

    /// <summary>Design size of the shelf's top and bottom caps.</summary>
    public static SKSizeI CapSize => MusicRoomPictures.CapSize;

    /// <summary>Design side of the round arrow and remove-all buttons.</summary>
    public const int RoundButtonSide = MusicRoomPictures.RoundButtonSide;

    /// <summary>The button of card <paramref name="cardCode"/> in <paramref name="state"/>.</summary>
    public PictureBitmap Button(string cardCode, MusicRoomButtonState state, float scale)
    {
        var card = InstrumentCards.Get(cardCode);
        return Make($"button|{card.Code}|{state}", ButtonSize, scale, [drawings.DrawingFile(card)],
            canvas => MusicRoomPictures.PaintButton(canvas, card, state, (c, box) => drawings.Draw(c, card, box)));
    }

    /// <summary>The child musician of card <paramref name="cardCode"/>, seated with the instrument.</summary>
    public PictureBitmap Musician(string cardCode, float scale)
    {
        var card = InstrumentCards.Get(cardCode);
        return Make($"musician|{card.Code}", MusicianSize, scale, [drawings.DrawingFile(card)],
            canvas => MusicRoomPictures.PaintMusician(canvas, card, (c, box) => drawings.Draw(c, card, box)));
    }

    /// <summary>The warm pool of light on a stage slot.</summary>
    public PictureBitmap Spotlight(float scale) => Make("spotlight", SpotlightSize, scale, [], MusicRoomPictures.PaintSpotlight);

    /// <summary>The wooden shelf the buttons scroll on.</summary>
    public PictureBitmap Shelf(float scale) => Make("shelf", ShelfSize, scale, [], MusicRoomPictures.PaintShelf);

    /// <summary>The shelf's top cap (<paramref name="top"/>) or bottom cap, which the buttons pass under.</summary>
    public PictureBitmap Cap(bool top, float scale) => Make($"cap|{top}", CapSize, scale, [], canvas => MusicRoomPictures.PaintCap(canvas, top));

    /// <summary>A round gold button with an arrow up (<paramref name="up"/>) or down.</summary>
    public PictureBitmap Arrow(bool up, float scale) =>
        Make($"arrow|{up}", new SKSizeI(RoundButtonSide, RoundButtonSide), scale, [], canvas => MusicRoomPictures.PaintArrow(canvas, up));

    /// <summary>The round remove-all button: everyone off the stage.</summary>
    public PictureBitmap RemoveAll(float scale) =>
        Make("remove-all", new SKSizeI(RoundButtonSide, RoundButtonSide), scale, [], MusicRoomPictures.PaintRemoveAll);

    private PictureBitmap Make(string request, SKSizeI size, float scale, IEnumerable<string> inputs, Action<SKCanvas> draw) =>
        art.ComposedAt("musicroom|" + request, size.Width, size.Height, scale, inputs, draw);
}
