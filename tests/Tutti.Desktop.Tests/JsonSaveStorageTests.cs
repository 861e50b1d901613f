using Microsoft.Extensions.Logging;
using Tutti.Desktop.Storage;

namespace Tutti.Desktop.Tests;

public sealed class JsonSaveStorageTests : IDisposable
{
    private static readonly DateTime Stamp = new(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc);
    private readonly TempFolder folder = new();
    private readonly TestLog log = new();

    public void Dispose() => folder.Dispose();

    private string SavePath => folder.File("data/tutti/save.json");

    private JsonSaveStorage Storage() => new(SavePath, log, () => Stamp);

    [Fact]
    public void Values_written_are_read_back_and_no_temp_file_stays()
    {
        var values = new Dictionary<string, int> { ["level"] = 3, ["stars.violin"] = -1, ["zero"] = 0, ["big"] = int.MaxValue };
        Storage().Write(values);
        Storage().Write(new Dictionary<string, int>(values) { ["level"] = 4 });

        Assert.Equal(new Dictionary<string, int>(values) { ["level"] = 4 }, Storage().Load());
        Assert.Equal(["save.json"], Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Select(Path.GetFileName));
    }

    [Fact]
    public void No_file_means_an_empty_save()
    {
        Assert.Empty(Storage().Load());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_write_replaces_the_file_in_one_step()
    {
        Storage().Write(new Dictionary<string, int> { ["a"] = 1 });
        using var reader = new FileStream(SavePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        Storage().Write(new Dictionary<string, int> { ["a"] = 2 });
        // The open handle still sees the old whole file: the new one arrived by rename, not by rewriting in place.
        Assert.Equal("{\n  \"a\": 1\n}", new StreamReader(reader).ReadToEnd().Replace("\r", ""));
        Assert.Equal(2, Storage().Load()["a"]);
    }

    [Theory]
    [InlineData("{\"level\": 3, \"stars\": 12, \"coi", 2)]
    [InlineData("{\"level\": 3, \"stars\": 1", 1)]
    [InlineData("\0\0\0\0", 0)]
    [InlineData("[3, 4]", 0)]
    public void A_corrupt_file_is_kept_aside_reported_and_what_can_be_read_is_kept(string text, int recovered)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, text);
        log.ExpectError("is corrupt");

        var values = Storage().Load();

        Assert.Equal(recovered, values.Count);
        if (recovered > 0) Assert.Equal(3, values["level"]);
        if (recovered > 1) Assert.Equal(12, values["stars"]);
        Assert.False(File.Exists(SavePath));
        Assert.Equal(text, File.ReadAllText(SavePath + ".corrupt-20250304-050607"));
        var error = Assert.Single(log.Lines, l => l.Level == LogLevel.Error).Text;
        Assert.Contains("corrupt", error);
        Assert.Contains("save.json.corrupt-20250304-050607", error);
    }

    [Fact]
    public void Entries_that_are_not_integers_are_left_out_with_a_warning()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, """{"a": 1, "b": "two", "c": 2.5, "d": 4}""");
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["d"] = 4 }, Storage().Load());
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Warning));
        Assert.True(File.Exists(SavePath));
    }
}
