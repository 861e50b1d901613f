namespace Tutti.Engine;

/// <summary>What the operating system gives the app: permissions, the back gesture, the web browser.</summary>
public interface IPlatform
{
    /// <summary>Whether the user has granted the named permission (for example "android.permission.CAMERA").</summary>
    bool IsPermissionGranted(string permission);

    /// <summary>Asks for the named permission; the answer is not awaited.</summary>
    void RequestPermission(string permission);

    /// <summary>Sends the app to the background without ending it.</summary>
    void MoveToBack();

    /// <summary>Opens a web address in the system browser.</summary>
    void OpenUrl(string url);
}
