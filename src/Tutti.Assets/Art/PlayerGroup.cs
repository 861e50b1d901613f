using SkiaSharp;

namespace Tutti.Assets.Art;

/// <summary>A group of seated players on a transparent ground, each in its own box, back row first so the front row overlaps it.</summary>
internal sealed class PlayerGroup(DrawingLayer drawings)
{
    public void Paint(SKCanvas canvas, IReadOnlyList<StageSeat> seats)
    {
        foreach (var seat in seats.OrderBy(s => s.Top + s.Height))
        {
            var box = new SKRect(seat.Left, seat.Top, seat.Left + seat.Width, seat.Top + seat.Height);
            if (seat.Player == StageSeat.ConductorPlayer)
            {
                Conductor.PaintFromBehind(canvas, box);
                continue;
            }

            var card = InstrumentCards.Get(seat.Player);
            Musician.Paint(canvas, box, PlayerPoses.For(card), MusicianLook.For(card), (c, place) => drawings.Draw(c, card, place));
        }
    }
}
