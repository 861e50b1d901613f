/*
 * Keeps the Learn screen's wording apart from its layout, in two lookup tables that are filled
 * once, when the class is first used. Instruments is keyed by card code and InfoPages by family,
 * and both match keys exactly, case included, so indexing with an unknown key throws
 * KeyNotFoundException. The page keys are not the stage's group names: the stage has separate
 * "harp" and "piano" groups, while here the harp is covered by the "strings" page and the piano's
 * page is under "keyboard". The tables overlap in content, so a changed claim may need changing in
 * both.
 */
namespace Tutti.App.Screens;

/// <summary>The Learn screen's words: each instrument's name and facts, and the six info pages.</summary>
public static class LearnScreenTexts
{
    /// <summary>Name and facts by card code; the facts are short and true, for a child of 4 to 10 (read aloud by a grown-up for the youngest).</summary>
    public static readonly IReadOnlyDictionary<string, (string Name, string[] Facts)> Instruments = new Dictionary<string, (string, string[])>
    {
        // Codes run from "i01" to "i24" with a leading zero, so "i1" finds nothing. Each entry
        // pairs a name with exactly three facts, at indexes 0 to 2: Instruments["i01"].Facts[2] is
        // the line about the three valves. Entries are set through the indexer, so a code written
        // twice raises no error and the later entry replaces the earlier one. The dictionary is
        // exposed as read-only, but the fact arrays are ordinary arrays that callers share, so
        // code that needs a changed list should copy one first. Claims of highest and lowest must
        // agree with the info pages, as the tuba's does with the brass page.
        ["i01"] = ("Trumpet", ["The trumpet is the highest brass instrument.", "You buzz your lips into its mouthpiece to make the sound.", "Its three valves change the notes."]),
        ["i02"] = ("Tubular bells", ["Tubular bells are long metal tubes hanging in a frame.", "You strike the top of a tube with a hammer.", "They sound like church bells."]),
        ["i03"] = ("Snare drum", ["Wires called snares lie under its bottom skin.", "The snares rattle and make its crisp, sharp sound.", "It is played with two wooden sticks."]),
        ["i04"] = ("Cymbals", ["Cymbals are two round plates of metal.", "Crash them together for a big, shimmering sound!", "Their sound rings on for a long time."]),
        ["i05"] = ("Maracas", ["Maracas are shakers filled with seeds or beads.", "Shake them and they go ch-ch-ch.", "They come from Latin America."]),
        ["i06"] = ("Tambourine", ["A tambourine is a small drum with jingles round its rim.", "Shake it to jingle, or tap it with your hand.", "The jingles are little metal discs."]),
        ["i07"] = ("French horn", ["The horn's long tube is coiled round and round.", "Unrolled, it would be almost four metres long!", "Its player keeps one hand inside the bell."]),
        ["i08"] = ("Trombone", ["The trombone has a slide instead of valves.", "Push the slide out for low notes, pull it in for high notes.", "You buzz your lips to play it, like all brass."]),
        ["i09"] = ("Tuba", ["The tuba is the biggest and lowest brass instrument.", "Its deep notes hold up the whole orchestra.", "It has about five metres of tube!"]),
        ["i10"] = ("Timpani", ["Timpani are big copper drums shaped like bowls.", "Each drum is tuned to play a real note.", "A foot pedal makes the note higher or lower."]),
        ["i11"] = ("Triangle", ["The triangle is a steel bar bent into a triangle.", "You tap it with a small metal beater.", "Its bright ting shines over the whole orchestra."]),
        ["i12"] = ("Xylophone", ["The xylophone has bars made of wood.", "You hit the bars with mallets to play a tune.", "Short bars play high notes, long bars play low notes."]),
        ["i13"] = ("Saxophone", ["The saxophone is made of brass, but it is a woodwind.", "It has a reed, just like the clarinet.", "A man called Adolphe Sax invented it."]),
        ["i14"] = ("Piccolo", ["The piccolo is a little flute, half as long.", "It plays the highest notes in the orchestra.", "Piccolo means small in Italian."]),
        ["i15"] = ("Oboe", ["The oboe has a double reed: two thin pieces of cane.", "The whole orchestra tunes to the oboe's note.", "Its voice is clear and singing."]),
        ["i16"] = ("Piano", ["The piano has 88 black and white keys.", "Each key makes a little hammer hit strings inside.", "Its full name, pianoforte, means soft-loud."]),
        ["i17"] = ("Cello", ["The cello is played sitting down, resting on the floor.", "Its warm voice is close to a person singing.", "It has four strings and is played with a bow."]),
        ["i18"] = ("Double bass", ["The double bass is the biggest, lowest string instrument.", "It is as tall as a grown-up!", "Its player stands or sits on a high stool."]),
        ["i19"] = ("Bassoon", ["The bassoon plays the low notes of the woodwinds.", "Its tube is so long that it is folded in two.", "It has a double reed, like the oboe."]),
        ["i20"] = ("Clarinet", ["The clarinet has one reed on its mouthpiece.", "It can play very low and very high notes.", "It is often made of dark wood."]),
        ["i21"] = ("Flute", ["You blow across a hole, like blowing over a bottle.", "The flute is held out to the side.", "Most flutes are metal, but it is still a woodwind."]),
        ["i22"] = ("Harp", ["The concert harp has 47 strings.", "You pluck the strings with your fingers.", "The red strings help the harpist find the notes."]),
        ["i23"] = ("Viola", ["The viola is a little bigger than the violin.", "Its voice is lower and warmer.", "It is held under the chin, like the violin."]),
        ["i24"] = ("Violin", ["The violin is the smallest, highest string instrument.", "Its bow is strung with horse hair.", "It has four strings."]),
    };

