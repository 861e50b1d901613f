using Microsoft.Extensions.Logging;

namespace Tutti.Testing;

/// <summary>One entry of a <see cref="TestLog"/>.</summary>
/// <param name="Level">Its level.</param>
/// <param name="Category">The logger's category (empty for the runtime's own log).</param>
/// <param name="Message">The formatted message.</param>
/// <param name="Exception">The exception logged with it, if any.</param>
public sealed record LogLine(LogLevel Level, string Category, string Message, Exception? Exception)
{
    /// <summary>The message and, when there is one, the exception's type and message.</summary>
    public string Text => Exception is null ? Message : $"{Message}: {Exception.GetType().Name}: {Exception.Message}";

    /// <inheritdoc />
    public override string ToString() => Category.Length == 0 ? $"{Level}: {Text}" : $"{Level} {Category}: {Text}";
}
