/*
 * Builds tiny one-screen runtimes with deliberately broken layouts and compares the logged error
 * with the expected text. LayoutError runs a layout and returns its error, or null if there was
 * none. Two checks are covered: the LearnObjects constructor, which compares the instrument table
 * with the catalogue, and Wires.CheckAll, which looks for behaviours with empty fields. One test
 * feeds in a correct table to show that a good layout logs nothing.
 */
using Tutti.App.Core;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Tests.Learn;

/// <summary>A layout that forgets or mixes up a wire fails while the screen is built, naming what is wrong.</summary>
public sealed class WiringTests
{
    /// <summary>Builds a one-screen runtime; the layout's error (if any) is expected and returned.</summary>
    private static string? LayoutError(Action<Screen> layout)
    {
        var log = new TestLog();
        // The text contains the screen name given on the next line, so the two must change
        // together.
        log.ExpectError("layout of Wiring");
        var runtime = new GameRuntime([new ScreenDefinition(0, "Wiring", layout)], new RuntimeServices { Log = log });
        runtime.Boot(0);
        // SingleOrDefault gives null when no error was logged and throws on a second one, so a
        // fault has to produce exactly one error.
        return log.Lines.SingleOrDefault(l => l.Level >= Microsoft.Extensions.Logging.LogLevel.Error)?.Text;
    }

    /// <summary>Objects named as the Learn table names them, in card order.</summary>
    private static List<LearnInstrumentObjects> Table(Screen s) =>
        LearnInstruments.All.Select(i => new LearnInstrumentObjects(
            i, s.AddRoot(i.AudioObject), s.AddRoot(i.AnimationObject), i.CompareGroup is { } g ? s.AddRoot(g) : null, null, null, null)).ToList();

    /// <summary>
    /// The first value picks the case in the test's switch and the second is a fragment of the
    /// expected message. A row whose name matches no case would silently run the default branch.
    /// </summary>
    public static TheoryData<string, string> TableFaults() => new()
    {
        { "one missing", "23 instruments' objects" },
        { "two swapped", "objects of i02 at position 0: out of card order" },
        { "tuba's audio for the trumpet", "i01 was handed the object tubaAudio where it needs trampetAudio" },
        { "no compare group for the cello", "i17 was handed the object (none) where it needs compareBtn_cello" },
        { "a compare group for the harp", "i22 was handed the object compareBtn_violin where it needs none" },
    };

    [Theory]
    [MemberData(nameof(TableFaults))]
    public void A_wrong_instrument_table_fails_the_layout(string fault, string message)
    {
        var error = LayoutError(s =>
        {
            var table = Table(s);
            switch (fault)
            {
                // Positions count from 0 and cards from i01, so 23 is the last of 24 entries and
                // 23 remain.
                case "one missing": table.RemoveAt(23); break;
                case "two swapped": (table[0], table[1]) = (table[1], table[0]); break;
                // Position 8 holds the tuba. Only the audio object is replaced, so the entry stays
                // in card order and the name check is what fails.
                case "tuba's audio for the trumpet": table[0] = table[0] with { Audio = table[8].Audio }; break;
                case "no compare group for the cello": table[16] = table[16] with { CompareGroup = null }; break;
                // Position 21 is i22, the harp, which needs no compare group; it borrows the one
                // belonging to i24, the violin.
                default: table[21] = table[21] with { CompareGroup = table[23].CompareGroup }; break;
            }
            // The constructor does the checking, so the object itself is not needed.
            _ = new LearnObjects(table);
        });
        Assert.NotNull(error);
        Assert.Contains(message, error);
    }

    [Fact]
    public void A_table_that_matches_the_instruments_builds_and_the_layout_logs_nothing()
    {
        LearnObjects? objects = null;
        Assert.Null(LayoutError(s => objects = new LearnObjects(Table(s))));
        // Ten of the 24 instruments have a compare group; the others pass null for it.
        Assert.Equal(10, objects!.CompareGroups.Count);
        Assert.Equal("violinAudio", objects.For(LearnInstruments.ByCardCode("i24")!).Audio.Name);
    }

    public static TheoryData<string, string> MissingWires() => new()
    {
        { "compare button in a hidden group without the sound button", "compareBtn_press on compareBtn_violin/compareBtn_btns_viola: the layout gave it no soundBtnImage" },
        { "player without the instruments' objects", "PlayerClick on players/trumpetPressObject: the layout gave it no Objects" },
        { "more-info button without the switch", "CanvasPlayerInfo_moreinfoBrnClick on moreinfoBtnImage: the layout gave it no ShowHideTC" },
    };

    [Theory]
    [MemberData(nameof(MissingWires))]
    public void A_behaviour_the_layout_left_a_field_empty_fails_the_screen(string fault, string message)
    {
        var error = LayoutError(s =>
        {
            var objects = new LearnObjects(Table(s));
            var controller = s.AddRoot("LearnTC");
            var sound = s.AddRoot("soundBtnImage");
            switch (fault)
            {
                case "compare button in a hidden group without the sound button":
                    // The object soundBtnImage exists on the screen, but the component is never
                    // given it: the check is about the field, not about finding an object by name.
                    var group = s.AddRoot("compareBtn_violin").AddChild("compareBtn_btns_viola");
                    var compare = group.AddComponent<compareBtn_press>();
                    (compare.Objects, compare.Learn_TC) = (objects, controller);
                    // Hiding the parent makes sure that the check also reaches behaviours on
                    // inactive objects.
                    group.Parent!.SetActive(false);
                    break;
                case "player without the instruments' objects":
                    s.AddRoot("players").AddChild("trumpetPressObject").AddComponent<PlayerClick>();
                    break;
                default:
                    // One object serves for both buttons, since a field only has to be filled;
                    // ShowHideTC is the one left empty for the message to name.
                    var moreInfo = s.AddRoot("moreinfoBtnImage").AddComponent<CanvasPlayerInfo_moreinfoBrnClick>();
                    (moreInfo.soundBtnImage, moreInfo.closeBtnImage) = (sound, sound);
                    break;
            }
            // Runs last, because the fields are filled only after each component has been added.
            Wires.CheckAll(s);
        });
        Assert.NotNull(error);
        Assert.Contains(message, error);
    }
}
