/*
 * Checks three sources against each other: the libraries each bundled .so file needs or tries, the
 * table in SystemLibraries.ByName, and the package names printed by scripts/system-packages.sh.
 * The first test walks from a bundled file through the table to the package list; the second
 * compares the table with what dpkg says about this machine. Both ask Shipper for the owning
 * package, which fills one lookup on first use and shares it between the tests.
 */
using Tutti.Desktop.Platform;
using Tutti.Desktop.Tests.EndToEnd;

namespace Tutti.Desktop.Tests.Packaging;

/// <summary>
/// Every system library that the bundled native libraries load has its package in the install list, so a
/// fresh machine that ran scripts/system-packages.sh (or installed the .deb) can start everything.
/// </summary>
public sealed class SystemPackagesTests
{
    /// <summary>
    /// The pattern's trailing star also takes names with a version after .so, such as
    /// libSDL2-2.0.so.0.
    /// </summary>
    private static readonly IReadOnlyList<ElfNeeds> Shipped =
        Directory.GetFiles(AppContext.BaseDirectory, "*.so*").Order(StringComparer.Ordinal).Select(ElfNeeds.Read).ToList();

    /// <summary>
    /// The script runs once, while the class initialises, so a script that exits with an error
    /// fails the tests here before their bodies start.
    /// </summary>
    private static readonly HashSet<string> Installed = [.. ListPackages("run")];

    [Theory]
    [InlineData("libOpenCvSharpExtern.so")]
    [InlineData("libSkiaSharp.so")]
    [InlineData("libHarfBuzzSharp.so")]
    [InlineData("libSDL2-2.0.so.0")]
    [InlineData("libopenal.so")]
    public void Each_native_library_ships_and_has_every_library_it_loads_in_the_install_list(string library)
    {
        var elf = Assert.Single(Shipped, e => Path.GetFileName(e.File) == library);
        var problems = new List<string>();
        // Problems are gathered rather than asserted one at a time, so one run names each missing
        // entry.
        foreach (var name in elf.Needed.Concat(elf.Tried))
        {
            // A name in Needed must be present for the library to load, even if it is in Tried as
            // well. Only a name found in Tried alone may have a null package in the table.
            var hard = elf.Needed.Contains(name);
            if (!SystemLibraries.ByName.TryGetValue(name, out var entry))
                problems.Add($"{name} (loaded by {library}) is unknown: add it to SystemLibraries with {Shipper(name) ?? "its package"}");
            else if (entry.Package is null && hard)
                problems.Add($"{name} is needed by {library} to load at all, so it cannot be optional");
            else if (entry.Package is { } package && !Installed.Contains(package))
                problems.Add($"package {package} ({name}, loaded by {library}) is not installed by scripts/system-packages.sh");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Every_library_in_the_table_belongs_to_the_package_it_names_where_this_machine_has_it()
    {
        // Entries whose owner is unknown here are passed over. A t64 ending is accepted because
        // Debian and Ubuntu renamed some packages that way: an entry naming libfoo1 also matches
        // libfoo1t64.
        var wrong = SystemLibraries.ByName
            .Where(e => e.Value.Package is not null)
            .Select(e => (Name: e.Key, e.Value.Package, Shipper: Shipper(e.Key)))
            .Where(e => e.Shipper is not null && e.Shipper != e.Package && e.Shipper != e.Package + "t64")
            .Select(e => $"{e.Name} is shipped by {e.Shipper}, not {e.Package}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    private static IReadOnlyList<string> ListPackages(string mode)
    {
        var (code, output, errors) = Command.Run(RepoFolder.File("scripts/system-packages.sh"), ["list", mode]);
        Assert.True(code == 0, errors);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    // The package that installed each library on this machine; a library no package installed is left out.
    private static readonly Lazy<Dictionary<string, string>> Shippers = new(() =>
    {
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        // Without dpkg the lookup stays empty, so the table test finds nothing to compare and
        // passes.
        if (Tools.Find("dpkg") is null) return found;
        var names = SystemLibraries.ByName.Keys.Concat(Shipped.SelectMany(e => e.Needed.Concat(e.Tried))).Distinct();
        // The exit code is ignored because dpkg -S reports failure when even one pattern has no
        // owner, though it still prints the others.
        var (_, output, _) = Command.Run("dpkg", ["-S", .. names.Select(n => "*/" + n)]);
        foreach (var line in output.Split('\n'))
        {
            var colon = line.IndexOf(": ", StringComparison.Ordinal);
            // Lines without an owner, and lines naming several packages separated by commas, give
            // no single answer.
            if (colon < 0 || line[..colon].Contains(',')) continue;
            // From "libfoo1:amd64: /usr/lib/libfoo.so.1" the key is libfoo.so.1 and the value
            // libfoo1, with the architecture cut off. The first owner found for a file name wins.
            found.TryAdd(Path.GetFileName(line[(colon + 2)..].Trim()), line[..colon].Split(':')[0]);
        }
        return found;
    });

    private static string? Shipper(string name) => Shippers.Value.GetValueOrDefault(name);
}
