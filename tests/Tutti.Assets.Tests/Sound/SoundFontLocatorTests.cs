/*
 * Runs SoundFontLocator against an invented environment variable, file list and os-release text,
 * so that the cases can describe systems other than the one they run on. The tests go through the
 * Locate helper, which builds a locator, asks it twice and hands back the first answer. They cover
 * the search order, the message for a configured path that fails, and the install advice when
 * nothing is found.
 */
using Tutti.Assets.Sound;

namespace Tutti.Assets.Tests.Sound;

public class SoundFontLocatorTests
{
    private const string Debian = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const string Arch = "/usr/share/soundfonts/FluidR3_GM.sf2";

    /// <summary>
    /// Besides returning the location it checks the caching: the second call must give the same
    /// object and must not probe the file system again, which the call counter shows.
    /// </summary>
    private static SoundFontLocation Locate(string? environment, string? settings, string[] files, string osRelease = "ID=debian")
    {
        var calls = 0;
        var locator = new SoundFontLocator(settings,
            name => name == SoundFontLocator.EnvironmentVariable ? environment : null,
            path => { calls++; return files.Contains(path); },
            () => osRelease);
        var first = locator.Locate();
        var callsAfterFirst = calls;
        Assert.Same(first, locator.Locate());
        Assert.Equal(callsAfterFirst, calls);
        return first;
    }

    /// <summary>
    /// The third row shows that an empty variable counts as unset and that the Debian path beats
    /// the Arch one; the last shows default.sf2 accepted when no FluidR3 file exists.
    /// </summary>
    public static TheoryData<string?, string?, string[], string?> Found => new()
    {
        { "/home/a/my.sf2", "/opt/s.sf2", ["/home/a/my.sf2", "/opt/s.sf2", Debian], "/home/a/my.sf2" },
        { null, "/opt/s.sf2", ["/opt/s.sf2", Debian], "/opt/s.sf2" },
        { "", null, [Debian, Arch], Debian },
        { null, null, [Arch], Arch },
        { null, null, ["/usr/share/soundfonts/default.sf2"], "/usr/share/soundfonts/default.sf2" },
    };

    [Theory]
    [MemberData(nameof(Found))]
    public void PrefersEnvironmentThenSettingsThenStandardPlaces(string? environment, string? settings, string[] files, string? expected)
    {
        var location = Locate(environment, settings, files);
        Assert.Equal(expected, location.Path);
        Assert.Null(location.Message);
    }

    /// <summary>
    /// A wrong setting does not stop the search: the standard place still supplies a path, and the
    /// message is set beside it.
    /// </summary>
    [Fact]
    public void SaysWhichSettingPointedNowhere()
    {
        var location = Locate("/gone.sf2", "/also-gone.sf2", [Debian]);
        Assert.Equal(Debian, location.Path);
        Assert.Contains("TUTTI_SOUNDFONT names /gone.sf2, which does not exist", location.Message);
        Assert.Contains("/also-gone.sf2", location.Message);
    }

    [Fact]
    public void SaysWhenTheSettingNamesAFolder()
    {
        // The invented file check denies /usr just as it denies /gone.sf2, so the folder wording
        // cannot come from it; the test needs a system where /usr is a folder.
        var location = Locate(null, "/usr", [Debian]);
        Assert.Equal(Debian, location.Path);
        Assert.Contains("The settings' SoundFont path names the folder /usr, not a SoundFont file", location.Message);
    }

    /// <summary>
    /// The manjaro row has quoted values. The gentoo row matches no known package manager, and its
    /// last argument is merely text that never occurs in the message.
    /// </summary>
    [Theory]
    [InlineData("ID=ubuntu\nID_LIKE=debian", "apt install fluid-soundfont-gm", "pacman")]
    [InlineData("ID=fedora", "dnf install fluid-soundfont-gm", "apt")]
    [InlineData("ID=\"manjaro\"\nID_LIKE=\"arch\"", "pacman -S soundfont-fluid", "dnf")]
    [InlineData("ID=gentoo", "soundfont-fluid", "nothing-excluded")]
    public void WithoutASoundFontNamesThePackageForThisSystem(string osRelease, string advice, string notMentioned)
    {
        var location = Locate(null, null, [], osRelease);
        Assert.False(location.Found);
        Assert.Contains(advice, location.Message);
        Assert.DoesNotContain(notMentioned, location.Message);
        Assert.Contains(Debian, location.Message);
        Assert.Contains("TUTTI_SOUNDFONT", location.Message);
    }
}
