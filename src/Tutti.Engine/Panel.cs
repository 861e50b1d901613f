namespace Tutti.Engine;

/// <summary>
/// A UI layer: the pictures, texts and hit areas below it are drawn in its sorting order and layer, and a
/// disabled panel hides its whole subtree's UI and its taps. Positions below a panel are design pixels.
/// </summary>
public sealed class Panel : Component
{
    /// <summary>Order within the sorting layer; higher draws on top (sprites and panels share one order).</summary>
    public int SortingOrder
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            DrawingChanged();
        }
    }

    /// <summary>Sorting layer name ("Default" unless set).</summary>
    public string SortingLayer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            DrawingChanged();
        }
    } = "Default";
}
