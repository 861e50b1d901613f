/*
 * Turns one stem's header values and music tokens into a Stem. Headers must come before the first
 * AddMusic call, and Build comes last. Notes collect in an open bar with starts relative to it; a
 * bar line checks its length and moves it to the finished bars, and a closing repeat appends its
 * bars again. Build then shifts the bars to their absolute places, joins ties and converts ticks
 * to seconds.
 */
namespace Tutti.Assets.Sound;

/// <summary>Collects one stem's header lines and music tokens and checks its bars.</summary>
internal sealed class StemBuilder
{
    private const int DefaultVelocity = 80;
    private const int AccentBoost = 24;

    private readonly NoteSource source;
    private readonly Meter meter;
    /// <summary>
    /// Finished bars with repeats written out. A repeated bar is the same list instance at several
    /// indexes, so its contents must not be changed in place.
    /// </summary>
    private readonly List<List<PendingNote>> bars = [];
    private readonly Stack<(int FirstBar, int Line, int Column)> repeats = new();
    private List<PendingNote> bar = [];
    private long barTicks;
    private bool barHasContent;
    /// <summary>
    /// Carries over rests, bar lines and repeats; a first token without a duration lasts a quarter
    /// note.
    /// </summary>
    private long previousDuration = Piece.TicksPerQuarterNote;
    private int velocity = DefaultVelocity;
    private bool musicStarted;
    /// <summary>
    /// Tells a drum stem from a missing 'program:' line, since program is null in both cases.
    /// </summary>
    private bool programSet;
    private int? program;
    private int? drumKey;
    private int volume = 100;
    private int pan = 64;

    public StemBuilder(NoteSource source, string name, int headingLine, Meter meter)
    {
        this.source = source;
        this.meter = meter;
        Name = name;
        HeadingLine = headingLine;
    }

    public string Name { get; }

    public int HeadingLine { get; }

    public void SetHeader(string key, string value, int line, int valueColumn)
    {
        if (musicStarted)
        {
            throw source.Error(line, 1, $"stem header '{key}' must come before the stem's music");
        }

        switch (key)
        {
            case "program" when value == "drums":
                programSet = true;
                program = null;
                break;
            case "program":
                programSet = true;
                program = MidiNumber(value, line, valueColumn, key);
                break;
            case "key":
                drumKey = MidiNumber(value, line, valueColumn, key);
                break;
            case "volume":
                volume = MidiNumber(value, line, valueColumn, key);
                break;
            case "pan":
                pan = MidiNumber(value, line, valueColumn, key);
                break;
            default:
                throw source.Error(line, 1, $"unknown stem header '{key}' (program, key, volume, pan)");
        }
    }

    public void AddMusic(IReadOnlyList<MusicToken> tokens, int line)
    {
        musicStarted = true;
        foreach (var token in tokens)
        {
            switch (token.Kind)
            {
                case MusicTokenKind.BarLine:
                    CloseBar(line, token.Column);
                    break;
                case MusicTokenKind.RepeatOpen:
                    OpenRepeat(line, token.Column);
                    break;
                case MusicTokenKind.RepeatClose:
                    CloseRepeat(line, token.Column, token.Number);
                    break;
                case MusicTokenKind.Dynamic:
                    velocity = token.Number;
                    break;
                case MusicTokenKind.Rest:
                    Advance(token, line);
                    break;
                case MusicTokenKind.Sound:
                    AddSound(token, line);
                    break;
            }
        }
    }

    public Stem Build(int expectedBars, double secondsPerTick, int endLine)
    {
        if (!programSet)
        {
            throw source.Error(HeadingLine, 1, $"stem '{Name}' needs a 'program:' line (a number 0..127 or drums)");
        }

        // Checked here rather than in SetHeader because 'key:' and 'program:' may come in either
        // order.
        if (program is not null && drumKey is not null)
        {
            throw source.Error(HeadingLine, 1, $"stem '{Name}' has a drum 'key:' but is not a drum stem");
        }

        // The last bar needs no closing bar line, but it must be full like the others.
        CloseBar(endLine, 1);
        if (repeats.TryPeek(out var open))
        {
            throw source.Error(open.Line, open.Column, "this repeat is never closed with }xN");
        }

        if (bars.Count != expectedBars)
        {
            throw source.Error(HeadingLine, 1, $"stem '{Name}' has {bars.Count} bars; the header says {expectedBars}");
        }

        // Ties are joined on absolute ticks, so one can cross a bar line or a repeat, and matching
        // stays in whole numbers before the conversion to seconds.
        var events = TieResolver.Join(source, LayOut());
        return new Stem(Name, program, drumKey, volume, pan,
            events.Select(n => new NoteEvent(n.Start, n.Duration, n.Key, n.Velocity,
                n.Start * secondsPerTick, n.Duration * secondsPerTick)).ToList(), HeadingLine);
    }

