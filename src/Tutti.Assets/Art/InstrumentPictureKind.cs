namespace Tutti.Assets.Art;

/// <summary>The pictures made from one instrument drawing.</summary>
public enum InstrumentPictureKind
{
    /// <summary>The bare drawing on a transparent square.</summary>
    Drawing,

    /// <summary>The printed card, portrait 6 × 9 cm: frame, pattern, drawing, name banner and code.</summary>
    Card,

    /// <summary>A rounded square tile for quiz answers; no text.</summary>
    AnswerButton,

    /// <summary>The drawing on a square of family colour.</summary>
    Square,

    /// <summary>The drawing on a festive burst with a ribbon, shown when a card is won; no text.</summary>
    Popup,

    /// <summary>The drawing on a round badge of family colour.</summary>
    Icon,
}
