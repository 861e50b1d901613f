using Tutti.Engine;

namespace Tutti.Desktop.Hosting.StandIn;

/// <summary>Escape sends the app to the background, as the back key does on a phone.</summary>
public sealed class BackKey : Behaviour
{
    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Runtime.Input.GetKeyDown("escape")) Runtime.Platform.MoveToBack();
    }
}
