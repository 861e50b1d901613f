using System.Numerics;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>
/// Sizes a grid's rectangle and cells from the height of a panel's rectangle when the screen starts:
/// twice that height, cells a little wider than a column and a little lower than a row, and a negative
/// gap so that neighbouring cells overlap by about 3.8 % of the width.
/// </summary>
public sealed class DynamicGrid : Behaviour
{
    /// <summary>The panel whose rectangle height sizes the grid.</summary>
    public SceneObject? Canvas;

    /// <summary>Columns.</summary>
    public int col;

    /// <summary>Rows.</summary>
    public int row;

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (Canvas?.GetComponent<UiRect>() is not { } canvasRect || SceneObject.GetComponent<UiRect>() is not { } rect) return;
        if (col <= 0 || row <= 0) return;
        var h = canvasRect.Size.Y;
        rect.OffsetMin = new Vector2(rect.OffsetMin.X, -2 * h);
        rect.OffsetMax = new Vector2(rect.OffsetMax.X, 0);
        rect.SizeDelta = new Vector2(0, 2 * h);
        var size = rect.Size;
        if (SceneObject.GetComponent<GridLayout>() is not { } grid) return;
        grid.CellSize = new Vector2(size.X / col * 1.1132f, size.Y / row * 0.9774f);
        grid.Spacing = new Vector2(size.X / -26.4599f, 0);
    }
}
