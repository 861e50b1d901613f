using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using OpenCvSharp;
using Tutti.Engine;

namespace Tutti.Vision.Recognition;

/// <summary>
/// What the recogniser knows of the reference cards: ORB features of each card, the vote subset of the
/// features least like any other card's, and the correlation thumbnails. Built once, off the main thread,
/// and kept on disk keyed by a hash of the pictures and the settings.
/// </summary>
public sealed class CardLibrary
{
    internal CardLibrary(Size referenceSize, IReadOnlyList<string> codes, CardFeatures[] cards, int[] votingSet)
    {
        ReferenceSize = referenceSize;
        Codes = codes;
        Cards = cards;
        var total = cards.Sum(c => c.Count);
        Descriptors = new ulong[total * HammingMatcher.Words];
        Points = new Point2f[total];
        CardOf = new int[total];
        OctaveOf = new int[total];
        CardIndices = new int[cards.Length][];
        var offset = 0;
        for (var c = 0; c < cards.Length; c++)
        {
            cards[c].Descriptors.CopyTo(Descriptors.AsSpan(offset * HammingMatcher.Words));
            cards[c].Points.CopyTo(Points.AsSpan(offset));
            CardOf.AsSpan(offset, cards[c].Count).Fill(c);
            cards[c].Octaves.CopyTo(OctaveOf.AsSpan(offset));
            CardIndices[c] = Enumerable.Range(offset, cards[c].Count).ToArray();
            offset += cards[c].Count;
        }

        VotingSet = votingSet;
        VotingBlock = new DescriptorBlock(Descriptors, votingSet);
        CardBlocks = CardIndices.Select(indices => new DescriptorBlock(Descriptors, indices)).ToArray();
    }

    /// <summary>Card codes, in the order the recogniser numbers them.</summary>
    public IReadOnlyList<string> Codes { get; }

    /// <summary>Size in pixels that reference coordinates are in.</summary>
    public Size ReferenceSize { get; }

    /// <summary>Features kept over all cards.</summary>
    public int FeatureCount => CardOf.Length;

    internal CardFeatures[] Cards { get; }

    /// <summary>All cards' descriptors, card after card.</summary>
    internal ulong[] Descriptors { get; }

    /// <summary>Reference coordinates of each feature.</summary>
    internal Point2f[] Points { get; }

    /// <summary>Card number of each feature.</summary>
    internal int[] CardOf { get; }

    /// <summary>Pyramid level each feature was found at.</summary>
    internal int[] OctaveOf { get; }

    /// <summary>Feature indices of each card.</summary>
    internal int[][] CardIndices { get; }

    /// <summary>Feature indices used in the first vote.</summary>
    internal int[] VotingSet { get; }

    /// <summary>The vote's descriptors, laid out for the matcher.</summary>
    internal DescriptorBlock VotingBlock { get; }

    /// <summary>Each card's descriptors, laid out for the matcher.</summary>
    internal DescriptorBlock[] CardBlocks { get; }

    /// <summary>Builds the library on a worker thread, from the cache in <paramref name="cacheDirectory"/> when it holds this set.</summary>
    public static Task<CardLibrary> BuildAsync(
        IReadOnlyDictionary<string, PictureBitmap> cards, RecogniserOptions? options = null, string? cacheDirectory = null,
        ILogger? logger = null, CancellationToken cancel = default) =>
        Task.Run(() => Build(cards, options, cacheDirectory, logger, cancel), cancel);

    /// <summary>Builds the library on the calling thread; see <see cref="BuildAsync"/>.</summary>
    public static CardLibrary Build(
        IReadOnlyDictionary<string, PictureBitmap> cards, RecogniserOptions? options = null, string? cacheDirectory = null,
        ILogger? logger = null, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(cards);
        if (cards.Count < 2)
            throw new ArgumentException("The recogniser needs at least two reference cards.", nameof(cards));
        options ??= new RecogniserOptions();
        logger ??= NullLogger.Instance;
        var codes = cards.Keys.Order(StringComparer.Ordinal).ToList();
        var referenceSize = new Size(ReferenceWidth(cards[codes[0]], options.ReferenceHeight), options.ReferenceHeight);
        var cachePath = cacheDirectory is null ? null : Path.Combine(cacheDirectory, $"cards-{Hash(cards, codes, options)}.bin");
        if (cachePath is not null && CardLibraryCache.TryLoad(cachePath, referenceSize, codes, logger) is { } cached)
            return cached;

        var features = new CardFeatures[codes.Count];
        Parallel.For(0, codes.Count, new ParallelOptions { CancellationToken = cancel }, i =>
            features[i] = ReferenceAnalysis.Analyse(cards[codes[i]], referenceSize, options));
        var library = new CardLibrary(referenceSize, codes, features, VotingSelection.Choose(features, options.VotingFeatures));
        logger.LogInformation("Card library: {Cards} cards, {Features} features", codes.Count, library.FeatureCount);
        if (cachePath is not null)
            CardLibraryCache.TrySave(cachePath, library, logger);
        return library;
    }

    private static int ReferenceWidth(PictureBitmap picture, int height) => (int)Math.Round(height * picture.Width / (double)picture.Height);

    private static string Hash(IReadOnlyDictionary<string, PictureBitmap> cards, IReadOnlyList<string> codes, RecogniserOptions options)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(System.Text.Encoding.UTF8.GetBytes(
            $"{CardLibraryCache.FormatVersion}|{options.ReferenceHeight}|{options.ReferenceFeatures}|{options.VotingFeatures}|{options.FastThreshold}"));
        foreach (var code in codes)
        {
            var picture = cards[code];
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes($"|{code}|{picture.Width}x{picture.Height}|"));
            hash.AppendData(picture.Rgba);
        }

        return Convert.ToHexString(hash.GetHashAndReset())[..24].ToLowerInvariant();
    }
}
