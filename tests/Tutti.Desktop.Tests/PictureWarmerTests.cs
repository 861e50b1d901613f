/*
 * Drives a PictureWarmer with small generated pictures and checks which of them still hold pixels
 * after TrimAhead. Pictures go in through Prefetch when made ahead or Request when wanted on
 * screen, and the tests wait for the warmer before trimming, because an unfinished picture would
 * make the outcome a matter of timing. The budget is given in bytes and applies only to the
 * pictures made ahead.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Tutti.Desktop.Rendering;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

public class PictureWarmerTests
{
    // 100 × 100 pixels: 40,000 bytes each.
    private const long PictureBytes = 100 * 100 * 4;

    /// <summary>
    /// In the last case six pictures are made and two release their pixels, leaving four against a
    /// budget of three: 160,000 bytes against 120,000. Picture 2 is the earliest left, so it goes
    /// and 3, 4 and 5 stay.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 3, new[] { 7, 8, 9 })]
    [InlineData(10, 0, 10, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(10, 0, 0, new int[0])]
    [InlineData(6, 2, 3, new[] { 3, 4, 5 })]
    public void Pictures_made_ahead_keep_their_pixels_up_to_the_budget_earliest_let_go_first(int count, int drawn, int budgetPictures, int[] kept)
    {
        // One thread keeps pictures from being made side by side, so the earliest is the same on
        // every run.
        using var warmer = new PictureWarmer(NullLogger.Instance, threads: 1, aheadBudgetBytes: budgetPictures * PictureBytes);
        var pictures = Enumerable.Range(0, count).Select(i => Square($"p{i}")).ToList();
        foreach (var p in pictures) warmer.Prefetch(p);
        WaitUntil(() => warmer.Pending == 0);
        // The renderer uploads a drawn picture and lets its pixels go: those leave the budget's count without being forgotten.
        foreach (var p in pictures.Take(drawn)) p.ReleasePixels();

        warmer.TrimAhead();

        Assert.Equal(kept, pictures.Select((p, i) => (p, i)).Where(x => x.p.IsLoaded).Select(x => x.i));
        // Drawn pictures are left out here because they stay ready without holding pixels; the
        // next assertion covers them.
        Assert.Equal(kept, pictures.Select((p, i) => (p, i)).Where(x => warmer.IsReady(x.p) && x.i >= drawn).Select(x => x.i));
        Assert.All(pictures.Take(drawn), p => Assert.True(warmer.IsReady(p)));
        Assert.True(warmer.AheadBytes <= warmer.AheadBudgetBytes);
    }

    [Fact]
    public void A_picture_let_go_is_made_again_when_it_is_wanted_on_screen()
    {
        var makes = 0;
        // With a budget of zero, trimming must let go of even a single picture made ahead.
        using var warmer = new PictureWarmer(NullLogger.Instance, threads: 1, aheadBudgetBytes: 0);
        var picture = new Picture("counted", -1, 100, 100, () =>
        {
            Interlocked.Increment(ref makes);
            return new PictureBitmap(100, 100, new byte[PictureBytes]);
        });
        warmer.Prefetch(picture);
        WaitUntil(() => warmer.Pending == 0);
        warmer.TrimAhead();
        Assert.False(warmer.IsReady(picture));

        warmer.Request(picture);
        WaitUntil(() => warmer.IsReady(picture));

        // One make comes from Prefetch and the second from Request, so the trimmed pixels were
        // really rebuilt.
        Assert.Equal(2, makes);
        Assert.True(picture.IsLoaded);
    }

    [Fact]
    public void Pictures_wanted_on_screen_now_are_not_counted_against_the_budget()
    {
        using var warmer = new PictureWarmer(NullLogger.Instance, threads: 1, aheadBudgetBytes: 0);
        var shown = Square("shown");
        // Request, not Prefetch, is what keeps this picture outside the zero budget.
        warmer.Request(shown);
        WaitUntil(() => warmer.IsReady(shown));

        warmer.TrimAhead();

        Assert.True(shown.IsLoaded);
        Assert.Equal(0, warmer.AheadBytes);
    }

    private static Picture Square(string name) => new(name, -1, 100, 100, () => new PictureBitmap(100, 100, new byte[PictureBytes]));

    /// <summary>
    /// Polls until the condition holds, and fails after 20 seconds instead of hanging the test run.
    /// </summary>
    private static void WaitUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(done, TimeSpan.FromSeconds(20)), "the warmer did not finish");
}
