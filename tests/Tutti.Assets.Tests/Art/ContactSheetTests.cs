/*
 * Checks that a composed contact sheet has the right size and shows each card's picture in its
 * place. The test renders every card again through the shared fixture, works out the card's cell
 * from its index, and compares one pixel at the centre of each picture. Pictures may be partly
 * transparent while the sheet is not, so Blend lays the expected pixel over the paper colour
 * first.
 */
using Tutti.Assets.Art;
using Tutti.Engine;

namespace Tutti.Assets.Tests.Art;

public sealed class ContactSheetTests(ArtFixture fixture) : IClassFixture<ArtFixture>
{
    [Theory]
    [InlineData(InstrumentPictureKind.Card, 48, 8)]
    [InlineData(InstrumentPictureKind.Icon, 32, 5)]
    public void The_sheet_holds_every_card_in_order_in_a_grid(InstrumentPictureKind kind, int cell, int columns)
    {
        var sheet = ContactSheet.Compose(fixture.Art, kind, cell, columns);

        const int gap = 4;
        // Cards keep the 709 × 1063 shape: 48 wide gives 71.97, rounded to 72. Other kinds use
        // square cells.
        var cellHeight = kind == InstrumentPictureKind.Card ? (int)Math.Round(cell * 1063 / 709.0) : cell;
        // Rounds up: 24 cards in 5 columns give 28 / 5 = 5 rows, the last holding 4.
        var rows = (24 + columns - 1) / columns;
        Assert.Equal((gap + (columns * (cell + gap)), gap + (rows * (cellHeight + gap))), (sheet.Width, sheet.Height));
        for (var i = 0; i < InstrumentCards.All.Count; i++)
        {
            var picture = fixture.Art.Render(InstrumentCards.All[i].Code, kind, cell);
            var (left, top) = (gap + ((i % columns) * (cell + gap)), gap + ((i / columns) * (cellHeight + gap)));
            var (x, y) = (cell / 2, cellHeight / 2);
            var expected = Blend(Pixel(picture, x, y));
            Assert.Equal(expected, Pixel(sheet, left + x, top + y));
        }
    }

    // The sheet is opaque paper; a picture's pixel shows over it.
    private static (int, int, int, int) Blend((int R, int G, int B, int A) p)
    {
        int Over(int channel, int paper) => (int)Math.Round(((channel * p.A) + (paper * (255 - p.A))) / 255.0);
        return (Over(p.R, 0xf4), Over(p.G, 0xea), Over(p.B, 0xd8), 255);
    }

    private static (int R, int G, int B, int A) Pixel(PictureBitmap picture, int x, int y)
    {
        var at = ((y * picture.Width) + x) * 4;
        return (picture.Rgba[at], picture.Rgba[at + 1], picture.Rgba[at + 2], picture.Rgba[at + 3]);
    }
}
