/*
 * Checks the card library's cache on disk. Each test builds a library from pictures into its own
 * temporary cache folder, then builds again and compares the results or counts the cache files.
 * The pictures and a ready library come from a fixture shared by the collection.
 */
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;
using Tutti.Vision.Tests.Support;

namespace Tutti.Vision.Tests;

[Collection(DevelopmentLibraryCollection.Name)]
public sealed class CardLibraryTests(DevelopmentLibraryFixture cards) : IDisposable
{
    private readonly string cache = Directory.CreateTempSubdirectory("tutti-cards-").FullName;

    public void Dispose() => Directory.Delete(cache, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ACachedLibraryRecognisesLikeAFreshOneAndABrokenCacheIsRebuilt(bool breakTheCache)
    {
        var built = await CardLibrary.BuildAsync(cards.Pictures, cacheDirectory: cache);
        var file = Assert.Single(Directory.GetFiles(cache));
        // Keeps only the first 1000 bytes, so the next build finds a cache file that exists but is
        // cut short.
        if (breakTheCache)
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..1000]);

        var loaded = await CardLibrary.BuildAsync(cards.Pictures, cacheDirectory: cache);

        Assert.Equal(built.FeatureCount, loaded.FeatureCount);
        Assert.Equal(built.Descriptors, loaded.Descriptors);
        Assert.Equal(built.VotingSet, loaded.VotingSet);
        var generator = new SyntheticFrameGenerator(77);
        // Makes five samples and uses the last one.
        var sample = generator.MakeCardSamples(cards.Library.Codes, 5, SampleDifficulty.Normal)[4];
        using var frame = generator.Render(sample, c => cards.Bgr[c], null);
        using var recogniser = new CardRecogniser(loaded);
        Assert.Equal(sample.CardCode, recogniser.SearchOnly(frame.Frame).CardCode);
        // The size is read from disk after the second build, so a file left cut short would show
        // here.
        Assert.True(new FileInfo(file).Length > built.FeatureCount * 32, "the cache was not written back whole");
    }

    [Fact]
    public async Task OtherPicturesDoNotReuseTheCache()
    {
        await CardLibrary.BuildAsync(cards.Pictures, cacheDirectory: cache);
        // One changed picture out of the whole set must be enough to give a second cache file
        // beside the first.
        var changed = cards.Pictures.ToDictionary(p => p.Key, p => p.Key == "i05" ? DevelopmentCards.Foreign() : p.Value);

        await CardLibrary.BuildAsync(changed, cacheDirectory: cache);

        Assert.Equal(2, Directory.GetFiles(cache).Length);
    }
}
