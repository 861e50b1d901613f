/*
 * Writes a clip as a 44-byte RIFF header followed by its samples, relying on BinaryWriter being
 * little-endian and on u8 literals being written without a length prefix.
 */
using Tutti.Engine;

namespace Tutti.Bench.Sound;

/// <summary>Writes clips as 16-bit PCM WAV files for listening and measuring with sox.</summary>
internal static class WavFile
{
    public static void Write(string path, ClipSamples clip)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = clip.Samples.Length * 2;
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 44 of header less the first 8, plus the data.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * 2);
        writer.Write((short)(clip.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in clip.Samples)
        {
            writer.Write(sample);
        }
    }
}
