using System.Numerics;
using Tutti.App.Ar;
using Tutti.App.Catalogue;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// The AR overlay of the Learn screen and the card game: "AR_Function" with the camera window
/// ("AR_Function/ARCamera"), a friendly frame and its hint ("ARCamera/Canvas/DONE_Text"), the 24 card
/// targets with their glow and instrument picture, the card tray for a computer without a webcam, and the
/// "ShowHideTC" switch.
/// </summary>
public static class ArOverlay
{
    /// <summary>Adds the overlay; <paramref name="shown"/> is its state when the screen starts.</summary>
    public static SceneObject Build(Screen screen, AppEnvironment env, bool shown) => Build(screen, env, shown, out _);

    /// <summary>Adds the overlay and hands back its "ShowHideTC" switch object for the screen's behaviours.</summary>
    public static SceneObject Build(Screen screen, AppEnvironment env, bool shown, out SceneObject showHide)
    {
        var overlay = screen.AddRoot("AR_Function");
        var cameraObject = overlay.AddChild("ARCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Depth = 5;
        camera.Shows = cameraObject;
        camera.BackgroundColor = Rgba.FromBytes(0x2b, 0x22, 0x33);
        cameraObject.AddComponent<Core.ARCameraPosition>();
        var window = cameraObject.AddComponent<CameraWindow>();
        window.Camera = env.Camera;

        var canvas = Ui.Panel(cameraObject, "Canvas", 40);
        var feed = Ui.Picture(canvas, "feed", null, Vector2.Zero);
        feed.GetComponent<Image>()!.PreserveAspect = false;
        var frame = Ui.Picture(canvas, "frame", ArtPaths.CameraFrame, Vector2.Zero);
        frame.GetComponent<Image>()!.PreserveAspect = false;
        window.Feed = feed.GetComponent<Image>();
        window.Fill = [feed.GetComponent<Image>()!, frame.GetComponent<Image>()!];
        Ui.Label(canvas, "DONE_Text", "Show me a card!", new Vector2(0, -170), new Vector2(300, 50), 30, Ui.Cream, title: true);

        foreach (var instrument in Instruments.All)
        {
            var target = canvas.AddChild(instrument.CardCode);
            target.AddComponent<ImageTarget>().TargetName = instrument.CardCode;
            target.AddComponent<MyDefaultTrackableEventHandler>();
            Ui.Picture(target, "glow", ArtPaths.CardGlow, Vector2.Zero, new Vector2(300, 300)).GetComponent<Image>()!.Enabled = false;
            Ui.Picture(target, "picture", ArtPaths.InstrumentIcon(instrument.CardCode), Vector2.Zero, new Vector2(220, 220)).GetComponent<Image>()!.Enabled = false;
        }

        AddTray(overlay, env, camera);
        overlay.SetActive(shown);
        showHide = screen.AddRoot("ShowHideTC");
        showHide.AddComponent<ShowHideTC>().AR_Function = overlay;
        return overlay;
    }

    private static void AddTray(SceneObject overlay, AppEnvironment env, Camera window)
    {
        var tray = Ui.Panel(overlay, "CardTray", 45);
        // The held card (on its own panel above the tray) is drawn over the cards it came from.
        tray.LocalPosition = new Vector3(0, -Design.Height / 2 + 105, 0);
        var strip = tray.AddComponent<CardTrayStrip>();
        strip.Camera = env.Camera;
        strip.Window = window;
        var backdrop = Ui.Picture(tray, "backdrop", null, Vector2.Zero);
        // Opaque: a name button below must not show through the cards.
        backdrop.GetComponent<Image>()!.Color = new Rgba(1f, 0.96f, 0.89f, 1f);
        strip.Backdrop = backdrop.GetComponent<Image>();

        var top = Ui.Panel(tray, "top", 46);
        var held = Ui.Picture(top, "heldCard", null, Vector2.Zero, new Vector2(140, 210));
        held.SetActive(false);
        foreach (var instrument in Instruments.All)
        {
            var card = Ui.Picture(tray, instrument.CardCode, ArtPaths.SmallCard(instrument.CardCode), Vector2.Zero, new Vector2(100, 150));
            Ui.Tappable(card, new Vector2(100, 150));
            var drag = card.AddComponent<TrayCard>();
            drag.CardCode = instrument.CardCode;
            drag.Camera = env.Camera;
            drag.Window = window;
            drag.Held = held;
            strip.Cards.Add(card);
        }
        strip.LeftArrow = Arrow(tray, "left", ScreenArt.Back, () => strip.Scroll(-1));
        strip.RightArrow = Arrow(tray, "right", ScreenArt.Back, () => strip.Scroll(1));
        strip.RightArrow.LocalScale = new Vector3(-1, 1, 1);
    }

    private static SceneObject Arrow(SceneObject tray, string name, string picture, Action scroll)
    {
        var button = Ui.Button(tray, name, picture, Vector2.Zero, new Vector2(60, 60));
        button.AddListener(scroll);
        return button.SceneObject;
    }
}
