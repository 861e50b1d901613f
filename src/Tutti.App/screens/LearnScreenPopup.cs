/*
 * Builds the Learn screen's popup as two pages, wires the button on each, and gives a scene root
 * the links to open it. BuildPopup takes the players and the home button from StageParts, so
 * BuildStage must have run before it. PopupPage makes a page and PopupButton hangs a button on it;
 * both pages start hidden, and from then on the LearnStart, LearnStartNext and LearnStartClose
 * components hold the references to them.
 */
using System.Numerics;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>The two-page first-start popup, above everything but a held name button; the name buttons below it stay usable.</summary>
public static partial class LearnScreen
{
    private const int PopupOrder = 90;
    private static readonly Vector2 PopupPageSize = new(1000, 660);
    private static readonly Vector2 PopupButtonSize = new(240, 110);

    private static void BuildPopup(Screen screen, StageParts stage)
    {
        // Both pages must exist before the buttons are wired, because each button's component is
        // given the two of them.
        var start1 = PopupPage(screen, 1, "Welcome to the orchestra!", "Tap a musician to meet the instrument and hear its name. The buttons below light up each family.");
        var start2 = PopupPage(screen, 2, "Have an instrument card?", "Show it to the camera and listen to the instrument play!");
        var next = PopupButton(start1, "NextBtn", LearnScreenArt.PopupNext).AddComponent<LearnStartNext>();
        (next.start1, next.start2) = (start1, start2);
        var close = PopupButton(start2, "CloseBtn", LearnScreenArt.PopupClose).AddComponent<LearnStartClose>();
        (close.player, close.homeBtn, close.start1, close.start2) = (stage.Players, stage.Home, start1, start2);
        // The component sits on a root of its own, not on a page, since both pages begin inactive.
        // It is given only the first page; the second is reached through the next button's
        // component.
        var popup = screen.AddRoot("LearnStart").AddComponent<LearnStart>();
        (popup.player, popup.homeBtn, popup.start1) = (stage.Players, stage.Home, start1);
    }

    private static SceneObject PopupPage(Screen screen, int page, string title, string text)
    {
        var o = Ui.Panel(screen, "start" + page, PopupOrder);
        // Raised by 40, the 660-high picture spans -290 to 370 around the panel's centre.
        var picture = Ui.Picture(o, "page", LearnScreenArt.PopupPage(page), new Vector2(0, 40), PopupPageSize);
        // The page takes taps on itself, so nothing under it answers through the picture.
        Ui.Tappable(picture, PopupPageSize);
        // The labels are children of the picture, so their offsets count from its centre and they
        // move with it.
        Ui.Label(picture, "title", title, new Vector2(0, 230), new Vector2(860, 80), 58, Ui.Ink, title: true);
        // Centred at 170 and 560 wide, the text runs from -110 to 450, which keeps it off the left
        // part of the page.
        Ui.Label(picture, "text", text, new Vector2(170, -20), new Vector2(560, 220), 38);
        o.SetActive(false);
        return o;
    }

    private static SceneObject PopupButton(SceneObject page, string name, string picture)
    {
        // The parent is the page's panel, not its picture, so the offset counts from the panel's
        // centre: the button covers 210 to 450 across and -255 to -145 down, inside the picture's
        // lower right corner.
        var o = Ui.Picture(page, name, picture, new Vector2(330, -200), PopupButtonSize);
        Ui.Tappable(o, PopupButtonSize);
        return o;
    }
}
