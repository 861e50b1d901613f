using Tutti.Vision.Synthetic;

namespace Tutti.Bench.Vision;

/// <summary>The condition bands the results are reported in.</summary>
internal static class Bands
{
    public static readonly (string Name, SampleDifficulty Set, Func<SyntheticSample, bool> Includes)[] All =
    [
        ("normally held (height ≥ 40 %, tilt ≤ 30°, blur σ ≤ 1)", SampleDifficulty.Normal, _ => true),
        ("whole hard set", SampleDifficulty.Hard, _ => true),
        ("hard: small card (height < 35 %)", SampleDifficulty.Hard, s => s.Pose.Height < 0.35),
        ("hard: large card (height > 75 %)", SampleDifficulty.Hard, s => s.Pose.Height > 0.75),
        ("hard: steep tilt (> 30°)", SampleDifficulty.Hard, s => s.Pose.Tilt > 30),
        ("hard: strong blur (σ > 1.5)", SampleDifficulty.Hard, s => s.Conditions.BlurSigma > 1.5),
        ("hard: covered > 8 %", SampleDifficulty.Hard, s => s.Conditions.Occlusion > 0.08),
        ("hard: dim (gain < 0.75)", SampleDifficulty.Hard, s => s.Conditions.Gain < 0.75),
        ("hard: noisy (σ > 6)", SampleDifficulty.Hard, s => s.Conditions.NoiseSigma > 6),
    ];
}
