namespace Tutti.Vision.Synthetic;

/// <summary>The description of one generated frame; rendered on demand by <see cref="SyntheticFrameGenerator.Render(SyntheticSample, Func{string, OpenCvSharp.Mat}, OpenCvSharp.Mat?)"/>.</summary>
/// <param name="Index">Position in its set; seeds the frame's noise.</param>
/// <param name="Kind">What the frame shows.</param>
/// <param name="CardCode">The card shown, for <see cref="SyntheticSampleKind.Card"/>.</param>
/// <param name="Pose">How the card (or foreign picture) is held.</param>
/// <param name="Conditions">Camera and light.</param>
/// <param name="BackgroundSeed">Seeds the room behind the card.</param>
public sealed record SyntheticSample(
    int Index, SyntheticSampleKind Kind, string? CardCode, CardPose Pose, ImageConditions Conditions, int BackgroundSeed);
