/*
 * Checks the card recogniser on generated camera frames with a known answer. Still frames go
 * through SearchOnly, each judged by itself, and are scored for recall, for wrong cards and for
 * cards seen where there are none. Sequences go through Process on one recogniser, whose result
 * depends on the frames before, so their order matters. The card library comes from a shared
 * fixture, and fixed seeds make the frames repeatable.
 */
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;
using Tutti.Vision.Tests.Support;

namespace Tutti.Vision.Tests;

[Collection(DevelopmentLibraryCollection.Name)]
public sealed class CardRecogniserTests(DevelopmentLibraryFixture cards)
{
    /// <summary>
    /// The recall limits below are measured on the frames this seed gives; another seed means other
    /// frames and possibly other scores.
    /// </summary>
    private const int Seed = 4242;

    /// <summary>Slices of generated frames: which set, which of its frames, how many, and the recall each must reach.</summary>
    public static TheoryData<SampleDifficulty, string, int, double> CardSlices => new()
    {
        { SampleDifficulty.Normal, "all", 48, 0.97 },
        { SampleDifficulty.Hard, "no lamp, no motion", 48, 0.80 },
    };

    [Theory]
    [MemberData(nameof(CardSlices))]
    public void FindsTheRightCardAndNeverAWrongOne(SampleDifficulty difficulty, string slice, int count, double minRecall)
    {
        var generator = new SyntheticFrameGenerator(Seed);
        using var recogniser = new CardRecogniser(cards.Library);
        Func<SyntheticSample, bool> inSlice = slice switch
        {
            "no lamp, no motion" => s => s.Conditions.Glare.Strength == 0 && s.Conditions.MotionLength == 0,
            _ => _ => true,
        };
        var found = 0;
        // Twenty times as many samples are made as needed, since the slice filter drops many: 960
        // for a count of 48, of which the first 48 that pass are used.
        foreach (var sample in generator.MakeCardSamples(cards.Library.Codes, 20 * count, difficulty).Where(inSlice).Take(count))
        {
            using var frame = generator.Render(sample, c => cards.Bgr[c], null);
            var result = recogniser.SearchOnly(frame.Frame);
            // Finding nothing is allowed and only lowers the recall, but one wrong card fails the
            // test at once.
            Assert.True(result.CardCode is null || result.CardCode == sample.CardCode, $"sample {sample.Index}: {sample.CardCode} taken for {result.CardCode}");
            found += result.CardCode == sample.CardCode ? 1 : 0;
        }

        // With 48 frames, a recall of 0.97 needs 47 found and 0.80 needs 39.
        Assert.True(found >= minRecall * count, $"found {found} of {count}");
    }

    // Without the burnt-out spot left out of the correlation, the middle case finds 18 of 24.
    [Theory]
    [InlineData(0.12, 0.5, 0.3)]
    [InlineData(0.2, 0.5, 0.35)]
    [InlineData(0.2, 0.3, 0.6)]
    public void AReflectionBurntIntoANormallyHeldCardDoesNotHideIt(double size, double u, double v)
    {
        var generator = new SyntheticFrameGenerator(Seed);
        using var recogniser = new CardRecogniser(cards.Library);
        var lamp = new GlareSpot(Strength: 1, Size: size, Softness: 0.4, U: u, V: v, Stretch: 0.7, Angle: 30);
        var found = 0;
        // Only the glare is replaced; each sample keeps its own card and its other conditions.
        var samples = generator.MakeCardSamples(cards.Library.Codes, 24, SampleDifficulty.Normal).Select(s => s with { Conditions = s.Conditions with { Glare = lamp } }).ToList();
        foreach (var sample in samples)
        {
            using var frame = generator.Render(sample, c => cards.Bgr[c], null);
            var result = recogniser.SearchOnly(frame.Frame);
            Assert.True(result.CardCode is null || result.CardCode == sample.CardCode, $"sample {sample.Index}: {sample.CardCode} taken for {result.CardCode}");
            found += result.CardCode == sample.CardCode ? 1 : 0;
        }

        // Of 24 samples at least 21 must be found, as 0.85 * 24 is 20.4.
        Assert.True(found >= 0.85 * samples.Count, $"found {found} of {samples.Count}");
    }

