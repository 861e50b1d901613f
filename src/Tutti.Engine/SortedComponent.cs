namespace Tutti.Engine;

/// <summary>
/// A component drawn in the one order that sprites and panels share: a sorting layer, and an order within it.
/// A change to either redraws the frame's list.
/// </summary>
public abstract class SortedComponent : Component
{
    /// <summary>Order within the sorting layer; higher draws on top.</summary>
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
