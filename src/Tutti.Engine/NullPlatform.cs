namespace Tutti.Engine;

/// <summary>A platform that grants everything and records what it was asked, for headless runs and tests.</summary>
public sealed class NullPlatform : IPlatform
{
    /// <summary>Permissions that count as granted; all when null.</summary>
    public HashSet<string>? Granted { get; set; }

    /// <summary>Every permission requested, in order.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Every address asked to be opened, in order.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>How often the app asked to go to the background.</summary>
    public int MoveToBackCount { get; private set; }

    /// <inheritdoc />
    public bool IsPermissionGranted(string permission) => Granted?.Contains(permission) ?? true;

    /// <inheritdoc />
    public void RequestPermission(string permission) => Requests.Add(permission);

    /// <inheritdoc />
    public void MoveToBack() => MoveToBackCount++;

    /// <inheritdoc />
    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
