using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.MusicRoom;

/// <summary>
/// Lays the instrument buttons out in the grid's cells and scrolls them up and down the shelf: by dragging
/// anywhere on the shelf (a drag is not a tap, so it switches nothing), by the mouse wheel, and by the two
/// arrow buttons, a row at a time. The scroll eases to where it is sent and stops at both ends.
/// </summary>
public sealed class ShelfScroll : Behaviour, IWired
{
    /// <summary>Pointer travel, in design pixels, after which a press on the shelf is a drag.</summary>
    public const float DragThreshold = 12;

    /// <summary>Rows the wheel moves per notch.</summary>
    public const float RowsPerNotch = 0.5f;

    private const float EaseRate = 14;

    /// <summary>The arrow that shows the rows above.</summary>
    public Button? UpBtn;

    /// <summary>The arrow that shows the rows below.</summary>
    public Button? DownBtn;

    /// <summary>Columns of the grid the buttons fill, row by row.</summary>
    public int Columns = 2;

    /// <summary>The upper-left corner of the shelf's visible part, in design pixels of the canvas.</summary>
    public Vector2 ViewTopLeft;

    /// <summary>The size of the shelf's visible part, in design pixels.</summary>
    public Vector2 ViewSize;

    private GridLayout? grid;
    private float offset;
    private float target;
    private int? dragPointer;
    private float dragStartY;
    private float dragStartOffset;
    private bool dragging;

    /// <summary>How far the rows have scrolled up, in design pixels (0 shows the first row).</summary>
    public float Offset => offset;

    /// <summary>The largest scroll: the last row sits at the bottom of the visible part.</summary>
    public float MaxOffset
    {
        get
        {
            if (grid is null || SceneObject.Children.Count == 0) return 0;
            var rows = (SceneObject.Children.Count + Columns - 1) / Columns;
            var height = rows * grid.CellSize.Y + (rows - 1) * grid.Spacing.Y;
            return Math.Max(0, height - ViewSize.Y);
        }
    }

    private float RowPitch => grid is null ? 0 : grid.CellSize.Y + grid.Spacing.Y;

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(UpBtn).Need(DownBtn);

    /// <inheritdoc />
    protected override void OnStart()
    {
        grid = SceneObject.GetComponent<GridLayout>();
        if (grid is not null)
        {
            var children = SceneObject.Children;
            for (var k = 0; k < children.Count; k++) children[k].LocalPosition = new Vector3(grid.CellCentre(k % Columns, k / Columns), 0);
        }
        UpBtn?.AddListener(() => ScrollBy(-RowPitch));
        DownBtn?.AddListener(() => ScrollBy(RowPitch));
        Place();
    }

    /// <summary>Sends the scroll <paramref name="pixels"/> further down the rows (negative: back up).</summary>
    public void ScrollBy(float pixels) => target = Math.Clamp(target + pixels, 0, MaxOffset);

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        var wheel = Runtime.Input.WheelNotches;
        if (wheel != 0) ScrollBy(-wheel * RowsPerNotch * RowPitch);
        FollowDrag();
        if (offset == target) return;
        offset = dragging ? target : target + (offset - target) * MathF.Exp(-EaseRate * DeltaTime);
        if (MathF.Abs(offset - target) < 0.5f) offset = target;
        Place();
    }

    private void FollowDrag()
    {
        foreach (var touch in Runtime.Input.Touches)
        {
            var at = Runtime.Pointers.ScreenToCanvas(touch.Position);
            if (dragPointer is null && touch.Phase == TouchPhase.Began && InView(at))
            {
                dragPointer = touch.Id;
                dragStartY = at.Y;
                dragStartOffset = target;
                continue;
            }
            if (touch.Id != dragPointer) continue;
            if (touch.Phase == TouchPhase.Ended)
            {
                EndDrag();
                continue;
            }
            var moved = at.Y - dragStartY;
            if (!dragging && MathF.Abs(moved) >= DragThreshold) StartDrag();
            if (dragging) target = Math.Clamp(dragStartOffset + moved, 0, MaxOffset);
        }
    }

    // While the shelf is dragged its buttons take no taps, so letting go over one does not switch it.
    private void StartDrag()
    {
        dragging = true;
        SetButtonsTappable(false);
    }

    private void EndDrag()
    {
        dragPointer = null;
        if (!dragging) return;
        dragging = false;
        SetButtonsTappable(true);
    }

    private void SetButtonsTappable(bool on)
    {
        foreach (var child in SceneObject.Children)
        {
            if (child.GetComponent<HitArea>() is { } hit) hit.Enabled = on;
        }
    }

    private bool InView(Vector2 canvas) =>
        canvas.X >= ViewTopLeft.X && canvas.X <= ViewTopLeft.X + ViewSize.X && canvas.Y <= ViewTopLeft.Y && canvas.Y >= ViewTopLeft.Y - ViewSize.Y;

    private void Place() => SceneObject.LocalPosition = new Vector3(ViewTopLeft.X, ViewTopLeft.Y + offset, 0);
}
