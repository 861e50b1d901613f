using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.FingerGame;

/// <summary>A panel that closes when it is tapped, showing <see cref="mainCanvas"/> again.</summary>
public sealed class CanvasFingerGamePress_bgClick : Behaviour, IWired
{
    /// <summary>The panel shown when this one closes.</summary>
    public SceneObject? mainCanvas;

    /// <summary>The panel of this behaviour's own object, found before the first frame.</summary>
    public Panel? canvas;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(mainCanvas);

    /// <inheritdoc />
    protected override void OnStart() => canvas = SceneObject.GetComponent<Panel>();

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        if (canvas is not null) canvas.Enabled = false;
        if (mainCanvas?.GetComponent<Panel>() is { } main) main.Enabled = true;
    }
}
