namespace Tutti.Assets.Sound;

/// <summary>A time signature: <see cref="Numerator"/> beats of a 1/<see cref="Denominator"/> note per bar.</summary>
/// <param name="Numerator">Beats per bar, at least 1.</param>
/// <param name="Denominator">The note value of one beat: 1, 2, 4, 8, 16 or 32.</param>
public sealed record Meter(int Numerator, int Denominator)
{
    /// <summary>Length of one bar in ticks (<see cref="Piece.TicksPerWholeNote"/> per whole note).</summary>
    public long TicksPerBar => (long)Piece.TicksPerWholeNote * Numerator / Denominator;

    /// <inheritdoc />
    public override string ToString() => $"{Numerator}/{Denominator}";
}
