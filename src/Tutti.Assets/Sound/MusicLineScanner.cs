/*
 * Cuts the text of one music line into MusicTokens, left to right in a single pass. Scan makes one
 * scanner per line and alternates SkipSpace and Next until the text runs out. Next picks the token
 * from its first character, and the reading helpers move the shared 0-based cursor, position, past
 * what they accept. A missing duration is passed on as null, since no token looks back at an
 * earlier one. A fault ends the scan with a NoteFormatException made by the NoteSource, with
 * columns counted from 1.
 */
namespace Tutti.Assets.Sound;

/// <summary>Splits one music line (comment already removed) into tokens.</summary>
internal sealed class MusicLineScanner
{
    /// <summary>
    /// The denominators 3, 6, 12 and 24 give triplet lengths: three /12 notes fill the time of one
    /// /4.
    /// </summary>
    private static readonly int[] AllowedDenominators = [1, 2, 3, 4, 6, 8, 12, 16, 24, 32];

    private static readonly Dictionary<string, int> Dynamics = new()
    {
        ["pp"] = 33, ["p"] = 49, ["mp"] = 64, ["mf"] = 80, ["f"] = 96, ["ff"] = 112,
    };

    private readonly NoteSource source;
    private readonly string text;
    private readonly int line;
    private int position;

    private MusicLineScanner(NoteSource source, string text, int line)
    {
        this.source = source;
        this.text = text;
        this.line = line;
    }

    /// <summary>The tokens of <paramref name="text"/>, which is line <paramref name="line"/> of the file.</summary>
    public static List<MusicToken> Scan(NoteSource source, string text, int line)
    {
        var scanner = new MusicLineScanner(source, text, line);
        var tokens = new List<MusicToken>();
        // Ends only because Next moves the cursor on or throws; a new kind of token that consumed
        // nothing would loop for ever.
        while (scanner.SkipSpace())
        {
            tokens.Add(scanner.Next());
        }

        return tokens;
    }

    /// <summary>
    /// False means the text is used up, so text[position] may be read only after true.
    /// </summary>
    private bool SkipSpace()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
        {
            position++;
        }

