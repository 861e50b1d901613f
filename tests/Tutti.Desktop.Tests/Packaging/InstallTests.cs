/*
 * Runs the repository's packaging scripts as child processes and inspects what they leave behind.
 * The install and package tests start from StandInProgram, let a script work inside the temporary
 * folder, and then check files, links and listings; the others check files of the repository
 * directly. Script hands back the exit code unjudged, so each caller asserts it first and shows
 * the error text on failure.
 */
using System.Buffers.Binary;
using Tutti.App.Screens;

namespace Tutti.Desktop.Tests.Packaging;

/// <summary>
/// The install recipe (scripts/install.sh, and scripts/make-deb.sh on top of it) run on a small stand-in
/// program: the menu entry, metainfo and icons land where desktops look, pass their validators, and the
/// package depends on what the install list installs.
/// </summary>
public sealed class InstallTests : IDisposable
{
    private static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256, 512];
    private const string Id = "com.example.Tutti";
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string StandInProgram()
    {
        var program = folder.File("published");
        Directory.CreateDirectory(Path.Combine(program, "licenses"));
        File.WriteAllText(Path.Combine(program, "tutti"), "#!/bin/sh\necho tutti stand-in\n");
        // A file written by WriteAllText is not executable, and the launcher test runs this one.
        Assert.Equal(0, Command.Run("chmod", ["755", Path.Combine(program, "tutti")]).ExitCode);
        File.WriteAllText(Path.Combine(program, "licenses", "Apache-2.0"), "text");
        return program;
    }

    private static (int ExitCode, string Output, string Errors) Script(string name, params string[] args) =>
        Command.Run(RepoFolder.File("scripts/" + name), args);

    /// <summary>
    /// A missing tool throws, so the test fails with the package to install instead of passing
    /// unchecked.
    /// </summary>
    private static string Validator(string tool, string package) =>
        EndToEnd.Tools.Find(tool) ?? throw new InvalidOperationException($"{tool} is missing: apt-get install {package} (scripts/system-packages.sh test)");

    [Theory]
    [InlineData("packaging/" + Id + ".desktop")]
    [InlineData("packaging/" + Id + ".metainfo.xml")]
    public void The_menu_entry_and_the_metainfo_pass_their_validators(string file)
    {
        var (code, output, errors) = file.EndsWith(".desktop", StringComparison.Ordinal)
            ? Command.Run(Validator("desktop-file-validate", "desktop-file-utils"), [RepoFolder.File(file)])
            : Command.Run(Validator("appstreamcli", "appstream"), ["validate", "--no-net", RepoFolder.File(file)]);
        Assert.True(code == 0, output + errors);
        // A validator can exit with 0 and still print warnings, so its text is searched too.
        Assert.DoesNotContain("warning", output + errors, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_user_install_puts_program_launcher_menu_entry_icons_and_metainfo_in_place_and_uninstall_takes_them_away()
    {
        var prefix = folder.File("home/.local");
        var (code, _, errors) = Script("install.sh", "--prefix", prefix, "--from", StandInProgram());
        Assert.True(code == 0, errors);

        var launcher = Path.Combine(prefix, "bin", "tutti");
        Assert.Equal(Path.Combine(prefix, "lib", "tutti", "tutti"), new FileInfo(launcher).LinkTarget);
        // Running through the link shows that the target resolves and that the copy is still
        // executable.
        Assert.Equal("tutti stand-in\n", Command.Run(launcher, []).Output);
        var entry = Path.Combine(prefix, "share", "applications", Id + ".desktop");
        // The line break right after the path means that the entry passes no arguments.
        Assert.Contains($"Exec={launcher}\n", File.ReadAllText(entry));
        Assert.Equal(0, Command.Run(Validator("desktop-file-validate", "desktop-file-utils"), [entry]).ExitCode);
        Assert.True(File.Exists(Path.Combine(prefix, "share", "metainfo", Id + ".metainfo.xml")));
        // The size is read from the image itself, so an icon placed in the wrong size's folder is
        // caught.
        foreach (var size in IconSizes)
            Assert.Equal((size, size), PngSize(Path.Combine(prefix, "share", "icons", "hicolor", $"{size}x{size}", "apps", "tutti.png")));

        (code, _, errors) = Script("install.sh", "--prefix", prefix, "--uninstall");
        Assert.True(code == 0, errors);
        // One left over is enough to make the expression true, so all three must be gone.
        Assert.False(File.Exists(launcher) || Directory.Exists(Path.Combine(prefix, "lib", "tutti")) || File.Exists(entry));
        // What stays is the desktop's own indexes (mimeinfo.cache, icon-theme.cache), refreshed by the install.
        Assert.All(Directory.GetFiles(Path.Combine(prefix, "share"), "*", SearchOption.AllDirectories), f => Assert.EndsWith(".cache", f));
    }

    [Fact]
    public void The_package_holds_the_install_and_depends_on_the_install_list()
    {
        var (code, output, errors) = Script("make-deb.sh", folder.File("out"), "--from", StandInProgram());
        Assert.True(code == 0, errors);
        // The script prints the path of the package it built, and Trim removes the line break.
        var deb = output.Trim();

        var depends = Command.Run("dpkg-deb", ["-f", deb, "Depends"]).Output.Trim().Split(", ");
        var renamed = Script("system-packages.sh", "list", "t64").Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A package on the renamed list may go by either name, so libgtk-3-0 becomes "libgtk-3-0 |
        // libgtk-3-0t64". The libicu entries are left out of the expected list, and the rest must
        // match in order.
        var expected = Script("system-packages.sh", "list", "run").Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(p => !p.StartsWith("libicu", StringComparison.Ordinal))
            .Select(p => renamed.Contains(p) ? $"{p} | {p}t64" : p);
        Assert.Equal(expected, depends);
        // The expected list comes from a script as well; this fixed value shows that the renaming
        // really took place.
        Assert.Contains("libgtk-3-0 | libgtk-3-0t64", depends);

        var files = Command.Run("dpkg-deb", ["-c", deb]).Output;
        foreach (var path in new[]
                 {
                     "./usr/lib/tutti/tutti", "./usr/lib/tutti/licenses/Apache-2.0", $"./usr/share/applications/{Id}.desktop",
                     $"./usr/share/metainfo/{Id}.metainfo.xml", "./usr/share/icons/hicolor/256x256/apps/tutti.png", "./usr/share/doc/tutti/copyright",
                 })
        {
            // The space before and the line break after make the whole path match, not just a part
            // of a longer one.
            Assert.Contains(" " + path + "\n", files);
        }
        Assert.Contains("./usr/bin/tutti -> /usr/lib/tutti/tutti", files);
    }

    [Fact]
    public void The_credits_page_names_every_bundled_library_and_font_of_the_notices()
    {
        var notices = File.ReadAllLines(RepoFolder.File("THIRD-PARTY-NOTICES"));
        var start = Array.IndexOf(notices, "Libraries");
        var end = Array.IndexOf(notices, "Used from the system, not bundled");
        // IndexOf gives -1 for a missing heading and the range then throws, so a renamed heading
        // cannot leave the test with nothing to check.
        var names = notices[start..end]
            .Where(l => l.Length > 0 && char.IsLetter(l[0]) && !l.StartsWith("Libraries", StringComparison.Ordinal) && !l.StartsWith("Fonts", StringComparison.Ordinal))
            .Select(l => l.Split(' ')[0].TrimEnd(','))
            .ToList();
        // Assert.All passes on an empty list; these two names prove that the filter found both a
        // library and a font.
        Assert.Contains("OpenCvSharp4", names);
        Assert.Contains("Andika", names);
        var credits = AboutScreen.Pages.Single(p => p.Button == "Thanks").Text;
        Assert.All(names, n => Assert.Contains(n, credits));
    }

    /// <summary>
    /// In a PNG the width and height are big-endian numbers at bytes 16 and 20, after the signature
    /// and the start of the first chunk.
    /// </summary>
    private static (int, int) PngSize(string file)
    {
        var header = File.ReadAllBytes(file).AsSpan(16, 8);
        return (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
    }
}
