using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;
using Tutti.Vision.Tests.Support;

namespace Tutti.Vision.Tests;

/// <summary>The printed cards under a desk lamp: a reflection burnt into the drawing where the card's most telling corners are.</summary>
public sealed class GlossyCardTests
{
    // The tuba's bell under the spot: its drawing loses nearly every corner the vote relies on (without the
    // second look inside the found quad it is never found).
    [Theory]
    [InlineData("i09")]
    [InlineData("i17")]
    public void AGlossyCardWithTheLampOnItsDrawingIsFoundAndNeverTakenForAnother(string code)
    {
        var pictures = ArtCards.Create(300);
        var library = CardLibrary.Build(pictures);
        var bgr = pictures.ToDictionary(p => p.Key, p => PictureConversion.ToBgr(p.Value));
        var generator = new SyntheticFrameGenerator(77);
        var lamp = new GlareSpot(1, 0.18, 0.4, 0.45, 0.35, 0.7, 30);
        using var recogniser = new CardRecogniser(library);
        using var room = generator.PaintRoom(2);
        using var frame = new OpenCvSharp.Mat();
        var random = new Random(5);
        var seen = new List<string?>();
        for (var i = 0; i < 60; i++)
        {
            var pose = new CardPose(0.45 + 0.003 * i, 0.5, 0.6, 8 + 0.2 * i, 15, 90);
            generator.Render(bgr[code], pose, ImageConditions.Webcam with { Glare = lamp }, room, frame, random);
            seen.Add(recogniser.Process(frame).CardCode);
        }

        foreach (var mat in bgr.Values)
            mat.Dispose();
        var story = string.Join(" ", seen.Select(c => c ?? "-"));
        Assert.True(seen.All(c => c is null || c == code), $"{code} taken for another card: {story}");
        var first = seen.IndexOf(code);
        // Two seconds of a held card; the tuba's search succeeds in few frames (the hold-over bridges the gaps).
        Assert.True(first >= 0, $"{code} not found in two seconds: {story}");
    }
}
