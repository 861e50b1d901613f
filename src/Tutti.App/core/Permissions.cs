namespace Tutti.App.Core;

/// <summary>The permission names the splash asks for.</summary>
public static class Permissions
{
    /// <summary>The camera.</summary>
    public const string Camera = "android.permission.CAMERA";

    /// <summary>Storage for the save file.</summary>
    public const string Storage = "android.permission.WRITE_EXTERNAL_STORAGE";
}
