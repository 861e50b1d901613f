namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>A table of cases that each need a real window under Xvfb; skipped, with the reason, when Xvfb or xdotool is missing.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (Tools.MissingReason() is { } reason) Skip = reason;
    }
}
