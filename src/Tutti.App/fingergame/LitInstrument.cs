using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.FingerGame;

/// <summary>
/// Keeps an instrument's animation object where the quiz's light lands for it at the current light
/// position (the mask's place in the light tables), dimmed until the light is on, so the child always
/// sees the lit instrument in the light.
/// </summary>
public sealed class LitInstrument : Behaviour, IWired
{
    /// <summary>How the instrument looks in the dark, before the light reaches it.</summary>
    public static readonly Rgba InTheDark = new(0.32f, 0.34f, 0.46f, 1);

    /// <summary>The quiz, whose light position and mask this follows.</summary>
    public fingerGameController? controller;

    /// <summary>The instrument's card code.</summary>
    public string cardCode = "";

    /// <summary>The instrument's picture, which the light brightens (its notes keep their own colour).</summary>
    public Sprite? picture;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(controller).Need(picture);

    /// <inheritdoc />
    protected override void OnEnabled() => Follow();

    /// <inheritdoc />
    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        if (controller is null || LightPlacement.Mask(cardCode, controller.loopTimes) is not { } place) return;
        SceneObject.Position = new Vector3(place.X, place.Y, 0);
        if (picture is not null) picture.Color = controller.masking is { LocalScale.X: > 0 } ? Rgba.White : InTheDark;
    }
}
