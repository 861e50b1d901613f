/*
 * Plays the two-page popup of a first visit to the Learn screen through taps. Each test builds its
 * own LearnScene with firstVisit true, so start1 is already open; NextBtn leads to start2 and
 * CloseBtn ends the popup. The checks follow what is shown and which hit areas are enabled at each
 * step.
 */
using Tutti.App.Core;
using Tutti.App.Learn;

namespace Tutti.App.Tests.Learn;

public class PopupTests
{
    [Fact]
    public void The_first_visit_shows_the_two_pages_once_and_closing_them_frees_the_stage()
    {
        var learn = new LearnScene(firstVisit: true);
        Assert.True(learn.Active("start1"));
        Assert.False(learn.Active("homeBtn"));
        Assert.All(learn.PlayerHitAreas, a => Assert.False(a.Enabled));
        // The name buttons stay live under the popup while the players are blocked, which is what
        // lets the second test open an info page.
        Assert.All(learn.NameButtonHitAreas, a => Assert.True(a.Enabled));
        // Written when shown: closing the app now would not bring the popup back.
        Assert.Equal(1, learn.App.Storage.Load()[LearnSheets.FirstStartKey]);

        learn.App.Tap("start1/NextBtn");
        Assert.False(learn.Active("start1"));
        Assert.True(learn.Active("start2"));
        learn.App.Tap("start2/CloseBtn");
        Assert.False(learn.Active("start2"));
        Assert.True(learn.Active("homeBtn"));
        Assert.All(learn.PlayerHitAreas, a => Assert.True(a.Enabled));

        // Leaving and returning happens in the same app, so the stored key is what keeps start1
        // from showing again.
        learn.App.Runtime.LoadScreen(ScreenIndex.Start);
        learn.App.Frames(1);
        learn.App.Runtime.LoadScreen(ScreenIndex.Learn);
        learn.App.Frames(1);
        Assert.False(learn.Active("start1"));
        Assert.True(learn.Active("homeBtn"));
    }

    [Fact]
    public void An_info_page_opened_under_the_popup_leaves_the_popup_and_its_way_home()
    {
        var learn = new LearnScene(firstVisit: true);
        learn.App.Tap("btns/percussionBtn");
        learn.App.Frames(10);
        learn.App.Tap("btns/percussionBtn");
        Assert.True(learn.App.PanelEnabled("CanvasInstrumentInfo_percussion"));
        Assert.True(learn.Drawn("start1/page"));

        learn.App.Tap("start1/NextBtn");
        learn.App.Tap("start2/CloseBtn");
        Assert.True(learn.Drawn("homeBtn"));
    }
}
