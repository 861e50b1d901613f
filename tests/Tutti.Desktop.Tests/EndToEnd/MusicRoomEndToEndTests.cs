/*
 * Drives the music room from a prepared save folder and compares the program's dumps, its save
 * file and its screenshots. One test puts musicians on stage and takes one off using script taps
 * alone; the other sends real mouse wheel events with xdotool while the script lets frames pass.
 * Both reach the room through the same menu taps, and both judge the pictures by the share of
 * changed pixels in regions given as fractions of the window.
 */
using System.Text.Json;
using Tutti.App.Catalogue;
using Tutti.App.Screens;

namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>The music room in a real window, with a save that holds a few won instruments.</summary>
[Collection(WindowedRuns.Name)]
public sealed class MusicRoomEndToEndTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>, IDisposable
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(3);
    /// <summary>
    /// Holds the script, the screenshots and the save folder of one test; xUnit creates a new
    /// instance for each test.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void Three_won_instruments_play_together_and_one_leaves_again()
    {
        // Kept in a variable because the save file is read back from this folder after the run.
        var data = SaveWithFourWon();
        // The second tap on Btn8 takes that musician off again. Each screenshot is paired with a
        // dump of the same moment, and the waits before them let the stage settle.
        var script = $"""
            wait 2.5
            tap Canvas/quickTip/quickTipGoBtn
            wait 0.5
            tap mainCanvas/GameBtn
            wait 1
            tap mainCanvas/MusicRoomBtn
            wait 1
            screenshot {Shot("room")}
            tap Canvas/ScrollView/Btn1
            tap Canvas/ScrollView/Btn8
            tap Canvas/ScrollView/Btn10
            wait 8
            screenshot {Shot("trio")}
            dump
            tap Canvas/ScrollView/Btn8
            wait 2
            screenshot {Shot("duo")}
            dump
            """;
        var file = folder.File("room.tutti");
        File.WriteAllText(file, script);
        using var tutti = new TuttiProcess(folder.Path, display.Name, "--script", file, "--seed", "3", "--data-dir", data);
        Assert.True(tutti.Finish(RunLimit) == 0, tutti.Errors);

        var dumps = tutti.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(2, dumps.Count);
        // Dumps appear in script order: first with all three playing, then after one has left.
        var (trio, duo) = (dumps[0], dumps[1]);
        Assert.Equal(3, trio.GetProperty("shared").GetProperty("MusicRoom_BtnPressTimes").GetInt32());
        Assert.Equal(2, duo.GetProperty("shared").GetProperty("MusicRoom_BtnPressTimes").GetInt32());
        // Names are sorted as ordinal text, so "player10" comes before "player8"; the track
        // numbers below are sorted as integers and give 1, 8, 10.
        Assert.Equal(["player1", "player10", "player8"], OnStage(trio));
        Assert.Equal(["player1", "player10"], OnStage(duo));
        Assert.Equal([1, 8, 10], Tracks(trio));
        Assert.Equal([1, 10], Tracks(duo));

        // The trombone was new: its first tap marked it tried; the others were left as they were.
        var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "save.json"))).RootElement;
        // MRBtn8 started at 0 and must now be 1. The other three started at 1, and MRBtn17 was
        // never tapped.
        Assert.Equal((1, 1, 1, 1), (save.GetProperty("MRBtn1").GetInt32(), save.GetProperty("MRBtn8").GetInt32(), save.GetProperty("MRBtn10").GetInt32(), save.GetProperty("MRBtn17").GetInt32()));

        var (room, three, two) = (new Png(Shot("room")), new Png(Shot("trio")), new Png(Shot("duo")));
        // The musicians stand on the stage, left of the shelf; the second slot empties when the trombone goes.
        Assert.True(three.ChangedFraction(room, 0, 0.45, 0.72, 0.95) > 0.15, "no musicians came on stage");
        // Compares the pictures before and after the trombone leaves, in a strip from 30% to 45%
        // of the width: more than a fifth of its pixels must differ.
        Assert.True(two.ChangedFraction(three, 0.3, 0.45, 0.45, 0.95) > 0.2, "the trombone's slot did not empty");
        // On the shelf the trombone's button (second column, fourth row) is no longer greyed; the trumpet's stays as it was.
        Assert.True(two.ChangedFraction(three, 0.875, 0.63, 0.98, 0.75) > 0.3, "the trombone's button did not light up again");
        // The counterpart to the check above: under 2% may change here, so a redraw of the whole
        // shelf would not pass as one button lighting up.
        Assert.True(two.ChangedFraction(three, 0.76, 0.15, 0.86, 0.26) < 0.02, "the trumpet's button changed");
    }

    [WindowFact]
    public void The_mouse_wheel_scrolls_the_shelf_and_nothing_else()
    {
        // The script itself never scrolls. Its 600 frames between the screenshots leave time for
        // the wheel events sent from outside.
        var script = $"""
            wait 2.5
            tap Canvas/quickTip/quickTipGoBtn
            wait 0.5
            tap mainCanvas/GameBtn
            wait 1
            tap mainCanvas/MusicRoomBtn
            wait 1.5
            screenshot {Shot("top")}
            frames 600
            screenshot {Shot("wheeled")}
            quit
            """;
        var file = folder.File("wheel.tutti");
        File.WriteAllText(file, script);
        using var tutti = new TuttiProcess(folder.Path, display.Name, "--script", file, "--seed", "3", "--data-dir", SaveWithFourWon());
        // The first screenshot is the signal that the room is open and the idle frames are
        // starting; wheel events sent earlier would miss the shelf or spoil the picture used for
        // comparison.
        var top = Tools.WaitForPng(RunLimit, Shot("top"), tutti);

        var window = Tools.Xdotool(display.Name, "search", "--name", "^Tutti$").Split('\n', StringSplitOptions.RemoveEmptyEntries).First();
        // Over the shelf, then four notches towards the child (button 5 is the wheel turned down).
        Tools.Xdotool(display.Name, "mousemove", "--window", window, "1390", "500");
        // The pointer is at (1390, 500) in the default 1600 by 1060 window, about 87% across and
        // 47% down, which is inside the shelf region compared below.
        for (var notch = 0; notch < 4; notch++)
        {
            Tools.Xdotool(display.Name, "click", "5");
            // A short pause keeps the notches apart; all four take little more than 0.2 seconds.
            Thread.Sleep(50);
        }

        // The second screenshot is complete only after the script has ended, so it is opened after
        // this wait.
        Assert.True(tutti.Finish(RunLimit) == 0, tutti.Errors);
        var wheeled = new Png(Shot("wheeled"));
        Assert.True(wheeled.ChangedFraction(top, 0.76, 0.15, 1, 0.85) > 0.3, "the shelf did not move");
        Assert.True(wheeled.ChangedFraction(top, 0, 0.2, 0.7, 0.95) < 0.02, "the stage changed");
    }

    // Won buttons among the locked ones: the rows differ, so a scrolled shelf looks different.
    private string SaveWithFourWon()
    {
        // The random suffix gives each call a folder of its own, so no run starts from a save that
        // another has changed.
        var data = Directory.CreateDirectory(folder.File("room-" + Guid.NewGuid().ToString("N"))).FullName;
        // Button 8 alone is won but not yet tried, which lets a test see its value go from 0 to 1.
        File.WriteAllText(Path.Combine(data, "save.json"), """{ "MRBtn1": 1, "MRBtn8": 0, "MRBtn10": 1, "MRBtn17": 1 }""");
        return data;
    }

    /// <summary>
    /// Takes active objects whose path has exactly two parts: "musicians/player1" counts, while the
    /// parent "musicians" or anything deeper below a player does not.
    /// </summary>
    private static List<string> OnStage(JsonElement dump) =>
        dump.GetProperty("objects").EnumerateArray()
            .Where(o => o.GetProperty("active").GetBoolean() && o.GetProperty("path").GetString()!.Split('/') is ["musicians", _])
            .Select(o => o.GetProperty("path").GetString()!.Split('/')[1]).Order(StringComparer.Ordinal).ToList();

    /// <summary>The card numbers of the instruments whose tracks of the room's pieces are playing.</summary>
    private static List<int> Tracks(JsonElement dump)
    {
        // Maps each track path of the room's pieces to a card number, the zero-based index plus 1.
        // ToDictionary throws if two tracks share a path. Playing clips outside this table, such
        // as other sounds, are ignored below.
        var byPath = MusicRoomResources.Pieces.SelectMany(piece => Enumerable.Range(0, 24).Select(i => (Path: EnsemblePieces.TrackPath(piece, i), Number: i + 1))).ToDictionary(t => t.Path, t => t.Number);
        return dump.GetProperty("audio").EnumerateArray()
            .Where(a => a.GetProperty("playing").GetBoolean() && a.GetProperty("clip").GetString() is { } clip && byPath.ContainsKey(clip))
            .Select(a => byPath[a.GetProperty("clip").GetString()!]).Order().ToList();
    }

    /// <summary>
    /// The script and the checks both build the path here, so the program writes the picture
    /// exactly where the test reads it.
    /// </summary>
    private string Shot(string name) => folder.File($"{name}.png");
}
