using System.Runtime.Intrinsics;
using OpenCvSharp;

namespace Tutti.Vision.Synthetic;

/// <summary>
/// Light and sensor: per-channel gain, an uneven light across the frame and an offset in one vectorised
/// pass, then Gaussian noise in another. The noise comes from a fixed bank of normal samples read from a
/// random place, which is as good as fresh noise to a recogniser and costs nothing to draw.
/// </summary>
internal static class CameraResponse
{
    /// <summary>Bank samples are the standard normal times this (so ±7.9 σ fit a signed byte).</summary>
    private const int BankScale = 16;

    private static readonly Lazy<sbyte[]> NoiseBank = new(MakeNoiseBank);

    /// <summary>Light, then noise, as <paramref name="conditions"/> say; the light's direction and the colour cast are drawn from <paramref name="random"/>.</summary>
    public static void Apply(Mat frame, ImageConditions conditions, Random random)
    {
        Light(frame, conditions, random);
        AddNoise(frame, conditions.NoiseSigma, random);
    }

    /// <summary>Gain, colour cast, the light's slope across the frame and the offset; no noise.</summary>
    public static unsafe void Light(Mat frame, ImageConditions conditions, Random random)
    {
        CheckFrame(frame);
        var width = frame.Width;
        var height = frame.Height;
        var rowLength = width * 3;
        var angle = random.NextDouble() * 2 * Math.PI;
        double dx = Math.Cos(angle) * conditions.LightSlope / width, dy = Math.Sin(angle) * conditions.LightSlope / height;
        var cast = conditions.ColourCast;
        Span<float> channelGain =
        [
            (float)(conditions.Gain * (1 + cast * (2 * random.NextDouble() - 1))),
            (float)(conditions.Gain * (1 + cast * (2 * random.NextDouble() - 1))),
            (float)(conditions.Gain * (1 + cast * (2 * random.NextDouble() - 1))),
        ];

        // Along a row the light is linear in x: factor = gain · rowLight + gain · dx · (x − w/2).
        var gain = rowLength <= 4096 ? stackalloc float[rowLength] : new float[rowLength];
        var slope = rowLength <= 4096 ? stackalloc float[rowLength] : new float[rowLength];
        for (var x = 0; x < width; x++)
        {
            for (var c = 0; c < 3; c++)
            {
                gain[x * 3 + c] = channelGain[c];
                slope[x * 3 + c] = (float)(channelGain[c] * dx * (x - width / 2.0));
            }
        }

        var offset = (float)conditions.Offset + 0.5f;
        fixed (float* gainRow = gain, slopeRow = slope)
        {
            var pixels = (byte*)frame.Data;
            for (var y = 0; y < height; y++)
            {
                var rowLight = (float)(1 + dy * (y - height / 2.0));
                var row = pixels + (long)y * rowLength;
                var x = 0;
                if (Vector256.IsHardwareAccelerated)
                {
                    var light = Vector256.Create(rowLight);
                    var add = Vector256.Create(offset);
                    for (; x + 32 <= rowLength; x += 32)
                    {
                        var (low, high) = Vector256.Widen(Vector256.Load(row + x));
                        var (a, b) = Vector256.Widen(low);
                        var (c, d) = Vector256.Widen(high);
                        var narrowed = Vector256.Narrow(
                            Vector256.Narrow(Lit(a, gainRow + x, slopeRow + x, light, add), Lit(b, gainRow + x + 8, slopeRow + x + 8, light, add)),
                            Vector256.Narrow(Lit(c, gainRow + x + 16, slopeRow + x + 16, light, add), Lit(d, gainRow + x + 24, slopeRow + x + 24, light, add)));
                        narrowed.Store(row + x);
                    }
                }

                for (; x < rowLength; x++)
                    row[x] = (byte)Math.Clamp((int)(row[x] * (gainRow[x] * rowLight + slopeRow[x]) + offset), 0, 255);
            }
        }
    }

    /// <summary>Adds Gaussian noise of <paramref name="sigma"/> grey levels, read from the bank at a place drawn from <paramref name="random"/>.</summary>
    public static unsafe void AddNoise(Mat frame, double sigma, Random random)
    {
        CheckFrame(frame);
        if (sigma <= 0)
            return;
        var bank = NoiseBank.Value;
        var total = (int)frame.Total() * 3;
        var start = random.Next(bank.Length - total);

        // Fixed point: noise = bank · scale / 256, with the bank at 16 per σ (σ up to 16, so the product fits a short).
        var scale = (short)Math.Clamp(Math.Round(sigma * 256 / BankScale), 1, 255);
        fixed (sbyte* noiseBase = bank)
        {
            var pixels = (byte*)frame.Data;
            var noise = noiseBase + start;
            var i = 0;
            if (Vector256.IsHardwareAccelerated)
            {
                var factor = Vector256.Create(scale);
                var top = Vector256.Create((short)255);
                for (; i + 32 <= total; i += 32)
                {
                    var (low, high) = Vector256.Widen(Vector256.Load(pixels + i));
                    var (grainLow, grainHigh) = Vector256.Widen(Vector256.Load(noise + i));
                    var a = Vector256.Min(Vector256.Max(low.AsInt16() + Vector256.ShiftRightArithmetic(grainLow * factor + Vector256.Create((short)128), 8), Vector256<short>.Zero), top);
                    var b = Vector256.Min(Vector256.Max(high.AsInt16() + Vector256.ShiftRightArithmetic(grainHigh * factor + Vector256.Create((short)128), 8), Vector256<short>.Zero), top);
                    Vector256.Narrow(a.AsUInt16(), b.AsUInt16()).Store(pixels + i);
                }
            }

            for (; i < total; i++)
                pixels[i] = (byte)Math.Clamp(pixels[i] + ((noise[i] * scale + 128) >> 8), 0, 255);
        }
    }

    private static void CheckFrame(Mat frame)
    {
        if (frame.Type() != MatType.CV_8UC3 || !frame.IsContinuous() || frame.Total() * 3 > NoiseBank.Value.Length / 2)
            throw new ArgumentException("The frame must be a continuous 8-bit, 3-channel picture of at most 1280 × 720.", nameof(frame));
    }

    /// <summary>Eight channel values through gain, light and offset, clamped to 0–255.</summary>
    private static unsafe Vector256<uint> Lit(Vector256<uint> value, float* gain, float* slope, Vector256<float> light, Vector256<float> offset)
    {
        var result = Vector256.ConvertToSingle(value) * (Vector256.Load(gain) * light + Vector256.Load(slope)) + offset;
        result = Vector256.Min(Vector256.Max(result, Vector256<float>.Zero), Vector256.Create(255f));
        return Vector256.ConvertToInt32(result).AsUInt32();
    }

    private static sbyte[] MakeNoiseBank()
    {
        // Twice a 1280 × 720 frame, so a frame read from a random start still meets plenty of different noise.
        const int length = 2 * 1280 * 720 * 3;
        var bank = new sbyte[length];
        var random = new Random(20261230);
        for (var i = 0; i < length; i += 2)
        {
            // Box–Muller: two normal samples per pair of uniforms.
            var radius = Math.Sqrt(-2 * Math.Log(1 - random.NextDouble()));
            var turn = 2 * Math.PI * random.NextDouble();
            bank[i] = (sbyte)Math.Clamp(Math.Round(BankScale * radius * Math.Cos(turn)), -127, 127);
            bank[i + 1] = (sbyte)Math.Clamp(Math.Round(BankScale * radius * Math.Sin(turn)), -127, 127);
        }

        return bank;
    }
}
