namespace Tutti.Assets.Sound;

/// <summary>Where the SoundFont is, or why there is none.</summary>
/// <param name="Path">The SoundFont file, or null when none was found.</param>
/// <param name="Message">
/// For the adult's log: why there is no sound and what to install, or, with a <paramref name="Path"/>, a
/// setting that pointed nowhere and was passed over. Null when there is nothing to say.
/// </param>
public sealed record SoundFontLocation(string? Path, string? Message)
{
    /// <summary>True when a SoundFont file was found.</summary>
    public bool Found => Path is not null;
}
