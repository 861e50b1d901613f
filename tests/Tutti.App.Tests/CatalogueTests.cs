/*
 * Pins the fixed tables of the app: instrument codes and keys, track paths, and the rules for
 * unlock records. Shared lists are read from the Globals that a start screen sets up, while the
 * record tests need only a runtime without screens. Card codes and press objects are matched
 * exactly and a miss gives null. Instrument indexes run from 1 to 24, but track indexes from 0 to
 * 23.
 */
using Tutti.App.Catalogue;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Tests;

public class CatalogueTests
{
    /// <summary>
    /// Globals.instance is there only after the start screen has run a frame, so both steps come
    /// before the read.
    /// </summary>
    private static Globals SharedState()
    {
        var app = new AppHarness(startScreen: 1);
        app.Frames(1);
        return Globals.instance!;
    }

    [Fact]
    public void The_instrument_list_is_new_on_every_call()
    {
        var shared = SharedState();
        var first = shared.GetTCCodes2();
        var second = shared.GetTCCodes2();
        Assert.Equal(24, first.Count);
        Assert.All(first, pair => Assert.Equal(2, pair.Length));
        Assert.Equal(["Trumpet", "i01"], first[0]);
        Assert.Equal(["Volin", "i24"], first[23]);
        // Cutting ten entries from the first list must leave the second, and a later call, at 24.
        // A shared list would drop to 14.
        first.RemoveRange(0, 10);
        Assert.Equal(24, second.Count);
        Assert.Equal(24, shared.GetTCCodes2().Count);
    }

    /// <summary>
    /// Index 9 and 10 mark the change: the code pads to i09 while the key stays MRBtn9, so one
    /// can't be built from the other by swapping the prefix.
    /// </summary>
    [Theory]
    [InlineData(1, "i01", "MRBtn1", "Btn1")]
    [InlineData(9, "i09", "MRBtn9", "Btn9")]
    [InlineData(10, "i10", "MRBtn10", "Btn10")]
    [InlineData(24, "i24", "MRBtn24", "Btn24")]
    public void Codes_have_two_digits_and_keys_none(int index, string code, string key, string button)
    {
        var instrument = Instruments.ByIndex(index)!;
        Assert.Equal(code, instrument.CardCode);
        Assert.Equal(key, instrument.UnlockKey);
        Assert.Equal(button, instrument.MusicRoomButton);
        Assert.Same(instrument, Instruments.ByCardCode(code));
    }

    /// <summary>
    /// Wrong case, a missing zero, a number past 24, empty and null all give null instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("I01")]
    [InlineData("i1")]
    [InlineData("i25")]
    [InlineData("")]
    [InlineData(null)]
    public void Card_codes_outside_the_table_find_nothing(string? code) => Assert.Null(Instruments.ByCardCode(code));

    /// <summary>
    /// The names are keys and must match letter for letter, as spelt here. A respelled name, or an
    /// instrument without a press object, finds nothing.
    /// </summary>
    [Fact]
    public void Press_objects_are_looked_up_exactly()
    {
        Assert.Equal(18, Instruments.ByPressObject("dboublebassPressObject")!.Index);
        Assert.Null(Instruments.ByPressObject("doublebassPressObject"));
        Assert.Null(Instruments.ByPressObject("TrumpetPressObject"));
        Assert.Equal("Audio/Learn/InsrumentName/brass/trampet", Instruments.ByIndex(1)!.VoicePath);
    }

