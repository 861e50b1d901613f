using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>
/// The Store overlay: a page for the grown-up whose shop page opens only while four buttons are held at
/// once (keys 1 to 4 on the desktop). From the start screen it has a home button; from the Learn screen a
/// back button that closes it.
/// </summary>
public static class StoreScreen
{
    /// <summary>Builds the overlay; <paramref name="fromLearn"/> chooses the back button over the home button.</summary>
    public static void Build(Screen screen, AppEnvironment env, bool fromLearn)
    {
        var page = Ui.Panel(screen, "StoreCanvas", 60);
        var shade = Ui.Picture(page, "shade", null, Vector2.Zero, new Vector2(Design.Width, Design.Height));
        shade.GetComponent<Image>()!.Color = new Rgba(0.1f, 0.07f, 0.05f, 0.55f);
        Ui.Tappable(shade, new Vector2(Design.Width, Design.Height));
        Ui.Picture(page, "card", ScreenArt.Popup, Vector2.Zero, new Vector2(1000, 720));
        Ui.Label(page, "title", "For grown-ups", new Vector2(0, 280), new Vector2(900, 90), 64, Ui.Ink, title: true);
        Ui.Label(page, "text", "To visit the Tutti shop, hold all four buttons down at the same time " +
            "(or hold the keys 1, 2, 3 and 4). The shop opens in your web browser.", new Vector2(0, 150), new Vector2(860, 150), 36);

        for (var n = 1; n <= 4; n++)
        {
            var hold = Ui.Picture(page, $"UnlockBtn{n}", ScreenArt.Level(n), new Vector2(-345 + (n - 1) * 230, -120), new Vector2(200, 173));
            Ui.Tappable(hold, new Vector2(200, 173));
            Ui.Label(hold, "key", n.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(-1, -59), new Vector2(100, 38), 32, Ui.Ink, title: true);
            hold.AddComponent<StoreScene_UnlockBtn>().btn = n;
        }

        screen.AddRoot("StoreScene_Controller").AddComponent<StoreScene_Controller>().ShopUrl = env.ShopUrl;
        if (fromLearn)
        {
            var back = Ui.Picture(page, "Back", ScreenArt.Back, new Vector2(-430, 280), new Vector2(120, 120));
            Ui.Tappable(back, new Vector2(120, 120));
            back.AddComponent<Back>();
        }
        else
        {
            Ui.HomeButton(page, new Vector2(-430, 280));
        }
    }
}
