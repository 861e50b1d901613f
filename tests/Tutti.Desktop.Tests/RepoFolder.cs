/*
 * Finds the checkout by walking up from the test binaries' folder to the first one holding
 * Tutti.slnx. The search runs once and throws if it reaches the top without a match.
 */
namespace Tutti.Desktop.Tests;

/// <summary>The checkout these tests were built from.</summary>
internal static class RepoFolder
{
    public static string Root { get; } = Find();

    public static string File(string relative) => System.IO.Path.Combine(Root, relative);

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (System.IO.File.Exists(System.IO.Path.Combine(dir.FullName, "Tutti.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Tutti.slnx not found above " + AppContext.BaseDirectory);
    }
}
