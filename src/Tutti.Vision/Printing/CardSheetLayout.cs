namespace Tutti.Vision.Printing;

/// <summary>
/// The card sheets: landscape pages with the cards at true size (6 × 9 cm) in a grid of four by two,
/// edge to edge so one cut separates two cards, the grid centred on the page.
/// </summary>
/// <param name="PageWidth">Page width in points.</param>
/// <param name="PageHeight">Page height in points.</param>
/// <param name="Pages">The cards on each page.</param>
public sealed record CardSheetLayout(float PageWidth, float PageHeight, IReadOnlyList<IReadOnlyList<PlacedCard>> Pages)
{
    /// <summary>Points per centimetre.</summary>
    public const float PointsPerCentimetre = 72 / 2.54f;

    /// <summary>Card width in points (6 cm).</summary>
    public const float CardWidth = 6 * PointsPerCentimetre;

    /// <summary>Card height in points (9 cm).</summary>
    public const float CardHeight = 9 * PointsPerCentimetre;

    /// <summary>Cards across a page.</summary>
    public const int Columns = 4;

    /// <summary>Cards down a page.</summary>
    public const int Rows = 2;

    /// <summary>Lays out <paramref name="codes"/> in order on <paramref name="paper"/>.</summary>
    public static CardSheetLayout For(PaperSize paper, IReadOnlyList<string> codes)
    {
        ArgumentNullException.ThrowIfNull(codes);
        var (width, height) = paper switch
        {
            PaperSize.A4 => (29.7f * PointsPerCentimetre, 21.0f * PointsPerCentimetre),
            PaperSize.Letter => (11 * 72f, 8.5f * 72f),
            _ => throw new ArgumentOutOfRangeException(nameof(paper), paper, null),
        };
        var empty = new CardSheetLayout(width, height, []);
        float left = empty.GridLeft, top = empty.GridTop;
        var pages = codes.Chunk(Columns * Rows)
            .Select(page => (IReadOnlyList<PlacedCard>)page
                .Select((code, i) => new PlacedCard(code, left + i % Columns * CardWidth, top + i / Columns * CardHeight, CardWidth, CardHeight))
                .ToList())
            .ToList();
        return empty with { Pages = pages };
    }

    /// <summary>Left edge of the card grid.</summary>
    public float GridLeft => (PageWidth - Columns * CardWidth) / 2;

    /// <summary>Top edge of the card grid.</summary>
    public float GridTop => (PageHeight - Rows * CardHeight) / 2;
}
