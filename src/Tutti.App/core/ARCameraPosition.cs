using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>Places the AR camera's window by the device's aspect label when the screen starts.</summary>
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
        camera.Viewport = ViewportFor(shared.DevicesScale);
    }
}
