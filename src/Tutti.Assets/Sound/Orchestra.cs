namespace Tutti.Assets.Sound;

/// <summary>The 24 instruments in card order, with their programs and playing ranges.</summary>
public static class Orchestra
{
    /// <summary>
    /// Ranges are sounding pitches (transposing instruments already transposed), kept to what a player in
    /// an orchestra plays, and clipped where the General MIDI SoundFont has no samples (its contrabass stops
    /// at a3).
    /// </summary>
    public static IReadOnlyList<OrchestraInstrument> Instruments { get; } =
    [
        Melodic("Trumpet", 56, "e3", "c6"),
        Melodic("Tubular Bell", 14, "c4", "f5"),
        Drum("Snare Drum", 38),
        Drum("Cymbal", 49),
        Drum("Maracas", 70),
        Drum("Tambourine", 54),
        Melodic("Horn", 60, "b1", "f5"),
        Melodic("Trombone", 57, "e2", "d5"),
        Melodic("Tuba", 58, "d1", "f4"),
        Melodic("Timpani", 47, "c2", "a3"),
        Drum("Triangle", 81),
        Melodic("Xylophone", 13, "f4", "c8"),
        Melodic("Saxophone", 65, "db3", "ab5"),
        Melodic("Piccolo", 72, "d5", "c8"),
        Melodic("Oboe", 68, "bb3", "a6"),
        Melodic("Piano", 0, "a0", "c8"),
        Melodic("Cello", 42, "c2", "a5"),
        Melodic("Double Bass", 43, "e1", "a3"),
        Melodic("Bassoon", 70, "bb1", "e5"),
        Melodic("Clarinet", 71, "d3", "bb6"),
        Melodic("Flute", 73, "c4", "d7"),
        Melodic("Harp", 46, "c1", "g7"),
        Melodic("Viola", 41, "c3", "e6"),
        Melodic("Violin", 40, "g3", "e7"),
    ];

    /// <summary>The instrument whose stem has this name, or null.</summary>
    public static OrchestraInstrument? Find(string stemName) =>
        Instruments.FirstOrDefault(i => i.StemName == stemName);

    private static OrchestraInstrument Melodic(string name, int program, string lowest, string highest) =>
        new(name, program, null, Pitch.Parse(lowest), Pitch.Parse(highest));

    private static OrchestraInstrument Drum(string name, int key) => new(name, null, key, 0, 127);
}
