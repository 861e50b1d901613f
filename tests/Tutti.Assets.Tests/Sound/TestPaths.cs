namespace Tutti.Assets.Tests.Sound;

/// <summary>Source folders of the repository, found from the test's output folder.</summary>
internal static class TestPaths
{
    private static readonly Lazy<string> Root = new(() =>
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tutti.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("Tutti.slnx not found above " + AppContext.BaseDirectory);
    });

    /// <summary>The note files that ship with the app.</summary>
    public static string Music => Path.Combine(Root.Value, "src", "Tutti.Assets", "Music");

    /// <summary>Note files made for these tests.</summary>
    public static string Fixtures => Path.Combine(Root.Value, "tests", "Tutti.Assets.Tests", "Sound", "Fixtures");

    /// <summary>A new empty folder below the system's temp folder.</summary>
    public static string NewTempFolder()
    {
        var path = Path.Combine(Path.GetTempPath(), "tutti-sound-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }
}
