/*
 * Holds the card pictures of a run in two forms: bitmaps, from which the card library is built,
 * and OpenCV images, from which the test frames are drawn. The set owns the images it converts, so
 * it must stay undisposed until the last frame is rendered.
 */
using OpenCvSharp;
using Tutti.Engine;
using Tutti.Vision;
using Tutti.Vision.Tests.Support;

namespace Tutti.Bench.Vision;

/// <summary>The reference cards a run measures on, with a foreign card in the same design.</summary>
internal sealed class CardSet : IDisposable
{
    private CardSet(string name, IReadOnlyDictionary<string, PictureBitmap> pictures, PictureBitmap foreign)
    {
        Name = name;
        Pictures = pictures;
        // Keeps the keys of Pictures, since images are looked up by card code.
        Bgr = pictures.ToDictionary(p => p.Key, p => PictureConversion.ToBgr(p.Value));
        Foreign = PictureConversion.ToBgr(foreign);
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, PictureBitmap> Pictures { get; }

    public Dictionary<string, Mat> Bgr { get; }

    public Mat Foreign { get; }

    public static CardSet Development() => new("development cards", DevelopmentCards.Create(), DevelopmentCards.Foreign());

    public static CardSet Of(string name, IReadOnlyDictionary<string, PictureBitmap> pictures, PictureBitmap foreign) => new(name, pictures, foreign);

    public void Dispose()
    {
        foreach (var mat in Bgr.Values)
            mat.Dispose();
        Foreign.Dispose();
    }
}
