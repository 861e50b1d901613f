using System.Collections.Concurrent;
using Tutti.Vision.Camera;
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;
using Tutti.Vision.Tests.Support;

namespace Tutti.Vision.Tests;

[Collection(DevelopmentLibraryCollection.Name)]
public sealed class CardRecognitionWorkerTests(DevelopmentLibraryFixture cards)
{
    [Fact]
    public void ATrayCardShownAndTakenAwayGivesOneFoundAndOneLostReport()
    {
        using var tray = new TrayCameraSource(seed: 5);
        var options = new RecogniserOptions { HoldOver = TimeSpan.FromSeconds(0.3) };
        using var worker = new CardRecognitionWorker(tray, cards.Library, options);
        var reports = new ConcurrentQueue<(string, int)>();
        tray.Start();
        worker.Start();
        var workerThread = Environment.CurrentManagedThreadId;

        tray.ShowCard(cards.Pictures["i12"], new CardPose(0.5, 0.5, 0.6, 10, 15, 30));
        Assert.True(Eventually.Holds(() => Drain(worker, reports) && reports.Count >= 1));
        var framesWhenFound = worker.FramesProcessed;
        Assert.True(Eventually.Holds(() => worker.FramesProcessed > framesWhenFound + 15));
        tray.HideCard();
        Assert.True(Eventually.Holds(() => Drain(worker, reports) && reports.Count >= 2));
        Assert.True(Eventually.Holds(() => worker.FramesProcessed > framesWhenFound + 45));
        worker.Stop();
        Drain(worker, reports);

        Assert.Equal([("i12", CardStatus.Found), ("i12", CardStatus.NotFound)], reports);
        Assert.False(worker.IsRunning);
    }

    [Fact]
    public void StoppingWhileACardIsInViewReportsItLost()
    {
        using var tray = new TrayCameraSource(seed: 6);
        using var worker = new CardRecognitionWorker(tray, cards.Library);
        tray.ShowCard(cards.Pictures["i03"], new CardPose(0.5, 0.5, 0.7, -5, 10, 0));
        tray.Start();
        worker.Start();
        CardReport found = default;
        Assert.True(Eventually.Holds(() => worker.TryDequeue(out found)));

        worker.Stop();

        Assert.Equal(new CardReport("i03", 0, 3), found);
        Assert.True(worker.TryDequeue(out var lost));
        Assert.Equal(new CardReport("i03", 3, 0), lost);
        Assert.False(worker.TryDequeue(out _));
    }

    private static bool Drain(CardRecognitionWorker worker, ConcurrentQueue<(string, int)> into)
    {
        worker.Drain((code, status) => into.Enqueue((code, status)));
        return true;
    }
}
