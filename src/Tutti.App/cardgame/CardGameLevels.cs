namespace Tutti.App.CardGame;

/// <summary>
/// What each card game level asks and what a good game at it wins: the question pools in list order (a
/// code that stands twice is asked twice) and the instruments the end popup draws from.
/// </summary>
public static class CardGameLevels
{
    /// <summary>The level that asks all 24 instruments, two at a time.</summary>
    public const int AllInstruments = 5;

    /// <summary>Takes in a game.</summary>
    public const int Takes = 10;

    /// <summary>Right answers that win an instrument.</summary>
    public const int WinningScore = 5;

    private static readonly IReadOnlyList<string>[] Pools =
    [
        ["i01", "i01", "i01", "i07", "i07", "i08", "i08", "i08", "i09", "i09"],
        ["i02", "i03", "i04", "i05", "i05", "i06", "i06", "i10", "i11", "i12"],
        ["i17", "i18", "i22", "i23", "i24", "i17", "i18", "i22", "i23", "i24"],
        ["i13", "i14", "i15", "i19", "i20", "i21", "i13", "i15", "i20", "i19"],
    ];

    private static readonly IReadOnlyList<string>[] Rewards =
    [
        ["i01", "i08"],
        ["i05", "i11"],
        ["i17", "i23"],
        ["i15", "i21"],
        ["i02", "i03", "i04", "i06", "i07", "i09", "i10", "i12", "i13", "i14", "i16", "i18", "i19", "i20", "i22", "i24"],
    ];

    /// <summary>The ten codes of level 1 to 4, or null for any other level.</summary>
    public static IReadOnlyList<string>? Pool(int level) => level is >= 1 and <= 4 ? Pools[level - 1] : null;

    /// <summary>The instruments a win at the level can unlock, by draw (two for levels 1 to 4, sixteen for level 5); empty for any other level.</summary>
    public static IReadOnlyList<string> RewardsOf(int level) => level is >= 1 and <= 5 ? Rewards[level - 1] : [];

    /// <summary>The card number of a code ("i08" is 8), or 0 for a string that is not a card code.</summary>
    public static int Number(string? code) => Catalogue.Instruments.ByCardCode(code)?.Index ?? 0;
}
