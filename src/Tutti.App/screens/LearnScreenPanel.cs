using System.Numerics;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// The player information panel: the panel picture with the instrument's name and facts, the family icon,
/// the sound, close, more-info and card buttons, the ten compare groups and the 24 animation objects; and
/// the 24 instrument audio objects. The panel leaves its lower right quarter and the bottom of the screen
/// to the AR overlay, whose camera window and card tray open with it.
/// </summary>
public static partial class LearnScreen
{
    // Below the AR overlay's window and card tray (40 and 45), which open with the panel.
    private const int PanelOrder = 35;
    private static readonly Vector2 DrawingCentre = new(-300, 175);

    /// <summary>Which instruments each compare group lets the child hear: its nearest relatives.</summary>
    private static readonly Dictionary<string, string[]> CompareGroupButtons = new()
    {
        ["compareBtn_trumpet"] = ["compareBtn_btns_frenchhorn", "compareBtn_btns_tuba"],
        ["compareBtn_tuba"] = ["compareBtn_btns_frenchhorn", "compareBtn_btns_trumpet"],
        ["compareBtn_cello"] = ["compareBtn_btns_viola", "compareBtn_btns_doubblebass"],
        ["compareBtn_doublebass"] = ["compareBtn_btns_cello", "compareBtn_btns_viola"],
        ["compareBtn_viola"] = ["compareBtn_btns_violin", "compareBtn_btns_cello"],
        ["compareBtn_violin"] = ["compareBtn_btns_viola", "compareBtn_btns_cello"],
        ["compareBtn_basson"] = ["compareBtn_btns_oboe", "compareBtn_btns_clarinet"],
        ["compareBtn_oboe"] = ["compareBtn_btns_clarinet", "compareBtn_btns_basson"],
        ["compareBtn_piccolo"] = ["compareBtn_btns_flute", "compareBtn_btns_oboe"],
        ["compareBtn_saxophone"] = ["compareBtn_btns_clarinet", "compareBtn_btns_trumpet"],
    };

    /// <summary>The 24 instrument audio objects in card order, silent until activated.</summary>
    private static List<SceneObject> BuildInstrumentAudio(Screen screen)
    {
        var root = screen.AddRoot("instrumentAudio");
        var objects = new List<SceneObject>();
        foreach (var i in LearnInstruments.All)
        {
            var o = root.AddChild(i.AudioObject);
            var player = o.AddComponent<AudioPlayer>();
            player.Clip = screen.Runtime.Resources.LoadClip(i.DemoClip);
            player.PlayWhenActivated = true;
            o.SetActive(false);
            objects.Add(o);
        }
        return objects;
    }

    private static PanelParts BuildPanel(Screen screen)
    {
        var resources = screen.Runtime.Resources;
        var buttons = resources.LoadAll(LearnSheets.PanelButtons);
        var panel = Ui.Panel(screen, "CanvasPlayerInfo", PanelOrder, enabled: false);
        var picture = Ui.Picture(panel, CanvasPlayerInfo_soundBrnClick.PanelPictureName, null, new Vector2(0, 95), new Vector2(1200, 780));
        Caption(panel, picture.GetComponent<Image>()!);
        var icon = Ui.Picture(panel, "CanvasPlayerInfo_Icon", null, new Vector2(-545, 445), new Vector2(150, 150));

        var sound = PanelButton(panel, "soundBtnImage", Pictures.At(buttons, 4), new Vector2(-470, -180), 180);
        // Clear of the top-right corner, where the app's tuning-up card shows while music is being made.
        var close = PanelButton(panel, "closeBtnImage", Pictures.At(buttons, 0), new Vector2(555, 380), 120);
        var moreInfo = PanelButton(panel, "moreinfoBtnImage", Pictures.At(buttons, 1), new Vector2(-410, 445), 90);
        // Never seen: it hides itself at once, so it has no picture that could flash for a frame.
        var card = PanelButton(panel, "CardBtnImage", null, new Vector2(120, -240), 120);
        card.AddComponent<CanvasPlayerInfo_CardBtnClick>();
        card.SetActive(false);

        var groups = CompareGroupButtons.ToDictionary(g => g.Key, g => CompareGroup(panel, g.Key, g.Value));
        var animations = LearnInstruments.All.Select(i => AnimationObject(panel, i, DrawingCentre)).ToList();
        return new PanelParts(panel, picture, icon, sound, close, moreInfo, card, groups, animations,
            Pictures.At(buttons, LearnSheets.SoundReadyPicture), Pictures.At(buttons, 4));
    }