    /// <summary>
    /// File names follow no single pattern: piece 1 has a lower-case viola, piece 2 puts Master
    /// before the name and v2 after the trombone, and pieces 3 to 6 use the bare instrument. Index
    /// 17 is the double bass, whose instrument index is 18.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Audio/instrumant/Hohlahey/Hohlahey Trumpet")]
    [InlineData(1, 1, "Audio/instrumant/Hohlahey/Hohlahey Tubular Bell")]
    [InlineData(1, 21, "Audio/instrumant/Hohlahey/Hohlahey Harp")]
    [InlineData(1, 22, "Audio/instrumant/Hohlahey/Hohlahey viola")]
    [InlineData(1, 23, "Audio/instrumant/Hohlahey/Hohlahey violin")]
    [InlineData(2, 6, "Audio/instrumant/Trout/Trout Master Horn")]
    [InlineData(2, 7, "Audio/instrumant/Trout/Trout Master Trombone v2")]
    [InlineData(2, 23, "Audio/instrumant/Trout/Trout Master Violin")]
    [InlineData(3, 17, "Audio/instrumant/Edelweiss/Double Bass")]
    [InlineData(4, 3, "Audio/instrumant/ReapTheFlax/Cymbal")]
    [InlineData(5, 23, "Audio/instrumant/TheTrumpetWillEverSounding/Violin")]
    [InlineData(6, 7, "Audio/instrumant/WhenJohnnyComes/Trombone")]
    public void Track_paths_follow_each_piece_and_its_exceptions(int piece, int index, string path) =>
        Assert.Equal(path, EnsemblePieces.TrackPath(piece, index));

    [Fact]
    public void A_missing_track_is_an_empty_entry_and_the_others_load()
    {
        var app = new AppHarness(startScreen: 1);
        // The path is marked missing before the first frame runs and before the tracks are asked
        // for.
        app.Resources.Missing.Add(EnsemblePieces.TrackPath(2, 7));
        app.Frames(1);
        var tracks = Globals.instance!.GetMusicAudio2();
        Assert.Equal(24, tracks.Length);
        // The gap must stay in place as null. Closing it would shift the later tracks and pair
        // them with the wrong instruments.
        Assert.Null(tracks[7]);
        Assert.Equal(23, tracks.Count(t => t is not null));
        Assert.Equal(EnsemblePieces.TrackPath(2, 0), tracks[0]!.Path);
    }

    /// <summary>
    /// A null before or after means that there is no key. Granting creates a missing record as 0
    /// and leaves others alone; trying lifts 0 to 1, keeps 5 at 5, and does not create a record for
    /// an instrument not yet won.
    /// </summary>
    [Theory]
    [InlineData(null, "grant", 0)]
    [InlineData(0, "grant", 0)]
    [InlineData(1, "grant", 1)]
    [InlineData(null, "try", null)]
    [InlineData(0, "try", 1)]
    [InlineData(1, "try", 1)]
    [InlineData(5, "try", 5)]
    public void Unlock_records_only_rise(int? before, string action, int? after)
    {
        var runtime = new GameRuntime([], new RuntimeServices { Log = new TestLog() });
        if (before is int b) runtime.Save.SetInt("MRBtn3", b);
        if (action == "grant") UnlockRecords.Grant(runtime.Save, "MRBtn3");
        else UnlockRecords.Try(runtime.Save, "MRBtn3");
        Assert.Equal(after is not null, runtime.Save.HasKey("MRBtn3"));
        if (after is int a) Assert.Equal(a, runtime.Save.GetInt("MRBtn3"));
    }

    [Fact]
    public void Records_are_read_whole_key_by_whole_key()
    {
        var save = new GameRuntime([], new RuntimeServices { Log = new TestLog() }).Save;
        UnlockRecords.Grant(save, "MRBtn1");
        // MRBtn1 is the beginning of MRBtn10 and MRBtn11, so matching by prefix would mix them up.
        // The value 7 shows that numbers above 1 also read as Tried.
        save.SetInt("MRBtn10", 7);
        Assert.Equal(UnlockState.New, UnlockRecords.Read(save, "MRBtn1"));
        Assert.Equal(UnlockState.Tried, UnlockRecords.Read(save, "MRBtn10"));
        Assert.Equal(UnlockState.Locked, UnlockRecords.Read(save, "MRBtn11"));
    }
}
