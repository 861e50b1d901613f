/*
 * Checks the command line in two stages and then their effect in the program.
 * CommandLineParser.Parse turns arguments into options or throws a CommandLineError, using no
 * files; OptionChecks.Check then takes the parsed options and a file lookup, and returns notices
 * or refuses. The last test runs DesktopProgram to see that a notice reaches the error output.
 */
using Tutti.Desktop.CommandLine;
using Tutti.Desktop.Platform;

namespace Tutti.Desktop.Tests;

public class CommandLineParserTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // Values are given both as a separate argument and after an equals sign, and "-5" must be
        // taken as the seed's value although it starts with a dash.
        var o = CommandLineParser.Parse(["--fullscreen", "--size", "800x600", "--data-dir", "/tmp/d", "--headless", "--script=s.txt", "--seed", "-5"]);
        Assert.True(o.Fullscreen);
        Assert.Equal((800, 600), o.Size);
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.True(o.Headless);
        Assert.Equal("s.txt", o.ScriptFile);
        Assert.Equal(-5, o.Seed);
        Assert.False(o.Help);
    }

    [Fact]
    public void The_defaults_are_a_1600_by_1060_window_with_a_random_seed()
    {
        var o = CommandLineParser.Parse([]);
        Assert.Equal((1600, 1060), o.Size);
        Assert.Null(o.Seed);
        Assert.False(o.Headless || o.Fullscreen);
    }

    [Fact]
    public void The_app_options_are_carried_through()
    {
        // These options have no property of their own here: they are kept by name, dashes
        // included, with the value as typed, and are read from PassThrough.
        var o = CommandLineParser.Parse(["--camera", "tray", "--camera-file=cards.mp4", "--print-cards", "cards.pdf", "--paper", "a4"]);
        Assert.Equal(new Dictionary<string, string>
        {
            ["--camera"] = "tray",
            ["--camera-file"] = "cards.mp4",
            ["--print-cards"] = "cards.pdf",
            ["--paper"] = "a4",
        }, o.PassThrough);
    }

    /// <summary>
    /// Some rows have the right form but a bad value: 10x10 parses as a size yet is refused, and
    /// 99999999999 is above the 32-bit maximum of 2147483647. Option values are case-sensitive
    /// here, so "Tray" fails where "tray" passes.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option --bogus")]
    [InlineData(new[] { "--bogus=1" }, "unknown option --bogus")]
    [InlineData(new[] { "play" }, "unexpected argument 'play'")]
    [InlineData(new[] { "--size" }, "--size needs a value (WxH)")]
    [InlineData(new[] { "--size", "big" }, "bad value for --size: expected WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "10x10" }, "bad value for --size")]
    [InlineData(new[] { "--size", "-800x600" }, "bad value for --size")]
    [InlineData(new[] { "--seed", "x" }, "bad value for --seed: expected a whole number, got 'x'")]
    [InlineData(new[] { "--seed", "99999999999" }, "bad value for --seed")]
    [InlineData(new[] { "--fullscreen=yes" }, "--fullscreen takes no value")]
    [InlineData(new[] { "--headless" }, "--headless needs --script FILE")]
    [InlineData(new[] { "-x" }, "unknown option -x")]
    [InlineData(new[] { "--print-cards", "" }, "--print-cards needs a value (FILE.pdf), not an empty one")]
    [InlineData(new[] { "--data-dir=" }, "--data-dir needs a value (DIR), not an empty one")]
    [InlineData(new[] { "--script", "" }, "--script needs a value (FILE)")]
    [InlineData(new[] { "--camera", "bogus" }, "bad value for --camera: expected auto, tray or a camera number such as 0, got 'bogus'")]
    [InlineData(new[] { "--camera", "Tray" }, "bad value for --camera")]
    public void A_bad_command_line_names_its_problem(string[] args, string problem)
    {
        var error = Assert.Throws<CommandLineError>(() => CommandLineParser.Parse(args));
        // Only the start is compared, so a row may give just the part of the message that matters
        // to it.
        Assert.StartsWith(problem, error.Message);
    }

    [Fact]
    public void The_usage_lists_every_option()
    {
        var usage = CommandLineParser.Usage();
        // The check walks the parser's own option list, so an option added there but left out of
        // the usage text fails without a change to this test.
        Assert.All(CommandLineParser.Options, o => Assert.Contains(o.Name, usage));
    }

    /// <summary>
    /// Each row must get through Parse first, since a parse error would end the test before the
    /// check. The paper name a5 raises no complaint of its own at this stage; only the missing
    /// --print-cards does.
    /// </summary>
    public static TheoryData<string[], string?, string> Checks => new()
    {
        // command line, the notice or refusal expected ("!" starts a refusal), files that exist
        { ["--paper", "a5"], "--paper only matters with --print-cards; it is left out", "" },
        { ["--print-cards", "c.pdf", "--paper", "a5"], null, "" },
        // A headless run takes the camera options as a window does: scripted tests drive the camera with them.
        { ["--headless", "--script", "s", "--camera-file", "/nope.mp4"], "!--camera-file /nope.mp4: there is no such video file or picture folder", "" },
        { ["--headless", "--script", "s", "--camera-file", "cards.mp4"], null, "cards.mp4=file" },
        { ["--headless", "--script", "s", "--camera", "tray"], null, "" },
        { ["--headless", "--script", "s", "--fullscreen"], "--fullscreen has no effect in a headless run; it is left out", "" },
        { ["--camera-file", "/nope.mp4"], "!--camera-file /nope.mp4: there is no such video file or picture folder", "" },
        { ["--camera-file", "/dev/video0"], "!--camera-file /dev/video0: there is no such video file or picture folder", "/dev/video0=other" },
        { ["--camera-file", "cards.mp4"], null, "cards.mp4=file" },
        { ["--camera-file", "cards.mp4", "--camera", "0"], "--camera is left out: the pictures come from --camera-file", "cards.mp4=file" },
        { ["--data-dir", "/etc/passwd"], "!--data-dir /etc/passwd is not a folder", "/etc/passwd=file" },
        { ["--data-dir", "/new/folder"], null, "" },
        { ["--size", "800x600", "--seed", "3"], null, "" },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void Options_that_cannot_take_effect_say_so_and_unusable_files_are_refused(string[] args, string? expected, string files)
    {
        // Builds a pretend file system from the last column: "cards.mp4=file" becomes a regular
        // file and "/dev/video0=other" a non-regular one. Entries are split at spaces and equals
        // signs, so a path in a row must contain neither.
        var kinds = files.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(f => f.Split('='))
            .ToDictionary(f => f[0], f => f[1] switch { "file" => UnixFileKind.Regular, "folder" => UnixFileKind.Directory, _ => UnixFileKind.Other });
        var options = CommandLineParser.Parse(args);
        // A path absent from the table counts as missing, so results do not depend on the
        // machine's real files.
        IReadOnlyList<string> Check() => OptionChecks.Check(options, p => kinds.GetValueOrDefault(p, UnixFileKind.Missing));

        // The pattern cuts off the leading "!" and compares the rest with the whole message. Null
        // demands no notices, and any other text demands exactly that one notice.
        if (expected is ['!', .. var refusal]) Assert.Equal(refusal, Assert.Throws<CommandLineError>(Check).Message);
        else if (expected is null) Assert.Empty(Check());
        else Assert.Equal([expected], Check());
    }

    [Fact]
    public void The_program_prints_each_notice_before_it_goes_on()
    {
        var errors = new StringWriter();
        // The exit code is ignored and only the first error line is compared, so whatever the run
        // reports afterwards does not matter.
        DesktopProgram.Run(["--paper", "a5"], new StringWriter(), errors, _ => null);
        Assert.Equal("tutti: --paper only matters with --print-cards; it is left out", errors.ToString().Split('\n')[0]);
    }
}
