/*
 * Holds the fixed table that ties a card code to a name, a family and a drawing file, and looks
 * cards up in it. Card builds the rows of All and derives the drawing's file name from the code
 * and name, while ByCode indexes those same objects. An unknown code makes Get throw, but makes
 * TryGet return false with a null card.
 */
namespace Tutti.Assets.Art;

/// <summary>The table of the 24 instrument cards, in card order.</summary>
public static class InstrumentCards
{
    /// <summary>All cards, i01 first.</summary>
    public static IReadOnlyList<InstrumentCard> All { get; } =
    [
        Card("i01", "Trumpet", InstrumentFamily.Brass),
        Card("i02", "Tubular bells", InstrumentFamily.Percussion),
        Card("i03", "Snare drum", InstrumentFamily.Percussion),
        Card("i04", "Cymbals", InstrumentFamily.Percussion),
        Card("i05", "Maracas", InstrumentFamily.Percussion),
        Card("i06", "Tambourine", InstrumentFamily.Percussion),
        Card("i07", "French horn", InstrumentFamily.Brass),
        Card("i08", "Trombone", InstrumentFamily.Brass),
        Card("i09", "Tuba", InstrumentFamily.Brass),
        Card("i10", "Timpani", InstrumentFamily.Percussion),
        Card("i11", "Triangle", InstrumentFamily.Percussion),
        Card("i12", "Xylophone", InstrumentFamily.Percussion),
        Card("i13", "Saxophone", InstrumentFamily.Wind),
        Card("i14", "Piccolo", InstrumentFamily.Wind),
        Card("i15", "Oboe", InstrumentFamily.Wind),
        Card("i16", "Piano", InstrumentFamily.Keyboard),
        Card("i17", "Cello", InstrumentFamily.String),
        Card("i18", "Double bass", InstrumentFamily.String),
        Card("i19", "Bassoon", InstrumentFamily.Wind),
        Card("i20", "Clarinet", InstrumentFamily.Wind),
        Card("i21", "Flute", InstrumentFamily.Wind),
        Card("i22", "Harp", InstrumentFamily.String),
        Card("i23", "Viola", InstrumentFamily.String),
        Card("i24", "Violin", InstrumentFamily.String),
    ];

    /// <summary>
    /// Must stay below All: static initialisers run in textual order, so placed above it this one
    /// would read All as null. ToDictionary throws on a repeated code, which would make the first
    /// use of the class fail. Keys are case-sensitive, so "I07" is not found.
    /// </summary>
    private static readonly Dictionary<string, InstrumentCard> ByCode = All.ToDictionary(card => card.Code);

    /// <summary>The card with code <paramref name="code"/> ("i01" to "i24").</summary>
    /// <exception cref="KeyNotFoundException">No card has that code.</exception>
    public static InstrumentCard Get(string code) =>
        ByCode.TryGetValue(code, out var card) ? card : throw new KeyNotFoundException($"No instrument card '{code}'.");

    /// <summary>Looks a card up without throwing.</summary>
    public static bool TryGet(string code, out InstrumentCard card) => ByCode.TryGetValue(code, out card!);

    /// <summary>
    /// Renaming a card also changes the file it looks for: "i07" with "French horn" gives
    /// "i07-french-horn.svg".
    /// </summary>
    private static InstrumentCard Card(string code, string name, InstrumentFamily family) =>
        new(code, name, family, $"{code}-{name.ToLowerInvariant().Replace(' ', '-')}.svg");
}
