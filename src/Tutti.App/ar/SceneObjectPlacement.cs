using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>Small placement helpers for layouts that arrange themselves.</summary>
public static class SceneObjectPlacement
{
    /// <summary>Moves the object to a local x, keeping y and z.</summary>
    public static void SetLocalX(this SceneObject o, float x) => o.LocalPosition = o.LocalPosition with { X = x };
}
