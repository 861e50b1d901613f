using System.Numerics;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// The player information panel: the panel picture with the instrument's name and facts, the family icon,
/// the sound, close, more-info and card buttons, the ten compare groups and the 24 animation objects; and
/// the 24 instrument audio objects and the AR overlay.
/// </summary>
public static partial class LearnScreen
{
    private const int PanelOrder = 40;
    private const int CameraOverlayOrder = 45;
    private static readonly Vector2 DrawingCentre = new(-280, 90);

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

    /// <summary>The 24 instrument audio objects, silent until activated.</summary>
    private static void BuildInstrumentAudio(Screen screen, Dictionary<string, SceneObject> refs)
    {
        var root = screen.AddRoot("instrumentAudio");
        foreach (var i in LearnInstruments.All)
        {
            var o = root.AddChild(i.AudioObject);
            var player = o.AddComponent<AudioPlayer>();
            player.Clip = screen.Runtime.Resources.LoadClip(i.DemoClip);
            player.PlayWhenActivated = true;
            o.SetActive(false);
            refs[i.AudioObject] = o;
        }
    }

    private static PanelParts BuildPanel(Screen screen, Dictionary<string, SceneObject> refs)
    {
        var resources = screen.Runtime.Resources;
        var buttons = resources.LoadAll(LearnSheets.PanelButtons);
        var panel = Ui.Panel(screen, "CanvasPlayerInfo", PanelOrder, enabled: false);
        var picture = Ui.Picture(panel, CanvasPlayerInfo_soundBrnClick.PanelPictureName, null, new Vector2(0, 30), new Vector2(1200, 800));
        Caption(panel, picture.GetComponent<Image>()!);
        var icon = Ui.Picture(panel, "CanvasPlayerInfo_Icon", null, new Vector2(-545, 385), new Vector2(150, 150));

        var sound = PanelButton(panel, "soundBtnImage", Pictures.At(buttons, 4), new Vector2(-300, -250), 200);
        sound.AddComponent<CanvasPlayerInfo_soundBrnClick>();
        var close = PanelButton(panel, "closeBtnImage", Pictures.At(buttons, 0), new Vector2(555, 385), 120);
        close.AddComponent<CanvasPlayerInfo_closeBrnClick>();
        var moreInfo = PanelButton(panel, "moreinfoBtnImage", Pictures.At(buttons, 1), new Vector2(545, -300), 110);
        moreInfo.AddComponent<CanvasPlayerInfo_moreinfoBrnClick>();
        // Never seen: it hides itself at once, so it has no picture that could flash for a frame.
        var card = PanelButton(panel, "CardBtnImage", null, new Vector2(-60, -300), 120);
        card.AddComponent<CanvasPlayerInfo_CardBtnClick>();
        card.SetActive(false);

        foreach (var (group, members) in CompareGroupButtons) refs[group] = CompareGroup(panel, group, members);
        foreach (var i in LearnInstruments.All)
        {
            var anim = AnimationObject(panel, i, DrawingCentre);
            refs[i.AnimationObject] = anim;
            refs[i.SoundButtonAnimation] = anim;
        }

        refs["CanvasPlayerInfo"] = panel;
        refs["PlayerInfo"] = panel;
        refs["CanvasPlayerInfo_Icon"] = icon;
        refs["CanvasPlayerInfo_MoreInfoBG"] = picture;
        refs["soundBtnImage"] = sound;
        refs["closeBtnImage"] = close;
        refs["moreinfoBtnImage"] = moreInfo;
        refs["CardBtnImage"] = card;
        refs["ARBtnImage"] = card;
        return new PanelParts(Pictures.At(buttons, LearnSheets.SoundReadyPicture), Pictures.At(buttons, 4));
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
        caption.NameLabel = Ui.Label(words, "instrumentName", "", new Vector2(300, 330), new Vector2(520, 90), 62, Ui.Ink, title: true);
        for (var n = 0; n < 3; n++)
        {
            caption.FactLabels.Add(Ui.Label(words, "fact" + (n + 1), "", new Vector2(300, 200 - n * 120), new Vector2(520, 110), 34));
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
        group.LocalPosition = new Vector3(250, -232, 0);
        Ui.Label(group, "title", "Listen and compare", new Vector2(0, 90), new Vector2(420, 50), 34, Ui.Ink, title: true);
        for (var m = 0; m < members.Length; m++)
        {
            var instrument = CompareButtons.Plays(members[m])!;
            var button = Ui.Picture(group, members[m], LearnScreenArt.CompareButton(instrument.Suffix), new Vector2(m * 190 - 95, -5), new Vector2(150, 150));
            Ui.Tappable(button, new Vector2(150, 150));
            button.AddComponent<compareBtn_press>();
            Ui.Label(button, "name", LearnScreenTexts.Instruments[instrument.CardCode].Name, new Vector2(0, -95), new Vector2(190, 44), 30, Ui.Ink, title: true);
        }
        group.SetActive(false);
        return group;
    }

    /// <summary>The AR overlay: the camera's object with its panel and the line that asks for a card.</summary>
    private static void BuildCameraOverlay(Screen screen, Dictionary<string, SceneObject> refs)
    {
        var overlay = screen.AddRoot("AR_Function");
        var camera = overlay.AddChild("ARCamera");
        var canvas = Ui.Panel(camera, "Canvas", CameraOverlayOrder);
        Ui.Label(canvas, "DONE_Text", "Show me a card!", new Vector2(0, 478), new Vector2(900, 64), 44, Ui.Cream, title: true);
        overlay.SetActive(false);
        var switcher = screen.AddRoot("ShowHideTC");
        switcher.AddComponent<Ar.ShowHideTC>().AR_Function = overlay;
        refs["AR_Function"] = overlay;
        refs["ShowHideTC"] = switcher;
    }

    private sealed record PanelParts(Picture? SoundReady, Picture? SoundWaiting);
}
