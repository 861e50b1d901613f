using Tutti.App.Catalogue;
using Tutti.App.Core;
using Tutti.App.MusicRoom;
using Tutti.App.Screens;
using Tutti.Engine;

namespace Tutti.App.Tests.MusicRoom;

/// <summary>The music room on the headless harness, reached from the start screen with the given unlock records in the save file.</summary>
internal sealed class MusicRoomScene
{
    public const string Shelf = "Canvas/ScrollView";

    /// <summary>Opens the room; every track of both pieces lasts <paramref name="trackSeconds"/> unless <paramref name="setUp"/> says otherwise.</summary>
    public MusicRoomScene(IReadOnlyDictionary<string, int>? records = null, double trackSeconds = 20, Action<FakeResources>? setUp = null)
    {
        App = new AppHarness(startScreen: ScreenIndex.Start);
        foreach (var piece in MusicRoomResources.Pieces)
        {
            foreach (var i in Instruments.All) App.Resources.ClipSeconds[EnsemblePieces.TrackPath(piece, i.Index - 1)] = trackSeconds;
        }
        setUp?.Invoke(App.Resources);
        App.Frames(1);
        foreach (var (key, value) in records ?? new Dictionary<string, int>()) App.Runtime.Save.SetInt(key, value);
        App.Frames(1);
        Enter();
    }

    public AppHarness App { get; }

    public Globals Shared => Globals.instance!;

    public playAllMusic Tracks => App.Object("playAllMusic").GetComponent<playAllMusic>()!;

    public ShelfScroll Scroll => App.Object(Shelf).GetComponent<ShelfScroll>()!;

    /// <summary>Records with value <paramref name="value"/> for the given instruments.</summary>
    public static Dictionary<string, int> Won(int value, params int[] instruments) => instruments.ToDictionary(n => "MRBtn" + n, _ => value);

    /// <summary>Loads the room (again), as the game selection does, and runs its first frame.</summary>
    public void Enter()
    {
        App.Runtime.LoadScreen(ScreenIndex.MusicRoom);
        App.Frames(2);
    }

    public ScrollViewBtnpress Button(int n) => App.Object($"{Shelf}/Btn{n}").GetComponent<ScrollViewBtnpress>()!;

    public Image ImageOf(int n) => App.Object($"{Shelf}/Btn{n}").GetComponent<Image>()!;

    public string? PictureOf(int n) => ImageOf(n).Picture?.Path;

    public SceneObject Player(int n) => App.Object($"musicians/player{n}");

    public Animator Animation(int n) => Player(n).GetComponent<Animator>()!;

    /// <summary>Paths of the clips the mixer is playing, the clicks left out.</summary>
    public List<string> Playing => App.Runtime.Mixer.Playing.Select(p => p.Clip!.Path).Where(p => p.StartsWith("Audio/instrumant/", StringComparison.Ordinal)).ToList();

    /// <summary>The track of instrument <paramref name="n"/> in this visit's piece.</summary>
    public string TrackOf(int n) => EnsemblePieces.TrackPath(MusicRoomResources.Pieces[Button(n).WhichMusic], n - 1);

    /// <summary>Taps a button as a child does: scrolls the shelf until the button is in view, then taps it.</summary>
    public void Tap(int n)
    {
        Show(n);
        App.Tap($"{Shelf}/Btn{n}");
    }

    /// <summary>Switches on the given instruments one after another and waits until they play.</summary>
    public void SwitchOn(params int[] instruments)
    {
        foreach (var n in instruments) Tap(n);
        App.Seconds(0.6);
    }

    private void Show(int n)
    {
        var scroll = Scroll;
        var cell = App.Object(Shelf).GetComponent<GridLayout>()!.CellSize.Y;
        var top = -App.Object($"{Shelf}/Btn{n}").LocalPosition.Y - cell / 2;
        var wanted = top < scroll.Offset ? top : top + cell > scroll.Offset + scroll.ViewSize.Y ? top + cell - scroll.ViewSize.Y : scroll.Offset;
        if (wanted == scroll.Offset) return;
        scroll.ScrollBy(wanted - scroll.Offset);
        App.Seconds(1);
    }
}
