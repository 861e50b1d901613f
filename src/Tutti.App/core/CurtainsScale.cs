using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>Places the two stage curtains for the camera's aspect when the screen starts.</summary>
public sealed class CurtainsScale : Behaviour
{
    /// <summary>Left curtain.</summary>
    public SceneObject? CurtainsLeft;

    /// <summary>Right curtain.</summary>
    public SceneObject? CurtainsRight;

    /// <inheritdoc />
    protected override void OnStart() => Scale();

    /// <summary>
    /// Wide, 3:2-ish and very narrow screens put the curtains at 7.5 % from each edge of the view; between
    /// 1.27 and 1.5 they stand at x = ∓6.1. The tests at 1.7 and 1.27 widen the aspect to double.
    /// </summary>
    public void Scale()
    {
        if (SceneObject.GetComponent<Camera>() is not { } camera) return;
        var a = camera.Aspect;
        if ((double)a >= 1.7 || a >= 1.5f || (double)a < 1.27)
        {
            if (CurtainsLeft is not null) CurtainsLeft.Position = camera.ViewportToWorldPoint(new(0.075f, 0.5f, camera.NearClipPlane));
            if (CurtainsRight is not null) CurtainsRight.Position = camera.ViewportToWorldPoint(new(0.925f, 0.5f, camera.NearClipPlane));
            return;
        }
        if (CurtainsLeft is not null) CurtainsLeft.Position = CurtainsLeft.Position with { X = -6.1f };
        if (CurtainsRight is not null) CurtainsRight.Position = CurtainsRight.Position with { X = 6.1f };
    }
}
