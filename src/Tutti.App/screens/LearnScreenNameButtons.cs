/*
 * Builds the row of six name buttons and one info page for each of them. The NameButtons table
 * drives both methods: its row order gives the button positions, and its group name is the key
 * that joins a button to its page and its pictures. BuildInfoPages runs first and returns the
 * pages by group name; BuildNameButtons then takes that dictionary with the stage parts and hands
 * each button's behaviour what it works on.
 */
using System.Numerics;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// The six name buttons under the stage and their info pages. The info pages lie below the name buttons
/// (order 7 against 8 to 13), so every name button stays in reach while a page is open.
/// </summary>
public static partial class LearnScreen
{
    private const int InfoPageOrder = 7;
    private static readonly Vector2 NameButtonSize = new(230, 100);

    /// <summary>The name buttons left to right (positions 0 to 5): label, the group it names and a second group.</summary>
    private static readonly (string Group, string Label, string Players, string? Players2)[] NameButtons =
    [
        ("conductor", "Conductor", "conductor", null),
        ("strings", "Strings", "strings", "harp"),
        ("woodwinds", "Woodwinds", "woodwinds", null),
        ("brass", "Brass", "brass", null),
        ("percussion", "Percussion", "percussion", null),
        ("keyboard", "Piano", "piano", null),
    ];

    /// <summary>
    /// Makes one page per row of NameButtons, each a panel that starts disabled, and returns them
    /// keyed by group name, the key BuildNameButtons looks them up with.
    /// </summary>
    private static Dictionary<string, SceneObject> BuildInfoPages(Screen screen)
    {
        var pages = new Dictionary<string, SceneObject>();
        foreach (var (group, _, _, _) in NameButtons)
        {
            var text = LearnScreenTexts.InfoPages[group];
            var page = Ui.Panel(screen, "CanvasInstrumentInfo_" + group, InfoPageOrder, enabled: false);
            Ui.Tappable(page, new Vector2(Design.Width, Design.Height));
            page.AddComponent<CanvasInstrumentInfo_bgClick>();
            Ui.Picture(page, "veil", LearnScreenArt.Veil, Vector2.Zero, new Vector2(Design.Width, Design.Height));
            var picture = Ui.Picture(page, "infoImage", LearnScreenArt.InfoPage(group), new Vector2(0, 50), new Vector2(1240, 740));
            // The picture is a tap target of its own with its own behaviour, separate from the
            // full-screen target on the page around it.
            Ui.Tappable(picture, new Vector2(1240, 740));
            picture.AddComponent<CanvasInstrumentInfo_imageClick>();
            Ui.Label(picture, "title", text.Title, new Vector2(170, 300), new Vector2(700, 90), 64, Ui.Ink, title: true);
            // The three parts step down by 170, the 50 of a heading plus the 120 of its text, so a
            // taller text box needs a wider step.
            Part(picture, "what", "What is it?", text.What, 215);
            Part(picture, "how", "How does it sound?", text.How, 45);
            Part(picture, "highLow", "Highest and lowest", text.HighLow, -125);
            pages[group] = page;
        }
        return pages;

        static void Part(SceneObject page, string name, string heading, string body, float y)
        {
            Ui.Label(page, name + "Heading", heading, new Vector2(170, y), new Vector2(700, 50), 38, Ui.Ink, title: true);
            Ui.Label(page, name + "Text", body, new Vector2(170, y - 82), new Vector2(700, 120), 35);
        }
    }

    /// <summary>The name buttons under their root "btns", which it returns.</summary>
    private static SceneObject BuildNameButtons(Screen screen, StageParts stage, IReadOnlyDictionary<string, SceneObject> pages)
    {
        var resources = screen.Runtime.Resources;
        var openSound = resources.LoadClip(LearnScreenArt.InfoOpenSound);
        var btns = screen.AddRoot("btns");
        // Taken in layout order, not button order. Seven entries are read below, so the layout
        // must list at least seven groups.
        var groups = LearnStageLayout.Groups.Select(g => stage.Groups[g.Name]).ToArray();
        for (var p = 0; p < NameButtons.Length; p++)
        {
            // Group names the pictures and the page, players the stage group, and they can differ:
            // the "keyboard" button points at the "piano" players.
            var (group, label, players, players2) = NameButtons[p];
            var button = Ui.Panel(btns, group + "Btn", LearnSheets.NameButtonOrders[p]);
            // Centres run from -625 to 625, symmetrical about the middle; a step of 250 with
            // buttons 230 wide leaves a gap of 20.
            button.LocalPosition = new Vector3(-625 + 250 * p, -472, 0);
            var image = button.AddComponent<Image>();
            image.Size = NameButtonSize;
            image.Picture = resources.LoadPicture(LearnScreenArt.NameButton(group));
            Ui.Tappable(button, NameButtonSize);
            // A little right of centre and a size smaller, so the longest words clear the corner badge.
            Ui.Label(button, "label", label, new Vector2(8, -2), new Vector2(196, 60), 32, Ui.Ink, title: true);

            var b = button.AddComponent<instrumentNameBtnClick>();
            b.sprite1 = image.Picture;
            b.sprite2 = resources.LoadPicture(LearnScreenArt.NameButtonOn(group));
            b.players = stage.Groups[players];
            // Only the strings row has a second group, the harp; for the other buttons this stays
            // null.
            b.players2 = players2 is null ? null : stage.Groups[players2];
            b.orchestraBg = stage.Lights;
            b.btnAudioClip = openSound;
            b.CanvasInstrumentInfo = pages[group];
            // The whole row with just this button highlighted: for p = 1, open[1] is the
            // highlighted strings picture and the other five are resting ones. ToArray runs the
            // query at once, while p still holds this button's position.
            var open = NameButtons.Select((n, q) => resources.LoadPicture(q == p ? LearnScreenArt.NameButtonOn(n.Group) : LearnScreenArt.NameButton(n.Group))).ToArray();
            (b.btn1Image, b.btn2Image, b.btn3Image, b.btn4Image, b.btn5Image, b.btn6Image) = (open[0], open[1], open[2], open[3], open[4], open[5]);
            b.playersBtn = stage.Players;
            b.btns = btns;
            b.homebtn = stage.Home;
            (b.playersGroup1, b.playersGroup2, b.playersGroup3, b.playersGroup4, b.playersGroup5, b.playersGroup6, b.playersGroup7) =
                (groups[0], groups[1], groups[2], groups[3], groups[4], groups[5], groups[6]);
        }
        return btns;
    }
}
