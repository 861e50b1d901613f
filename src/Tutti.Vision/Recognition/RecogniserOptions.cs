namespace Tutti.Vision.Recognition;

/// <summary>Settings of the card recogniser. The defaults are the measured ones; change them only with the benchmark at hand.</summary>
public sealed record RecogniserOptions
{
    /// <summary>Corners looked for in a camera frame.</summary>
    public int FrameFeatures { get; init; } = 800;

    /// <summary>FAST corner threshold for frames and references.</summary>
    public int FastThreshold { get; init; } = 12;

    /// <summary>Height in pixels the reference cards are analysed at.</summary>
    public int ReferenceHeight { get; init; } = 450;

    /// <summary>Features kept per reference card.</summary>
    public int ReferenceFeatures { get; init; } = 600;

    /// <summary>Features per card in the first, coarse vote: those least like any other card's.</summary>
    public int VotingFeatures { get; init; } = 120;

    /// <summary>Cards passed from the vote to the full match.</summary>
    public int CandidateCards { get; init; } = 3;

    /// <summary>Nearest over second-nearest distance a match must stay under.</summary>
    public double RatioTest { get; init; } = 0.85;

    /// <summary>Largest Hamming distance (of 256) that counts as a match.</summary>
    public int MaxMatchDistance { get; init; } = 80;

    /// <summary>Homography inliers needed to accept a card.</summary>
    public int MinInliers { get; init; } = 12;

    /// <summary>RANSAC reprojection threshold, pixels.</summary>
    public double RansacThreshold { get; init; } = 5;

    /// <summary>Share of the card's grid cells (6 × 9) the inliers must fall in to accept a card during the search.</summary>
    public double MinCoverage { get; init; } = 0.16;

    /// <summary>Correlation with the card's thumbnail needed, with <see cref="MinCoverage"/>, to accept a card during the search.</summary>
    public double MinCorrelation { get; init; } = 0.7;

    /// <summary>How much better a card must correlate than every other card's thumbnail to be taken for it.</summary>
    public double MinCorrelationMargin { get; init; } = 0.04;

    /// <summary>Correlation that accepts a card whose inliers cover only <see cref="MinCoverageWhenStrong"/>.</summary>
    public double StrongCorrelation { get; init; } = 0.9;

    /// <summary>Smallest coverage ever accepted (also when re-matching a followed card): one shared title or corner is not a card.</summary>
    public double MinCoverageWhenStrong { get; init; } = 0.08;

    /// <summary>Correlation needed to keep following a card already found.</summary>
    public double MinTrackCorrelation { get; init; } = 0.45;

    /// <summary>Frames between re-matches of a followed card within its region.</summary>
    public int RematchInterval { get; init; } = 10;

    /// <summary>Followed points below which a re-match happens at once.</summary>
    public int MinTrackedPoints { get; init; } = 20;

    /// <summary>Points followed between frames.</summary>
    public int MaxTrackedPoints { get; init; } = 80;

    /// <summary>Followed frames between looks for another card beside the followed one (0: never look).</summary>
    public int LookAroundInterval { get; init; } = 15;

    /// <summary>Whether a quad found on the shared border whose card the vote missed is matched against every card's features (a drawing wiped out by glare).</summary>
    public bool ReidentifyInQuad { get; init; } = true;

    /// <summary>Whether the correlation checks leave out what a lamp's reflection burnt out to white.</summary>
    public bool GlareMask { get; init; } = true;

    /// <summary>Whether a search that finds no card looks again, closer, where the leading card's matches gather (small and soft cards).</summary>
    public bool FinerPass { get; init; } = true;

    /// <summary>How long a card must be out of view before its lost report.</summary>
    public TimeSpan HoldOver { get; init; } = TimeSpan.FromSeconds(0.5);
}
