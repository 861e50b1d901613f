/*
 * Builds the Learn screen's fixed instrument table once, when the class is first used, and answers
 * lookups by scanning it with ordinal comparison. A row ties a catalogue entry to scene object
 * names, an optional compare group, a family icon and a picture position on a detail sheet. Row
 * order is a contract: LearnObjects checks its objects against this list position by position, and
 * its For method reads them at the catalogue index minus one, so a moved or inserted row breaks
 * both. PlayerClick looks up by press-object name, LearnTC by that and by card code.
 */
using Tutti.App.Catalogue;

namespace Tutti.App.Learn;

/// <summary>The Learn screen's table of the 24 instruments, in card order, with exact, case-sensitive lookups.</summary>
public static class LearnInstruments
{
    /// <summary>
    /// These short names keep the rows readable. Sheet and family icon are separate choices: the
    /// piano (row 16) shows the Keyboard icon, yet its picture is at position 3 of the strings
    /// sheet.
    /// </summary>
    private const DetailSheet Brass = DetailSheet.Brass;
    private const DetailSheet Wind = DetailSheet.Wind;
    /// <summary>
    /// In a row, the bare word Percussion is this sheet, while FamilyIcon.Percussion beside it is
    /// the icon.
    /// </summary>
    private const DetailSheet Percussion = DetailSheet.KeyboardPercussion;
    /// <summary>
    /// Positions count from 0 within one sheet and follow neither card nor row order: cello 0,
    /// double bass 1, harp 2, piano 3, viola 4, violin 5.
    /// </summary>
    private const DetailSheet Strings = DetailSheet.KeyboardStrings;

    /// <summary>All 24, card code i01 first.</summary>
    public static readonly IReadOnlyList<LearnInstrument> All =
    [
        Row(1, "trampetAudio", "TrumpetAnim", "trumpet", "compareBtn_trumpet", true, FamilyIcon.Brass, Brass, 2),
        Row(2, "tubularbellsAudio", "tubularBellsAnim", "tubularbells", null, true, FamilyIcon.Percussion, Percussion, 6),
        Row(3, "snaredrumAudio", "SnaredrumAnim", "snaredrum", null, true, FamilyIcon.Percussion, Percussion, 2),
        Row(4, "cymbalsAudio", "cymbalsAnim", "cymbal", null, true, FamilyIcon.Percussion, Percussion, 0),
        Row(5, "maracasAudio", "MaracasAnim", "maracas", null, false, FamilyIcon.Percussion, Percussion, 1),
        Row(6, "tambourineAudio", "tambourineAnim", "tambourine", null, false, FamilyIcon.Percussion, Percussion, 3),
        Row(7, "fernchhornAudio", "FrenchhornAnim", "frenchorn", null, false, FamilyIcon.Brass, Brass, 0),
        Row(8, "tromboneAudio", "tromboneAnim", "trombone", null, false, FamilyIcon.Brass, Brass, 1),
        Row(9, "tubaAudio", "TubaAnim", "tuba", "compareBtn_tuba", false, FamilyIcon.Brass, Brass, 3),
        Row(10, "timpaniAudio", "TimpaniAnim", "timpani", null, false, FamilyIcon.Percussion, Percussion, 4),
        Row(11, "triangleAudio", "TriangleAnim", "triangle", null, false, FamilyIcon.Percussion, Percussion, 5),
        Row(12, "xylophoneAudio", "xylophoneAnim", "xylophone", null, false, FamilyIcon.Percussion, Percussion, 7),
        Row(13, "saxophoneAudio", "saxophoneAnim", "saxophone", "compareBtn_saxophone", true, FamilyIcon.Wind, Wind, 5),
        Row(14, "piccoloAudio", "piccoloAnim", "piccolo", "compareBtn_piccolo", true, FamilyIcon.Wind, Wind, 4),
        Row(15, "oboeAudio", "oboeAnim", "oboe", "compareBtn_oboe", false, FamilyIcon.Wind, Wind, 3),
        Row(16, "pianoAudio", "PianoAnim", "piano", null, true, FamilyIcon.Keyboard, Strings, 3),
        Row(17, "celloAudio", "CelloAnim", "cello", "compareBtn_cello", false, FamilyIcon.String, Strings, 0),
        Row(18, "doubblebassAudio", "DoublebassAnim", "doublebass", "compareBtn_doublebass", false, FamilyIcon.String, Strings, 1),
        Row(19, "bassoonAudio", "bassoonAnim", "bassoon", "compareBtn_basson", false, FamilyIcon.Wind, Wind, 0),
        Row(20, "clarinetAudio", "clarinetAnim", "clarinet", null, false, FamilyIcon.Wind, Wind, 1),
        Row(21, "fluteAudio", "fluteAnim", "flute", null, false, FamilyIcon.Wind, Wind, 2),
        Row(22, "harpAudio", "HarpAnim", "harp", null, false, FamilyIcon.String, Strings, 2),
        Row(23, "violaAudio", "ViolaAnim", "viola", "compareBtn_viola", false, FamilyIcon.String, Strings, 4),
        Row(24, "violinAudio", "ViolinAnim", "violin", "compareBtn_violin", true, FamilyIcon.String, Strings, 5),
    ];

    /// <summary>Object names of the ten compare groups.</summary>
    public static readonly IReadOnlyList<string> CompareGroups =
    [
        "compareBtn_trumpet", "compareBtn_tuba", "compareBtn_cello", "compareBtn_doublebass", "compareBtn_viola",
        "compareBtn_violin", "compareBtn_basson", "compareBtn_oboe", "compareBtn_piccolo", "compareBtn_saxophone",
    ];

    /// <summary>The entry with the card code, or null for any other string.</summary>
    public static LearnInstrument? ByCardCode(string? code) => All.FirstOrDefault(i => string.Equals(i.CardCode, code, StringComparison.Ordinal));

    /// <summary>The entry with the press-object name, or null for any other string.</summary>
    public static LearnInstrument? ByPressObject(string? name) => All.FirstOrDefault(i => string.Equals(i.PressObject, name, StringComparison.Ordinal));

    /// <summary>
    /// Turns the one-based index into its catalogue entry and passes the rest on unchanged. The
    /// null-forgiving mark asserts that the catalogue knows the index, so a new row needs its
    /// catalogue entry first. The audio, animation and compare names must match the scene objects
    /// letter for letter, odd spellings included, because the LearnObjects constructor throws on
    /// any difference; a null compareGroup means that no group may be supplied.
    /// </summary>
    private static LearnInstrument Row(
        int index, string audio, string animation, string suffix, string? compareGroup,
        bool ready, FamilyIcon icon, DetailSheet sheet, int position) =>
        new(Instruments.ByIndex(index)!, audio, animation, suffix, compareGroup, ready, icon, sheet, position);
}
