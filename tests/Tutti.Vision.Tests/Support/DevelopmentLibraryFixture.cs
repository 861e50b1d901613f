/*
 * Builds the pictures first and derives both the library and the BGR mats from them, so all share
 * the same codes. Tests borrow the mats and must not dispose or draw on them, since the fixture
 * owns them until the collection ends.
 */
using OpenCvSharp;
using Tutti.Vision.Recognition;

namespace Tutti.Vision.Tests.Support;

/// <summary>The development cards and their recogniser library, built once for all tests that need them.</summary>
public sealed class DevelopmentLibraryFixture : IDisposable
{
    public DevelopmentLibraryFixture()
    {
        Pictures = DevelopmentCards.Create();
        Library = CardLibrary.Build(Pictures);
        Bgr = Pictures.ToDictionary(p => p.Key, p => PictureConversion.ToBgr(p.Value));
        Foreign = PictureConversion.ToBgr(DevelopmentCards.Foreign());
    }

    public IReadOnlyDictionary<string, Tutti.Engine.PictureBitmap> Pictures { get; }

    public CardLibrary Library { get; }

    public Dictionary<string, Mat> Bgr { get; }

    public Mat Foreign { get; }

    public void Dispose()
    {
        foreach (var mat in Bgr.Values)
            mat.Dispose();
        Foreign.Dispose();
    }
}

/// <summary>
/// Holds no code: xUnit reads it to give one fixture to the test classes that carry this collection
/// name.
/// </summary>
[CollectionDefinition(Name)]
public sealed class DevelopmentLibraryCollection : ICollectionFixture<DevelopmentLibraryFixture>
{
    public const string Name = "development library";
}
