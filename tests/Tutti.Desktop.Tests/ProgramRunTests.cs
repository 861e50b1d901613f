/*
 * Calls DesktopProgram.Run with string writers for its two output streams and a made-up
 * environment, then checks exit code, text and files. Tests go through Run, which also fails them
 * on any logged error, and most scripted ones put their commands in a file through Script. The
 * temporary folder and the writers belong to one test case, since xunit builds a new instance for
 * each, so the text read after a run is that run's alone.
 */
using System.Text.Json;
using Tutti.Desktop.CommandLine;

namespace Tutti.Desktop.Tests;

/// <summary>The whole program in this process, headless, against the app's real screens and assets.</summary>
public sealed class ProgramRunTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Names outside the three folders give null, DISPLAY among them, which is what the test
    /// without a display relies on. The folders point into the temporary one, so a run leaves the
    /// user's own state and cache alone.
    /// </summary>
    private string? Environment(string name) => name switch
    {
        "HOME" => folder.Path,
        "XDG_STATE_HOME" => folder.File("state"),
        "XDG_CACHE_HOME" => folder.File("cache"),
        _ => null,
    };

    // Every run fails the test on an error the program logged (its standard error carries warnings and errors).
    private int Run(params string[] args)
    {
        // The error check comes before the return, so an unexpected error is reported with its
        // text and not just as a wrong exit code. Warnings and usage messages pass, because they
        // don't begin with an error or critical head.
        var code = DesktopProgram.Run(args, output, errors, Environment);
        ProgramErrors.ThrowIfUnexpected(errors.ToString(), []);
        return code;
    }

    private string Script(string text)
    {
        var path = folder.File("run.tutti");
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void Without_a_display_a_window_run_says_so_in_one_line_and_exits_1()
    {
        Assert.Equal(1, Run("--size", "800x600"));
        Assert.Equal("no display: use --headless or set DISPLAY\n", errors.ToString().Replace("\r", ""));
        // The run must give up before it creates its state folder.
        Assert.False(Directory.Exists(folder.File("state")));
    }

    [Theory]
    [InlineData(new[] { "--colour", "red" }, "tutti: unknown option --colour")]
    [InlineData(new[] { "--size", "wide" }, "tutti: bad value for --size")]
    public void A_bad_option_prints_one_line_and_the_usage_and_exits_2(string[] args, string line)
    {
        Assert.Equal(2, Run(args));
        var lines = errors.ToString().Split('\n');
        Assert.StartsWith(line, lines[0]);
        // The usage follows directly on the second line, so the complaint itself must stay on one
        // line.
        Assert.Equal("usage: tutti [options]", lines[1]);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--headless", "-h")]
    public void Help_prints_the_usage_and_exits_0(params string[] args)
    {
        Assert.Equal(0, Run(args));
        Assert.Equal(CommandLineParser.Usage(), output.ToString());
        Assert.Equal("", errors.ToString());
    }

    [Fact]
    public void Version_prints_one_line_with_the_built_version_and_exits_0()
    {
        Assert.Equal(0, Run("--version"));
        // The seven hex digits in brackets are optional, so a build passes with or without them.
        // The version is spelled out here and has to change together with the program's.
        Assert.Matches(@"^tutti 0\.9\.0( \([0-9a-f]{7}\))?\n$", output.ToString().Replace("\r", ""));
        Assert.Equal("", errors.ToString());
        Assert.False(Directory.Exists(folder.File("state")));
    }

    [Fact]
    public void The_command_line_in_the_readme_is_the_programs_help()
    {
        var readme = File.ReadAllText(RepoFolder.File("README.md")).Replace("\r", "");
        const string heading = "## Command line\n\n```\n";
        var start = readme.IndexOf(heading, StringComparison.Ordinal);
        Assert.True(start >= 0, "README.md has no command-line block");
        start += heading.Length;
        // The text between the heading's fence and the next one must equal the usage exactly,
        // final line break included, so a changed option needs the README changed too.
        Assert.Equal(CommandLineParser.Usage(), readme[start..readme.IndexOf("```", start, StringComparison.Ordinal)]);
    }

    [Theory]
    [InlineData("wait 1\nfly away\n", "line 2: unknown command 'fly'")]
    [InlineData("wait 1\n\ntap Canvas/NoSuchButton\n", "line 3: no object at path Canvas/NoSuchButton")]
    public void A_script_that_cannot_run_names_its_line_and_exits_2(string text, string problem)
    {
        var script = Script(text);
        Assert.Equal(2, Run("--headless", "--script", script, "--data-dir", folder.File("data")));
        Assert.Contains($"tutti: script {script} {problem}", errors.ToString());
    }

    [Fact]
    public void A_headless_run_goes_through_the_app_and_keeps_its_files_in_the_data_dir()
    {
        var script = Script("wait 6.5\ntap Canvas/quickTip/quickTipGoBtn\nwait 1.5\ndump\n");
        var data = folder.File("data");

        Assert.Equal(0, Run("--headless", "--seed", "5", "--script", script, "--data-dir", data));

        // Parsing the whole output as one JSON document also proves that the run printed nothing
        // besides the dump.
        var dump = JsonDocument.Parse(output.ToString()).RootElement;
        Assert.Contains("Start_Scene", dump.GetProperty("screens").EnumerateArray().Select(s => s.GetString()));
        Assert.True(File.Exists(Path.Combine(data, "settings.json")));
        // The log is looked for under XDG_STATE_HOME, while the settings file is in the folder
        // given by --data-dir.
        Assert.Contains("screen Start_Scene loaded", File.ReadAllText(folder.File("state/tutti/tutti.log")));
    }

    // From the splash through the Learn screen's first-visit popup to the trumpet's panel, whose camera window shows.
    private const string ToTheTrumpetsPanel = "wait 2.5\ntap Canvas/quickTip/quickTipGoBtn\nwait 0.5\ntap mainCanvas/LearnBtn\nwait 1\n"
        + "tap start1/NextBtn\ntap start2/CloseBtn\nwait 0.5\ntap players/trumpetPressObject\n";

    [Fact]
    public void A_headless_run_reads_a_camera_file_and_the_card_in_it_opens_its_instrument()
    {
        var video = folder.File("cello.avi");
        var art = Assets.Art.InstrumentArt.BesideProgram(new Assets.Art.SvgRasterizer());
        // The card picture is needed only while the video is written, so it is disposed before the
        // run starts.
        using (var card = Vision.PictureConversion.ToBgr(art.Render("i17", Assets.Art.InstrumentPictureKind.Card, 300)))
        {
            Vision.Synthetic.EnteringCardVideo.Write(video, card, new Vision.Synthetic.SyntheticFrameGenerator(5));
        }
        // The script opens the trumpet's panel and then only waits, so nothing but the card in the
        // video can lead to the cello.
        var script = Script(ToTheTrumpetsPanel + "wait 8\ndump\n");

        Assert.Equal(0, Run("--headless", "--seed", "11", "--script", script, "--data-dir", folder.File("data"), "--camera-file", video));

        var dump = JsonDocument.Parse(output.ToString()).RootElement;
        var playing = dump.GetProperty("audio").EnumerateArray().Where(a => a.GetProperty("playing").GetBoolean()).Select(a => a.GetProperty("clip").GetString());
        // The cello's demo clip must be playing at the moment of the dump; clips that are merely
        // loaded are filtered out above.
        Assert.Contains("Audio/Learn/Demo/cello", playing);
        Assert.DoesNotContain("switching to the card tray", errors.ToString());
    }

    [Fact]
    public void A_headless_camera_that_cannot_run_is_named_in_one_line_and_the_run_goes_on_with_the_tray()
    {
        var script = Script(ToTheTrumpetsPanel + "wait 3\ndump\n");
        const string named = "webcam 7";

        // Assumes that camera 7 cannot run on the test machine. Since Run throws on error entries,
        // the message about it has to be logged below error level.
        Assert.Equal(0, Run("--headless", "--seed", "11", "--script", script, "--data-dir", folder.File("data"), "--camera", "7"));

        var lines = errors.ToString().Split('\n').Where(l => l.Contains(named)).ToList();
        // Exactly one line may name the camera, so a message repeated on each attempt would fail
        // here.
        Assert.Single(lines);
        Assert.Contains("card tray", lines[0]);
        var dump = JsonDocument.Parse(output.ToString()).RootElement;
        // A Learn screen in the dump shows that the script reached its end after the camera
        // failed.
        Assert.Contains(dump.GetProperty("screens").EnumerateArray(), s => s.GetString()!.Contains("Learn", StringComparison.Ordinal));
    }
}
