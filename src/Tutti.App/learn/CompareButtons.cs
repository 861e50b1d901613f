namespace Tutti.App.Learn;

/// <summary>The 13 compare button names and the instrument each one plays.</summary>
public static class CompareButtons
{
    /// <summary>Button object name and card code of the instrument it plays.</summary>
    public static readonly IReadOnlyList<(string Name, string CardCode)> All =
    [
        ("compareBtn_btns_trumpet", "i01"),
        ("compareBtn_btns_frenchhorn", "i07"),
        ("compareBtn_btns_tuba", "i09"),
        ("compareBtn_btns_saxophone", "i13"),
        ("compareBtn_btns_piccolo", "i14"),
        ("compareBtn_btns_oboe", "i15"),
        ("compareBtn_btns_cello", "i17"),
        ("compareBtn_btns_doubblebass", "i18"),
        ("compareBtn_btns_basson", "i19"),
        ("compareBtn_btns_clarinet", "i20"),
        ("compareBtn_btns_flute", "i21"),
        ("compareBtn_btns_viola", "i23"),
        ("compareBtn_btns_violin", "i24"),
    ];

    /// <summary>The 13 instruments the buttons play, in the table's order.</summary>
    public static IEnumerable<LearnInstrument> Played => All.Select(b => LearnInstruments.ByCardCode(b.CardCode)!);

    /// <summary>The instrument a button of this exact name plays, or null for any other name.</summary>
    public static LearnInstrument? Plays(string? buttonName)
    {
        foreach (var (name, code) in All)
        {
            if (string.Equals(name, buttonName, StringComparison.Ordinal)) return LearnInstruments.ByCardCode(code);
        }
        return null;
    }
}
