namespace Tutti.App.Catalogue;

/// <summary>The fixed table of the 24 instruments in index order, with exact, case-sensitive lookups.</summary>
public static class Instruments
{
    /// <summary>All instruments, index 1 first.</summary>
    public static readonly IReadOnlyList<Instrument> All =
    [
        new(1, "Trumpet", "brass", "trampet", "trumpetPressObject", "Trumpet"),
        new(2, "TubularBells", "percusion", "tubularbells", "tubularBellsPressObject", "Tubular Bell"),
        new(3, "SnareDrum", "percusion", "snaredrum", "snaredrumPressObject", "Snare Drum"),
        new(4, "Cymbals", "percusion", "cymbals", "cymbalsPressObject", "Cymbal"),
        new(5, "Maracas", "percusion", "maracas", "maracasPressObject", "Maracas"),
        new(6, "Tambourine", "percusion", "tambourine", "tambourinePressObject", "Tambourine"),
        new(7, "FrenchHorn", "brass", "fernchhorn", "frenchHornPressObject", "Horn"),
        new(8, "Trombone", "brass", "trombone", "trombonePressObject", "Trombone"),
        new(9, "Tuba", "brass", "tuba", "tubaPressObject", "Tuba"),
        new(10, "Timpani", "percusion", "timpani", "timpaniPressObject", "Timpani"),
        new(11, "Triangle", "percusion", "triangle", "trianglePressObject", "Triangle"),
        new(12, "Xylophone", "percusion", "xylophone", "xylophonePressObject", "Xylophone"),
        new(13, "Saxophone", "wind", "saxophone", "saxophonePressObject", "Saxophone"),
        new(14, "Piccolo", "wind", "piccolo", "piccoloPressObject", "Piccolo"),
        new(15, "Oboe", "wind", "oboe", "oboePressObject", "Oboe"),
        new(16, "Piano", "keyboard", "piano", "pianoPressObject", "Piano"),
        new(17, "Cello", "string", "cello", "celloPressObject", "Cello"),
        new(18, "DoubleBass", "string", "doubblebass", "dboublebassPressObject", "Double Bass"),
        new(19, "Bassoon", "wind", "bassoon", "bassoonPressObject", "Bassoon"),
        new(20, "Clarinet", "wind", "clarinet", "clarinetPressObject", "Clarinet"),
        new(21, "Flute", "wind", "flute", "flutePressObject", "Flute"),
        new(22, "Harp", "string", "harp", "harpPressObject", "Harp"),
        new(23, "Viola", "string", "viola", "violaPressObject", "Viola"),
        new(24, "Volin", "string", "violin", "violinPressObject", "Violin"),
    ];

    /// <summary>The instrument with the card code, or null for any other string.</summary>
    public static Instrument? ByCardCode(string? code) => All.FirstOrDefault(i => string.Equals(i.CardCode, code, StringComparison.Ordinal));

    /// <summary>The instrument with the press-object name, or null for any other string.</summary>
    public static Instrument? ByPressObject(string? name) => All.FirstOrDefault(i => string.Equals(i.PressObject, name, StringComparison.Ordinal));

    /// <summary>The instrument with the index 1 to 24, or null.</summary>
    public static Instrument? ByIndex(int index) => index is >= 1 and <= 24 ? All[index - 1] : null;
}
