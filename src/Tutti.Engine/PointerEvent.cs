using System.Numerics;

namespace Tutti.Engine;

/// <summary>A pointer event as a behaviour sees it.</summary>
/// <param name="PointerId">Which pointer (0 is the mouse; touches and held keys have their own ids).</param>
/// <param name="ScreenPosition">Pointer position in screen pixels, origin lower left.</param>
/// <param name="LocalPosition">Pointer position in the space of the hit area's object (world units or design pixels).</param>
public readonly record struct PointerEvent(int PointerId, Vector2 ScreenPosition, Vector2 LocalPosition);
