using System.Security.Cryptography;

namespace Tutti.Assets.Sound;

/// <summary>
/// The cache key of a rendered stem: a hash of everything its samples depend on (the notes as the
/// synthesizer sees them, the stem's program and volume, the piece's length, the SoundFont and the render
/// settings) and nothing else, so editing one stem or a comment re-renders only what changed.
/// </summary>
public static class StemKey
{
    /// <summary>Changes whenever the renderer's output for the same inputs changes.</summary>
    public const int RendererVersion = 3;

    /// <summary>The SHA-256 key of <paramref name="stem"/> of <paramref name="piece"/>.</summary>
    public static byte[] Compute(Piece piece, Stem stem, string soundFontIdentity, RenderSettings settings)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer))
        {
            writer.Write(RendererVersion);
            writer.Write(soundFontIdentity);
            writer.Write(settings.ToString());
            writer.Write(settings.SynthesisFrames(piece));
            writer.Write(settings.FrameCount(piece));
            writer.Write(piece.Loop);
            writer.Write(stem.Program ?? -1);
            writer.Write(stem.Volume);
            writer.Write(stem.Events.Count);
            foreach (var e in stem.Events)
            {
                writer.Write(settings.Frame(e.StartSeconds));
                writer.Write(settings.Frame(e.StartSeconds + e.DurationSeconds));
                writer.Write((byte)e.Key);
                writer.Write((byte)e.Velocity);
            }
        }

        return SHA256.HashData(buffer.ToArray());
    }
}
