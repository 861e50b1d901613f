/*
 * Exercises the JSON save store against real files in a temporary folder: plain reads and writes,
 * salvage of damaged content, paths that cannot be read, writers running together and writes that
 * fail. A test puts bytes on disk, by hand or through Update, and then looks at both what Load
 * returns and which files lie in the folder. Storage builds a new instance on each call, so values
 * pass between calls through the file and not through memory. The clock is fixed, which makes the
 * name of a set-aside corrupt copy predictable, and the shared log shows what was reported.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Tutti.Desktop.Storage;

namespace Tutti.Desktop.Tests;

public sealed class JsonSaveStorageTests : IDisposable
{
    /// <summary>
    /// The parts all differ, so a swapped one would show in the expected suffix 20250304-050607.
    /// </summary>
    private static readonly DateTime Stamp = new(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc);
    private static readonly string Corpus = Path.Combine(AppContext.BaseDirectory, "Corpus", "save");
    private readonly TempFolder folder = new();
    private readonly TestLog log = new();

    public void Dispose() => folder.Dispose();

    private string SavePath => folder.File("data/tutti/save.json");

    private string SaveFolder => Path.GetDirectoryName(SavePath)!;

    private JsonSaveStorage Storage(string? path = null) => new(path ?? SavePath, log, () => Stamp);

    /// <summary>
    /// The callback ignores the current values it is handed, so nothing is merged; tests about
    /// merging call Update with a copy of the current values.
    /// </summary>
    private static void Write(JsonSaveStorage storage, Dictionary<string, int> values) => storage.Update(_ => values);

    private void Place(string text)
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(SavePath, text);
    }

    [Fact]
    public void Values_written_are_read_back_and_no_temp_file_stays()
    {
        var values = new Dictionary<string, int> { ["level"] = 3, ["stars.violin"] = -1, ["zero"] = 0, ["big"] = int.MaxValue };
        Write(Storage(), values);
        // The second write finds a file already there, so replacing is covered as well as
        // creating.
        Write(Storage(), new Dictionary<string, int>(values) { ["level"] = 4 });

        Assert.Equal(new Dictionary<string, int>(values) { ["level"] = 4 }, Storage().Load());
        // The lock file stays after a write, while a leftover temporary file would show up as a
        // third name. The names are sorted because GetFiles promises no order.
        Assert.Equal(["save.json", "save.json.lock"], Directory.GetFiles(SaveFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void No_file_means_an_empty_save()
    {
        Assert.Empty(Storage().Load());
        // A missing file is the normal first start, so it must not be logged either.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_write_replaces_the_file_in_one_step()
    {
        Write(Storage(), new Dictionary<string, int> { ["a"] = 1 });
        // Sharing with Delete lets the file be replaced while this handle is open; without it
        // Windows would refuse the rename.
        using var reader = new FileStream(SavePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        Write(Storage(), new Dictionary<string, int> { ["a"] = 2 });
        // The open handle still sees the old whole file: the new one arrived by rename, not by rewriting in place.
        Assert.Equal("{\n  \"a\": 1\n}\n", new StreamReader(reader).ReadToEnd().Replace("\r", ""));
        Assert.Equal(2, Storage().Load()["a"]);
    }

    [Fact]
    public void An_update_that_changes_nothing_does_not_write()
    {
        // This compact text differs from the indented layout the storage writes, so a rewrite
        // would change the bytes even with equal values.
        Place("{\"a\": 1}");
        var before = File.GetLastWriteTimeUtc(SavePath);
        // Moving the time back an hour makes a rewrite visible even if it came within the same
        // clock tick as the first write.
        File.SetLastWriteTimeUtc(SavePath, before.AddHours(-1));
        Storage().Update(current => current);
        Assert.Equal("{\"a\": 1}", File.ReadAllText(SavePath));
        Assert.Equal(before.AddHours(-1), File.GetLastWriteTimeUtc(SavePath));
    }

    /// <summary>
    /// The first text breaks off inside a key, after two whole entries. The second ends right after
    /// the digit 1, which may be the start of a longer number (12 in the first text), so only level
    /// counts. The last two hold no named entry at all.
    /// </summary>
    [Theory]
    [InlineData("{\"level\": 3, \"stars\": 12, \"coi", 2)]
    [InlineData("{\"level\": 3, \"stars\": 1", 1)]
    [InlineData("\0\0\0\0", 0)]
    [InlineData("[3, 4]", 0)]
    public void A_corrupt_file_is_kept_aside_reported_and_what_can_be_read_is_kept(string text, int recovered)
    {
        Place(text);
        log.ExpectError("is corrupt");

        var values = Storage().Load();

        Assert.Equal(recovered, values.Count);
        if (recovered > 0) Assert.Equal(3, values["level"]);
        if (recovered > 1) Assert.Equal(12, values["stars"]);
        Assert.Equal(text, File.ReadAllText(SavePath + ".corrupt-20250304-050607"));
        // What was recovered is in the save file again at once; nothing recovered leaves no file.
        Assert.Equal(recovered > 0, File.Exists(SavePath));
        if (recovered > 0) Assert.Equal(values, Storage().Load());
        // The single error covers both loads: once the recovered values are written back, the
        // second load finds a sound file and reports nothing.
        var error = Assert.Single(log.Lines, l => l.Level == LogLevel.Error).Text;
        Assert.Contains("corrupt", error);
        Assert.Contains("save.json.corrupt-20250304-050607", error);
    }

    /// <summary>
    /// Each file is paired with the entries that must survive, written as key=value in ordinal key
    /// order.
    /// </summary>
    public static TheoryData<string, string> CorpusFiles => new()
    {
        { "whole.json", "LearnFirstStart=1 Learn_CanvasInstrumentInfo=0 MRBtn1=1 MRBtn10=0 MRBtn24=1" },
        { "bad-escape.json", "MRBtn1=1 MRBtn10=0" },
        { "zero-tail.json", "LearnFirstStart=1 MRBtn1=1 MRBtn10=0 MRBtn24=1" },
        { "bom-and-commas.json", "MRBtn1=1 MRBtn10=0 MRBtn24=1" },
        { "wrong-types.json", "MRBtn1=1" },
        { "deep.json", "MRBtn1=1 MRBtn24=1" },
        { "escapes.json", "MRBtn1=1 MRBtn10=0" },
        { "bad-utf8.json", "MRBtn1=1 MRBtn10=0" },
    };

    [Theory]
    [MemberData(nameof(CorpusFiles))]
    public void Every_file_of_the_corpus_gives_what_it_holds_and_keeps_its_bytes(string name, string expected)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Corpus, name));
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllBytes(SavePath, bytes);
        log.ExpectError("is corrupt");

        var values = Storage().Load();

        // Ordinal order is the same under every culture: LearnFirstStart comes before
        // Learn_CanvasInstrumentInfo because F sorts before the underscore.
        Assert.Equal(expected, string.Join(' ', values.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => $"{p.Key}={p.Value}")));
        var aside = SavePath + ".corrupt-20250304-050607";
        // A file judged corrupt has its bytes in the set-aside copy; one that was not must still
        // hold them in place.
        Assert.Equal(bytes, File.Exists(aside) ? File.ReadAllBytes(aside) : File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void Cut_short_or_scrambled_anywhere_the_file_never_makes_the_reader_throw_or_invent_an_entry()
    {
        var whole = File.ReadAllBytes(Path.Combine(Corpus, "whole.json"));
        log.ExpectError("is corrupt");
        var truth = new JsonSaveStorage(Path.Combine(Corpus, "whole.json"), log).Load();
        // The fixed seed gives the same scrambled cases in each run, so a failure can be repeated.
        var random = new Random(10);
        // The cuts run from 0 bytes to one byte short of the whole. Scrambled cases keep the full
        // length, and the check on Length below relies on that to tell the two kinds apart.
        var cases = Enumerable.Range(0, whole.Length).Select(n => whole[..n]).ToList();
        for (var i = 0; i < 300; i++)
        {
            var scrambled = (byte[])whole.Clone();
            // The upper bounds are exclusive: one to three positions are overwritten, each with
            // one of the ten characters in the string.
            for (var k = random.Next(1, 4); k > 0; k--) scrambled[random.Next(scrambled.Length)] = (byte)"\"\\:,{}0 \0x"[random.Next(10)];
            cases.Add(scrambled);
        }
        foreach (var bytes in cases)
        {
            // GetString turns invalid bytes into replacement characters instead of throwing, so
            // Salvage gets a string for every case.
            var salvaged = JsonSaveStorage.Salvage(System.Text.Encoding.UTF8.GetString(bytes));
            // A file cut short gives only entries that were whole in it; a scrambled one must merely not throw.
            if (bytes.Length < whole.Length) Assert.All(salvaged, p => Assert.Equal(truth[p.Key], p.Value));

            Directory.CreateDirectory(SaveFolder);
            // The load before may have left a recovered file or none. Delete accepts a missing
            // file but not a missing folder, hence the order of these lines.
            File.Delete(SavePath);
            File.WriteAllBytes(SavePath, bytes);
            var loaded = Record.Exception(() => Storage(SavePath).Load());
            Assert.Null(loaded);
            // With the clock standing still, every round would use the same name for its copy, so
            // each copy is compared and removed before the next round.
            foreach (var aside in Directory.GetFiles(SaveFolder, "save.json.corrupt-*"))
            {
                Assert.Equal(bytes, File.ReadAllBytes(aside));
                File.Delete(aside);
            }
        }
    }

    [Fact]
    public void Entries_that_are_not_integers_are_kept_as_they_are_with_a_warning()
    {
        // The text is valid JSON, so b and c bring one warning each and the file is not treated as
        // corrupt.
        Place("""{"a": 1, "b": "two", "c": 2.5, "d": 4}""");
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["d"] = 4 }, Storage().Load());
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Warning));

        Storage().Update(current => new Dictionary<string, int>(current) { ["e"] = 5 });
        // The callback never saw b and c, yet they survive the update, placed after the integers
        // with their values unchanged.
        Assert.Equal("{\n  \"a\": 1,\n  \"d\": 4,\n  \"e\": 5,\n  \"b\": \"two\",\n  \"c\": 2.5\n}\n", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Each kind is set up by the switch in the test below; the pipe and the device link need a
    /// Unix system.
    /// </summary>
    public enum Unreadable
    {
        Folder,
        Fifo,
        LinkToDevZero,
        TooLarge,
        LinkLoop,
    }

    [Theory]
    [InlineData(Unreadable.Folder, "is a folder")]
    [InlineData(Unreadable.Fifo, "is not a regular file")]
    [InlineData(Unreadable.LinkToDevZero, "is not a regular file")]
    [InlineData(Unreadable.TooLarge, "far more than it should")]
    [InlineData(Unreadable.LinkLoop, "")]
    public async Task What_cannot_be_read_is_refused_at_once_and_never_written_over(Unreadable kind, string problem)
    {
        Directory.CreateDirectory(SaveFolder);
        switch (kind)
        {
            case Unreadable.Folder:
                Directory.CreateDirectory(SavePath);
                break;
            case Unreadable.Fifo:
                Run("mkfifo", SavePath);
                break;
            case Unreadable.LinkToDevZero:
                File.CreateSymbolicLink(SavePath, "/dev/zero");
                break;
            case Unreadable.TooLarge:
                // SetLength gives the size without writing the content, and the using closes the
                // handle before the storage opens the file.
                using (var big = File.Create(SavePath)) big.SetLength(JsonSaveStorage.LargestFile + 1);
                break;
            case Unreadable.LinkLoop:
                // The two links point at each other, so the path never resolves to a file.
                File.CreateSymbolicLink(SavePath, SavePath + ".other");
                File.CreateSymbolicLink(SavePath + ".other", SavePath);
                break;
        }
        var before = Describe(SavePath);
        var storage = Storage();

        // Opening a pipe that has no writer blocks, and /dev/zero never ends, so the load runs on
        // another thread with a ten second limit instead of hanging the run.
        var failure = await Task.Run(() => Record.Exception(() => storage.Load())).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.IsType<IOException>(failure, exactMatch: false);
        Assert.Contains(problem, failure.Message);
        // Update must refuse too, or it would replace content that nobody could read.
        Assert.IsType<IOException>(Record.Exception(() => storage.Update(_ => new Dictionary<string, int> { ["MRBtn1"] = 0 })), exactMatch: false);

        Assert.Equal(before, Describe(SavePath));
        // Unreadable is not the same as corrupt: no copy is set aside, and the refused update
        // leaves no temporary file.
        Assert.DoesNotContain(Directory.GetFiles(SaveFolder), f => f.Contains(".tmp-") || f.Contains(".corrupt-"));
    }

    [Fact]
    public async Task Writers_that_run_at_the_same_moment_take_turns_and_lose_nothing()
    {
        // Each writer adds its own keys, one update at a time, as two copies of the app would.
        async Task Writer(string name) => await Task.Run(() =>
        {
            // Each writer has its own instance, so the turns must be taken through the disk and
            // not through a shared object.
            var storage = Storage();
            for (var i = 0; i < 150; i++)
            {
                while (true)
                {
                    try
                    {
                        storage.Update(current => new Dictionary<string, int>(current) { [$"{name}{i}"] = i });
                        break;
                    }
                    catch (IOException)
                    {
                        // The other writer held its turn too long: try again, as the app does later.
                    }
                }
            }
        });

        await Task.WhenAll(Writer("a"), Writer("b"), Writer("c"));

        var stored = Storage().Load();
        // Three writers with 150 keys each make 450; an update based on stale values would drop
        // another writer's keys and lower the count.
        Assert.Equal(450, stored.Count);
        // Cutting off the one-letter writer name leaves the number: b17 must hold 17.
        Assert.All(stored, p => Assert.Equal(int.Parse(p.Key[1..]), p.Value));
    }

    [Fact]
    public void A_linked_save_file_is_written_through_its_link()
    {
        var real = folder.File("elsewhere/real-save.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.WriteAllText(real, "{\"MRBtn1\": 1}");
        Directory.CreateDirectory(SaveFolder);
        File.CreateSymbolicLink(SavePath, real);

        Storage().Update(current => new Dictionary<string, int>(current) { ["MRBtn2"] = 0 });

        // A rename onto the link's own path would have put a plain file where the link was.
        Assert.Equal(real, new FileInfo(SavePath).LinkTarget);
        Assert.Equal(new Dictionary<string, int> { ["MRBtn1"] = 1, ["MRBtn2"] = 0 }, Storage(real).Load());
        Assert.DoesNotContain(Directory.GetFiles(Path.GetDirectoryName(real)!), f => f.Contains(".tmp-"));
    }

    [Fact]
    public void Temporary_files_left_by_killed_writers_go_at_start_and_a_running_writer_keeps_its_own()
    {
        Place("{\"a\": 1}");
        // A live process is needed whose id is not the test's own, so that its temporary file
        // counts as in use.
        using var other = Process.Start(new ProcessStartInfo("sleep", "30"))!;
        // No process has this id, as it lies above the highest one Linux hands out.
        File.WriteAllText(SavePath + ".tmp-999999999", "{\"a\"");
        // This process is running, but none of its writers is at work, so the file counts as a
        // leftover and must go.
        File.WriteAllText(SavePath + $".tmp-{Environment.ProcessId}", "{");
        File.WriteAllText(SavePath + $".tmp-{other.Id}", "{\"a\": 2");

        Assert.Equal(1, Storage().Load()["a"]);

        // Killing it before the last check keeps a failed assertion there from leaving the process
        // behind.
        other.Kill();
        Assert.Equal(["save.json", $"save.json.tmp-{other.Id}"], Directory.GetFiles(SaveFolder).Select(Path.GetFileName).Order());
    }

    [RootFact]
    public void A_full_disk_leaves_the_file_whole_and_no_temporary_file_and_the_write_succeeds_once_there_is_room()
    {
        using var disk = new SmallDisk(256);
        var path = disk.File("save.json");
        var storage = Storage(path);
        var first = Enumerable.Range(1, 24).ToDictionary(n => $"MRBtn{n}", n => n % 2);
        Write(storage, first);
        disk.Fill();

        // The key names must not overlap, since ToDictionary throws on duplicates; the 3000 extra
        // entries make the new content far larger than the old.
        var bigger = first.Concat(Enumerable.Range(0, 3000).Select(n => KeyValuePair.Create($"filler{n}", n))).ToDictionary();
        Assert.IsType<IOException>(Record.Exception(() => Write(storage, bigger)), exactMatch: false);

        Assert.Equal(first, Storage(path).Load());
        Assert.DoesNotContain(Directory.GetFiles(disk.Path), f => f.Contains(".tmp-"));
        File.Delete(disk.File("filler"));
        // The same instance writes again, which shows that the failed attempt left nothing held
        // that would block a later one.
        Write(storage, bigger);
        Assert.Equal(bigger, Storage(path).Load());
    }

    [RootFact]
    public void A_read_only_folder_is_read_and_a_write_to_it_fails_leaving_it_as_it_was()
    {
        using var disk = new SmallDisk(64);
        var path = disk.File("save.json");
        File.WriteAllText(path, "{\"MRBtn3\": 1}");
        disk.MakeReadOnly();
        var storage = Storage(path);

        // Loading must work where no lock or temporary file can be created.
        Assert.Equal(1, storage.Load()["MRBtn3"]);
        Assert.NotNull(Record.Exception(() => Write(storage, new Dictionary<string, int> { ["MRBtn3"] = 1, ["MRBtn4"] = 0 })));
        Assert.Equal("{\"MRBtn3\": 1}", File.ReadAllText(path));
    }

    /// <summary>
    /// Boils a path down to a text that can be compared before and after. The link is checked
    /// first, so a loop or a device is described by its target's name and never followed; the
    /// folder check precedes Length, which throws for a folder.
    /// </summary>
    private static string Describe(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is { } target) return "link to " + target;
        if (Directory.Exists(path)) return "folder";
        return $"{info.Attributes} {info.Length} {info.LastWriteTimeUtc:O}";
    }

    private static void Run(string program, params string[] args)
    {
        using var process = Process.Start(program, args);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
