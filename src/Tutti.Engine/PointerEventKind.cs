namespace Tutti.Engine;

/// <summary>The pointer events a hit area's behaviours receive.</summary>
internal enum PointerEventKind
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    Drag,
}
