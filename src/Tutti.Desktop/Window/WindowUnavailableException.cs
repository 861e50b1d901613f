namespace Tutti.Desktop.Window;

/// <summary>The window could not be opened on a real display.</summary>
public sealed class WindowUnavailableException(string message, Exception? inner = null) : Exception(message, inner);
