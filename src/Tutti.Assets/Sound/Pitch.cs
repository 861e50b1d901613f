namespace Tutti.Assets.Sound;

/// <summary>Pitch names as the note files write them: a letter a-g, an optional # or b, an octave (c4 = 60).</summary>
public static class Pitch
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // a b c d e f g

    /// <summary>
    /// Reads a pitch at <paramref name="start"/>; returns the MIDI key (which may lie outside 0..127) and the
    /// number of characters used, or null when the text there is not a pitch.
    /// </summary>
    public static (int Key, int Length)? TryRead(string text, int start)
    {
        var i = start;
        if (i >= text.Length || text[i] < 'a' || text[i] > 'g')
        {
            return null;
        }

        var semitone = LetterSemitones[text[i] - 'a'];
        i++;
        if (i < text.Length && (text[i] == '#' || text[i] == 'b') && StartsOctave(text, i + 1))
        {
            semitone += text[i] == '#' ? 1 : -1;
            i++;
        }

        if (!StartsOctave(text, i))
        {
            return null;
        }

        var negative = text[i] == '-';
        if (negative)
        {
            i++;
        }

        var octave = text[i] - '0';
        i++;
        return ((negative ? -octave : octave) * 12 + 12 + semitone, i - start);
    }

    /// <summary>The MIDI key of a whole pitch name such as "c#4".</summary>
    public static int Parse(string name) =>
        TryRead(name, 0) is { } read && read.Length == name.Length
            ? read.Key
            : throw new FormatException($"'{name}' is not a pitch name");

    /// <summary>The name of a MIDI key, sharps for black keys ("c#4" for 61).</summary>
    public static string Name(int key) =>
        $"{SharpNames[((key % 12) + 12) % 12]}{(int)Math.Floor(key / 12.0) - 1}";

    private static readonly string[] SharpNames = ["c", "c#", "d", "d#", "e", "f", "f#", "g", "g#", "a", "a#", "b"];

    private static bool StartsOctave(string text, int i) =>
        i < text.Length && (char.IsAsciiDigit(text[i]) || (text[i] == '-' && i + 1 < text.Length && char.IsAsciiDigit(text[i + 1])));
}
