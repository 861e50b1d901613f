/*
 * Checks how the runtime's resource cache stands between callers and a provider. Each test boots a
 * one-screen game around a counting provider, loads through the runtime's resources, then looks at
 * object identity, the provider's call count or the log. The provider picks its outcome from the
 * path prefix, so a test chooses success, absence or failure just by the path it asks for.
 */
using Microsoft.Extensions.Logging;
using Tutti.Engine.Tests.Support;

namespace Tutti.Engine.Tests;

public class ResourcesTests
{
    private readonly CountingProvider provider = new();
    private readonly TestGame game;

    public ResourcesTests() => game = new TestGame([new ScreenDefinition(0, "Main", _ => { })], resources: provider);

    [Fact]
    public void TheSamePathGivesTheSameObjectAndIsLoadedOnce()
    {
        var resources = game.Runtime.Resources;
        var clip = resources.LoadClip("Audio/horn");
        var picture = resources.LoadPicture("Pictures/horn");
        var sheet = resources.LoadSheet("Pictures/cards");

        Assert.NotNull(clip);
        Assert.Same(clip, resources.LoadClip("Audio/horn"));
        Assert.Same(picture, resources.LoadPicture("Pictures/horn"));
        Assert.Same(sheet, resources.LoadSheet("Pictures/cards"));
        // LoadAll hands back the picture list of the sheet already loaded, the same object and not
        // an equal copy.
        Assert.Same(sheet!.Pictures, resources.LoadAll("Pictures/cards"));
        Assert.NotSame(clip, resources.LoadClip("Audio/harp"));
        // Four distinct loads reach the provider: the horn clip, the horn picture, the cards sheet
        // and the harp clip. Horn counts twice because clip and picture are separate resources,
        // while the repeats and LoadAll add nothing.
        Assert.Equal(4, provider.Calls);
    }

    [Theory]
    [InlineData("clip")]
    [InlineData("picture")]
    [InlineData("sheet")]
    public void AMissingResourceIsNullAndLoggedOnce(string kind)
    {
        var resources = game.Runtime.Resources;
        object? Load() => kind switch
        {
            "clip" => resources.LoadClip("missing/thing"),
            "picture" => resources.LoadPicture("missing/thing"),
            _ => resources.LoadSheet("missing/thing"),
        };

        Assert.Null(Load());
        Assert.Null(Load());
        Assert.Single(game.Log.AtLeast(LogLevel.Warning), m => m.Contains("missing/thing") && m.Contains(kind));
    }

    [Fact]
    public void AResourceThatFailsToLoadIsNullAndLogged()
    {
        game.Log.ExpectError("broken/");
        Assert.Null(game.Runtime.Resources.LoadPicture("broken/picture"));
        Assert.Empty(game.Runtime.Resources.LoadAll("broken/sheet"));
        Assert.Contains(game.Log.AtLeast(LogLevel.Error), m => m.Contains("broken/picture"));
    }

    private sealed class CountingProvider : IResourceProvider
    {
        public int Calls { get; private set; }

        public AudioClip? LoadClip(string path) => Make(path, () => Clips.Silent(1));

        public Picture? LoadPicture(string path) => Make(path, () => new Picture(path, -1, 10, 10, () => null));

        public PictureSheet? LoadSheet(string path) => Make(path, () => new PictureSheet(path, [new Picture(path, 0, 10, 10, () => null)]));

        /// <summary>
        /// Counts the request before deciding its outcome, so missing and broken paths count too. A
        /// "broken/" path throws and a "missing/" path gives null.
        /// </summary>
        private T? Make<T>(string path, Func<T> make) where T : class
        {
            Calls++;
            if (path.StartsWith("broken/")) throw new InvalidDataException("unreadable " + path);
            return path.StartsWith("missing/") ? null : make();
        }
    }
}
