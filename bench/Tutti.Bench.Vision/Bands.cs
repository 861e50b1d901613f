/*
 * Names the groups of still frames that the report has a row for, each with the sample set it
 * draws from and a test on the sample. BenchReport walks the list in order for its table and also
 * looks some bands up by the start of their name.
 */
using Tutti.Vision.Synthetic;

namespace Tutti.Bench.Vision;

/// <summary>The condition bands the results are reported in.</summary>
internal static class Bands
{
    /// <summary>
    /// Bands may overlap, so a small, dim card counts in both rows. The prefixes used in
    /// BenchReport.AppendGoals must each match exactly one name here.
    /// </summary>
    public static readonly (string Name, SampleDifficulty Set, Func<SyntheticSample, bool> Includes)[] All =
    [
        ("normally held (height ≥ 40 %, tilt ≤ 30°, blur σ ≤ 1)", SampleDifficulty.Normal, _ => true),
        ("whole hard set", SampleDifficulty.Hard, _ => true),
        ("hard: small card (height < 35 %)", SampleDifficulty.Hard, s => s.Pose.Height < 0.35),
        ("hard: large card (height > 75 %)", SampleDifficulty.Hard, s => s.Pose.Height > 0.75),
        ("hard: steep tilt (> 30°)", SampleDifficulty.Hard, s => s.Pose.Tilt > 30),
        ("hard: strong blur (σ > 1.5)", SampleDifficulty.Hard, s => s.Conditions.BlurSigma > 1.5),
        ("hard: motion streak > 10 px", SampleDifficulty.Hard, s => s.Conditions.MotionLength > 10),
        ("hard: strong glare (burnt-out spot on the drawing)", SampleDifficulty.Hard, s => s.Conditions.Glare.BurnsOut && OnTheDrawing(s.Conditions.Glare)),
        ("hard: mild glare on the drawing", SampleDifficulty.Hard, s => s.Conditions.Glare is { Strength: > 0, BurnsOut: false } && OnTheDrawing(s.Conditions.Glare)),
        ("hard: glare beside the card", SampleDifficulty.Hard, s => s.Conditions.Glare.Strength > 0 && !OnTheDrawing(s.Conditions.Glare)),
        ("hard: covered > 8 %", SampleDifficulty.Hard, s => s.Conditions.Occlusion > 0.08),
        ("hard: dim (gain < 0.75)", SampleDifficulty.Hard, s => s.Conditions.Gain < 0.75),
        ("hard: noisy (σ > 6)", SampleDifficulty.Hard, s => s.Conditions.NoiseSigma > 6),
    ];

    /// <summary>
    /// Only U decides; both edges, 0 and 1, count as on the drawing.
    /// </summary>
    private static bool OnTheDrawing(GlareSpot spot) => spot.U is >= 0 and <= 1;
}