    /// <summary>One info page: its title and three parts (what the group is, how it sounds, its highest and lowest).</summary>
    public sealed record InfoPage(string Title, string What, string How, string HighLow);

    /// <summary>The info pages by group, in the name buttons' order.</summary>
    public static readonly IReadOnlyDictionary<string, InfoPage> InfoPages = new Dictionary<string, InfoPage>
    {
        ["conductor"] = new("The conductor",
            "The conductor stands in front and leads the whole orchestra.",
            "The conductor makes no sound at all! Hands and a thin stick called a baton show everyone when to play, how fast and how loud.",
            "The conductor listens to everyone, from the high piccolo to the low tuba and double bass."),
        ["strings"] = new("The strings",
            "The biggest family of the orchestra: violin, viola, cello, double bass and harp.",
            "A bow rubs the strings, or fingers pluck them. The strings shake, and the wooden body makes the sound big.",
            "Highest: the violin. Lowest: the double bass."),
        ["woodwinds"] = new("The woodwinds",
            "Instruments you blow: piccolo, flute, oboe, clarinet, saxophone and bassoon.",
            "Air blows across a hole or makes a reed buzz. Pressing the keys changes the note.",
            "Highest: the piccolo. Lowest: the bassoon."),
        ["brass"] = new("The brass",
            "Shiny metal instruments: trumpet, French horn, trombone and tuba.",
            "The player buzzes their lips into a cup-shaped mouthpiece. Valves or a slide change the note.",
            "Highest: the trumpet. Lowest: the tuba."),
        ["percussion"] = new("The percussion",
            "Instruments you hit or shake: drums, cymbals, triangle, maracas, tambourine, xylophone and tubular bells.",
            "Sticks, mallets, hands or a shake make them sound. Some play tunes, others keep the beat.",
            "Highest: the xylophone. Lowest: the big timpani drums."),
        ["keyboard"] = new("The piano",
            "The keyboard instrument of the orchestra, with 88 keys.",
            "Each key makes a felt hammer hit strings inside the piano.",
            "Highest notes: the keys on the right. Lowest notes: the keys on the left."),
    };
}
