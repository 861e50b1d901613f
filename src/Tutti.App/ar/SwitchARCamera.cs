using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>Hides its own object before the first frame; switching cameras is not offered here.</summary>
public sealed class SwitchARCamera : Behaviour
{
    /// <inheritdoc />
    protected override void OnStart() => SceneObject.SetActive(false);

    /// <summary>Does nothing.</summary>
    public void CameraChange()
    {
    }
}
