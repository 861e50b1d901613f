using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>
/// The tray of 24 cards along the bottom, left of the camera window: it sizes itself to the room the
/// window leaves, shows as many cards as fit, and its arrows scroll through the rest. Shown only when
/// there is no webcam.
/// </summary>
public sealed class CardTrayStrip : Behaviour, IWired
{
    /// <summary>Width of one card's place on the strip, in design pixels.</summary>
    public const float Pitch = 118;

    /// <summary>The camera (it says whether the tray is wanted).</summary>
    public ICardCamera Camera = new NoCardCamera();

    /// <summary>The AR camera whose window the tray leaves room for.</summary>
    public Engine.Camera? Window;

    /// <summary>The 24 card objects, in card order.</summary>
    public List<SceneObject> Cards = [];

    /// <summary>The strip's backdrop.</summary>
    public Image? Backdrop;

    /// <summary>Scroll left.</summary>
    public SceneObject? LeftArrow;

    /// <summary>Scroll right.</summary>
    public SceneObject? RightArrow;

    /// <summary>Index of the first card shown.</summary>
    public int First;

    private float left = -Design.Width / 2 + 20;
    private int visible = 8;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(Window).Need(Backdrop).Need(LeftArrow).Need(RightArrow);

    /// <inheritdoc />
    protected override void OnStart()
    {
        SceneObject.SetActive(Camera.UsesTray);
        var right = Design.Width / 2 - 20;
        if (Window is not null) right = Runtime.Pointers.ScreenToCanvas(new Vector2(Window.PixelRect.X, 0)).X - 20;
        var arrows = 2 * 70f;
        visible = Math.Clamp((int)((right - left - arrows) / Pitch), 1, Cards.Count);
        var width = visible * Pitch + arrows;
        if (Backdrop is not null)
        {
            // From the picture's left edge up to the camera window, so nothing of the screen below shows
            // beside the strip.
            var from = -Design.Width / 2f;
            var to = right + 20;
            Backdrop.Size = new Vector2(to - from, 190);
            Backdrop.SceneObject.LocalPosition = new Vector3((from + to) / 2, 0, 0);
        }
        LeftArrow?.SetLocalX(left + 35);
        RightArrow?.SetLocalX(left + width - 35);
        Arrange();
    }

    /// <summary>Scrolls by a page of cards (negative to the left).</summary>
    public void Scroll(int pages)
    {
        First = Math.Clamp(First + pages * visible, 0, Math.Max(0, Cards.Count - visible));
        Arrange();
    }

    private void Arrange()
    {
        for (var i = 0; i < Cards.Count; i++)
        {
            var shown = i >= First && i < First + visible;
            Cards[i].SetActive(shown);
            if (shown) Cards[i].SetLocalX(left + 70 + (i - First + 0.5f) * Pitch);
        }
    }
}