    private static SceneObject PanelButton(SceneObject panel, string name, Picture? picture, Vector2 position, float size)
    {
        var o = Ui.Picture(panel, name, null, position, new Vector2(size, size));
        o.GetComponent<Image>()!.Picture = picture;
        // Closed panel: its buttons wake when a player is tapped.
        Ui.Tappable(o, new Vector2(size, size)).Enabled = false;
        return o;
    }

    /// <summary>The instrument's name and facts, kept in step with the panel picture.</summary>
    private static void Caption(SceneObject panel, Image source)
    {
        var words = panel.AddChild("detailCaption");
        var caption = words.AddComponent<DetailCaption>();
        caption.Source = source;
        caption.NameLabel = Ui.Label(words, "instrumentName", "", new Vector2(300, 400), new Vector2(520, 90), 60, Ui.Ink, title: true);
        for (var n = 0; n < 3; n++)
        {
            caption.FactLabels.Add(Ui.Label(words, "fact" + (n + 1), "", new Vector2(300, 280 - n * 110), new Vector2(520, 105), 34));
        }
        var resources = panel.Runtime.Resources;
        foreach (var i in LearnInstruments.All)
        {
            var (name, facts) = LearnScreenTexts.Instruments[i.CardCode];
            if (Pictures.At(resources.LoadAll(LearnSheets.DetailPath(i.Sheet)), i.SheetPosition) is { } detail) caption.Captions[detail.Key] = new Caption(name, facts);
            if (Pictures.At(resources.LoadAll(LearnSheets.PlayingPath(i.Sheet)), i.SheetPosition) is { } playing) caption.Captions[playing.Key] = new Caption(name, []);
        }
    }

    private static SceneObject CompareGroup(SceneObject panel, string name, string[] members)
    {
        var group = panel.AddChild(name);
        group.LocalPosition = new Vector3(-130, -170, 0);
        Ui.Label(group, "title", "Listen and compare", new Vector2(0, 95), new Vector2(420, 46), 32, Ui.Ink, title: true);
        for (var m = 0; m < members.Length; m++)
        {
            var instrument = CompareButtons.Plays(members[m])!;
            var button = Ui.Picture(group, members[m], LearnScreenArt.CompareButton(instrument.Suffix), new Vector2(m * 190 - 95, 0), new Vector2(140, 140));
            Ui.Tappable(button, new Vector2(140, 140));
            var press = button.AddComponent<compareBtn_press>();
            Ui.Label(button, "name", LearnScreenTexts.Instruments[instrument.CardCode].Name, new Vector2(0, -92), new Vector2(190, 40), 28, Ui.Ink, title: true);
            var ring = Ui.Picture(button, "playingRing", LearnScreenArt.ComparePlaying, Vector2.Zero, new Vector2(176, 176));
            ring.AddComponent<Animator>().Definition = ComparePlayingAnimation;
            ring.SetActive(false);
            var shows = button.AddComponent<ComparePlayingRing>();
            shows.press = press;
            shows.ring = ring;
        }
        group.SetActive(false);
        return group;
    }

    /// <summary>The ring around a sounding compare button turns slowly and breathes with the music.</summary>
    private static readonly AnimatorDefinition ComparePlayingAnimation = new("turn",
        [new AnimatorState("turn", 2f, true,
        [
            new AnimationTrack("", AnimatedProperty.Rotation, [new(0, 0), new(2, -90)]),
            new AnimationTrack("", AnimatedProperty.Scale, [new(0, 1), new(0.5f, 1.06f), new(1, 1), new(1.5f, 1.06f), new(2, 1)]),
        ])],
        [],
        new Dictionary<string, int>());

    /// <summary>The panel's objects, as the layout hands them to the behaviours.</summary>
    private sealed record PanelParts(
        SceneObject Panel,
        SceneObject Picture,
        SceneObject Icon,
        SceneObject Sound,
        SceneObject Close,
        SceneObject MoreInfo,
        SceneObject Card,
        IReadOnlyDictionary<string, SceneObject> CompareGroups,
        IReadOnlyList<SceneObject> Animations,
        Picture? SoundReady,
        Picture? SoundWaiting);
}
