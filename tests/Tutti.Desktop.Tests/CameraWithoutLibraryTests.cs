/*
 * Checks how the app copes when the camera's native library cannot be loaded, and how the card
 * tray reports cards in its place. MissingLibrary turns the loader's long exception text into one
 * line of advice, and VisionCardCamera logs that line and switches to the tray. The load failure
 * is simulated with a thrown exception, so the tests need neither a camera nor a broken
 * installation. The last test drives HeldTrayCards alone through holding, releasing and stopping
 * recognition.
 */
using Microsoft.Extensions.Logging;
using Tutti.Assets.Art;
using Tutti.Desktop.Cards;
using Tutti.Desktop.Platform;
using Tutti.Engine;
using Tutti.Vision.Recognition;

namespace Tutti.Desktop.Tests;

/// <summary>A machine without the camera library's system libraries still runs the app, with the card tray.</summary>
public sealed class CameraWithoutLibraryTests
{
    // What .NET says when a system library of the native library is missing, as it said it for a copy of
    // the camera library made to need a library that is not there (here renamed back to libatomic).
    private static string LoaderMessage(string missing) =>
        "Unable to load shared library 'OpenCvSharpExtern' or one of its dependencies. In order to help diagnose loading problems, "
        + "consider using a tool like strace. If you're using glibc, consider setting the LD_DEBUG environment variable: \n"
        + "/opt/tutti/OpenCvSharpExtern.so: cannot open shared object file: No such file or directory\n"
        + "/usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.12/OpenCvSharpExtern.so: cannot open shared object file: No such file or directory\n"
        + $"{missing}: cannot open shared object file: No such file or directory\n"
        + "/usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.12/libOpenCvSharpExtern.so: cannot open shared object file: No such file or directory\n"
        + "/opt/tutti/OpenCvSharpExtern: cannot open shared object file: No such file or directory\n";

    /// <summary>
    /// The loader text also lists failed paths of OpenCvSharpExtern itself, before and after the
    /// one that matters, so Describe has to pick out the dependency. Two names map to a known
    /// package; the third is unknown and gets the general advice.
    /// </summary>
    [Theory]
    [InlineData("libatomic.so.1", "libatomic.so.1 is missing (install it: sudo apt-get install libatomic1)")]
    [InlineData("libgtk-3.so.0", "libgtk-3.so.0 is missing (install it: sudo apt-get install libgtk-3-0)")]
    [InlineData("libbar.so.7", "libbar.so.7 is missing (install the package that provides it, or run scripts/system-packages.sh)")]
    public void A_load_failure_is_told_in_one_line_with_the_package_to_install(string missing, string line)
    {
        // .NET wraps an exception from a static constructor in a TypeInitializationException, so
        // the load failure has to be recognised through the inner exception.
        var wrapped = new TypeInitializationException("OpenCvSharp.NativeMethods", new DllNotFoundException(LoaderMessage(missing)));
        Assert.True(MissingLibrary.IsLoadFailure(wrapped));
        Assert.Equal(line, MissingLibrary.Describe(wrapped));
    }

    /// <summary>
    /// With no missing file to name, the first line is kept and the rest dropped, so the log entry
    /// stays on one line.
    /// </summary>
    [Fact]
    public void A_load_failure_that_names_no_file_is_told_by_its_first_line()
    {
        var failure = new DllNotFoundException("Unable to load shared library 'SkiaSharp': wrong ELF class\nsecond line");
        Assert.Equal("Unable to load shared library 'SkiaSharp': wrong ELF class", MissingLibrary.Describe(failure));
    }

    [Fact]
    public void Without_the_library_the_camera_says_why_once_and_offers_the_tray()
    {
        var log = new TestLog();
        var art = new InstrumentArt(Path.Combine(AppContext.BaseDirectory, "Art"), Path.Combine(AppContext.BaseDirectory, "Fonts"), new SvgRasterizer());
        using var camera = new VisionCardCamera("auto", art, Path.Combine(Path.GetTempPath(), "tutti-no-cards"), TimeSpan.FromSeconds(1), log,
            () => throw new TypeInitializationException("OpenCvSharp.NativeMethods", new DllNotFoundException(LoaderMessage("libatomic.so.1"))));
        camera.Start();
        // The second start must not log the failure again; Assert.Single below depends on it.
        camera.Start();

        // Start returns before the failure is known, so the test polls for up to 10 s; if the time
        // runs out, the next assertion fails.
        SpinWait.SpinUntil(() => camera.LibraryMissing, TimeSpan.FromSeconds(10));

        Assert.True(camera.LibraryMissing);
        Assert.True(camera.UsesTray);
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Equal("the camera library cannot be loaded: libatomic.so.1 is missing (install it: sudo apt-get install libatomic1); the card tray is used instead", line.Message);
    }

    [Fact]
    public void A_held_tray_card_is_found_once_and_lost_after_the_hold_over_or_when_recognition_stops()
    {
        var cards = new HeldTrayCards(TimeSpan.FromMilliseconds(150));
        // A card held before recognition starts is remembered but not reported; it appears as soon
        // as recognition is on.
        cards.Hold("i05");
        Assert.Empty(cards.TakeReports());

        cards.SetRecognising(true);
        Assert.Equal([new CardReport("i05", CardStatus.NoPose, CardStatus.Tracked)], cards.TakeReports());
        // Reports are changes of status and are handed out once, so a card that is still held
        // gives nothing more.
        Assert.Empty(cards.TakeReports());

        cards.Release();
        // Release alone does not lose the card: it stays tracked for the 150 ms hold-over, which
        // the 200 ms sleep below outlasts.
        Assert.Empty(cards.TakeReports());
        Thread.Sleep(200);
        Assert.Equal([new CardReport("i05", CardStatus.Tracked, CardStatus.NoPose)], cards.TakeReports());

        cards.Hold("i12");
        Assert.Equal([new CardReport("i12", CardStatus.NoPose, CardStatus.Tracked)], cards.TakeReports());
        // Stopping recognition loses the card at once, without the hold-over and although it was
        // never released.
        cards.SetRecognising(false);
        Assert.Equal([new CardReport("i12", CardStatus.Tracked, CardStatus.NoPose)], cards.TakeReports());
        Assert.Empty(cards.TakeReports());
    }
}
