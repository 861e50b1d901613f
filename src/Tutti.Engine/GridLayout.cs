using System.Numerics;

namespace Tutti.Engine;

/// <summary>A grid of equal cells for the children of a UI element: cell size and spacing between cells.</summary>
public sealed class GridLayout : Component
{
    /// <summary>Size of each cell.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Gap between neighbouring cells (negative overlaps them).</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Where the child in a cell (column, row from the upper left) sits relative to the grid's upper-left corner.</summary>
    public Vector2 CellCentre(int column, int rowIndex) =>
        new(column * (CellSize.X + Spacing.X) + CellSize.X / 2, -(rowIndex * (CellSize.Y + Spacing.Y) + CellSize.Y / 2));
}
