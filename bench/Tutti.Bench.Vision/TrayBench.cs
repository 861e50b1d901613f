/*
 * Times the rendering of tray pictures one by one on a dedicated thread, reusing a single output
 * image, and returns the mean and 95th percentile once that thread has been joined.
 */
using System.Diagnostics;
using OpenCvSharp;
using Tutti.Vision.Synthetic;

namespace Tutti.Bench.Vision;

/// <summary>What one card-tray picture costs while a child drags a card about the camera window (one core).</summary>
internal static class TrayBench
{
    public static (double Mean, double P95) Run(CardSet cards, int pictures)
    {
        var times = new List<double>(pictures);
        var thread = new Thread(() =>
        {
            Timing.PinCurrentThread(0);
            using var renderer = new TrayFrameRenderer(new SyntheticFrameGenerator(1), ImageConditions.Webcam, 1);
            using var frame = new Mat();
            var card = cards.Bgr.First().Value;
            // The 20 rounds below zero are warm-up: they render at t = 0 and are not recorded, so
            // start-up cost stays out of the summary.
            for (var i = -20; i < pictures; i++)
            {
                var t = Math.Max(i, 0) / 30.0;
                var start = Stopwatch.GetTimestamp();
                renderer.Render(card, new CardPose(0.5 + 0.3 * Math.Sin(t), 0.5 + 0.2 * Math.Cos(1.3 * t), 0.6, 4, 12, 30), frame);
                if (i >= 0)
                    times.Add(Timing.Milliseconds(start));
            }
        });
        thread.Start();
        thread.Join();
        return Timing.Summary(times);
    }
}
