/*
 * Checks the worker that reads a camera source on its own, recognises cards and queues found and
 * lost reports. The tests start a tray or a video file and the worker, then poll the queue until
 * the reports they wait for have come. A card is reported lost when it is taken away, when the
 * worker stops or when the camera runs dry.
 */
using System.Collections.Concurrent;
using Tutti.Engine;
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
        // A short hold-over keeps the waits below short, as they are multiples of it.
        var options = new RecogniserOptions { HoldOver = TimeSpan.FromSeconds(0.3) };
        using var worker = new CardRecognitionWorker(tray, cards.Library, options);
        var reports = new ConcurrentQueue<CardReport>();
        tray.Start();
        worker.Start();

        tray.ShowCard(cards.Pictures["i12"], new CardPose(0.5, 0.5, 0.6, 10, 15, 30));
        Assert.True(Eventually.Holds(() => Drain(worker, reports) && reports.Count >= 1));

        // Held still, the tray stops drawing new frames after a moment; the card stays in view all the same.
        var framesWhenFound = worker.FramesProcessed;
        // At 1.2 seconds this is well past the hold-over, so a worker that took the lack of new
        // frames for a lost card would have reported it by now.
        Thread.Sleep(4 * options.HoldOver);
        Drain(worker, reports);
        Assert.Single(reports);
        // Few frames may be processed in this time, which shows the card was kept without a steady
        // flow of them.
        Assert.InRange(worker.FramesProcessed - framesWhenFound, 0, 20);

        tray.HideCard();
        Assert.True(Eventually.Holds(() => Drain(worker, reports) && reports.Count >= 2));
        Thread.Sleep(2 * options.HoldOver);
        // Stopped before the last drain, so a surplus report made by the stop itself would be
        // caught too.
        worker.Stop();
        Drain(worker, reports);

        Assert.Equal([new CardReport("i12", CardStatus.NoPose, CardStatus.Tracked), new CardReport("i12", CardStatus.Tracked, CardStatus.NoPose)], reports);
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

        // The card is still shown, so the lost report can only come from stopping. It must be in
        // the queue when Stop returns, as it is read without polling.
        worker.Stop();

        Assert.Equal(new CardReport("i03", 0, 3), found);
        Assert.True(worker.TryDequeue(out var lost));
        Assert.Equal(new CardReport("i03", 3, 0), lost);
        Assert.False(worker.TryDequeue(out _));
    }

    [Fact]
    public void ACardIsReportedLostWhenTheCameraStopsDeliveringWhileItIsInView()
    {
        var folder = Directory.CreateTempSubdirectory("tutti-worker-").FullName;
        try
        {
            var path = Path.Combine(folder, "held.avi");
            var generator = new SyntheticFrameGenerator(8);
            // These usings close the writer before the video is opened for reading, so the file is
            // complete by then.
            using (var writer = new OpenCvSharp.VideoWriter(path, OpenCvSharp.FourCC.MJPG, 30, generator.FrameSize))
            using (var room = generator.PaintRoom(1))
            using (var frame = new OpenCvSharp.Mat())
            {
                // Twenty frames at 30 per second play for about 0.7 seconds, with the card in view
                // up to the last one.
                for (var i = 0; i < 20; i++)
                {
                    generator.Render(cards.Bgr["i20"], new CardPose(0.5, 0.5, 0.65, 5, 10, 0), ImageConditions.Webcam, room, frame, new Random(i));
                    writer.Write(frame);
                }
            }

            using var video = new VideoFileSource(path, loop: false);
            using var worker = new CardRecognitionWorker(video, cards.Library, new RecogniserOptions { HoldOver = TimeSpan.FromSeconds(0.3) });
            var reports = new ConcurrentQueue<CardReport>();
            video.Start();
            worker.Start();

            Assert.True(Eventually.Holds(() => Drain(worker, reports) && reports.Count >= 2));
            Assert.True(video.Finished);
            // The worker is still running, so the lost report came from the video's end and not
            // from a stop.
            Assert.True(worker.IsRunning);
            Assert.Equal([new CardReport("i20", CardStatus.NoPose, CardStatus.Tracked), new CardReport("i20", CardStatus.Tracked, CardStatus.NoPose)], reports);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Moves the waiting reports into the queue and returns true, so that it can stand in a polled
    /// condition ahead of the count that depends on it.
    /// </summary>
    private static bool Drain(CardRecognitionWorker worker, ConcurrentQueue<CardReport> into)
    {
        worker.Drain(into.Enqueue);
        return true;
    }
}
