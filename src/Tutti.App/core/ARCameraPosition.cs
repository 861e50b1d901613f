using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// Places the AR camera's window by the device's aspect label when the screen starts, moved where needed so
/// it lies inside the letterboxed picture: on a window of another shape the label's place can fall in a bar
/// (at 4:3 the bottom bar), where the camera picture would hang off the screen's art.
/// </summary>
public sealed class ARCameraPosition : Behaviour
{
    /// <summary>The window for an aspect label.</summary>
    public static ViewRect ViewportFor(string? label) => label switch
    {
        "18:9" => new ViewRect(0.6f, 0.001f, 0.18f, 0.4f),
        "16:9" => new ViewRect(0.65f, 0.001f, 0.2f, 0.4f),
        "3:2" => new ViewRect(0.7f, 0.001f, 0.2f, 0.4f),
        _ => new ViewRect(0.75f, 0.001f, 0.2f, 0.4f),
    };

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (Globals.instance is not { } shared || SceneObject.GetComponent<Camera>() is not { } camera) return;
        var picture = ControllingCameraAspectScript.Letterbox((float)Runtime.DisplayWidth / Runtime.DisplayHeight, 1.5094339f);
        camera.Viewport = KeptInside(ViewportFor(shared.DevicesScale), picture);
    }

    /// <summary><paramref name="window"/> moved the least distance that puts it inside <paramref name="picture"/>, shrunk only if it is larger.</summary>
    public static ViewRect KeptInside(ViewRect window, ViewRect picture)
    {
        var width = Math.Min(window.Width, picture.Width);
        var height = Math.Min(window.Height, picture.Height);
        var x = Math.Clamp(window.X, picture.X, picture.X + picture.Width - width);
        var y = Math.Clamp(window.Y, picture.Y, picture.Y + picture.Height - height);
        return new ViewRect(x, y, width, height);
    }
}
