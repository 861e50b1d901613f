using System.Numerics;
using Microsoft.Extensions.Logging;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// The card game's opening: the camera zooms in by a fixed step per frame down to <see cref="ZoonMix"/>
/// while it travels to <see cref="CenterObject"/>; once it stands at x = 0.94 after the zoom,
/// <see cref="ZoonToMix"/> turns true.
/// </summary>
public sealed class Camera_ZoonIn : Behaviour
{
    /// <summary>The x at which the opening counts as finished.</summary>
    public const float ArrivalX = 0.94f;

    /// <summary>Where the camera travels to.</summary>
    public SceneObject? CenterObject;

    /// <summary>Orthographic size taken off per frame.</summary>
    public float ZoonSpeed;

    /// <summary>Orthographic size at which the zoom stops.</summary>
    public float ZoonMix;

    /// <summary>Travel speed in world units per second.</summary>
    public float MoveSpeed;

    /// <summary>The zoom has finished and the camera has arrived.</summary>
    public bool ZoonToMix;

    /// <inheritdoc />
    protected override void OnStart() => Log.LogDebug("card game level {Level}", Globals.instance?.CardGame_SelectGame);

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (SceneObject.GetComponent<Camera>() is not { } camera) return;
        if (camera.OrthographicSize >= ZoonMix) camera.OrthographicSize -= ZoonSpeed;
        else if (SceneObject.Position.X == ArrivalX) ZoonToMix = true;
        if (CenterObject is null) return;
        SceneObject.Position = MoveTowards(SceneObject.Position, CenterObject.Position, MoveSpeed * DeltaTime);
    }

    /// <summary>A straight step of at most <paramref name="maxStep"/>; a step that would pass the target ends on it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        if (length <= maxStep || length == 0) return to;
        return from + d / length * maxStep;
    }
}
