using Tutti.Engine;

namespace Tutti.Desktop.Hosting.StandIn;

/// <summary>Turns its object at a steady rate in game time.</summary>
public sealed class Spin : Behaviour
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float DegreesPerSecond { get; set; } = 30;

    /// <inheritdoc />
    protected override void OnUpdate() => SceneObject.LocalRotation += DegreesPerSecond * DeltaTime;
}
