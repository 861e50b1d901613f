using Tutti.Assets.Sound;

namespace Tutti.Assets.Tests.Sound;

public class LoudnessMeterTests
{
    private static float[] Sine(double hz, double amplitude, int sampleRate, double seconds = 2) =>
        Enumerable.Range(0, (int)(seconds * sampleRate)).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / sampleRate))).ToArray();

    [Theory]
    // A 997 Hz sine passes the weighting untouched: a tenth of full scale reads 20 dB below the -3.01 of full scale.
    [InlineData(997, 0.1, 44100, -23.0)]
    [InlineData(997, 0.1, 48000, -23.0)]
    [InlineData(997, 0.1, 22050, -23.0)]
    [InlineData(997, 1.0, 44100, -3.0)]
    public void ASineReadsAtItsWeightedLevel(double hz, double amplitude, int sampleRate, double expectedLufs)
    {
        Assert.Equal(expectedLufs, LoudnessMeter.IntegratedLufs(Sine(hz, amplitude, sampleRate), sampleRate), 0.3);
    }

    [Theory]
    // The ear hears bright sounds louder: the head's shelf adds 4 dB above a few kHz, 0.7 dB of it
    // already at 997 Hz ...
    [InlineData(8000, 2.8, 3.5)]
    [InlineData(15000, 3.0, 3.5)]
    // ... a low hum counts a little less, and rumble below the high pass far less.
    [InlineData(100, -2.5, -0.5)]
    [InlineData(20, -20, -10)]
    public void TheWeightingFollowsTheEar(double hz, double minDb, double maxDb)
    {
        var reference = LoudnessMeter.IntegratedLufs(Sine(997, 0.1, 44100), 44100);
        Assert.InRange(LoudnessMeter.IntegratedLufs(Sine(hz, 0.1, 44100), 44100) - reference, minDb, maxDb);
    }

    [Fact]
    public void SilenceHasNoLoudnessAndAShortClipIsMeasuredWhole()
    {
        Assert.Equal(double.NegativeInfinity, LoudnessMeter.IntegratedLufs(new float[44100], 44100));
        // A click far shorter than the 0.4 s window is as loud as the same tone held.
        Assert.Equal(LoudnessMeter.IntegratedLufs(Sine(997, 0.1, 44100), 44100),
            LoudnessMeter.IntegratedLufs(Sine(997, 0.1, 44100, seconds: 0.1), 44100), 0.2);
    }
}
