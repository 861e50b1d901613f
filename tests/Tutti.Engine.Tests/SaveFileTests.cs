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
                    r.Runtime.Save.SetInt("stars", 4);
                    writesInFrame = storage.WriteCount;
                },
            })),
        ], storage);
        game.Step(4);
        Assert.Equal(0, writesInFrame);
        Assert.Equal(1, storage.WriteCount);

        game.Runtime.Save.SetInt("level", 2);
        game.Step(2);
        Assert.Equal(1, storage.WriteCount);

        game.Runtime.Save.SetInt("level", 5);
        game.Step();
        Assert.Equal(2, storage.WriteCount);

        var next = new TestGame(Empty, storage).Runtime.Save;
        Assert.Equal([new("level", 5), new("stars", 4)], next.Entries);
        Assert.True(next.HasKey("stars"));
        Assert.False(next.HasKey("hearts"));
        Assert.Equal(7, next.GetInt("hearts", 7));
    }

    [Fact]
    public void AStorageThatCannotBeReadStartsEmptyAndIsLogged()
    {
        var storage = new FlakyStorage { FailLoad = true };
        var game = new TestGame(Empty, storage, expectedError: "save file");

        Assert.Empty(game.Runtime.Save.Entries);
        Assert.Single(game.Log.AtLeast(LogLevel.Error), m => m.Contains("save file"));

        game.Runtime.Save.SetInt("stars", 1);
        game.Step();
        Assert.Equal(1, storage.Stored["stars"]);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTriedAgainNextFrame()
    {
        var storage = new FlakyStorage { FailedWritesLeft = 1 };
        var game = new TestGame(Empty, storage, expectedError: "save file");
        game.Runtime.Save.SetInt("stars", 2);
        game.Step();
        Assert.Empty(storage.Stored);
        Assert.Single(game.Log.AtLeast(LogLevel.Error), m => m.Contains("save file"));

        game.Step();
        Assert.Equal(2, storage.Stored["stars"]);
        game.Step();
        Assert.Equal(2, storage.Writes);
    }

    private sealed class FlakyStorage : ISaveStorage
    {
        public bool FailLoad { get; init; }

        public int FailedWritesLeft { get; set; }

        public Dictionary<string, int> Stored { get; private set; } = [];

        public int Writes { get; private set; }

        public IReadOnlyDictionary<string, int> Load() => FailLoad ? throw new IOException("unreadable") : Stored;

        public void Write(IReadOnlyDictionary<string, int> values)
        {
            Writes++;
            if (FailedWritesLeft-- > 0) throw new IOException("disk full");
            Stored = new Dictionary<string, int>(values);
        }
    }
}
