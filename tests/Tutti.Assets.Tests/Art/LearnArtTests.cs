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

        Assert.Equal((1200, 800), (detail.Width, detail.Height));
        Assert.InRange(PictureChecks.DarkestIn(playing, 640, 60, 1080, 140), LeastLight, 255);

        // The name's box (clear of the close button at the top right) and the three facts' boxes.
        (int Left, int Top, int Right, int Bottom)[] words = [(640, 60, 1080, 140), (640, 180, 1160, 284), (640, 296, 1160, 404), (640, 416, 1160, 520)];
        Assert.All(words, box => Assert.InRange(PictureChecks.DarkestIn(detail, box.Left, box.Top, box.Right, box.Bottom), LeastLight, 255));

        // The drawing is what tells the two apart, and it stays in the left window.
        Assert.True(PictureChecks.DarkestIn(detail, 120, 140, 520, 540) < 100, "the drawing is missing");
        Assert.InRange(PictureChecks.DarkestIn(playing, 200, 220, 440, 460), LeastLight, 255);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_popup_page_leaves_its_button_corner_free(int page)
    {
        var picture = Learn.PopupPage(page, 1);

        Assert.Equal((1000, 660), (picture.Width, picture.Height));
        Assert.InRange(PictureChecks.DarkestIn(picture, 710, 515, 950, 625), LeastLight, 255);

        // The words are drawn in, light on the dark red header.
        Assert.True(PictureChecks.DarkestIn(picture, 100, 40, 900, 120) < 120, "the header is missing");
        Assert.True(PictureChecks.LightestIn(picture, 100, 40, 900, 120) > 230, "the header's words are missing");
    }
}
