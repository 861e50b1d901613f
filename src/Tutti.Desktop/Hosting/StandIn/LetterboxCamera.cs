using Tutti.Engine;

namespace Tutti.Desktop.Hosting.StandIn;

/// <summary>Keeps its camera's viewport at the design aspect, centred, with bars on the long sides.</summary>
public sealed class LetterboxCamera : Behaviour
{
    /// <inheritdoc />
    protected override void OnUpdate()
    {
        var camera = SceneObject.GetComponent<Camera>();
        if (camera is null) return;
        var aspect = Runtime.DisplayWidth / (float)Runtime.DisplayHeight;
        camera.Viewport = aspect > Design.Aspect
            ? new ViewRect((1 - Design.Aspect / aspect) / 2, 0, Design.Aspect / aspect, 1)
            : new ViewRect(0, (1 - aspect / Design.Aspect) / 2, 1, aspect / Design.Aspect);
    }
}
