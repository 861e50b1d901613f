using Tutti.Engine;

namespace Tutti.Vision.Recognition;

/// <summary>A change of a card's tracking status, as the app's image-target behaviours expect it; it goes to the runtime whole.</summary>
/// <param name="CardCode">The card ("i01".."i24").</param>
/// <param name="PreviousStatus">Status before the change (a <see cref="CardStatus"/> number).</param>
/// <param name="NewStatus">Status after the change: <see cref="CardStatus.Tracked"/> or <see cref="CardStatus.NoPose"/>.</param>
public readonly record struct CardReport(string CardCode, int PreviousStatus, int NewStatus);
