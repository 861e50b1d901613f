using System.Numerics;
using Tutti.App.Learn;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// The two-page first-start popup. Its pages are 2D pictures with their words drawn in, not panels: the
/// name buttons stay usable while it is up, and opening an info page (which disables every panel) must
/// not take the popup, and with it the way back to the home button, away.
/// </summary>
public static partial class LearnScreen
{
    private const int PopupOrder = 90;
    private static readonly Vector2 PopupPageSize = new(1000, 660);
    private static readonly Vector2 PopupButtonSize = new(240, 110);

    private static void BuildPopup(Screen screen, StageParts stage)
    {
        var start1 = PopupPage(screen, 1);
        var start2 = PopupPage(screen, 2);
        var next = PopupButton(start1, "NextBtn", LearnScreenArt.PopupNext).AddComponent<LearnStartNext>();
        (next.start1, next.start2) = (start1, start2);
        var close = PopupButton(start2, "CloseBtn", LearnScreenArt.PopupClose).AddComponent<LearnStartClose>();
        (close.player, close.homeBtn, close.start1, close.start2) = (stage.Players, stage.Home, start1, start2);
        var popup = screen.AddRoot("LearnStart").AddComponent<LearnStart>();
        (popup.player, popup.homeBtn, popup.start1) = (stage.Players, stage.Home, start1);
    }

    private static SceneObject PopupPage(Screen screen, int page)
    {
        var o = screen.AddRoot("start" + page);
        o.LocalPosition = new Vector3(World(0, 40), 0);
        Sprite(o, LearnScreenArt.PopupPage(page), PopupPageSize, PopupOrder);
        // The page takes taps on itself, so nothing under it answers through the picture.
        o.AddComponent<HitArea>().Size = PopupPageSize / Design.PixelsPerUnit;
        o.SetActive(false);
        return o;
    }

    private static SceneObject PopupButton(SceneObject page, string name, string picture)
    {
        var o = page.AddChild(name);
        o.LocalPosition = new Vector3(World(330, -240), 0);
        Sprite(o, picture, PopupButtonSize, PopupOrder + 1);
        o.AddComponent<HitArea>().Size = PopupButtonSize / Design.PixelsPerUnit;
        return o;
    }
}
