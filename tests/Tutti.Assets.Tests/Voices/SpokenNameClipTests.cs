using System.Buffers.Binary;

namespace Tutti.Assets.Tests.Voices;

/// <summary>
/// Reads the committed spoken-name clips straight from the source tree, so a clip that is missing,
/// silent, clipped, in the wrong format or out of step with the others fails here before a child hears it.
/// </summary>
public class SpokenNameClipTests
{
    // Must agree with tools/voices/render-names.sh.
    private const double TargetRmsDb = -18.0;
    private const double RmsToleranceDb = 1.5;
    private const double PeakLimitDb = -1.0;
    private const double MinSeconds = 0.3;
    private const double MaxSeconds = 1.5;
    private const int SampleRate = 22050;

    public static TheoryData<string> Clips => new()
    {
        "brass/trampet", "brass/fernchhorn", "brass/trombone", "brass/tuba",
        "percusion/tubularbells", "percusion/snaredrum", "percusion/cymbals", "percusion/maracas",
        "percusion/tambourine", "percusion/timpani", "percusion/triangle", "percusion/xylophone",
        "wind/saxophone", "wind/piccolo", "wind/oboe", "wind/bassoon", "wind/clarinet", "wind/flute",
        "keyboard/piano",
        "string/cello", "string/doubblebass", "string/harp", "string/viola", "string/violin",
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void ClipIsAudibleUnclippedMonoSpeechAtTheSharedLevel(string clip)
    {
        var path = Path.Combine(FindRepoRoot(), "src", "Tutti.Assets", "Resources", "Audio", "Learn",
            "InsrumentName", clip + ".wav");
        Assert.True(File.Exists(path), $"missing clip {path}");

        var samples = ReadMono16BitPcm(File.ReadAllBytes(path));

        var seconds = samples.Length / (double)SampleRate;
        Assert.InRange(seconds, MinSeconds, MaxSeconds);

        var peak = samples.Max(s => Math.Abs((int)s)) / 32768.0;
        Assert.True(ToDb(peak) <= PeakLimitDb, $"peak {ToDb(peak):F2} dBFS is above {PeakLimitDb} dBFS");

        // A silent or near-silent clip lands far below this window, so it also proves the clip is audible.
        var rms = Math.Sqrt(samples.Average(s => (double)s * s)) / 32768.0;
        Assert.InRange(ToDb(rms), TargetRmsDb - RmsToleranceDb, TargetRmsDb + RmsToleranceDb);
    }

    private static double ToDb(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-10));

    /// <summary>Walks the RIFF chunks, checks the format is 16-bit mono PCM at the app's rate, returns the samples.</summary>
    private static short[] ReadMono16BitPcm(byte[] file)
    {
        var bytes = file.AsSpan();
        Assert.True(bytes.Length >= 12 && bytes[..4].SequenceEqual("RIFF"u8) && bytes[8..12].SequenceEqual("WAVE"u8),
            "not a RIFF/WAVE file");

        var formatSeen = false;
        var offset = 12;
        while (offset + 8 <= bytes.Length)
        {
            var id = bytes.Slice(offset, 4);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(offset + 4, 4));
            var body = offset + 8;
            Assert.True(size >= 0 && body + size <= bytes.Length, "chunk runs past the end of the file");

            if (id.SequenceEqual("fmt "u8))
            {
                var fmt = bytes.Slice(body, size);
                Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(fmt));           // integer PCM
                Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]));      // mono
                Assert.Equal(SampleRate, BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]));
                Assert.Equal(16, BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]));    // bits per sample
                formatSeen = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                Assert.True(formatSeen, "data chunk before fmt chunk");
                var data = bytes.Slice(body, size & ~1);
                var samples = new short[data.Length / 2];
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]);
                }
                return samples;
            }
            offset = body + size + (size & 1);
        }
        throw new InvalidDataException("no data chunk");
    }

    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tutti.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new DirectoryNotFoundException("Tutti.slnx not found above " + AppContext.BaseDirectory);
    }
}