    [Theory]
    [InlineData(SyntheticSampleKind.Empty, 60)]
    [InlineData(SyntheticSampleKind.Foreign, 24)]
    public void SeesNoCardWhereThereIsNone(SyntheticSampleKind kind, int count)
    {
        var generator = new SyntheticFrameGenerator(Seed);
        var samples = kind == SyntheticSampleKind.Empty ? generator.MakeEmptySamples(count) : generator.MakeForeignSamples(count);
        using var recogniser = new CardRecogniser(cards.Library);
        // False sightings are gathered instead of failing at the first, so the failure message
        // shows them together with their sample numbers.
        var seen = new List<string>();
        foreach (var sample in samples)
        {
            using var frame = generator.Render(sample, c => cards.Bgr[c], cards.Foreign);
            if (recogniser.SearchOnly(frame.Frame).CardCode is { } code)
                seen.Add($"{sample.Index}:{code}");
        }

        Assert.Empty(seen);
    }

    [Fact]
    public void FollowsAMovingCardAndLetsGoWhenItLeaves()
    {
        var generator = new SyntheticFrameGenerator(Seed);
        using var room = generator.PaintRoom(3);
        using var frame = new OpenCvSharp.Mat();
        var random = new Random(Seed);
        using var recogniser = new CardRecogniser(cards.Library);
        var steps = new List<RecognitionStep>();
        for (var i = 0; i < 40; i++)
        {
            // The first value runs from 0.35 to 0.662 and the fourth from -10 to 9.5, in steps
            // small enough for the card to be followed from frame to frame.
            var pose = new CardPose(0.35 + 0.008 * i, 0.5, 0.55, -10 + i * 0.5, 12, 45);
            generator.Render(cards.Bgr["i07"], pose, ImageConditions.Webcam, room, frame, random);
            var result = recogniser.Process(frame);
            Assert.Equal("i07", result.CardCode);
            steps.Add(result.Step);
        }

        // No card is drawn, only the same room; a single such frame must end the sighting.
        generator.Render(null, default, ImageConditions.Webcam, room, frame, random);
        Assert.Null(recogniser.Process(frame).CardCode);
        Assert.Equal(RecognitionStep.Searched, steps[0]);
        // Only the first frame may need a full search. The later ones have to build on the
        // previous result, and at least one of them by matching again.
        Assert.True(steps.Skip(1).All(s => s != RecognitionStep.Searched), "the card was searched for again while it was followed");
        Assert.Contains(RecognitionStep.Rematched, steps);
    }

    // A card lies on the table (seen flat and slanted, lower left) from frame lyingFrom on; another is held up
    // with a shaking hand from frame 20 to 99; the last 30 frames show the lying card alone.
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    public void TheHeldCardIsReportedAndTheOneLyingOnTheTableNeverTakesOver(int lyingFrom)
    {
        var generator = new SyntheticFrameGenerator(Seed);
        using var room = generator.PaintRoom(5);
        using var withLyingCard = new OpenCvSharp.Mat();
        // The lying card is painted once into a copy of the room, which then serves as the
        // background, so it stays still while the held card moves in front.
        generator.Render(cards.Bgr["i03"], new CardPose(0.22, 0.7, 0.42, 75, 30, 90), ImageConditions.Clean, room, withLyingCard, new Random(1));
        using var frame = new OpenCvSharp.Mat();
        var random = new Random(Seed);
        using var recogniser = new CardRecogniser(cards.Library);
        var seen = new List<string?>();
        for (var i = 0; i < 130; i++)
        {
            var held = i is >= 20 and < 100;
            var shake = Math.Sin(i * 0.4);
            var pose = new CardPose(0.62 + 0.015 * shake, 0.42 + 0.01 * Math.Cos(i * 0.3), 0.55, 6 + 3 * shake, 12, 45);
            // From frame 0 the lying card can be found first and must give way to the held one;
            // from frame 45 it appears while the held one is already being followed.
            generator.Render(held ? cards.Bgr["i07"] : null, pose, ImageConditions.Webcam, i >= lyingFrom ? withLyingCard : room, frame, random);
            seen.Add(recogniser.Process(frame).CardCode);
        }

        var story = string.Join(" ", seen.Select(c => c ?? "-"));
        // In the other case the lying card is not there yet during the first 20 frames, so there
        // is nothing to see.
        if (lyingFrom == 0)
            Assert.True(seen.Take(20).Contains("i03"), "the lying card alone was not seen: " + story);
        var firstHeld = seen.IndexOf("i07");
        // IndexOf gives -1 if the held card was never found, which also fails this range.
        Assert.True(firstHeld is >= 20 and <= 50, "the held card was not found in time: " + story);
        // This runs to the last frame, so the lying card must stay unreported even in the final 30
        // frames, where it is alone.
        Assert.False(seen.Skip(firstHeld).Contains("i03"), "the lying card took over: " + story);
        // Covers frames 35 to 99, the rest of the held period; up to 5 of these 65 may miss the
        // card.
        Assert.True(seen.Skip(35).Take(65).Count(c => c == "i07") >= 60, "the held card was not followed: " + story);
    }
}
