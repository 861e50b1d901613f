namespace Tutti.Desktop.Tests;

/// <summary>
/// A test that runs the built program as another user: it needs root (to switch users) and a program folder
/// that other users may reach, which a checkout inside a private home folder (such as /root) is not.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class OtherUserFactAttribute : FactAttribute
{
    public OtherUserFactAttribute()
    {
        if (Environment.UserName != "root") Skip = "switching to another user needs root";
        else if (FirstClosedFolder(AppContext.BaseDirectory) is { } closed) Skip = $"other users may not enter {closed}, where the program lies";
    }

    private static string? FirstClosedFolder(string path)
    {
        for (var dir = new DirectoryInfo(path); dir is not null; dir = dir.Parent)
        {
            if ((File.GetUnixFileMode(dir.FullName) & UnixFileMode.OtherExecute) == 0) return dir.FullName;
        }
        return null;
    }
}
