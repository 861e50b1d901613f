namespace Tutti.Assets.Sound;

/// <summary>How stems are rendered; every field is part of the cache key.</summary>
/// <param name="SampleRate">Output frames per second.</param>
/// <param name="Polyphony">Voices per stem's synthesizer (tubular bells alone reach about 90).</param>
/// <param name="Reverb">Whether the synthesizer's reverb and chorus run.</param>
/// <param name="MelodicLoudnessDb">Gated RMS level, in dBFS, of a melodic stem at volume 100.</param>
/// <param name="DrumLoudnessDb">Gated RMS level, in dBFS, of a drum stem at volume 100; hits sit lower than held notes.</param>
/// <param name="CeilingDb">The peak limiter's ceiling in dBFS.</param>
/// <param name="ClipLoudnessLufs">Integrated loudness, in LUFS, of a clip heard on its own (demo phrase, jingle, click) at volume 100.</param>
public sealed record RenderSettings(
    int SampleRate = 44100,
    int Polyphony = 128,
    bool Reverb = true,
    double MelodicLoudnessDb = -20,
    double DrumLoudnessDb = -24,
    double CeilingDb = -1,
    double ClipLoudnessLufs = -18)
{
    /// <summary>Frames rendered per synthesizer call; a multiple of the synthesizer's 64-frame block.</summary>
    public const int ChunkFrames = 4096;

    /// <summary>The settings the app uses.</summary>
    public static RenderSettings Default { get; } = new();

    /// <summary>Frames of every stem of <paramref name="piece"/>: its bars, plus the tail unless it loops.</summary>
    public int FrameCount(Piece piece) => MusicFrames(piece) + (piece.Loop ? 0 : TailFrames(piece));

    /// <summary>Frames the synthesizer renders: the bars and the tail (a loop's tail is laid over its start).</summary>
    internal int SynthesisFrames(Piece piece) => MusicFrames(piece) + TailFrames(piece);

    internal int MusicFrames(Piece piece) => (int)Math.Round(piece.MusicSeconds * SampleRate);

    internal int TailFrames(Piece piece) => (int)Math.Round(piece.TailSeconds * SampleRate);

    /// <summary>
    /// The level offset of a stem's channel volume, on General MIDI's 40·log10 curve relative to the default 100.
    /// </summary>
    public static double VolumeDb(int volume) => volume == 0 ? double.NegativeInfinity : 40 * Math.Log10(volume / 100.0);

    internal int Frame(double seconds) => (int)Math.Round(seconds * SampleRate);
}
