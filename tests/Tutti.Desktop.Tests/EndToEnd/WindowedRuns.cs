namespace Tutti.Desktop.Tests.EndToEnd;

/// <summary>
/// The windowed end-to-end runs take turns: each drives a real program drawing in software, and several at once
/// starve each other of frames until a child's timed hold or wait no longer fits.
/// </summary>
public static class WindowedRuns
{
    /// <summary>The test collection every windowed run belongs to.</summary>
    public const string Name = "Windowed runs";
}
