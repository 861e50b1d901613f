using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>The start screen's holder of the shared-state object; it does nothing else.</summary>
public sealed class StartScene_controller : Behaviour
{
    /// <summary>The object that carries <see cref="Globals"/>.</summary>
    public SceneObject? GlobalsGO;

    /// <summary>Nothing reads it.</summary>
    public SceneObject? CurtainsLeft;

    /// <summary>Nothing reads it.</summary>
    public SceneObject? CurtainsRight;
}
