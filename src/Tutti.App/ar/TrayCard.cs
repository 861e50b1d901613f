using System.Numerics;
using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>
/// A card in the tray: the child drags it up into the camera window, where the camera "sees" it for as
/// long as it is held there; let go, or drag it out, and it is taken away.
/// </summary>
public sealed class TrayCard : Behaviour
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
            var cardHeight = Held.GetComponent<Image>()!.DrawSize.Y * Runtime.Pointers.CanvasRect().Height / Design.Height;
            Camera.HoldTrayCard(CardCode, (screen.X - r.X) / r.Width, (screen.Y - r.Y) / r.Height, cardHeight / r.Height);
        }
        else if (inWindow)
        {
            Camera.ReleaseTrayCard();
        }
        inWindow = now;
    }
}
