using Tutti.Assets.Art;

namespace Tutti.Assets.Tests.Art;

/// <summary>The Learn pictures keep clear the places where the app writes or puts its buttons.</summary>
public sealed class LearnArtTests(ArtFixture fixture) : IClassFixture<ArtFixture>
{
    // Ink text on these places needs a background no darker than a pale tint.
    private const double LeastLight = 200;

    private LearnArt Learn { get; } = new(fixture.Art);

    public static TheoryData<string> Cards() => new(InstrumentCards.All.Select(card => card.Code));

    [Theory]
    [MemberData(nameof(Cards))]
    public void The_panel_keeps_its_right_half_plain_for_the_name_and_the_facts(string code)
    {
        var detail = Learn.Detail(code, withDrawing: true, scale: 1);
        var playing = Learn.Detail(code, withDrawing: false, scale: 1);

        Assert.Equal((1200, 780), (detail.Width, detail.Height));
        Assert.InRange(PictureChecks.DarkestIn(playing, 640, 45, 1080, 125), LeastLight, 255);

        // The name's box (clear of the close button at the right) and the three facts' boxes.
        (int Left, int Top, int Right, int Bottom)[] words = [(640, 45, 1080, 125), (640, 155, 1160, 256), (640, 265, 1160, 366), (640, 375, 1160, 476)];
        Assert.All(words, box => Assert.InRange(PictureChecks.DarkestIn(detail, box.Left, box.Top, box.Right, box.Bottom), LeastLight, 255));

        // The drawing is what tells the two apart, and it stays in the left window.
        Assert.True(PictureChecks.DarkestIn(detail, 90, 100, 510, 520) < 100, "the drawing is missing");
        Assert.InRange(PictureChecks.DarkestIn(playing, 180, 190, 420, 430), LeastLight, 255);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_popup_page_leaves_room_for_its_words_and_its_button(int page)
    {
        var picture = Learn.PopupPage(page, 1);

        Assert.Equal((1000, 660), (picture.Width, picture.Height));
        (int Left, int Top, int Right, int Bottom)[] room = [(70, 60, 930, 140), (390, 240, 950, 460), (710, 515, 950, 625)];
        Assert.All(room, box => Assert.InRange(PictureChecks.DarkestIn(picture, box.Left, box.Top, box.Right, box.Bottom), LeastLight, 255));
        Assert.True(PictureChecks.DarkestIn(picture, 30, 170, 380, 630) < 100, "the picture on the left is missing");
    }
}