        return position < text.Length;
    }

    /// <summary>
    /// Expects the cursor on a non-space character. Bar lines and { skip the EndOfWord check, so
    /// "|c4" and "{c4" scan as two tokens, whereas "c4}x2" fails for want of a space before the
    /// brace.
    /// </summary>
    private MusicToken Next()
    {
        var start = position;
        switch (text[position])
        {
            case '|':
                position++;
                return Simple(MusicTokenKind.BarLine, start, 0);
            case '{':
                position++;
                return Simple(MusicTokenKind.RepeatOpen, start, 0);
            case '}':
                return RepeatClose(start);
            case '!':
                return Dynamic(start);
            case '[':
                return Chord(start);
            case 'r':
                position++;
                var rest = new MusicToken(MusicTokenKind.Rest, start + 1, ReadDuration(start), [], 0);
                EndOfWord(start);
                return rest;
            default:
                // The order of these reads fixes the spelling as sound, duration, tie: c4/4~. In
                // "c4~/4" the slash is left over and EndOfWord rejects the word.
                var member = ReadMember(start);
                var duration = ReadDuration(start);
                var tie = Read('~');
                EndOfWord(start);
                return new MusicToken(MusicTokenKind.Sound, start + 1, duration, [member with { Tie = tie }], 0);
        }
    }

    private MusicToken Simple(MusicTokenKind kind, int start, int number) => new(kind, start + 1, null, [], number);

    private MusicToken RepeatClose(int start)
    {
        position++;
        if (!Read('x') || !TryReadNumber(out var count) || count < 1)
        {
            throw source.Error(line, start + 1, "a repeat ends with its count, as in }x2");
        }

        EndOfWord(start);
        return Simple(MusicTokenKind.RepeatClose, start, count);
    }

    private MusicToken Dynamic(int start)
    {
        position++;
        // Takes the whole run of lower-case letters before the lookup, so !ff is not mistaken for
        // !f with a letter left over.
        var end = position;
        while (end < text.Length && char.IsAsciiLetterLower(text[end]))
        {
            end++;
        }

        if (!Dynamics.TryGetValue(text[position..end], out var velocity))
        {
            throw UnknownToken(start);
        }

        position = end;
        EndOfWord(start);
        return Simple(MusicTokenKind.Dynamic, start, velocity);
    }

    /// <summary>
    /// Reads members up to ], then one duration and an optional tie for them all. A tie may also
    /// follow a single member: [c4~ e4]/4 ties only c4, while [c4 e4]/4~ ties both.
    /// </summary>
    private MusicToken Chord(int start)
    {
        position++;
        var members = new List<SoundMember>();
        while (true)
        {
            // SkipSpace runs first to guard the index. A chord left open is reported at its
            // opening bracket, not where the scan stopped.
            if (!SkipSpace() || text[position] == '|')
            {
                throw source.Error(line, start + 1, "a chord must close with ] before the bar line, on the same line");
            }

            if (text[position] == ']')
            {
                position++;
                break;
            }

            var memberStart = position;
            var member = ReadMember(memberStart);
            if (position < text.Length && text[position] == '/')
            {
                throw source.Error(line, position + 1, "the notes of a chord share its duration, written after ]");
            }

            members.Add(member with { Tie = Read('~') });
            if (position < text.Length && !char.IsWhiteSpace(text[position]) && text[position] != ']')
            {
                throw UnknownToken(memberStart);
            }
        }

        if (members.Count == 0)
        {
            throw source.Error(line, start + 1, "an empty chord");
        }

        var duration = ReadDuration(start);
        var tieAll = Read('~');
        EndOfWord(start);
        return new MusicToken(MusicTokenKind.Sound, start + 1, duration,
            tieAll ? members.Select(m => m with { Tie = true }).ToList() : members, 0);
    }

    /// <summary>
    /// Reads one sound without duration or tie; callers set Tie on a copy. Hits written x or X
    /// carry key 0 because they name no key, n38 gives key 38 directly, and anything else must be a
    /// pitch.
    /// </summary>
    private SoundMember ReadMember(int start)
    {
        var column = start + 1;
        var c = text[position];
        if (c is 'x' or 'X')
        {
            position++;
            return new SoundMember(c == 'x' ? SoundKind.Hit : SoundKind.AccentedHit, 0, false, column);
        }

        if (c == 'n')
        {
            position++;
            if (!TryReadNumber(out var key))
            {
                throw UnknownToken(start);
            }

            return new SoundMember(SoundKind.KeyHit, CheckKey(key, column), false, column);
        }

        if (Pitch.TryRead(text, position) is not { } pitch)
        {
            throw UnknownToken(start);
        }

        position += pitch.Length;
        return new SoundMember(SoundKind.Pitch, CheckKey(pitch.Key, column), false, column);
    }

    private int CheckKey(int key, int column) =>
        key is >= 0 and <= 127 ? key : throw source.Error(line, column, $"key {key} lies outside MIDI's 0..127");

    /// <summary>
    /// Divides the whole note by the denominator, and a dot adds half again: /4. lasts 3/8 of a
    /// whole note.
    /// </summary>
    private long? ReadDuration(int tokenStart)
    {
        if (!Read('/'))
        {
            if (position < text.Length && text[position] == '.')
            {
                throw source.Error(line, position + 1, "a dot needs a written duration, as in /4.");
            }

            return null;
        }

        // The cursor is one past the slash, so its 0-based value is also the slash's 1-based
        // column.
        var column = position;
        if (!TryReadNumber(out var denominator) || !AllowedDenominators.Contains(denominator))
        {
            throw source.Error(line, column, $"unknown duration in '{Word(tokenStart)}' (use /1 /2 /4 /8 /16 /32, /3 /6 /12 /24)");
        }

        long ticks = Piece.TicksPerWholeNote / denominator;
        return Read('.') ? ticks * 3 / 2 : ticks;
    }

    /// <summary>
    /// Stops after six digits, which keeps int.Parse within range; a seventh digit stays unread for
    /// the caller's next check to reject. Without any digit the cursor does not move.
    /// </summary>
    private bool TryReadNumber(out int number)
    {
        var end = position;
        while (end < text.Length && char.IsAsciiDigit(text[end]) && end - position < 6)
        {
            end++;
        }

        var ok = end > position;
        number = ok ? int.Parse(text.AsSpan(position, end - position)) : 0;
        position = end;
        return ok;
    }

    private bool Read(char c)
    {
        if (position < text.Length && text[position] == c)
        {
            position++;
            return true;
        }

        return false;
    }

    // A note may touch a bar line ("c4/4|"); anything else glued to it makes the whole word unknown.
    private void EndOfWord(int start)
    {
        if (position < text.Length && !char.IsWhiteSpace(text[position]) && text[position] != '|')
        {
            throw UnknownToken(start);
        }
    }

    /// <summary>
    /// Starts from the token, not the cursor, so messages quote the whole word even when part of it
    /// has been consumed. Only white space ends it, so a touching bar line is quoted too.
    /// </summary>
    private string Word(int start)
    {
        var end = start;
        while (end < text.Length && !char.IsWhiteSpace(text[end]))
        {
            end++;
        }

        return text[start..end];
    }

    private NoteFormatException UnknownToken(int start) => source.Error(line, start + 1, $"unknown token '{Word(start)}'");
}
