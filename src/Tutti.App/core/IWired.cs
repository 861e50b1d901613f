namespace Tutti.App.Core;

/// <summary>
/// A behaviour whose layout hands it objects through its fields. Each screen's layout is checked when it
/// has been built (<see cref="Wires.CheckAll"/>), inactive objects included, so a wire the layout forgot
/// fails at screen creation instead of leaving a button that silently does nothing.
/// </summary>
public interface IWired
{
    /// <summary>Throws <see cref="InvalidOperationException"/> naming the first field the layout left empty.</summary>
    void CheckWires();
}
