/*
 * Checks how tracking reports travel from the runtime to the image targets. The constructor builds
 * a game with two targets for card i05 and one for i06, each writing its status changes into one
 * shared list. The tests send reports and compare that list, so the order of delivery counts too.
 */
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

/// <summary>Tracking reports reach the image targets of their card with the previous status they carry.</summary>
public sealed class TrackingReportTests
{
    private readonly List<string> heard = [];
    private readonly TestGame game;

    public TrackingReportTests()
    {
        game = new TestGame(screen =>
        {
            foreach (var (name, card) in new[] { ("first", "i05"), ("second", "i05"), ("other", "i06") })
            {
                var target = screen.AddRoot(name).AddComponent(new ImageTarget { TargetName = card });
                target.StatusChanged += (previous, status) => heard.Add($"{name} {previous}>{status}");
            }
        });
    }

    [Fact]
    public void A_report_with_its_previous_status_is_passed_on_as_it_came()
    {
        game.Runtime.ReportTracking("i05", CardStatus.Tracked, CardStatus.NoPose);
        game.Runtime.ReportTracking("i05", CardStatus.Limited, CardStatus.Detected);

        Assert.Equal(["first 3>0", "second 3>0", "first 1>2", "second 1>2"], heard);
    }

    [Fact]
    public void A_bare_status_follows_the_last_report_of_its_card_and_no_pose_before_the_first()
    {
        game.Runtime.ReportTracking("i06", CardStatus.Tracked);
        game.Runtime.ReportTracking("i05", CardStatus.Limited, CardStatus.ExtendedTracked);
        // With no previous status given, the card's own last one is filled in: i05 was last at 1,
        // so this gives 1>0 for each of its targets, whatever i06 reported between.
        game.Runtime.ReportTracking("i05", CardStatus.NoPose);
        game.Runtime.ReportTracking("i06", CardStatus.Detected);

        Assert.Equal(["other 0>3", "first 1>4", "second 1>4", "first 4>0", "second 4>0", "other 3>2"], heard);
    }
}
