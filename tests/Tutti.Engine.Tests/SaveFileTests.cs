/*
 * Checks when saved values reach storage, how failed reads and writes are retried, and how two
 * copies of the game share one store. Tests set values through the runtime's save object and
 * either step frames or flush, then inspect the storage they passed in. A table of cases exercises
 * the three-way merge by itself. The flaky storage at the end supplies read and write failures on
 * demand.
 */
using Microsoft.Extensions.Logging;
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class SaveFileTests
{
    private static readonly ScreenDefinition[] Empty = [new(0, "Main", _ => { })];

    [Fact]
    public void ChangesAreWrittenOnceAtTheEndOfTheirFrameAndReadBackByTheNextRun()
    {
        var storage = new MemorySaveStorage();
        // Starts at -1 so that the later check for 0 also proves the hook ran.
        var writesInFrame = -1;
        var game = new TestGame(
        [
            new ScreenDefinition(0, "Main", screen => screen.AddRoot("Progress").AddComponent(new Recorder
            {
                Journal = [],
                Hook = (r, step) =>
                {
                    if (step != "update" || r.Runtime.FrameCount != 2) return;
                    r.Runtime.Save.SetInt("stars", 3);
                    r.Runtime.Save.SetInt("level", 2);
                    // The second value for the same key replaces the first, so 4 is what the next
                    // run reads, and the three sets in this frame still make one write.
                    r.Runtime.Save.SetInt("stars", 4);
                    writesInFrame = storage.WriteCount;
                },
            })),
        ], storage);
        game.Step(4);
        Assert.Equal(0, writesInFrame);
        Assert.Equal(1, storage.WriteCount);

        // Setting the value already held is no change, so these frames write nothing.
        game.Runtime.Save.SetInt("level", 2);
        game.Step(2);
        Assert.Equal(1, storage.WriteCount);

        game.Runtime.Save.SetInt("level", 5);
        game.Step();
        Assert.Equal(2, storage.WriteCount);

        var next = new TestGame(Empty, storage).Runtime.Save;
        // Entries come back ordered by key: level is first although stars was set first.
        Assert.Equal([new("level", 5), new("stars", 4)], next.Entries);
        Assert.True(next.HasKey("stars"));
        Assert.False(next.HasKey("hearts"));
        Assert.Equal(7, next.GetInt("hearts", 7));
    }

    /// <summary>
    /// While the store can't be read, the new value stays in memory only. Once reading works, the
    /// merge keeps both stored keys and adds MRBtn7, even though its value is 0.
    /// </summary>
    [Fact]
    public void AStorageThatCannotBeReadIsNeverWrittenOverAndIsReadAgainLater()
    {
        var storage = new FlakyStorage { FailLoad = true, Stored = { ["MRBtn3"] = 1, ["LearnFirstStart"] = 1 } };
        var game = new TestGame(Empty, storage, expectedError: "save file");

        Assert.Empty(game.Runtime.Save.Entries);
        game.Runtime.Save.SetInt("MRBtn7", 0);
        // 1200 frames of 1/60 s make 20 seconds, long enough for retries, yet the failed read is
        // logged once.
        game.Step(60 * 20);
        Assert.Equal(0, storage.Writes);
        Assert.Single(game.Log.AtLeast(LogLevel.Error), m => m.Contains("could not be read"));

        storage.FailLoad = false;
        game.Step(60 * 20);
        Assert.Equal(new Dictionary<string, int> { ["MRBtn3"] = 1, ["LearnFirstStart"] = 1, ["MRBtn7"] = 0 }, storage.Stored);
        Assert.Equal(1, game.Runtime.Save.GetInt("MRBtn3"));
        Assert.Equal(1, storage.Writes);
    }

    [Fact]
    public void FailedWritesAreTriedAgainLessAndLessOftenAndLoggedOncePerKind()
    {
        var storage = new FlakyStorage { FailedWritesLeft = 1000 };
        var game = new TestGame(Empty, storage, expectedError: "save file");
        game.Runtime.Save.SetInt("stars", 2);
        game.Step(60 * 60);

        Assert.Empty(storage.Stored);
        // At 0, 1, 3, 7, 15 and 31 seconds: six tries in the first minute, not 3600.
        Assert.Equal(6, storage.Writes);
        Assert.Single(game.Log.AtLeast(LogLevel.Error));

        // A different message counts as a new kind of failure, so the seventh try, which falls in
        // this second minute, logs the second error.
        storage.Failure = "read-only file system";
        game.Step(60 * 60);
        Assert.Equal(2, game.Log.AtLeast(LogLevel.Error).Count);

        // The next try, in the third minute, succeeds and reports the seven failures before it:
        // six from the first minute and one from the second.
        storage.FailedWritesLeft = 0;
        game.Step(60 * 60);
        Assert.Equal(2, storage.Stored["stars"]);
        Assert.Contains(game.Log.Lines, l => l.Text.Contains("after 7 failed tries"));
    }

    [Fact]
    public void NothingIsWrittenWhenNothingChangedNotEvenOnQuit()
    {
        var storage = new MemorySaveStorage();
        // Seeds the store directly, before the game boots. This is the single write counted at the
        // end.
        storage.Update(_ => new Dictionary<string, int> { ["MRBtn1"] = 1 });
        var game = new TestGame(Empty, storage);
        game.Runtime.Save.SetInt("MRBtn1", 1);
        game.Step(10);
        game.Runtime.Save.Flush();
        Assert.Equal(1, storage.WriteCount);
    }

    [Fact]
    public void AWriteKeepsWhatAnotherCopyStoredMeanwhile()
    {
        // Both games boot on the empty store, so neither knows the other's key. The second flush
        // must keep MRBtn1, and the first game's last flush raises it from 0 to 1 while keeping
        // MRBtn2.
        var storage = new MemorySaveStorage();
        var first = new TestGame(Empty, storage).Runtime.Save;
        var second = new TestGame(Empty, storage).Runtime.Save;
        first.SetInt("MRBtn1", 0);
        first.Flush();
        second.SetInt("MRBtn2", 0);
        second.Flush();
        first.SetInt("MRBtn1", 1);
        first.Flush();

        Assert.Equal(new Dictionary<string, int> { ["MRBtn1"] = 1, ["MRBtn2"] = 0 }, storage.Load());
        // The default of -1 tells a missing key from a stored 0: the first game has taken over the
        // other copy's key from its own flush.
        Assert.Equal(0, first.GetInt("MRBtn2", -1));
    }

    /// <summary>
    /// Null means the key is absent. The rows fit one rule: a key missing from the store takes our
    /// value; one we left unchanged takes the stored value, even a lower one; one we changed takes
    /// the higher of ours and the stored. For example, before 0, ours 1 and stored 2 gives 2.
    /// </summary>
    public static TheoryData<string, int?, int?, int?, int> Merges => new()
    {
        // before, ours, stored now: what is written
        { "only we changed it", 0, 1, 0, 1 },
        { "only they changed it", 0, 0, 1, 1 },
        { "they lowered it and we left it", 1, 1, 0, 0 },
        { "both changed it: the higher wins", 0, 1, 2, 2 },
        { "we granted what they had tried", null, 0, 1, 1 },
        { "they granted what we had tried", null, 1, 0, 1 },
        { "new with us", null, 0, null, 0 },
        { "new with them", null, null, 0, 0 },
        { "gone from the store is added back", 1, 1, null, 1 },
    };

    [Theory]
    [MemberData(nameof(Merges))]
    public void TheMergeOnlyAddsAndRaises(string why, int? before, int? ours, int? current, int written)
    {
        // Turns a null into an empty dictionary, so absence differs from a stored 0.
        static Dictionary<string, int> One(int? v) => v is int x ? new() { ["MRBtn5"] = x } : [];
        var merged = SaveMerge.Merge(One(before), One(ours), One(current));
        Assert.True(merged.TryGetValue("MRBtn5", out var value), why);
        Assert.Equal(written, value);
    }

    private sealed class FlakyStorage : ISaveStorage
    {
        public bool FailLoad { get; set; }

        public int FailedWritesLeft { get; set; }

        public string Failure { get; set; } = "disk full";

        public Dictionary<string, int> Stored { get; private set; } = [];

        public int Writes { get; private set; }

        public IReadOnlyDictionary<string, int> Load() => FailLoad ? throw new IOException("permission denied") : Stored;

        /// <summary>
        /// Reads first, so an unreadable store throws before the try is counted. A failed write is
        /// counted but leaves Stored as it was, because the merged copy replaces it only after the
        /// failure check.
        /// </summary>
        public IReadOnlyDictionary<string, int> Update(Func<IReadOnlyDictionary<string, int>, IReadOnlyDictionary<string, int>> merge)
        {
            var merged = merge(Load());
            Writes++;
            // Compares before decrementing, so a value of 1 fails exactly one write and 0 lets the
            // write through.
            if (FailedWritesLeft-- > 0) throw new IOException(Failure);
            Stored = new Dictionary<string, int>(merged);
            return merged;
        }
    }
}
