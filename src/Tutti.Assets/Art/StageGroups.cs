namespace Tutti.Assets.Art;

/// <summary>The colours and the emblem instrument of each stage group.</summary>
internal static class StageGroups
{
    /// <summary>The conductor's colours: evening blue with gold.</summary>
    public static FamilyPalette Conductor { get; } = new(
        RgbColour.FromHex("#3f78d4"), RgbColour.FromHex("#d6e6ff"), RgbColour.FromHex("#1c3f82"), RgbColour.FromHex("#ffc94d"));

    public static FamilyPalette Palette(StageGroup group) => group switch
    {
        StageGroup.Conductor => Conductor,
        StageGroup.Strings => FamilyPalette.String,
        StageGroup.Woodwinds => FamilyPalette.Wind,
        StageGroup.Brass => FamilyPalette.Brass,
        StageGroup.Percussion => FamilyPalette.Percussion,
        StageGroup.Keyboard => FamilyPalette.Keyboard,
        _ => throw new ArgumentOutOfRangeException(nameof(group), group, null),
    };

    /// <summary>The instrument that stands for a family on its badge; the conductor has the baton instead.</summary>
    public static string? Emblem(StageGroup group) => group switch
    {
        StageGroup.Strings => "i24",
        StageGroup.Woodwinds => "i20",
        StageGroup.Brass => "i01",
        StageGroup.Percussion => "i03",
        StageGroup.Keyboard => "i16",
        _ => null,
    };
}
