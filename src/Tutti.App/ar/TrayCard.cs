using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>
/// A card in the tray: the child drags it up into the camera window, where the camera "sees" it for as
/// long as it is held there; let go, or drag it out, and it is taken away.
/// </summary>
public sealed class TrayCard : Behaviour, IWired
{
    /// <summary>The card's code.</summary>
    public string CardCode = "";

    /// <summary>The camera that sees tray cards.</summary>
    public ICardCamera Camera = new NoCardCamera();

    /// <summary>The AR camera whose window the card goes into.</summary>
    public Engine.Camera? Window;

    /// <summary>The picture that follows the finger while the card is held.</summary>
    public SceneObject? Held;

    private bool inWindow;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(Window).Need(Held);

    /// <inheritdoc />
    protected override void OnPointerDown(PointerEvent e)
    {
        if (Held is null) return;
        Held.GetComponent<Image>()!.Picture = SceneObject.GetComponent<Image>()?.Picture;
        Held.SetActive(true);
        MoveTo(e.ScreenPosition);
    }

    /// <inheritdoc />
    protected override void OnDrag(PointerEvent e) => MoveTo(e.ScreenPosition);

    /// <inheritdoc />
    protected override void OnPointerUp(PointerEvent e)
    {
        Held?.SetActive(false);
        if (inWindow) Camera.ReleaseTrayCard();
        inWindow = false;
    }

    private void MoveTo(Vector2 screen)
    {
        if (Held is null) return;
        var canvas = Runtime.Pointers.ScreenToCanvas(screen);
        Held.Position = new Vector3(canvas, 0);
        if (Window is null) return;
        var r = Window.PixelRect;
        var now = r.Contains(screen.X, screen.Y);
        if (now)
        {
            // The window shows the middle of the camera's frame; place the card where the child sees it.
            var cardHeight = Held.GetComponent<Image>()!.DrawSize.Y * Runtime.Pointers.CanvasRect().Height / Design.Height;
            var frameAspect = Camera.Feed is { Width: > 0, Height: > 0 } feed ? (float)feed.Width / feed.Height : 4f / 3;
            var shown = CameraWindow.Cover(new Vector2(r.Width / r.Height, 1), frameAspect);
            var at = CameraWindow.WindowToFrame(new Vector2((screen.X - r.X) / r.Width, (screen.Y - r.Y) / r.Height), r.Width / r.Height, frameAspect);
            Camera.HoldTrayCard(CardCode, at.X, at.Y, cardHeight / r.Height / shown.Y);
        }
        else if (inWindow)
        {
            Camera.ReleaseTrayCard();
        }
        inWindow = now;
    }
}
