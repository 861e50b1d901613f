/*
 * Walks the chunks of a RIFF file in order, taking channels and rate from "fmt " and returning as
 * soon as "data" is read. The format must therefore come first, and anything after the sound is
 * never looked at. Other chunks are skipped by their declared size.
 */
namespace Tutti.Assets;

/// <summary>Reads 16-bit PCM WAV files (the committed clips) into clip samples.</summary>
public static class WavReader
{
    /// <summary>The samples of a 16-bit PCM WAV file.</summary>
    /// <exception cref="InvalidDataException">The file is not 16-bit PCM WAV.</exception>
    public static Tutti.Engine.ClipSamples Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        if (new string(reader.ReadChars(4)) != "RIFF") throw new InvalidDataException($"{path}: not a RIFF file");
        reader.ReadInt32();
        if (new string(reader.ReadChars(4)) != "WAVE") throw new InvalidDataException($"{path}: not a WAVE file");
        int channels = 0, rate = 0, bits = 0;
        // A chunk header takes 8 bytes (id and size), so fewer left over end the search.
        while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
        {
            var id = new string(reader.ReadChars(4));
            var size = reader.ReadInt32();
            if (id == "fmt ")
            {
                var format = reader.ReadInt16();
                channels = reader.ReadInt16();
                rate = reader.ReadInt32();
                reader.ReadInt32();
                reader.ReadInt16();
                bits = reader.ReadInt16();
                if (format != 1 || bits != 16) throw new InvalidDataException($"{path}: only 16-bit PCM is read");
                // The fields above take 16 bytes; a longer format chunk has extra ones to step
                // over.
                reader.BaseStream.Seek(size - 16, SeekOrigin.Current);
            }
            else if (id == "data")
            {
                if (channels == 0) throw new InvalidDataException($"{path}: data before format");
                // A declared size beyond the end of the file is cut to the bytes that are there,
                // then halved to count 16-bit samples.
                var count = (int)Math.Min(size, reader.BaseStream.Length - reader.BaseStream.Position) / 2;
                // Drops an incomplete last frame: 5 samples in stereo become 4.
                var samples = new short[count - count % channels];
                for (var i = 0; i < samples.Length; i++) samples[i] = reader.ReadInt16();
                return new Tutti.Engine.ClipSamples(rate, channels, samples);
            }
            else
            {
                // RIFF pads chunks to an even length without counting the pad byte, so a size of 5
                // moves on 6.
                reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
            }
        }
        throw new InvalidDataException($"{path}: no sound data");
    }
}
