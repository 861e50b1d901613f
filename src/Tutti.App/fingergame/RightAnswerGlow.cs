using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.FingerGame;

/// <summary>
/// A warm glow behind one answer button that shines while the quiz shows the answer (after a right answer
/// and in the reveal) when that button holds the lit instrument, so the child sees which picture was right.
/// </summary>
public sealed class RightAnswerGlow : Behaviour, IWired
{
    /// <summary>The quiz.</summary>
    public fingerGameController? controller;

    /// <summary>The button behind which it glows: 1, 2 or 3.</summary>
    public int btnNumber;

    /// <summary>The glow's picture.</summary>
    public Image? glow;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(controller).Need(glow);

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (controller is null || glow is null) return;
        var answer = btnNumber switch { 1 => controller.Answer0, 2 => controller.Answer1, 3 => controller.Answer2, _ => null };
        glow.Enabled = controller.correctAnswer && answer == controller.Question;
    }
}
