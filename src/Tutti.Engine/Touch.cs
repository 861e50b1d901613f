using System.Numerics;

namespace Tutti.Engine;

/// <summary>One touch (or the held mouse) in the current frame.</summary>
/// <param name="Id">Pointer id.</param>
/// <param name="Position">Screen pixels, origin lower left.</param>
/// <param name="Phase">What it did this frame.</param>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);
