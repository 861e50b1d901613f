using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>The card game's opening camera move: a zoom and a glide to x = 0.94 that take about one and a half seconds.</summary>
public static class CardGameOpening
{
    /// <summary>Orthographic size taken off per frame: 0.9 in 91 frames at 60 a second.</summary>
    public const float ZoomStep = 0.01f;

    /// <summary>Size at which the zoom stops.</summary>
    public const float ZoomedSize = 4.4f;

    /// <summary>Glide speed: 0.94 world units in about 1.5 s.</summary>
    public const float GlideSpeed = 0.63f;

    /// <summary>Puts the opening on the screen's main camera, gliding to a "CenterObject" at x = 0.94.</summary>
    public static Camera_ZoonIn Add(Screen screen)
    {
        var centre = screen.AddRoot("CenterObject");
        var camera = screen.FindPath("Main Camera")!;
        centre.LocalPosition = new Vector3(Camera_ZoonIn.ArrivalX, 0, camera.LocalPosition.Z);
        var zoom = camera.AddComponent<Camera_ZoonIn>();
        zoom.CenterObject = centre;
        zoom.ZoonSpeed = ZoomStep;
        zoom.ZoonMix = ZoomedSize;
        zoom.MoveSpeed = GlideSpeed;
        return zoom;
    }
}
