/*
 * Builds the About screen as a menu of six picture buttons with six hidden pages laid over it.
 * Build sets up the background, title and home button, then the whole button grid, and only then
 * calls AddPage for each entry of Pages. AddPage ties a page to the button with the same index: an
 * opener goes on that button and a closer on the page's back button, both holding the same page,
 * text card and button array. The order of Pages therefore decides the grid place, the page's
 * number and the button that opens it.
 */
using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>Screen 4: six pages about Tutti for the grown-up and the child.</summary>
public static class AboutScreen
{
    /// <summary>
    /// Shared by the animated card and the card that carries the text, so both cover the same area.
    /// Half of it, 550 by 390, must also reach past the outer edges of the button grid.
    /// </summary>
    private static readonly Vector2 PageSize = new(1100, 780);

    // Pages with more text than this are set smaller.
    private const int CreditsLength = 420;

    /// <summary>The six pages: button label, button picture, page title and text.</summary>
    public static readonly IReadOnlyList<(string Button, string Picture, string Title, string Text)> Pages =
    [
        ("About", "Images/About/about_what", "What is Tutti?",
            "Tutti is a stage full of musicians. Tap a player to hear its instrument and its name. " +
            "Learn the families of the orchestra, play two games, and win instruments for the music room, " +
            "where up to three of them play together."),
        ("Cards", "Images/About/about_cards", "Showing a card",
            "Hold the card flat and still, about an arm's length from the camera, in good light. " +
            "No lamp shining on the card from behind it, and no fingers over the picture. " +
            "Without a camera, drag a card from the tray at the bottom of the screen into the camera window."),
        ("Printing", "Images/About/about_print", "Printing the cards",
            "Print the 24 cards at their true size (6 × 9 cm) with cut marks:\n" +
            "tutti --print-cards cards.pdf   (add --paper letter for US Letter)\n" +
            "Print on thick paper or card, at 100 % scale, and cut along the marks."),
        ("Games", "Images/About/about_games", "Games and the music room",
            "Picture quiz: a light shines on a player; tap its picture. Card game: listen, then show the card " +
            "of the instrument you heard. Win a game and an instrument joins the music room."),
        ("Privacy", "Images/About/about_privacy", "Privacy",
            "Nothing leaves this computer. The camera picture is looked at only while the camera window is " +
            "shown and is never stored. Tutti keeps a small save file with the child's progress."),
        ("Thanks", "Images/About/about_thanks", "Credits and licences",
            "Pictures, music arrangements and voices: made for Tutti (CC BY 4.0); Tutti's code: MIT. " +
            "Music: traditional tunes, Schubert and Handel, arranged for Tutti, and new pieces. " +
            "Libraries: MonoGame (Ms-PL) with SDL (zlib) and OpenAL Soft (LGPL); SkiaSharp and Skia, HarfBuzzSharp, " +
            "Svg.Skia (MIT); OpenCvSharp4 and OpenCV (Apache 2.0) with FFmpeg (LGPL); FontStashSharp.MonoGame (zlib); " +
            "StbImageSharp, MeltySynth, Microsoft.Extensions.Logging (MIT). Fonts: Andika and Comfortaa (SIL OFL). " +
            "Sound: the FluidR3_GM SoundFont (MIT); if Tutti is silent, install it (Debian or Ubuntu: " +
            "sudo apt install fluid-soundfont-gm). The full texts are in THIRD-PARTY-NOTICES beside the program."),
    ];

