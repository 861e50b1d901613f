using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>The overlay's close button; the overlay is closed by the screens, so it does nothing.</summary>
public sealed class ARCloseBtn : Behaviour
{
    /// <summary>Layout reference nothing reads.</summary>
    public SceneObject? AR_function;

    /// <summary>Layout reference nothing reads.</summary>
    public SceneObject? CardBtn;

    /// <summary>Layout reference nothing reads.</summary>
    public SceneObject? soundBtnImage;

    /// <summary>Layout reference nothing reads.</summary>
    public SceneObject? closeBtnImage;

    /// <summary>Layout reference nothing reads.</summary>
    public SceneObject? ShowHideTC;

    /// <summary>Layout reference nothing reads.</summary>
    public SceneObject? ARCam;

    /// <summary>Does nothing.</summary>
    public void CloseBtnChick()
    {
    }
}
