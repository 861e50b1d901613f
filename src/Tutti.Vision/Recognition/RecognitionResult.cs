using OpenCvSharp;

namespace Tutti.Vision.Recognition;

/// <summary>What the recogniser saw in one frame.</summary>
/// <param name="CardCode">The card in view, or null.</param>
/// <param name="Corners">Its outline in frame pixels (top left, top right, bottom right, bottom left), or null.</param>
/// <param name="Step">Whether the frame was searched or the card followed.</param>
/// <param name="Correlation">Correlation of the card with its thumbnail (0 without a card).</param>
public readonly record struct RecognitionResult(string? CardCode, Point2f[]? Corners, RecognitionStep Step, double Correlation);
