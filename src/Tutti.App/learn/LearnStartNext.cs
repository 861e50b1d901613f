using Microsoft.Extensions.Logging;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Learn;

/// <summary>The popup's next button: page 1 gives way to page 2.</summary>
public sealed class LearnStartNext : Behaviour, IWired
{
    /// <summary>Popup page 1 (layout).</summary>
    public SceneObject? start1;

    /// <summary>Popup page 2 (layout).</summary>
    public SceneObject? start2;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(start1).Need(start2);

    /// <inheritdoc />
    protected override void OnPointerClick(PointerEvent e)
    {
        Log.LogDebug("first-start popup: next page");
        start1?.SetActive(false);
        start2?.SetActive(true);
    }
}
