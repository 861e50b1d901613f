using OpenCvSharp;

namespace Tutti.Vision.Synthetic;

/// <summary>
/// Makes camera-like frames of a held card: perspective, blur, noise, light, a thumb or an object over it,
/// a cluttered room behind. Everything follows from the seed, so the same sample renders the same frame.
/// The card tray, the tests and the benchmark share it.
/// </summary>
public sealed class SyntheticFrameGenerator
{
    /// <summary>Creates a generator for frames of <paramref name="frameSize"/> (640 × 480 when not given).</summary>
    public SyntheticFrameGenerator(int seed, Size? frameSize = null)
    {
        Seed = seed;
        FrameSize = frameSize ?? new Size(640, 480);
    }

    /// <summary>The seed everything is drawn from.</summary>
    public int Seed { get; }

    /// <summary>Size of the frames made.</summary>
    public Size FrameSize { get; }

    /// <summary>A room picture for <paramref name="backgroundSeed"/>.</summary>
    public Mat PaintRoom(int backgroundSeed) => RoomBackground.Paint(SeedMix.Of(Seed, backgroundSeed), FrameSize);

    /// <summary>Draws <paramref name="count"/> card frames spread evenly over <paramref name="cardCodes"/>.</summary>
    public IReadOnlyList<SyntheticSample> MakeCardSamples(IReadOnlyList<string> cardCodes, int count, SampleDifficulty difficulty)
    {
        var random = new Random(SeedMix.Of(Seed, 1, (int)difficulty));
        return Enumerable.Range(0, count)
            .Select(i => new SyntheticSample(
                i, SyntheticSampleKind.Card, cardCodes[i % cardCodes.Count], DrawPose(random, difficulty), DrawConditions(random, difficulty), random.Next()))
            .ToList();
    }

    /// <summary>Draws <paramref name="count"/> frames of the room alone, under the whole range of camera conditions.</summary>
    public IReadOnlyList<SyntheticSample> MakeEmptySamples(int count)
    {
        var random = new Random(SeedMix.Of(Seed, 2));
        return Enumerable.Range(0, count)
            .Select(i => new SyntheticSample(
                i, SyntheticSampleKind.Empty, null, default, DrawConditions(random, SampleDifficulty.Hard) with { Occlusion = 0 }, random.Next()))
            .ToList();
    }

    /// <summary>Draws <paramref name="count"/> frames of a foreign card held like a real one (clearly seen, which is where a mistake is likeliest).</summary>
    public IReadOnlyList<SyntheticSample> MakeForeignSamples(int count)
    {
        var random = new Random(SeedMix.Of(Seed, 3));
        return Enumerable.Range(0, count)
            .Select(i => new SyntheticSample(
                i, SyntheticSampleKind.Foreign, null, DrawPose(random, SampleDifficulty.Normal), DrawConditions(random, SampleDifficulty.Normal), random.Next()))
            .ToList();
    }

    /// <summary>Renders <paramref name="sample"/>.</summary>
    /// <param name="sample">What to show.</param>
    /// <param name="cards">Looks up a reference card's BGR picture by code.</param>
    /// <param name="foreign">The foreign picture, needed for <see cref="SyntheticSampleKind.Foreign"/> samples.</param>
    public SyntheticFrame Render(SyntheticSample sample, Func<string, Mat> cards, Mat? foreign)
    {
        using var room = PaintRoom(sample.BackgroundSeed);
        var random = new Random(SeedMix.Of(Seed, sample.Index, (int)sample.Kind));
        Mat? card = sample.Kind switch
        {
            SyntheticSampleKind.Card => cards(sample.CardCode ?? throw new ArgumentException("A card sample needs a card code.", nameof(sample))),
            SyntheticSampleKind.Foreign => foreign ?? throw new ArgumentNullException(nameof(foreign)),
            _ => null,
        };
        var frame = new Mat();
        var corners = Render(card, sample.Pose, sample.Conditions, room, frame, random);
        return new SyntheticFrame(frame, corners);
    }