    /// <summary>
    /// The copy made by 'with' lets a bar shared by several repeats get a different start at each
    /// index.
    /// </summary>
    private IEnumerable<PendingNote> LayOut() =>
        bars.SelectMany((notes, index) => notes.Select(n => n with { Start = n.Start + index * meter.TicksPerBar }));

    private void AddSound(MusicToken token, int line)
    {
        var duration = Advance(token, line);
        foreach (var member in token.Members)
        {
            var (key, noteVelocity) = Resolve(member, line);
            // Advance has already moved barTicks past the token, so subtracting the duration gives
            // its start, the same for each member of a chord.
            bar.Add(new PendingNote(barTicks - duration, duration, key, noteVelocity, member.Tie, line, member.Column));
        }
    }

    private (int Key, int Velocity) Resolve(SoundMember member, int line)
    {
        var drums = programSet && program is null;
        if (member.Kind == SoundKind.Pitch)
        {
            return drums
                ? throw source.Error(line, member.Column, "a drum stem plays x, X or nKEY, not pitches")
                : (member.Key, velocity);
        }

        if (!drums)
        {
            throw source.Error(line, member.Column, "drum hits belong to stems with 'program: drums'");
        }

        if (member.Kind == SoundKind.KeyHit)
        {
            return (member.Key, velocity);
        }

        var key = drumKey ?? throw source.Error(line, member.Column, $"stem '{Name}' needs a 'key:' line for x and X");
        // With the default velocity 80 an accent plays at 104; from 103 upwards it is capped at
        // 127.
        return member.Kind == SoundKind.AccentedHit ? (key, Math.Min(127, velocity + AccentBoost)) : (key, velocity);
    }

    private long Advance(MusicToken token, int line)
    {
        // A rest also sets the duration that the next token without one inherits.
        var duration = token.DurationTicks ?? previousDuration;
        previousDuration = duration;
        barTicks += duration;
        barHasContent = true;
        // Checking at each token puts the error on the one that overflows, and leaves CloseBar
        // only short bars to reject.
        if (barTicks > meter.TicksPerBar)
        {
            throw source.Error(line, token.Column, $"this runs past the end of bar {bars.Count + 1} (meter {meter})");
        }

        return duration;
    }

    // A bar line with nothing since the last one (a leading "|", "}x2 |") closes no bar.
    private void CloseBar(int line, int column)
    {
        if (!barHasContent)
        {
            return;
        }

        if (barTicks != meter.TicksPerBar)
        {
            throw source.Error(line, column,
                $"bar {bars.Count + 1} holds {WholeNotes(barTicks)} but the meter {meter} needs {WholeNotes(meter.TicksPerBar)}");
        }

        bars.Add(bar);
        // A new list is needed, as clearing the old one would empty the bar just stored.
        bar = [];
        barTicks = 0;
        barHasContent = false;
    }

    private void OpenRepeat(int line, int column)
    {
        if (barHasContent)
        {
            throw source.Error(line, column, "a repeat starts at a bar line");
        }

        // The count of finished bars is the index the repeat's first bar will get.
        repeats.Push((bars.Count, line, column));
    }

    private void CloseRepeat(int line, int column, int count)
    {
        // The repeat end doubles as a bar line, so the last bar must be stored before the body is
        // measured.
        CloseBar(line, column);
        if (!repeats.TryPop(out var open))
        {
            throw source.Error(line, column, "this repeat end has no { before it");
        }

        if (open.FirstBar == bars.Count)
        {
            throw source.Error(open.Line, open.Column, "this repeat holds no bars");
        }

        // GetRange takes a separate list, so bars can grow while the body is appended. With
        // FirstBar 2 and 5 bars, the body is 3 bars and x3 appends it twice, giving 11. An inner
        // repeat is already expanded when the outer one closes.
        var body = bars.GetRange(open.FirstBar, bars.Count - open.FirstBar);
        for (var i = 1; i < count; i++)
        {
            bars.AddRange(body);
        }
    }

    /// <summary>
    /// Accepts 0 and 127 themselves; text, an empty value or a number too large for an int fails at
    /// the value's column.
    /// </summary>
    private int MidiNumber(string value, int line, int column, string key) =>
        int.TryParse(value, out var number) && number is >= 0 and <= 127
            ? number
            : throw source.Error(line, column, $"'{key}' needs a number 0..127, not '{value}'");

    private static string WholeNotes(long ticks)
    {
        // Reduces to lowest terms, so six eighths of a whole note read as 3/4 even in a 6/8 meter.
        var divisor = (long)System.Numerics.BigInteger.GreatestCommonDivisor(ticks, Piece.TicksPerWholeNote);
        return divisor == 0 ? "nothing" : $"{ticks / divisor}/{Piece.TicksPerWholeNote / divisor}";
    }
}
