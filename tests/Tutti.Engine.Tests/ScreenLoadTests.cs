/*
 * Checks when screen changes take effect and what they do to the objects and sound of the screens
 * involved. The constructor boots a Title screen with playing music, next to a Stage screen with a
 * build index and a Popup that has only a name. Recorders on all three write to one journal, so
 * its lines give the frame and order of each lifecycle step. Tests request changes directly or
 * from a hook inside an update, then step frames and compare.
 */
using Microsoft.Extensions.Logging;
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class ScreenLoadTests
{
    private readonly List<string> journal = [];
    private readonly TestGame game;

    public ScreenLoadTests()
    {
        game = new TestGame(
        [
            new ScreenDefinition(0, "Title", screen =>
            {
                var music = screen.AddRoot("Music");
                music.AddComponent(new Recorder { Journal = journal });
                // Ten seconds outlasts the few frames any test here runs, so a player that has
                // stopped was cut off and did not simply finish.
                music.AddComponent(new AudioPlayer { Clip = Clips.Silent(10), PlayWhenActivated = true });
            }),
            new ScreenDefinition(1, "Stage", screen => screen.AddRoot("Stage").AddComponent(new Recorder { Journal = journal })),
            new ScreenDefinition(null, "Popup", screen => screen.AddRoot("Popup").AddComponent(new Recorder { Journal = journal })),
        ]);
    }

    [Fact]
    public void LoadingByBuildIndexReplacesEveryScreenAtTheEndOfTheFrameAndCutsTheirSound()
    {
        game.Runtime.LoadScreenAdditive("Popup");
        game.Step();
        var player = game.Get("Music").GetComponent<AudioPlayer>()!;
        Assert.True(player.IsPlaying);

        var stillThereInTheFrame = false;
        // This extra recorder keeps its own journal, so its steps don't mix with the lines under
        // test.
        game.Get("Music").AddComponent(new Recorder
        {
            Journal = [],
            Hook = (r, step) =>
            {
                // Frame 1 has already run, so frame 3 is the second of the two steps below. The
                // request is made mid-update, and the check right after it shows that both screens
                // are still in place.
                if (step != "update" || r.Runtime.FrameCount != 3) return;
                r.Runtime.LoadScreen(1);
                stillThereInTheFrame = r.Runtime.Find("Music") is not null && r.Runtime.Screens.Count == 2;
            },
        });
        journal.Clear();
        game.Step(2);

        Assert.True(stillThereInTheFrame);
        Assert.Equal(["Stage"], game.Runtime.Screens.Select(s => s.Name));
        Assert.False(player.IsPlaying);
        Assert.Null(game.Runtime.Find("Music"));
        Assert.Null(game.Runtime.Find("Popup"));
        // Every object finishes its frame 3 update before anything is torn down. The old screens
        // are then disabled and destroyed in load order, and only after that is Stage created and
        // enabled, still in frame 3.
        Assert.Equal(
            ["2 Music update", "2 Popup update", "3 Music update", "3 Popup update",
             "3 Music disabled", "3 Music destroyed", "3 Popup disabled", "3 Popup destroyed", "3 Stage created", "3 Stage enabled"],
            journal);

        // Stage came in after frame 3's updates, so its start and first update wait for frame 4.
        game.Step();
        Assert.Empty(game.Runtime.Mixer.Playing);
        Assert.Equal(["4 Stage start", "4 Stage update"], journal[^2..]);
    }

    [Fact]
    public void AnOverlayLandsOnALaterFrameAndIsRemovedOnALaterFrame()
    {
        var loaded = new List<string>();
        game.Runtime.ScreenLoaded += s => loaded.Add($"{game.Runtime.FrameCount} {s.Name}");
        game.Step();
        game.Get("Music").AddComponent(new Recorder
        {
            Journal = [],
            Hook = (r, step) =>
            {
                if (step == "update" && r.Runtime.FrameCount == 2) r.Runtime.LoadScreenAdditive("Popup");
                if (step == "update" && r.Runtime.FrameCount == 4) r.Runtime.UnloadScreen("Popup");
            },
        });

        // The overlay is requested in frame 2 and lands in frame 3; its removal is requested in
        // frame 4 and happens in frame 5. Each step below checks one of these frames.
        game.Step();
        Assert.Equal(["Title"], game.Runtime.Screens.Select(s => s.Name));
        game.Step();
        Assert.Equal(["Title", "Popup"], game.Runtime.Screens.Select(s => s.Name));
        Assert.Equal(["3 Popup"], loaded);
        Assert.NotNull(game.Runtime.Find("Popup"));
        game.Step();
        Assert.Equal(2, game.Runtime.Screens.Count);
        game.Step();
        Assert.Equal(["Title"], game.Runtime.Screens.Select(s => s.Name));

        // Unlike a replacing load, the overlay gets created, enabled, start and update all in the
        // frame it lands. It still updates in frame 4, where its removal is requested.
        Assert.Equal(["3 Popup created", "3 Popup enabled", "3 Popup start", "3 Popup update", "4 Popup update",
                      "5 Popup disabled", "5 Popup destroyed"],
            journal.Where(l => l.Contains("Popup")));
        Assert.True(game.Get("Music").GetComponent<AudioPlayer>()!.IsPlaying);
    }

    [Theory]
    [InlineData("index", "7")]
    [InlineData("overlay", "Nowhere")]
    [InlineData("unload", "Nowhere")]
    public void AnUnknownScreenIsLoggedAndChangesNothing(string request, string target)
    {
        // Must come before stepping, because a step throws on any logged error that was not
        // announced.
        game.Log.ExpectError(target);
        game.Step();
        var before = game.Runtime.Screens.Single();
        var music = game.Get("Music");
        switch (request)
        {
            case "index": game.Runtime.LoadScreen(int.Parse(target)); break;
            case "overlay": game.Runtime.LoadScreenAdditive(target); break;
            default: game.Runtime.UnloadScreen(target); break;
        }
        game.Step(2);

        // Comparing identity, not names, rules out that the screen or its music was rebuilt.
        Assert.Same(before, game.Runtime.Screens.Single());
        Assert.Same(music, game.Runtime.Find("Music"));
        Assert.True(music.GetComponent<AudioPlayer>()!.IsPlaying);
        Assert.Contains(game.Log.AtLeast(LogLevel.Warning), m => m.Contains(target));
    }
}
