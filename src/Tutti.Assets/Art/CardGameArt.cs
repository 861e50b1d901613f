using SkiaSharp;
using Tutti.Engine;

namespace Tutti.Assets.Art;

/// <summary>
/// Makes the card game's pictures: the backstage with its door in three layers, the ten child musicians
/// of the row, the star and the cloud of the answers, the listening badge and its waves, the prompts, the
/// Listen button and the plaque of takes left. Each is drawn at its design size times a scale, once, and
/// kept like the instrument pictures.
/// </summary>
public sealed class CardGameArt
{
    private readonly InstrumentArt art;
    private readonly DrawingLayer drawings;

    /// <summary>A maker sharing the files, the fonts and the caches of the instrument pictures.</summary>
    public CardGameArt(InstrumentArt art)
    {
        this.art = art;
        drawings = new DrawingLayer(art.Files, art.Rasterizer);
    }

    /// <summary>The pictures, by name, with their design sizes and how each is drawn at a scale.</summary>
    public IReadOnlyList<(string Name, int Width, int Height, Func<float, PictureBitmap> Render)> Pictures
    {
        get
        {
            var list = new List<(string, int, int, Func<float, PictureBitmap>)>
            {
                Entry("stage", Backstage.Size, Backstage.Pictures, c => Backstage.PaintStage(c, (canvas, code, box) => drawings.Draw(canvas, InstrumentCards.Get(code), box))),
                Entry("doorway", Backstage.DoorSize, [], Backstage.PaintDoorway),
                Entry("door_leaf", Backstage.DoorSize, [], Backstage.PaintLeaf),
                Entry("door_frame", Backstage.FrameSize, [], Backstage.PaintFrame),
                Entry("star", CardGameSigns.StarSize, [], CardGameSigns.PaintStar),
                Entry("rays", CardGameSigns.RaysSize, [], CardGameSigns.PaintRays),
                Entry("cloud", CardGameSigns.CloudSize, [], CardGameSigns.PaintCloud),
                Entry("listening", CardGameSigns.BadgeSize, [], CardGameSigns.PaintBadge),
                Entry("listening_waves", CardGameSigns.WavesSize, [], CardGameSigns.PaintWaves),
                Entry("showme_one", CardGameSigns.PromptSize, [], c => CardGameSigns.PaintPrompt(c, false, art.Fonts.Title)),
                Entry("showme_two", CardGameSigns.PromptSize, [], c => CardGameSigns.PaintPrompt(c, true, art.Fonts.Title)),
                Entry("btn_listen", CardGameSigns.ListenSize, [], CardGameSigns.PaintListen),
                Entry("takes_plaque", CardGameSigns.PlaqueSize, [], CardGameSigns.PaintPlaque),
            };
            for (var n = 1; n <= StandingMusician.Carried.Count; n++)
            {
                var card = InstrumentCards.Get(StandingMusician.Carried[n - 1]);
                list.Add(Entry($"child{n}", StandingMusician.Size, [card.Code], c => StandingMusician.Paint(c, card, (canvas, box) => drawings.Draw(canvas, card, box))));
            }

            return list;
        }
    }

    private (string, int, int, Func<float, PictureBitmap>) Entry(string name, SKSizeI size, IReadOnlyList<string> codes, Action<SKCanvas> draw) =>
        (name, size.Width, size.Height, scale => Make(name, size, scale, codes, draw));

    private PictureBitmap Make(string name, SKSizeI size, float scale, IReadOnlyList<string> codes, Action<SKCanvas> draw)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        var width = Math.Max(1, (int)MathF.Round(size.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(size.Height * scale));
        return art.Composed(
            $"cardgame|{name}|{width}x{height}",
            () => codes.Select(code => drawings.DrawingFile(InstrumentCards.Get(code))),
            () => PictureDrawing.Compose(width, height, canvas =>
            {
                canvas.Scale(width / (float)size.Width, height / (float)size.Height);
                draw(canvas);
            }));
    }
}
