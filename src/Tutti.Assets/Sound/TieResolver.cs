/*
 * Merges chains of tied notes into single longer notes by looking up, for each tie, the same key
 * at the tick where the note ends. Starts must already be absolute.
 */
namespace Tutti.Assets.Sound;

/// <summary>Joins each tied note with the note of the same key that starts where it ends.</summary>
internal static class TieResolver
{
    public static List<PendingNote> Join(NoteSource source, IEnumerable<PendingNote> notes)
    {
        var ordered = notes.OrderBy(n => n.Start).ThenBy(n => n.Key).ToList();
        var byStart = new Dictionary<(int Key, long Start), int>();
        // Going backwards lets the first of several notes with equal key and start win the lookup.
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            byStart[(ordered[i].Key, ordered[i].Start)] = i;
        }

        var joined = new bool[ordered.Count];
        var result = new List<PendingNote>(ordered.Count);
        for (var i = 0; i < ordered.Count; i++)
        {
            if (joined[i])
            {
                continue;
            }

            var note = ordered[i];
            while (note.Tie)
            {
                // A note already absorbed by another tie cannot be used twice.
                if (!byStart.TryGetValue((note.Key, note.Start + note.Duration), out var next) || joined[next])
                {
                    var name = Pitch.Name(note.Key);
                    throw source.Error(note.Line, note.Column, $"the tie from {name} finds no {name} starting where it ends");
                }

                joined[next] = true;
                // The head keeps its start and velocity: 480 tied to 480 tied to 240 gives 1200.
                note = note with { Duration = note.Duration + ordered[next].Duration, Tie = ordered[next].Tie };
            }

            result.Add(note);
        }

        return result;
    }
}
