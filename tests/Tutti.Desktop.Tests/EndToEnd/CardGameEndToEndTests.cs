/*
 * Plays the card game through the real program, with script files as input and JSON dump lines on
 * standard output as the result. Each test first makes a headless run to learn which cards the
 * seed will ask for, then starts a windowed run that answers them, from the card tray or from a
 * generated video. Both runs must share the seed and the opening taps, or the learned questions
 * would not match those asked.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Tutti.App.Catalogue;

namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>The card game in a real window under Xvfb, played with the card tray as a child would: listen, drag the card into the camera window, hold it, let go.</summary>
[Collection(WindowedRuns.Name)]
public sealed class CardGameEndToEndTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>, IDisposable
{
    private const string Seed = "5";
    /// <summary>
    /// Cards on one page of the tray: zero-based indexes 0 to 6 are on page 0, 7 to 13 on page 1.
    /// </summary>
    private const int TrayPage = 7;
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(8);

    // The camera window's centre in the card game's zoomed world: viewport (0.7, 0.001, 0.2, 0.4) on a 3:2 window.
    private static readonly string WindowCentre = string.Create(CultureInfo.InvariantCulture, $"{0.94 + (0.3 * 2 * 4.4 * 1.5094339):0.###} {-4.4 + (0.201 * 2 * 4.4):0.###}");

    /// <summary>
    /// The blank last line makes the text end with a line break, so the first command appended
    /// later starts on its own line.
    /// </summary>
    private const string ToLevelOne = """
        wait 2.5
        tap Canvas/quickTip/quickTipGoBtn
        frames 2
        tap mainCanvas/GameBtn
        frames 2
        tap mainCanvas/CardGameBtn
        tap CardGameSelectPopup/ChooseLevelBtn
        tap CardGameSelectlevel/LevelBtn1
        tap CardGamePopup/PlayBtn
        wait 3.5

        """;

    /// <summary>
    /// xUnit creates a new instance for each test, so the tests never share scripts, videos or
    /// screenshots.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void A_whole_level_1_game_played_with_the_card_tray_wins_a_brass_instrument()
    {
        var asked = QuestionsOfTheSeed();
        Assert.Equal(10, asked.Count);

        var script = new StringBuilder(ToLevelOne);
        // The page carries over from one question to the next, because the tray stays where the
        // last taps left it.
        var page = 0;
        foreach (var code in asked)
        {
            // Index counts from 1. For an instrument with Index 15 this gives 14, and 14 / 7 is
            // page 2; from page 0 that takes two taps to the right.
            var index = Instruments.ByCardCode(code)!.Index - 1;
            var wanted = index / TrayPage;
            // At most one of the two loops runs. The card must be on the visible page before it is
            // pressed.
            for (; page < wanted; page++) script.AppendLine("tap AR_Function/CardTray/right");
            for (; page > wanted; page--) script.AppendLine("tap AR_Function/CardTray/left");
            script.AppendLine(CultureInfo.InvariantCulture, $"press AR_Function/CardTray/{code}");
            script.AppendLine(CultureInfo.InvariantCulture, $"drag AR_Function/CardTray/{code} {WindowCentre}");
            // The card is held over the camera window for this long before it is let go, so that
            // it can be recognised there.
            script.AppendLine("wait 1.5");
            script.AppendLine(CultureInfo.InvariantCulture, $"release AR_Function/CardTray/{code}");
            script.AppendLine("wait 4");
        }
        script.AppendLine("wait 4");
        script.AppendLine(CultureInfo.InvariantCulture, $"screenshot {folder.File("popup.png")}");
        script.AppendLine("dump");
        script.AppendLine("quit");

        var file = folder.File("tray.tutti");
        File.WriteAllText(file, script.ToString());
        using var tutti = new TuttiProcess(folder.Path, display.Name, "--script", file, "--seed", Seed, "--camera", "tray");
        Assert.True(tutti.Finish(RunLimit) == 0, tutti.Errors);

        // The whole output is parsed as one JSON document, so this script may contain only one
        // dump.
        var dump = JsonDocument.Parse(tutti.Output.Trim()).RootElement;
        Assert.True(Active(dump, "CanvasGoMusicRoom"), "the Music-room popup is not shown");
        Assert.False(Active(dump, "CanvasGameOver"));
        var won = dump.GetProperty("save").EnumerateObject().Select(p => (p.Name, p.Value.GetInt32())).ToList();
        // The save starts empty, so its single entry must be the prize of this game.
        Assert.Single(won);
        Assert.Contains(won[0].Name, new[] { "MRBtn1", "MRBtn8" });
        // A prize is stored as 0 when won; the music room turns it into 1 at the first tap.
        Assert.Equal(0, won[0].Item2);
        Assert.True(new Png(folder.File("popup.png")).DistinctColours() > 500);
    }

    [WindowFact]
    public void A_card_in_a_camera_video_answers_the_first_question_right()
    {
        var first = QuestionsOfTheSeed()[0];
        var video = folder.File("card.avi");
        var art = Assets.Art.InstrumentArt.BesideProgram(new Assets.Art.SvgRasterizer());
        // The rendered card is needed only while the video is written, so it is released before
        // the program starts.
        using (var card = Vision.PictureConversion.ToBgr(art.Render(first, Assets.Art.InstrumentPictureKind.Card, 300)))
        {
            Vision.Synthetic.EnteringCardVideo.Write(video, card, new Vision.Synthetic.SyntheticFrameGenerator(5));
        }
        var script = new StringBuilder(ToLevelOne);
        // Forty looks half a second apart cover 20 seconds. The sound of a right answer is brief,
        // and a single dump could miss it.
        for (var look = 0; look < 40; look++) script.AppendLine("wait 0.5").AppendLine("dump");
        script.AppendLine("quit");
        var file = folder.File("video.tutti");
        File.WriteAllText(file, script.ToString());
        using var tutti = new TuttiProcess(folder.Path, display.Name, "--script", file, "--seed", Seed, "--camera-file", video);
        Assert.True(tutti.Finish(RunLimit) == 0, tutti.Errors);

        var dumps = tutti.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement).ToList();
        Assert.Contains(dumps, d => d.GetProperty("audio").EnumerateArray().Any(a => a.GetProperty("clip").GetString() == "Audio/Game/correct" && a.GetProperty("playing").GetBoolean()));
        // The text must have moved away from "10" by the last dump, which shows that the answer
        // was counted as well as heard.
        var left = dumps[^1].GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("path").GetString() == "Canvas/scoreText").GetProperty("text").GetString();
        Assert.NotEqual("10", left);
    }

    /// <summary>The ten questions the seed asks at level 1, read from a headless run that answers every take with a card no brass question asks.</summary>
    private List<string> QuestionsOfTheSeed()
    {
        var script = new StringBuilder(ToLevelOne);
        // Each round dumps before it answers, while the question's clip is still set on the
        // controller. The wait then lets the game reach the next question, so ten rounds give ten
        // dump lines in the order asked.
        for (var take = 0; take < 10; take++)
        {
            script.AppendLine("dump");
            script.AppendLine("card i16 3");
            script.AppendLine("frames 1");
            script.AppendLine("card i16 0");
            script.AppendLine("wait 7");
        }
        script.AppendLine("quit");
        var file = folder.File("questions.tutti");
        File.WriteAllText(file, script.ToString());
        using var tutti = new TuttiProcess(folder.Path, display.Name, "--headless", "--script", file, "--seed", Seed);
        Assert.True(tutti.Finish(RunLimit) == 0, tutti.Errors);
        // Turns each dump line into a card code by matching the end of the clip name with an
        // instrument's track name, with or without " v2". Single throws if no instrument or more
        // than one matches, so an ambiguous name cannot pass unnoticed.
        return tutti.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("audio").EnumerateArray()
                .Single(a => a.GetProperty("path").GetString() == "CardGameController").GetProperty("clip").GetString()!)
            .Select(clip => Instruments.All.Single(i => clip.EndsWith(i.TrackName, StringComparison.Ordinal) || clip.EndsWith(i.TrackName + " v2", StringComparison.Ordinal)).CardCode)
            .ToList();
    }

    /// <summary>
    /// Throws if the path is missing or occurs twice, so a check for "not active" cannot pass
    /// merely because the object is gone.
    /// </summary>
    private static bool Active(JsonElement dump, string path) =>
        dump.GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("path").GetString() == path).GetProperty("active").GetBoolean();
}