    /// <summary>
    /// Renders <paramref name="card"/> (or nothing) held as <paramref name="pose"/> in front of <paramref name="room"/>,
    /// seen through <paramref name="conditions"/>, into <paramref name="output"/>; <paramref name="keepInFrame"/>
    /// moves the card into the frame where it fits.
    /// </summary>
    /// <returns>The card's corners in the frame, or null when no card was drawn.</returns>
    public Point2f[]? Render(Mat? card, CardPose pose, ImageConditions conditions, Mat room, Mat output, Random random, bool keepInFrame = true)
    {
        room.CopyTo(output);
        Point2f[]? corners = null;
        Mat? cardToFrame = null;
        try
        {
            if (card is not null)
            {
                corners = CardProjection.Corners(pose, FrameSize, card.Width / (double)card.Height, keepInFrame);
                cardToFrame = conditions.MotionLength >= 1
                    ? DrawMovingCard(card, corners, output, conditions.MotionLength, conditions.MotionAngle)
                    : DrawCard(card, corners, output);
                if (conditions.Occlusion > 0)
                    CardOcclusion.Draw(output, cardToFrame, card.Width / (double)card.Height, conditions.Occlusion, random);
            }

            if (conditions.BlurSigma > 0.3)
                Cv2.GaussianBlur(output, output, new Size(0, 0), conditions.BlurSigma);
            CameraResponse.Light(output, conditions, random);
            if (card is not null && cardToFrame is not null)
                GlarePainter.Paint(output, cardToFrame, card.Width / (double)card.Height, QuadHeight(corners!), conditions.Glare);
            CameraResponse.AddNoise(output, conditions.NoiseSigma, random);
        }
        finally
        {
            cardToFrame?.Dispose();
        }

        if (conditions.JpegQuality > 0)
        {
            Cv2.ImEncode(".jpg", output, out var jpeg, new ImageEncodingParam(ImwriteFlags.JpegQuality, conditions.JpegQuality));
            using var decoded = Cv2.ImDecode(jpeg, ImreadModes.Color);
            decoded.CopyTo(output);
        }

        return corners;
    }

    /// <summary>
    /// Draws the card smeared along its motion over one exposure: the card and its outline are blurred
    /// with the same line, then laid over the still room, which stays sharp.
    /// </summary>
    private static Mat DrawMovingCard(Mat card, Point2f[] corners, Mat output, double length, double angleDegrees)
    {
        using var layer = new Mat(output.Size(), output.Type(), Scalar.All(0));
        var cardToFrame = DrawCard(card, corners, layer);
        using var cover = new Mat(output.Size(), output.Type(), Scalar.All(0));
        Cv2.FillConvexPoly(cover, corners.Select(c => new Point((int)Math.Round(c.X), (int)Math.Round(c.Y))).ToArray(), Scalar.All(255), LineTypes.AntiAlias);
        using var line = MotionKernel(length, angleDegrees);
        var reach = (int)Math.Ceiling(length / 2) + 2;
        var bounds = Rect.FromLTRB(
            (int)corners.Min(c => c.X) - reach, (int)corners.Min(c => c.Y) - reach,
            (int)corners.Max(c => c.X) + reach + 1, (int)corners.Max(c => c.Y) + reach + 1) & new Rect(0, 0, output.Width, output.Height);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return cardToFrame;
        using var layerPart = new Mat(layer, bounds);
        using var coverPart = new Mat(cover, bounds);
        using var target = new Mat(output, bounds);
        Cv2.Filter2D(layerPart, layerPart, -1, line);
        Cv2.Filter2D(coverPart, coverPart, -1, line);
        using var uncovered = new Mat();
        Cv2.Subtract(Scalar.All(255), coverPart, uncovered);
        Cv2.Multiply(target, uncovered, target, 1 / 255.0);
        Cv2.Add(target, layerPart, target);
        return cardToFrame;
    }

    /// <summary>A normalised line of <paramref name="length"/> pixels at <paramref name="angleDegrees"/>.</summary>
    private static Mat MotionKernel(double length, double angleDegrees)
    {
        var size = (int)Math.Ceiling(length) | 1;
        var kernel = new Mat(size, size, MatType.CV_32FC1, Scalar.All(0));
        double angle = angleDegrees * Math.PI / 180, half = (length - 1) / 2, middle = (size - 1) / 2.0;
        var from = new Point2d(middle - half * Math.Cos(angle), middle - half * Math.Sin(angle));
        var to = new Point2d(middle + half * Math.Cos(angle), middle + half * Math.Sin(angle));
        var samples = Math.Max(2, (int)Math.Ceiling(length * 4));
        for (var i = 0; i < samples; i++)
        {
            var t = i / (double)(samples - 1);
            int x = (int)Math.Round(from.X + (to.X - from.X) * t), y = (int)Math.Round(from.Y + (to.Y - from.Y) * t);
            kernel.At<float>(y, x) += 1;
        }

        var sum = Cv2.Sum(kernel).Val0;
        kernel.ConvertTo(kernel, MatType.CV_32FC1, 1 / sum);
        return kernel;
    }

    private static double QuadHeight(Point2f[] corners) => (Distance(corners[0], corners[3]) + Distance(corners[1], corners[2])) / 2;

