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
    private const int PaddingPixels = 60;
    private const byte PaddingGrey = 128;

    internal CardLibrary(Size referenceSize, IReadOnlyList<string> codes, CardFeatures[] cards, int[] votingSet)
    {
        ReferenceSize = referenceSize;
        Codes = codes;
        Cards = cards;
        var total = cards.Sum(c => c.Count);
        Descriptors = new ulong[total * HammingMatcher.Words];
        Points = new Point2f[total];
        CardOf = new int[total];
        CardIndices = new int[cards.Length][];
        var offset = 0;
        for (var c = 0; c < cards.Length; c++)
        {
            cards[c].Descriptors.CopyTo(Descriptors.AsSpan(offset * HammingMatcher.Words));
            cards[c].Points.CopyTo(Points.AsSpan(offset));
            CardOf.AsSpan(offset, cards[c].Count).Fill(c);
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
            features[i] = Analyse(cards[codes[i]], referenceSize, options));
        var library = new CardLibrary(referenceSize, codes, features, VotingSelection.Choose(features, options.VotingFeatures));
        logger.LogInformation("Card library: {Cards} cards, {Features} features", codes.Count, library.FeatureCount);
        if (cachePath is not null)
            CardLibraryCache.TrySave(cachePath, library, logger);
        return library;
    }

    private static int ReferenceWidth(PictureBitmap picture, int height) => (int)Math.Round(height * picture.Width / (double)picture.Height);

    private static CardFeatures Analyse(PictureBitmap picture, Size referenceSize, RecogniserOptions options)
    {
        using var bgr = PictureConversion.ToBgr(picture);
        using var grey = new Mat();
        Cv2.CvtColor(bgr, grey, ColorConversionCodes.BGR2GRAY);
        using var sized = new Mat();
        Cv2.Resize(grey, sized, referenceSize, 0, 0, InterpolationFlags.Area);

        // Grey padding gives ORB room for its border and pyramid, or small versions of the card yield almost nothing.
        using var padded = new Mat();
        Cv2.CopyMakeBorder(sized, padded, PaddingPixels, PaddingPixels, PaddingPixels, PaddingPixels, BorderTypes.Constant, Scalar.All(PaddingGrey));
        using var orb = OrbFactory.Create(options.ReferenceFeatures * 6, options.FastThreshold);
        using var descriptors = new Mat();
        orb.DetectAndCompute(padded, null, out var keyPoints, descriptors);
        var all = new ulong[keyPoints.Length * HammingMatcher.Words];
        OrbFactory.CopyDescriptors(descriptors, all);

        var onCard = keyPoints
            .Select((k, i) => (Point: new Point2f(k.Pt.X - PaddingPixels, k.Pt.Y - PaddingPixels), k.Octave, k.Response, Index: i))
            .Where(k => k.Point.X >= 0 && k.Point.Y >= 0 && k.Point.X < referenceSize.Width && k.Point.Y < referenceSize.Height)
            .ToList();

        // ORB spends its features by level area, which starves the coarse levels that small, far cards
        // match against; an even share per level keeps them.
        var perLevel = options.ReferenceFeatures / OrbFactory.Levels;
        var levelShare = onCard.GroupBy(k => k.Octave).SelectMany(g => g.OrderByDescending(k => k.Response).Take(perLevel)).ToList();
        var kept = levelShare
            .Concat(onCard.Except(levelShare).OrderByDescending(k => k.Response).Take(options.ReferenceFeatures - levelShare.Count))
            .ToArray();
        var keptDescriptors = new ulong[kept.Length * HammingMatcher.Words];
        for (var i = 0; i < kept.Length; i++)
            all.AsSpan(kept[i].Index * HammingMatcher.Words, HammingMatcher.Words).CopyTo(keptDescriptors.AsSpan(i * HammingMatcher.Words));
        return new CardFeatures(
            kept.Select(k => k.Point).ToArray(), kept.Select(k => k.Octave).ToArray(), keptDescriptors, CardThumbnail.FromCard(bgr));
    }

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
