using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>Checks that a layout handed its behaviours every object they need.</summary>
public static class Wires
{
    /// <summary>Starts the check of <paramref name="owner"/>'s wires.</summary>
    public static WireCheck Of(Behaviour owner) => new(owner);

    /// <summary>The exception for a field the layout left empty.</summary>
    public static InvalidOperationException Missing(Behaviour owner, string field) =>
        new($"{owner.GetType().Name} on {owner.SceneObject.Path}: the layout gave it no {field}");

    /// <summary>Checks the wires of every <see cref="IWired"/> behaviour of <paramref name="screen"/>, shown or not.</summary>
    public static void CheckAll(Screen screen)
    {
        foreach (var root in screen.Roots)
        {
            foreach (var wired in root.GetComponentsInChildren<IWired>(includeInactive: true)) wired.CheckWires();
        }
    }
}
