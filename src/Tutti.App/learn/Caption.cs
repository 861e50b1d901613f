namespace Tutti.App.Learn;

/// <summary>The words shown with one panel picture: the instrument's name and its facts (none with a playing picture).</summary>
/// <param name="Name">The instrument's name as a child reads it.</param>
/// <param name="Facts">Short true sentences about it, one label each.</param>
public sealed record Caption(string Name, IReadOnlyList<string> Facts);
