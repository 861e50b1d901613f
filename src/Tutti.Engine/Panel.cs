namespace Tutti.Engine;

/// <summary>
/// A UI layer: the pictures, texts and hit areas below it are drawn in its sorting order and layer, and a
/// disabled panel hides its whole subtree's UI and its taps. Positions below a panel are design pixels.
/// </summary>
public sealed class Panel : SortedComponent
{
}
