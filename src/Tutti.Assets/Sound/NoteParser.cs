/*
 * Turns the text of a note file into a Piece. Parse walks the lines once, strips comments and
 * sorts each line into stem heading, field or music. Fields before the first heading go to the
 * PieceHeader; later fields and music go to the latest StemBuilder, music by way of
 * MusicLineScanner. The stems are built only when the lines are used up, with the header's bars
 * and tempo, and larger pieces are then checked against Orchestra. The first fault found ends the
 * parse with a NoteFormatException.
 */
using System.Text.RegularExpressions;

namespace Tutti.Assets.Sound;

/// <summary>Reads note files into <see cref="Piece"/>s.</summary>
public static partial class NoteParser
{
    /// <summary>A piece with at least this many stems is taken as one of the orchestra's ensemble pieces.</summary>
    public const int EnsembleStemThreshold = 12;

    /// <summary>Reads the note file at <paramref name="path"/>; messages name <paramref name="displayName"/> or the path.</summary>
    /// <exception cref="NoteFormatException">The file breaks the notation.</exception>
    public static Piece ParseFile(string path, string? displayName = null) =>
        Parse(File.ReadAllText(path), displayName ?? path);

    /// <summary>Reads note data; <paramref name="fileName"/> is used in messages.</summary>
    /// <exception cref="NoteFormatException">The text breaks the notation.</exception>
    public static Piece Parse(string text, string fileName)
    {
        var source = new NoteSource(fileName);
        var header = new PieceHeader(source);
        var stems = new List<StemBuilder>();
        var lines = text.Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var lineNumber = index + 1;
            var line = StripComment(lines[index]);
            if (string.IsNullOrWhiteSpace(line))
            {
                continue;
            }

            // Must come before the music branch, because a heading opens with the same bracket as
            // a chord.
            if (HeadingPattern().Match(line) is { Success: true } heading)
            {
                // The first heading closes the piece header: it is checked here, before its meter
                // is handed to a stem, and later fields belong to stems.
                if (stems.Count == 0)
                {
                    header.CheckComplete(lineNumber);
                }

                var name = heading.Groups["name"].Value.Trim();
                if (stems.Any(s => s.Name == name))
                {
                    throw source.Error(lineNumber, heading.Groups["name"].Index + 1, $"stem '{name}' appears twice");
                }

                stems.Add(new StemBuilder(source, name, lineNumber, header.Meter));
            }
            else if (line.Contains(':'))
            {
                // A colon anywhere makes the line a field, so music notation cannot use one. The
                // column in the error is the indent plus one: two leading spaces give column 3.
                var field = FieldPattern().Match(line);
                if (!field.Success)
                {
                    throw source.Error(lineNumber, line.Length - line.TrimStart().Length + 1,
                        $"unknown token '{line.Trim()}' (a header line reads 'name: value')");
                }

                var key = field.Groups["key"].Value;
                var value = field.Groups["value"].Value.TrimEnd();
                var valueColumn = field.Groups["value"].Index + 1;
                if (stems.Count == 0)
                {
                    header.Set(key, value, lineNumber, valueColumn);
                }
                else
                {
                    stems[^1].SetHeader(key, value, lineNumber, valueColumn);
                }
            }
            else if (stems.Count == 0)
            {
                throw source.Error(lineNumber, line.Length - line.TrimStart().Length + 1,
                    "music before the first stem heading such as [Violin]");
            }
            else
            {
                stems[^1].AddMusic(MusicLineScanner.Scan(source, line, lineNumber), lineNumber);
            }
        }

        // Reached by empty text as well. The header check goes first, so a fault it finds is
        // reported ahead of the missing stems.
        if (stems.Count == 0)
        {
            header.CheckComplete(1);
            throw source.Error(1, 1, "the piece has no stems (a stem starts with a heading such as [Violin])");
        }

        var lastLine = lines.Length;
        var secondsPerTick = Piece.SecondsPerTickAt(header.Tempo);
        // ToList builds the stems here, once and in file order, so a fault inside a stem surfaces
        // before the ensemble check.
        var built = stems.Select(s => s.Build(header.Bars, secondsPerTick, lastLine)).ToList();
        var isEnsemble = built.Count >= EnsembleStemThreshold;
        if (isEnsemble)
        {
            CheckEnsemble(source, built);
        }

        return new Piece(fileName, header.Title, header.Tempo, header.Meter, header.Bars, header.TailSeconds,
            header.Loop, built, isEnsemble);
    }

    /// <summary>
    /// Demands a full orchestra: no unknown names, then no absent ones. Parse has already refused
    /// duplicates, so a piece of 12 to 23 stems always fails here, while one of 11 may name its
    /// stems freely.
    /// </summary>
    private static void CheckEnsemble(NoteSource source, List<Stem> stems)
    {
        foreach (var stem in stems.Where(s => Orchestra.Find(s.Name) is null))
        {
            throw source.Error(stem.Line, 2,
                $"unknown stem name '{stem.Name}' in an ensemble piece (the stems are the 24 instruments: "
                + $"{string.Join(", ", Orchestra.Instruments.Select(i => i.StemName))})");
        }

        var missing = Orchestra.Instruments.Where(i => stems.All(s => s.Name != i.StemName)).ToList();
        if (missing.Count > 0)
        {
            throw source.Error(stems[0].Line, 1,
                $"the ensemble piece lacks the stems {string.Join(", ", missing.Select(i => i.StemName))}");
        }
    }

    /// <summary>
    /// Cuts only the end of the line, so columns found later still fit the file. The trim also
    /// drops the \r that splitting on \n leaves behind. A % counts wherever it stands, even inside
    /// a field's value.
    /// </summary>
    private static string StripComment(string line)
    {
        var percent = line.IndexOf('%');
        return (percent >= 0 ? line[..percent] : line).TrimEnd('\r', ' ', '\t');
    }

    // "[Violin]" or "[Tubular Bell]"; a bracketed chord such as "[c4 e4]" or "[X x]" starts otherwise.
    [GeneratedRegex(@"^\s*\[\s*(?<name>(?!X(?![A-Za-z]))[A-Z][^\]]*?)\s*\]\s*$")]
    private static partial Regex HeadingPattern();

    /// <summary>
    /// The key is lower-case letters only, so the first colon splits the line and the value may
    /// hold more: "title: a: b" gives "a: b". The value may also be empty.
    /// </summary>
    [GeneratedRegex(@"^\s*(?<key>[a-z]+)\s*:\s*(?<value>.*)$")]
    private static partial Regex FieldPattern();
}
