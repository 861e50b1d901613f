namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>A test that needs a real window under Xvfb; skipped, with the reason, when Xvfb or xdotool is missing.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Tools.MissingReason() is { } reason) Skip = reason;
    }
}
