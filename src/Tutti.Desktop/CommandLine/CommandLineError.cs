namespace Tutti.Desktop.CommandLine;

/// <summary>A command line that cannot be used; the message is one line for the user.</summary>
public sealed class CommandLineError(string message) : Exception(message);
