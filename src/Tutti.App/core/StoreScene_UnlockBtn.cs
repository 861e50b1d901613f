using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// A Store hold button: down sets its flag, release clears it. On the desktop it also answers its own key
/// (shown on it), so one grown-up can hold all four.
/// </summary>
public sealed class StoreScene_UnlockBtn : Behaviour
{
    /// <summary>Which hold button this is, 1 to 4.</summary>
    public int btn;

    private string Key => btn.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <inheritdoc />
    protected override void OnPointerDown(PointerEvent e) => StoreScene_Controller.SetFlag(btn, true);

    /// <inheritdoc />
    protected override void OnPointerUp(PointerEvent e) => StoreScene_Controller.SetFlag(btn, false);

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Runtime.Input.GetKeyDown(Key)) StoreScene_Controller.SetFlag(btn, true);
        else if (Runtime.Input.GetKeyUp(Key)) StoreScene_Controller.SetFlag(btn, false);
    }
}
