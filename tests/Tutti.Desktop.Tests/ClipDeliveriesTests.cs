/*
 * Checks when ClipDeliveries reports Settled as clips are loaded and their deliveries are tracked
 * and run.
 */
using Tutti.Desktop.Hosting;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

public class ClipDeliveriesTests
{
    private sealed class Provider : IResourceProvider
    {
        /// <summary>
        /// Just "ready" comes with samples; another path gives a clip without them, which counts as
        /// still rendering.
        /// </summary>
        public AudioClip? LoadClip(string path) => path == "ready" ? new AudioClip(path, TestScreens.Beep) : new AudioClip(path);

        public Picture? LoadPicture(string path) => null;

        public PictureSheet? LoadSheet(string path) => null;
    }

    [Fact]
    public void A_clip_still_rendering_holds_scripted_frames_until_its_delivery_is_queued()
    {
        var deliveries = new ClipDeliveries(new Provider());
        Assert.True(deliveries.Settled);

        deliveries.LoadClip("ready");
        Assert.True(deliveries.Settled);

        var slow = deliveries.LoadClip("slow")!;
        Assert.False(deliveries.Settled);

        // Tracking alone settles the count, before the action has run.
        var delivery = deliveries.Track(() => slow.SetSamples(TestScreens.Beep));
        Assert.True(deliveries.Settled);

        deliveries.LoadClip("slower");
        Assert.False(deliveries.Settled);

        delivery();
        Assert.False(deliveries.Settled);
        // An action that supplies no samples does not stand in for the delivery "slower" still
        // awaits.
        deliveries.Track(() => { })();
        Assert.False(deliveries.Settled);
    }
}
