namespace Tutti.Desktop.Tests;

/// <summary>A test that mounts a small file system of its own, which needs root; skipped, with the reason, otherwise.</summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute()
    {
        if (Environment.UserName != "root") Skip = "mounting a small tmpfs needs root";
    }
}
