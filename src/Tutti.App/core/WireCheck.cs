using System.Runtime.CompilerServices;
using Tutti.Engine;

namespace Tutti.App.Core;

/// <summary>The wires of one behaviour, checked one after the other: <c>Wires.Of(this).Need(players).Need(btns)</c>.</summary>
/// <param name="Owner">The behaviour whose fields are checked.</param>
public readonly record struct WireCheck(Behaviour Owner)
{
    /// <summary>Throws, naming the field, when the layout left <paramref name="value"/> empty.</summary>
    public WireCheck Need(object? value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        value is null ? throw Wires.Missing(Owner, field) : this;
}
