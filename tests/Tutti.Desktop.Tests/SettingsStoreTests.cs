using System.Text.Json;
using Tutti.Desktop.Configuration;

namespace Tutti.Desktop.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter errors = new();
    private readonly TestLog log = new();

    public void Dispose() => folder.Dispose();

    private string SettingsPath => folder.File("config/tutti/settings.json");

    [Fact]
    public void The_first_run_writes_the_defaults_and_uses_them()
    {
        var settings = SettingsStore.Load(SettingsPath, errors, log);

        Assert.Equal(new DesktopSettings(), settings);
        Assert.Equal("", errors.ToString());
        var written = JsonDocument.Parse(File.ReadAllText(SettingsPath)).RootElement;
        Assert.Equal("https://example.com/tutti/shop", written.GetProperty("shopUrl").GetString());
        Assert.Equal("auto", written.GetProperty("camera").GetString());
        Assert.Equal(JsonValueKind.Null, written.GetProperty("soundFont").ValueKind);
        Assert.Equal(0.5, written.GetProperty("cardHoldOverSeconds").GetDouble());
        Assert.Equal(1.0, written.GetProperty("volume").GetDouble());
        Assert.Equal(settings, SettingsStore.Load(SettingsPath, errors, log));
    }

    [Fact]
    public void Values_in_the_file_are_used_and_missing_ones_take_their_defaults()
    {
        Write("""{ "volume": 0.25, "camera": "tray", "unknownField": true }""");
        var settings = SettingsStore.Load(SettingsPath, errors, log);
        Assert.Equal(new DesktopSettings { Volume = 0.25, Camera = "tray" }, settings);
        Assert.Equal("", errors.ToString());
    }

    [Theory]
    [InlineData("{ \"volume\": 0.5,\n  \"camera\": }", "line 2, position 13")]
    [InlineData("{ \"volume\": \"loud\" }", "line 1, position 19: volume has the wrong type")]
    [InlineData("[1, 2]", "line 1, position 2: the file must hold one JSON object")]
    [InlineData("{ \"shopUrl\": \"https://x\",\n\n  \"volume\": 1,,\n}", "line 3, position 15")]
    [InlineData("", "line 1, position 1")]
    public void A_malformed_file_gives_one_line_naming_it_and_the_problem_and_the_defaults_are_used(string text, string where)
    {
        Write(text);
        var settings = SettingsStore.Load(SettingsPath, errors, log);

        Assert.Equal(new DesktopSettings(), settings);
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"tutti: settings file {SettingsPath} is not usable: {where}", line);
        Assert.EndsWith("; using defaults", line);
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    [Theory]
    [InlineData("""{ "volume": 3, "camera": "1" }""", "volume 3 is outside 0..1")]
    [InlineData("""{ "cardHoldOverSeconds": -2, "camera": "1" }""", "cardHoldOverSeconds -2 is outside 0..60")]
    public void A_value_out_of_range_falls_back_alone(string text, string problem)
    {
        Write(text);
        var settings = SettingsStore.Load(SettingsPath, errors, log);
        Assert.Equal(new DesktopSettings { Camera = "1" }, settings);
        Assert.Contains(problem, Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private void Write(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsPath)!);
        File.WriteAllText(SettingsPath, text);
    }
}
