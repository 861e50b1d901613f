namespace Tutti.Vision.Recognition;

/// <summary>A change of a card's tracking status, as the app's image-target behaviours expect it.</summary>
/// <param name="CardCode">The card ("i01".."i24").</param>
/// <param name="PreviousStatus">Status before the change.</param>
/// <param name="NewStatus">Status after the change: <see cref="CardStatus.Found"/> or <see cref="CardStatus.NotFound"/>.</param>
public readonly record struct CardReport(string CardCode, int PreviousStatus, int NewStatus);
