/*
 * Runs the app's screens against the real asset catalogue and checks that the paths they ask for
 * lead to something. One HostComposition per test case supplies the assets and screens. For the
 * screen test a recording wrapper sits between the runtime and the catalogue and notes each path
 * that came back null; the other tests ask the catalogue directly.
 */
using Tutti.App;
using Tutti.App.Catalogue;
using Tutti.Desktop.CommandLine;
using Tutti.Desktop.Configuration;
using Tutti.Desktop.Hosting;
using Tutti.Engine;

namespace Tutti.Desktop.Tests;

/// <summary>Every resource path the app asks for resolves through the real asset catalogue.</summary>
public sealed class ResourcePathTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestLog log = new();
    private readonly HostComposition composition;

    public ResourcePathTests()
    {
        // State and cache are both moved into the temporary folder, so the composition doesn't use
        // the user's own.
        var folders = AppFolders.Resolve(_ => null, folder.Path) with { State = folder.Path, Cache = folder.Path };
        composition = new HostComposition(new HostContext(new CommandLineOptions { Headless = true }, folders, new DesktopSettings(), log));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Passes each request on and returns the answer unchanged, so a screen behaves as it would
    /// without the wrapper.
    /// </summary>
    private sealed class Recording(IResourceProvider inner) : IResourceProvider
    {
        public List<string> Missing { get; } = [];

        public AudioClip? LoadClip(string path) => Note(path, inner.LoadClip(path));

        public Picture? LoadPicture(string path) => Note(path, inner.LoadPicture(path));

        public PictureSheet? LoadSheet(string path) => Note(path, inner.LoadSheet(path));

        private T? Note<T>(string path, T? found) where T : class
        {
            if (found is null) Missing.Add(path);
            return found;
        }
    }

    /// <summary>
    /// The cases come from AppScreens, so a newly added screen is tested without touching this
    /// class.
    /// </summary>
    public static TheoryData<string> ScreenNames() => new(App.AppScreens.All().Select(d => d.Name));

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void Each_screen_finds_every_picture_and_clip_it_loads(string name)
    {
        var recording = new Recording(composition.Assets);
        var screens = composition.Screens();
        var runtime = new GameRuntime(screens, new RuntimeServices { ResourceProvider = recording, Log = log });
        composition.Connect(runtime);
        var definition = screens.Single(d => d.Name == name);
        // A screen with a build index is booted directly. One without an index cannot be, so
        // screen 1 is booted first and the screen is loaded on top of it.
        if (definition.BuildIndex is int index) runtime.Boot(index);
        else
        {
            runtime.Boot(1);
            runtime.LoadScreenAdditive(name);
        }
        // Three frames let requests made during the first updates be recorded too, not only those
        // made while the screen is built.
        for (var i = 0; i < 3; i++) runtime.Step(1 / 60f);
        log.ThrowIfUnexpectedErrors();
        Assert.Contains(runtime.Screens, s => s.Name == name);
        Assert.Empty(recording.Missing);
    }

    [Fact]
    public void Every_ensemble_track_voice_and_demo_has_a_source()
    {
        var paths = Enumerable.Range(1, 6).SelectMany(EnsemblePieces.TrackPaths)
            .Concat(Instruments.All.Select(i => i.VoicePath))
            .Concat(ResourceMap.Effects.Keys)
            .ToList();
        // The expected total is 144 tracks, 24 voices and the effects. Without this check an empty
        // list would pass the next line, as Assert.All accepts one.
        Assert.Equal(144 + 24 + ResourceMap.Effects.Count, paths.Count);
        Assert.All(paths, p => Assert.True(composition.Assets.HasClip(p), p));
    }

    [Theory]
    [InlineData("Images/Instruments/Card/i01")]
    [InlineData("Images/Instruments/Icon/i24")]
    [InlineData("Images/Instruments/Popup/i16")]
    [InlineData("Images/Splash/splash1")]
    public void Instrument_and_screen_pictures_have_pixels(string path)
    {
        var picture = composition.Assets.LoadPicture(path);
        Assert.NotNull(picture);
        var bitmap = picture.GetBitmap();
        Assert.NotNull(bitmap);
        Assert.True(bitmap.Width >= picture.Width);
        // Every fourth byte, starting at index 3, is a pixel's alpha; at least one above zero
        // means the picture is not wholly transparent.
        Assert.Contains(bitmap.Rgba.Where((_, i) => i % 4 == 3), a => a > 0);
    }

    /// <summary>
    /// The three cases are an instrument number, a picture kind and a splash name that the
    /// catalogue doesn't have; each must give null and not throw.
    /// </summary>
    [Theory]
    [InlineData("Images/Instruments/Card/i25")]
    [InlineData("Images/Instruments/Nothing/i01")]
    [InlineData("Images/Splash/none")]
    public void Unknown_pictures_are_missing(string path) => Assert.Null(composition.Assets.LoadPicture(path));
}
