namespace Tutti.App.FingerGame;

/// <summary>Where a light lands or hangs: a point in scene units, with the mask's scale or the overlay's angle.</summary>
/// <param name="X">Scene x.</param>
/// <param name="Y">Scene y.</param>
/// <param name="Value">The light mask's scale, or the light overlay's angle about z in degrees.</param>
public readonly record struct LightPlace(float X, float Y, float Value);
