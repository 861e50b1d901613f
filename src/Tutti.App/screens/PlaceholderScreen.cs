using System.Numerics;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>A screen still being made: its title, a friendly line and a home button.</summary>
public static class PlaceholderScreen
{
    /// <summary>Builds a titled screen with a home button.</summary>
    public static void Build(Screen screen, string title)
    {
        Ui.MainCamera(screen);
        var canvas = Ui.Panel(screen, "Canvas", 0);
        Ui.Picture(canvas, "background", ScreenArt.SelectBackground, Vector2.Zero, new Vector2(Design.Width, Design.Height));
        Ui.Label(canvas, "title", title, new Vector2(0, 200), new Vector2(1200, 160), 100, Ui.Ink, title: true);
        Ui.Label(canvas, "text", "The musicians are still tuning up here. Come back soon!", new Vector2(0, 40), new Vector2(1200, 100), 48);
        Ui.HomeButton(canvas, new Vector2(-700, 430));
        Ui.BackKey(screen);
    }
}
