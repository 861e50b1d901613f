/*
 * Feeds CardShowings a scripted series of sightings with explicit times, so no test waits on a
 * real clock. The reports arrive through a callback and are compared as a whole, which checks
 * their order and frame as well as their content.
 */
using Tutti.Vision.Recognition;

namespace Tutti.Vision.Tests;

public sealed class CardShowingsTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 30);

    /// <summary>
    /// One character per frame at 30 frames per second: a letter is the card seen ("a" is i01, "b" is i02),
    /// "." no card. Expected reports are "card:previous>new@frame".
    /// </summary>
    [Theory]
    [InlineData("..aaaa", 0.45, "i01:0>3@2")]
    [InlineData("aaa....aaa", 0.45, "i01:0>3@0")]
    [InlineData("aaa" + "............" + "aaa", 0.45, "i01:0>3@0")]
    [InlineData("aa" + "................", 0.45, "i01:0>3@0 i01:3>0@15")]
    [InlineData("aa" + "................" + "aa", 0.45, "i01:0>3@0 i01:3>0@15 i01:0>3@18")]
    [InlineData("aa....", 0.09, "i01:0>3@0 i01:3>0@4")]
    [InlineData("aabb" + "................", 0.45, "i01:0>3@0 i02:0>3@2 i01:3>0@15 i02:3>0@17")]
    public void ReportsOneFoundPerShowingAndLostAfterTheHoldOver(string sightings, double holdOverSeconds, string expected)
    {
        // Worked case: in "aa" followed by dots the card is last seen at frame 1. With 0.45 s,
        // frame 14 is 0.433 s later and still held, while frame 15 is 0.467 s later and reports
        // the loss.
        var showings = new CardShowings(TimeSpan.FromSeconds(holdOverSeconds));
        var reports = new List<string>();
        for (var i = 0; i < sightings.Length; i++)
        {
            var seen = sightings[i] == '.' ? null : $"i{sightings[i] - 'a' + 1:00}";
            var frame = i;
            showings.Observe(seen, Frame * i, r => reports.Add($"{r.CardCode}:{r.PreviousStatus}>{r.NewStatus}@{frame}"));
        }

        Assert.Equal(expected, string.Join(' ', reports));
    }

    [Fact]
    public void LosingAllReportsEveryCardStillInView()
    {
        var showings = new CardShowings(TimeSpan.FromSeconds(0.5));
        var reports = new List<CardReport>();
        showings.Observe("i03", TimeSpan.Zero, reports.Add);
        showings.Observe("i09", Frame, reports.Add);
        // Drops the two found reports so that only those from LoseAll are compared.
        reports.Clear();

        showings.LoseAll(reports.Add);

        Assert.Equal([new CardReport("i03", 3, 0), new CardReport("i09", 3, 0)], reports);
        Assert.Empty(showings.InView);
    }
}
