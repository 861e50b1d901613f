using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Tutti.Engine;
using Vector2 = System.Numerics.Vector2;

namespace Tutti.Desktop.Window;

/// <summary>
/// Hands the window's input to the runtime before each frame: the mouse as pointer 0, each SDL touch as
/// a pointer of its own (1, 2, ...), held keys by name, wheel turns in notches. Screen y is flipped to the runtime's lower-left
/// origin. The mouse is reported only when it moved or its button changed, so a script that drives
/// pointer 0 in a window is not overwritten by an idle mouse.
/// </summary>
internal sealed class InputFeeder
{
    private readonly Dictionary<int, int> touchPointers = [];
    private readonly List<int> lifted = [];
    private readonly HashSet<string> keysDown = [];
    private MouseState? lastMouse;

    public void Feed(InputState input, int width, int height)
    {
        var mouse = Mouse.GetState();
        if (lastMouse is not { } last || last.Position != mouse.Position || last.LeftButton != mouse.LeftButton)
        {
            input.SetPointer(0, new Vector2(mouse.X, height - mouse.Y), mouse.LeftButton == ButtonState.Pressed);
        }
        // One notch of a wheel is 120 in SDL's scroll value.
        if (lastMouse is { } before && mouse.ScrollWheelValue != before.ScrollWheelValue) input.AddWheel((mouse.ScrollWheelValue - before.ScrollWheelValue) / 120f);
        lastMouse = mouse;
        FeedTouches(input, width, height);
        FeedKeys(input);
    }

    private void FeedTouches(InputState input, int width, int height)
    {
        foreach (var id in lifted) input.RemovePointer(id);
        lifted.Clear();
        TouchPanel.DisplayWidth = width;
        TouchPanel.DisplayHeight = height;
        foreach (var touch in TouchPanel.GetState())
        {
            if (!touchPointers.TryGetValue(touch.Id, out var pointer))
            {
                pointer = 1;
                while (touchPointers.ContainsValue(pointer)) pointer++;
                touchPointers[touch.Id] = pointer;
            }
            var at = new Vector2(touch.Position.X, height - touch.Position.Y);
            var held = touch.State is TouchLocationState.Pressed or TouchLocationState.Moved;
            input.SetPointer(pointer, at, held);
            if (!held)
            {
                touchPointers.Remove(touch.Id);
                lifted.Add(pointer);
            }
        }
    }

    private void FeedKeys(InputState input)
    {
        var now = Keyboard.GetState().GetPressedKeys().Select(KeyNames.Of).ToHashSet();
        foreach (var key in keysDown.Except(now)) input.SetKey(key, false);
        foreach (var key in now) input.SetKey(key, true);
        keysDown.Clear();
        keysDown.UnionWith(now);
    }
}
