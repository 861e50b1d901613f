namespace Tutti.Assets.Sound;

/// <summary>Measures the level of a float signal in dB (gated RMS for stems, integrated loudness for clips heard alone).</summary>
internal delegate double LevelMeter(ReadOnlySpan<float> samples, int sampleRate);
