/*
 * Builds the start screen from two panels: the background and title at sorting order 0, and the
 * four tiles at 1. Each tile button is handed to the button controller through its field, as is
 * the tile panel; no listener is added here. A local function gives the tiles one size, height and
 * label layout, so a call supplies only what differs.
 */
using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>Screen 1: the start screen with Learn, Game, About and the grown-ups' Store.</summary>
public static class StartScreen
{
    /// <summary>Builds the start screen.</summary>
    public static void Build(Screen screen)
    {
        Ui.MainCamera(screen);
        // Made before the scene controller, which is given this object as a reference.
        var globals = screen.AddRoot("Globals");
        globals.AddComponent<Globals>();
        screen.AddRoot("StartScene_controller").AddComponent<StartScene_controller>().GlobalsGO = globals;

        var canvas = Ui.Panel(screen, "Canvas", 0);
        Ui.Picture(canvas, "background", ScreenArt.StartBackground, Vector2.Zero, new Vector2(Design.Width, Design.Height));
        Ui.Label(canvas, "title", "Tutti", new Vector2(0, 245), new Vector2(760, 240), 170, Ui.TitleRed, title: true);

        var main = Ui.Panel(screen, "mainCanvas", 1);
        // Centres 360 apart and tiles 300 wide leave gaps of 60, with the outer edges at x ±690.
        var tile = new Vector2(300, 300);
        var controller = screen.AddRoot("StartScene_BtnController").AddComponent<StartScene_BtnController>();
        controller.LearnBtn = Tile(main, "LearnBtn", ScreenArt.LearnTile, "Learn", -540);
        controller.GameBtn = Tile(main, "GameBtn", ScreenArt.GameTile, "Play", -180);
        controller.AboutBtn = Tile(main, "AboutBtn", ScreenArt.AboutTile, "About", 180);
        controller.StoreBtn = Tile(main, "StoreBtn", ScreenArt.StoreTile, "Shop", 540);
        controller.mainCanvas = main;
        Ui.BackKey(screen);

        Button Tile(SceneObject parent, string name, string picture, string label, float x)
        {
            var button = Ui.Button(parent, name, picture, new Vector2(x, -250), tile);
            Ui.Label(button.SceneObject, "label", label, new Vector2(-2, -105), new Vector2(280, 62), 44, Ui.Ink, title: true);
            return button;
        }
    }
}
