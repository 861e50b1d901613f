namespace Tutti.Desktop.CommandLine;

/// <summary>One command-line option: its name, the name of its value (null for a flag), its help line and what it sets.</summary>
/// <param name="Name">The option with its dashes ("--size").</param>
/// <param name="ValueName">Placeholder of its value in the usage text, or null for a flag.</param>
/// <param name="Help">One line for the usage text.</param>
/// <param name="Apply">Stores the value; throws <see cref="FormatException"/> for a bad one.</param>
/// <param name="Alias">A short form ("-h"), or null.</param>
public sealed record OptionRow(string Name, string? ValueName, string Help, Action<CommandLineOptions, string> Apply, string? Alias = null);
