using Tutti.Desktop.CommandLine;

namespace Tutti.Desktop.Tests;

public class CommandLineParserTests
{
    [Fact]
    public void Every_option_is_read()
    {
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
        var o = CommandLineParser.Parse(["--camera", "tray", "--camera-file=cards.mp4", "--print-cards", "cards.pdf", "--paper", "a4"]);
        Assert.Equal(new Dictionary<string, string>
        {
            ["--camera"] = "tray",
            ["--camera-file"] = "cards.mp4",
            ["--print-cards"] = "cards.pdf",
            ["--paper"] = "a4",
        }, o.PassThrough);
    }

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
    public void A_bad_command_line_names_its_problem(string[] args, string problem)
    {
        var error = Assert.Throws<CommandLineError>(() => CommandLineParser.Parse(args));
        Assert.StartsWith(problem, error.Message);
    }

    [Fact]
    public void The_usage_lists_every_option()
    {
        var usage = CommandLineParser.Usage();
        Assert.All(CommandLineParser.Options, o => Assert.Contains(o.Name, usage));
    }
}
