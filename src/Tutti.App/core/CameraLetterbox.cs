using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// Letterboxes its camera to the design aspect when the screen starts: bars above and below, or left and
/// right. The renderer clears the whole window to white before the cameras draw, so the bars are white.
/// </summary>
public sealed class ControllingCameraAspectScript : Behaviour
{
    /// <summary>The design aspect.</summary>
    public float targetaspect;

    /// <inheritdoc />
    protected override void OnStart()
    {
        targetaspect = 1.5094339f;
        var camera = SceneObject.GetComponent<Camera>();
        if (camera is null) return;
        camera.Viewport = Letterbox((float)Runtime.DisplayWidth / Runtime.DisplayHeight, targetaspect);
    }

    /// <summary>The viewport for a screen aspect, in single precision.</summary>
    public static ViewRect Letterbox(float screenAspect, float targetAspect)
    {
        var s = screenAspect / targetAspect;
        if (s < 1f) return new ViewRect(0, (1f - s) / 2f, 1, s);
        var w = 1f / s;
        return new ViewRect((1f - w) / 2f, 0, w, 1);
    }
}
