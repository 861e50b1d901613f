using System.Numerics;

namespace Tutti.Engine;

/// <summary>One thing to draw or to hit-test, in drawing order.</summary>
/// <param name="Component">The picture, text or hit area.</param>
/// <param name="Transform">Local space to canvas space (design pixels) or world space.</param>
/// <param name="InCanvas">True for UI under a panel (design pixels), false for world space.</param>
/// <param name="Opacity">Multiplier from enclosing fades (1 when none).</param>
/// <param name="Camera">The camera whose subtree it belongs to, or null for the main camera's view.</param>
public readonly record struct DrawItem(Component Component, Matrix3x2 Transform, bool InCanvas, float Opacity, Camera? Camera);
