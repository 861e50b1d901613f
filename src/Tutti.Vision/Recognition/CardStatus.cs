namespace Tutti.Vision.Recognition;

/// <summary>The status numbers in <see cref="CardReport"/>.</summary>
public static class CardStatus
{
    /// <summary>Not in view.</summary>
    public const int NotFound = 0;

    /// <summary>In view (the app takes any change into 2, 3 or 4 as a found event; only 3 is sent).</summary>
    public const int Found = 3;
}