    /// <summary>Warps the card onto the frame; returns the homography from card units (height 1) to frame pixels.</summary>
    private static Mat DrawCard(Mat card, Point2f[] corners, Mat output)
    {
        var scale = QuadHeight(corners) / card.Height;
        using var shrunk = new Mat();
        var source = card;
        if (scale < 0.75)
        {
            // Average the card down first: a camera integrates light, a bare warp would alias.
            Cv2.Resize(card, shrunk, new Size(0, 0), scale * 1.3, scale * 1.3, InterpolationFlags.Area);
            source = shrunk;
        }

        // Warp into the card's bounding box only: the rest of the frame would cost the same and stay as it is.
        var bounds = Rect.FromLTRB(
            (int)Math.Floor(corners.Min(c => c.X)) - 1, (int)Math.Floor(corners.Min(c => c.Y)) - 1,
            (int)Math.Ceiling(corners.Max(c => c.X)) + 2, (int)Math.Ceiling(corners.Max(c => c.Y)) + 2) & new Rect(0, 0, output.Width, output.Height);
        if (bounds.Width > 0 && bounds.Height > 0)
        {
            Point2f[] sourceCorners = [new(0, 0), new(source.Width, 0), new(source.Width, source.Height), new(0, source.Height)];
            var inBounds = corners.Select(c => new Point2f(c.X - bounds.X, c.Y - bounds.Y)).ToArray();
            using var warp = Cv2.GetPerspectiveTransform(sourceCorners, inBounds);
            using var region = new Mat(output, bounds);
            Cv2.WarpPerspective(source, region, warp, region.Size(), InterpolationFlags.Linear, BorderTypes.Transparent);
        }

        var aspect = card.Width / (double)card.Height;
        Point2f[] unitCorners = [new(0, 0), new((float)aspect, 0), new((float)aspect, 1), new(0, 1)];
        return Cv2.GetPerspectiveTransform(unitCorners, corners);
    }

    private static double Distance(Point2f a, Point2f b) => Math.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));

    private static CardPose DrawPose(Random random, SampleDifficulty difficulty)
    {
        var normal = difficulty == SampleDifficulty.Normal;
        return new CardPose(
            CenterX: Uniform(random, 0.3, 0.7),
            CenterY: Uniform(random, 0.35, 0.65),
            Height: normal ? Uniform(random, 0.4, 0.9) : Uniform(random, 0.25, 0.9),
            Roll: Uniform(random, -35, 35),
            Tilt: normal ? Uniform(random, 0, 30) : Uniform(random, 0, 40),
            TiltAxis: Uniform(random, 0, 360));
    }

    private static ImageConditions DrawConditions(Random random, SampleDifficulty difficulty)
    {
        var jpeg = random.NextDouble() < 0.5 ? random.Next(70, 96) : 0;
        if (difficulty == SampleDifficulty.Normal)
        {
            return new ImageConditions(
                BlurSigma: Uniform(random, 0, 1.0),
                NoiseSigma: Uniform(random, 1, 4),
                Gain: Uniform(random, 0.8, 1.2),
                Offset: Uniform(random, -15, 15),
                LightSlope: Uniform(random, -0.3, 0.3),
                Occlusion: random.NextDouble() < 0.5 ? 0 : Uniform(random, 0, 0.05),
                JpegQuality: jpeg,
                ColourCast: Uniform(random, 0, 0.05));
        }

        var occlusionDraw = random.NextDouble();
        return new ImageConditions(
            BlurSigma: random.NextDouble() < 0.6 ? Uniform(random, 0, 1.0) : Uniform(random, 1.0, 2.5),
            NoiseSigma: Uniform(random, 1, 8),
            Gain: Uniform(random, 0.55, 1.4),
            Offset: Uniform(random, -25, 25),
            LightSlope: Uniform(random, -0.5, 0.5),
            Occlusion: occlusionDraw < 0.5 ? 0 : occlusionDraw < 0.75 ? Uniform(random, 0, 0.08) : Uniform(random, 0.08, 0.25),
            JpegQuality: jpeg,
            ColourCast: Uniform(random, 0, 0.1),
            Glare: random.NextDouble() < 0.4 ? DrawGlare(random) : default,
            MotionLength: random.NextDouble() < 0.2 ? Uniform(random, 4, 24) : 0,
            MotionAngle: Uniform(random, 0, 180));
    }

    /// <summary>A lamp's reflection: burnt out or only washing out, small or large, mostly on the drawing, sometimes beside it.</summary>
    private static GlareSpot DrawGlare(Random random)
    {
        var strength = random.NextDouble() < 0.5 ? Uniform(random, 0.8, 1.0) : Uniform(random, 0.35, 0.8);
        var onTheDrawing = random.NextDouble() < 0.8;
        var u = onTheDrawing ? Uniform(random, 0.15, 0.85) : random.NextDouble() < 0.5 ? Uniform(random, -0.2, 0.05) : Uniform(random, 0.95, 1.2);
        return new GlareSpot(
            Strength: strength,
            Size: Uniform(random, 0.08, 0.3),
            Softness: Uniform(random, 0.2, 0.9),
            U: u,
            V: onTheDrawing ? Uniform(random, 0.15, 0.8) : Uniform(random, 0, 1),
            Stretch: Uniform(random, 0.4, 1),
            Angle: Uniform(random, 0, 180));
    }

    private static double Uniform(Random random, double low, double high) => low + (high - low) * random.NextDouble();
}