    /// <summary>Builds the About screen.</summary>
    public static void Build(Screen screen)
    {
        Ui.MainCamera(screen);
        var canvas = Ui.Panel(screen, "Canvas", 0);
        Ui.Picture(canvas, "background", ScreenArt.SelectBackground, Vector2.Zero, new Vector2(Design.Width, Design.Height));
        // Above the pages' top edge, so an open page never cuts through it.
        Ui.Label(canvas, "title", "About Tutti", new Vector2(0, 445), new Vector2(1000, 110), 80, Ui.Ink, title: true);
        Ui.HomeButton(canvas, new Vector2(-700, 430));

        var buttons = Ui.Panel(screen, "btns", 1);
        // The six here and in both loops has to match Pages and the three-by-two grid: a shorter
        // list would fail on its index, and a seventh entry would get no button.
        var buttonObjects = new SceneObject[6];
        for (var i = 0; i < 6; i++)
        {
            // The grid stays under an open page's card, so no button or label peeks out around it.
            var x = -390 + i % 3 * 390;
            // The fifth button (i = 4) lands at x 0, y -225. With half a button being 130, the
            // grid reaches 520 sideways, 250 up and 355 down, inside the page card's 550 and 390.
            var y = i < 3 ? 120 : -225;
            var b = Ui.Picture(buttons, $"btn{i + 1}", Pages[i].Picture, new Vector2(x, y), new Vector2(260, 260));
            Ui.Tappable(b, new Vector2(260, 260));
            Ui.Label(b, "label", Pages[i].Button, new Vector2(-2, -91), new Vector2(240, 52), 34, Ui.Ink, title: true);
            buttonObjects[i] = b;
        }

        // Needs its own loop, because AddPage hands over the whole array: called from the loop
        // above, the first pages would receive it with the later places still null.
        for (var i = 0; i < 6; i++) AddPage(screen, i, buttonObjects);
        Ui.BackKey(screen);
    }

    /// <summary>
    /// Stacks one page from back to front: veil, animated card, text card, back button. The button
    /// at this index must already exist, since the opener is added to it at the end.
    /// </summary>
    private static void AddPage(Screen screen, int index, SceneObject[] buttons)
    {
        // Order 20 puts the page over the background panel (0) and the buttons (1).
        var page = Ui.Panel(screen, $"screen{index + 1}", 20);
        page.SetActive(false);
        // The veil of the Learn info pages: the page is what the child looks at now.
        Ui.Picture(page, "veil", LearnScreenArt.Veil, Vector2.Zero, new Vector2(Design.Width, Design.Height));
        var anim = Ui.Picture(page, "anim", ScreenArt.Popup, Vector2.Zero, PageSize);
        // The tracks name no child, so they move this card alone and leave the veil and back
        // button still. It starts at 0.6 of its size, is fully opaque at 0.25 s, swells to 1.05 at
        // 0.3 s and settles at 1.
        anim.AddComponent<Animator>().Definition = OpeningAnimation;
        var picture = Ui.Picture(page, "popupImage", ScreenArt.Popup, Vector2.Zero, PageSize);
        // Title and text are children of this card, so they stay hidden with it; switching on the
        // page alone shows just the veil, the animated card and the back button.
        picture.SetActive(false);
        // Between the back button and the header's note.
        Ui.Label(picture, "title", Pages[index].Title, new Vector2(-5, 300), new Vector2(700, 90), 52, Ui.Ink, title: true);
        // The credits hold every bundled library: a smaller size lets them fit the same page.
        var size = Pages[index].Text.Length > CreditsLength ? 34 : 44;
        Ui.Label(picture, "text", Pages[index].Text, new Vector2(0, 20), new Vector2(960, 420), size).Alignment = TextAlignment.Left;

        // A child of the page, not of either card, so it neither grows with the animation nor
        // waits for the text card. Its right edge at x -410 clears the title's box, which begins
        // at -355.
        var back = Ui.Picture(page, "backBtn", ScreenArt.Back, new Vector2(-470, 300), new Vector2(120, 120));
        Ui.Tappable(back, new Vector2(120, 120));
        var backClick = back.AddComponent<AudioPlayer>();
        backClick.Volume = ClickSounds.Volume;
        backClick.Clip = screen.Runtime.Resources.LoadClip(ClickSounds.Back);
        var closer = back.AddComponent<aboutbackBtnClick>();
        closer.screen1 = page;
        closer.popupImage = picture;
        closer.BackBtnAudio = back;
        closer.UsePageButtons(buttons);

        var opener = buttons[index].AddComponent<aboutAllBtnclick>();
        opener.screen1 = page;
        opener.popupImage = picture;
        opener.anim = anim;
        opener.UsePageButtons(buttons);
    }

    /// <summary>The page grows out of its button and brightens, once, in 0.45 s.</summary>
    public static readonly AnimatorDefinition OpeningAnimation = new(
        "open",
        [new AnimatorState("open", 0.45f, false,
        [
            new AnimationTrack("", AnimatedProperty.Scale, [new(0, 0.6f), new(0.3f, 1.05f), new(0.45f, 1f)]),
            new AnimationTrack("", AnimatedProperty.Opacity, [new(0, 0f), new(0.25f, 1f)]),
        ])],
        [],
        new Dictionary<string, int>());
}
