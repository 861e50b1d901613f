using OpenCvSharp;

namespace Tutti.Vision.Synthetic;

/// <summary>Light and sensor: per-channel gain, an uneven light across the frame, an offset and Gaussian noise, in one pass.</summary>
internal static class CameraResponse
{
    public static unsafe void Apply(Mat frame, ImageConditions conditions, Random random)
    {
        var width = frame.Width;
        var height = frame.Height;
        using var noise = new Mat(frame.Size(), MatType.CV_16SC3, Scalar.All(0));
        if (conditions.NoiseSigma > 0)
        {
            var sigma = conditions.NoiseSigma;
            new RNG((ulong)random.NextInt64(1, long.MaxValue)).Fill(noise, DistributionType.Normal, new Scalar(0, 0, 0), new Scalar(sigma, sigma, sigma));
        }

        var angle = random.NextDouble() * 2 * Math.PI;
        double dx = Math.Cos(angle) * conditions.LightSlope / width, dy = Math.Sin(angle) * conditions.LightSlope / height;
        var cast = conditions.ColourCast;
        Span<double> channelGain =
        [
            conditions.Gain * (1 + cast * (2 * random.NextDouble() - 1)),
            conditions.Gain * (1 + cast * (2 * random.NextDouble() - 1)),
            conditions.Gain * (1 + cast * (2 * random.NextDouble() - 1)),
        ];
        byte* pixels = (byte*)frame.Data, grains = (byte*)noise.Data;
        long pixelStep = frame.Step(), grainStep = noise.Step();
        for (var y = 0; y < height; y++)
        {
            var pixel = pixels + y * pixelStep;
            var grain = (short*)(grains + y * grainStep);
            for (var x = 0; x < width; x++)
            {
                var light = 1 + dx * (x - width / 2.0) + dy * (y - height / 2.0);
                for (var c = 0; c < 3; c++, pixel++, grain++)
                {
                    var value = *pixel * channelGain[c] * light + conditions.Offset + *grain;
                    *pixel = (byte)Math.Clamp((int)(value + 0.5), 0, 255);
                }
            }
        }
    }
}
