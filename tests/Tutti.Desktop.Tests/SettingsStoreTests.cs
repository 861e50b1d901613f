/*
 * Runs SettingsStore.Load against real files under a temporary folder and checks three results:
 * the returned settings, the lines written for the user, and what is left on disk. A test first
 * puts text, bytes, a folder or nothing at SettingsPath, then calls the Load helper, which passes
 * in the shared error writer, the log and a fixed clock. xUnit builds a new instance for each test
 * case, so the folder and the writer start fresh and Dispose ends the folder's life. Damaged files
 * must be kept under another name, while readable files with a bad setting must stay untouched.
 */
using System.Text.Json;
using Tutti.Desktop.Configuration;

namespace Tutti.Desktop.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// Fixing the clock makes the name of a set-aside file predictable: this instant becomes the
    /// suffix 20250304-050607.
    /// </summary>
    private static readonly DateTime Stamp = new(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc);
    private readonly TempFolder folder = new();
    private readonly StringWriter errors = new();
    private readonly TestLog log = new();

    public void Dispose() => folder.Dispose();

    private string SettingsPath => folder.File("config/tutti/settings.json");

    /// <summary>
    /// Repeated calls within one test write to the same error writer, so ErrorLines gathers the
    /// lines of all of them.
    /// </summary>
    private DesktopSettings Load() => SettingsStore.Load(SettingsPath, errors, log, () => Stamp);

    /// <summary>
    /// Dropping empty entries removes the piece after the final newline; otherwise one reported
    /// line would count as two.
    /// </summary>
    private string[] ErrorLines => errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void The_first_run_writes_the_defaults_and_uses_them()
    {
        var settings = Load();

        // The two objects are different instances, so this relies on DesktopSettings comparing by
        // value.
        Assert.Equal(new DesktopSettings(), settings);
        Assert.Equal("", errors.ToString());
        var written = JsonDocument.Parse(File.ReadAllText(SettingsPath)).RootElement;
        Assert.Equal("https://example.com/tutti/shop", written.GetProperty("shopUrl").GetString());
        Assert.Equal("auto", written.GetProperty("camera").GetString());
        Assert.Equal(JsonValueKind.Null, written.GetProperty("soundFont").ValueKind);
        Assert.Equal(0.5, written.GetProperty("cardHoldOverSeconds").GetDouble());
        Assert.Equal(1.0, written.GetProperty("volume").GetDouble());
        // This load reads the file that the first one wrote, so the defaults must survive being
        // written and read back.
        Assert.Equal(settings, Load());
        // No temporary or set-aside file may remain beside the settings after a first run.
        Assert.Equal(["settings.json"], Directory.GetFiles(Path.GetDirectoryName(SettingsPath)!).Select(Path.GetFileName));
    }

    [Fact]
    public void Values_in_the_file_are_used_and_missing_ones_take_their_defaults()
    {
        // The text holds a comment and a trailing comma, which strict JSON forbids; the loader has
        // to accept both because people edit this file by hand.
        Write("{ \"volume\": 0.25, \"camera\": \"tray\", // a note for the next parent\n  \"soundFont\": \"\", }");
        var settings = Load();
        Assert.Equal(new DesktopSettings { Volume = 0.25, Camera = "tray" }, settings);
        Assert.Equal("", errors.ToString());
    }

    [Theory]
    [InlineData("{ \"volume\": 0.5,\n  \"camera\": }", "line 2, position 13")]
    [InlineData("[1, 2]", "the file must hold one JSON object")]
    [InlineData("{ \"shopUrl\": \"https://x\",\n\n  \"volume\": 1,,\n}", "line 3, position 15")]
    [InlineData("", "the file is empty")]
    [InlineData("\0\0\0\0", "the file is empty")]
    [InlineData("\"just text\"", "the file must hold one JSON object")]
    public void An_unusable_file_is_set_aside_and_replaced_by_the_defaults_with_one_line(string text, string problem)
    {
        Write(text);
        var settings = Load();

        Assert.Equal(new DesktopSettings(), settings);
        var line = Assert.Single(ErrorLines);
        // The expected prefix stops before the closing bracket, so the message may carry more
        // detail after the problem.
        Assert.StartsWith($"tutti: settings file {SettingsPath} is not usable ({problem}", line);
        Assert.EndsWith("it was kept as settings.json.unusable-20250304-050607 and a new one with the defaults was written", line);
        Assert.Equal(text, File.ReadAllText(SettingsPath + ".unusable-20250304-050607"));
        // Loading again proves that the replacement file is usable. A separate writer leaves
        // ErrorLines as it was, and omitting the clock exercises the optional argument.
        Assert.Equal(new DesktopSettings(), SettingsStore.Load(SettingsPath, new StringWriter(), log));
        Assert.Contains("\"volume\": 1", File.ReadAllText(SettingsPath));
    }

    /// <summary>
    /// Most cases carry camera "1", a value that differs from the default, to prove that a good
    /// setting survives a bad neighbour. Names that differ only in case, or are cut short, get a
    /// suggestion; an unrelated name gets the list of known settings.
    /// </summary>
    [Theory]
    [InlineData("""{ "volume": 3, "camera": "1" }""", "volume 3 is outside 0..1; using 1")]
    [InlineData("""{ "cardHoldOverSeconds": -2, "camera": "1" }""", "cardHoldOverSeconds -2 is outside 0..60")]
    [InlineData("""{ "volume": "loud", "camera": "1" }""", "volume takes a number from 0 to 1, not \"loud\"; using the default")]
    [InlineData("""{ "camera": 1, "shopUrl": 7 }""", "shopUrl takes a web address in quotes, not 7; using the default")]
    [InlineData("""{ "camera": "bogus" }""", "camera \"bogus\" is not one Tutti knows")]
    [InlineData("""{ "Volume": 0.2, "camera": "1" }""", "\"Volume\" is not a setting Tutti knows; did you mean \"volume\"? It is left out")]
    [InlineData("""{ "ShopURL": "https://x", "camera": "1" }""", "did you mean \"shopUrl\"?")]
    [InlineData("""{ "cardHoldOver": 1, "camera": "1" }""", "did you mean \"cardHoldOverSeconds\"?")]
    [InlineData("""{ "colour": "red", "camera": "1" }""", "\"colour\" is not a setting Tutti knows (they are shopUrl, camera, soundFont, cardHoldOverSeconds, volume)")]
    public void A_setting_that_cannot_take_effect_says_so_in_one_line_and_the_rest_is_kept(string text, string problem)
    {
        Write(text);
        var settings = Load();
        // One expected value serves because rejected settings end at their defaults: volume 3
        // becomes 1, and a hold-over of -2 becomes 0.5 rather than the nearest bound, 0. The
        // unquoted camera number 1 is accepted as "1".
        Assert.Equal(new DesktopSettings { Camera = text.Contains("bogus") ? "auto" : "1" }, settings);
        Assert.Contains(problem, Assert.Single(ErrorLines));
        // A file that parses is never rewritten here, so the user's typing stays in place to be
        // corrected.
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_settings_path_that_is_a_folder_is_left_alone_and_the_defaults_are_used()
    {
        Directory.CreateDirectory(SettingsPath);
        Assert.Equal(new DesktopSettings(), Load());
        Assert.Contains("is a folder", Assert.Single(ErrorLines));
        Assert.True(Directory.Exists(SettingsPath));
    }

    [Fact]
    public void No_file_of_the_corpus_nor_any_scrambling_of_one_makes_loading_throw_or_lose_the_file()
    {
        var corpus = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Corpus", "settings")).Select(File.ReadAllBytes).ToList();
        // A fixed seed gives the same scrambles on each run, so a failing case can be repeated.
        var random = new Random(4);
        var cases = new List<byte[]>(corpus);
        foreach (var original in corpus)
        {
            for (var i = 0; i < 60; i++)
            {
                // The upper bound of Next is exclusive, hence the + 1: a cut can keep nothing,
                // everything or any length between. The range makes a new array, so the corpus
                // bytes are not altered by the next step.
                var scrambled = original[..random.Next(original.Length + 1)];
                // Overwrites zero, one or two bytes with characters that matter to a JSON parser.
                // The length test is needed because an empty array has no index to write to.
                for (var k = random.Next(0, 3); k > 0 && scrambled.Length > 0; k--) scrambled[random.Next(scrambled.Length)] = (byte)"\"\\:,{}[]0e-.\0"[random.Next(13)];
                cases.Add(scrambled);
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsPath)!);
        foreach (var bytes in cases)
        {
            File.WriteAllBytes(SettingsPath, bytes);
            var settings = Load();

            Assert.InRange(settings.Volume, 0, 1);
            Assert.InRange(settings.CardHoldOverSeconds, 0, 60);
            Assert.True(CameraChoice.IsValid(settings.Camera), settings.Camera);
            var aside = Directory.GetFiles(Path.GetDirectoryName(SettingsPath)!, "settings.json.unusable-*").SingleOrDefault();
            // The exact bytes must still exist somewhere: in the set-aside file if there is one,
            // otherwise in the settings file itself.
            Assert.Equal(bytes, aside is null ? File.ReadAllBytes(SettingsPath) : File.ReadAllBytes(aside));
            // The clock never moves, so a leftover file would carry the same name as the next one
            // and be mistaken for the next case's result.
            if (aside is not null) File.Delete(aside);
        }
    }

    private void Write(string text)
    {
        // WriteAllText does not create missing folders, and the path lies two levels below the
        // temporary folder.
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsPath)!);
        File.WriteAllText(SettingsPath, text);
    }
}
