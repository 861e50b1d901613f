namespace Tutti.App.Learn;

/// <summary>The family icons of the player panel; each value is the icon's position in the panel button sheet.</summary>
public enum FamilyIcon
{
    /// <summary>Brass family.</summary>
    Brass = 5,

    /// <summary>Keyboard (the piano).</summary>
    Keyboard = 6,

    /// <summary>Percussion family.</summary>
    Percussion = 7,

    /// <summary>String family (the harp included).</summary>
    String = 8,

    /// <summary>Woodwind family.</summary>
    Wind = 9,
}
