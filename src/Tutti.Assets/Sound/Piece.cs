namespace Tutti.Assets.Sound;

/// <summary>A parsed note file: its header and its stems.</summary>
public sealed class Piece
{
    /// <summary>Ticks in a whole note; every allowed note value, dotted or triplet, is a whole number of ticks.</summary>
    public const int TicksPerWholeNote = 384;

    /// <summary>Ticks in a quarter note, the unit of <see cref="Tempo"/>.</summary>
    public const int TicksPerQuarterNote = TicksPerWholeNote / 4;

    /// <summary>Creates a piece; <see cref="NoteParser"/> is the usual way to get one.</summary>
    public Piece(string sourceName, string title, double tempo, Meter meter, int bars, double tailSeconds, bool loop,
        IReadOnlyList<Stem> stems, bool isEnsemble)
    {
        SourceName = sourceName;
        Title = title;
        Tempo = tempo;
        Meter = meter;
        Bars = bars;
        TailSeconds = tailSeconds;
        Loop = loop;
        Stems = stems;
        IsEnsemble = isEnsemble;
    }

    /// <summary>The file name used in messages.</summary>
    public string SourceName { get; }

    /// <summary>The title line.</summary>
    public string Title { get; }

    /// <summary>Quarter notes per minute.</summary>
    public double Tempo { get; }

    /// <summary>The time signature every bar must fill.</summary>
    public Meter Meter { get; }

    /// <summary>The number of bars every stem has.</summary>
    public int Bars { get; }

    /// <summary>Seconds of release kept after the last bar.</summary>
    public double TailSeconds { get; }

    /// <summary>
    /// True for a clip meant to repeat without a gap: it is exactly <see cref="Bars"/> long and the release
    /// after the last bar is laid over its start, where the next pass begins.
    /// </summary>
    public bool Loop { get; }

    /// <summary>The stems in file order.</summary>
    public IReadOnlyList<Stem> Stems { get; }

    /// <summary>True for an orchestra piece whose stems are the 24 instruments, each once.</summary>
    public bool IsEnsemble { get; }

    /// <summary>Seconds per tick at the piece's tempo.</summary>
    public double SecondsPerTick => SecondsPerTickAt(Tempo);

    /// <summary>Length of the bars alone, in seconds.</summary>
    public double MusicSeconds => Bars * Meter.TicksPerBar * SecondsPerTick;

    /// <summary>Length of every rendered stem in seconds.</summary>
    public double LengthSeconds => Loop ? MusicSeconds : MusicSeconds + TailSeconds;

    /// <summary>Seconds per tick at a tempo in quarter notes per minute.</summary>
    public static double SecondsPerTickAt(double tempo) => 60.0 / (tempo * TicksPerQuarterNote);

    /// <summary>The stem with this name, or null.</summary>
    public Stem? FindStem(string name) => Stems.FirstOrDefault(s => s.Name == name);
}
