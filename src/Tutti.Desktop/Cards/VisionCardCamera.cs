using Microsoft.Extensions.Logging;
using Tutti.App.Ar;
using Tutti.App.Catalogue;
using Tutti.Assets.Art;
using Tutti.Desktop.Platform;
using Tutti.Engine;
using Tutti.Vision.Camera;
using Tutti.Vision.Recognition;
using Tutti.Vision.Synthetic;

namespace Tutti.Desktop.Cards;

/// <summary>
/// The desktop's card camera: a webcam, a video or picture folder, or the card tray, chosen off the main
/// thread at start; the recogniser learns the 24 card pictures off the main thread too. The camera and the
/// recogniser run only while the app's AR window is shown (a hidden camera costs nothing), and their
/// reports reach the app between frames. A camera that fails while the app runs is reported once and
/// replaced by the tray. Without the camera library (a system library it needs is missing) the tray still
/// works: a held tray card is reported as found without recognition.
/// </summary>
public sealed class VisionCardCamera : ICardCamera, IDisposable
{
    private const int ReferenceWidth = 300;
    private static readonly TimeSpan OpeningWaitLimit = TimeSpan.FromSeconds(5);
    private readonly object gate = new();
    private readonly ILogger log;
    private readonly RecogniserOptions options;
    private readonly Action loadLibrary;
    private readonly Lazy<Task> opening;
    private readonly Lazy<Dictionary<string, PictureBitmap>> cards;
    private readonly Picture feed = new("camera", new PictureBitmap(1, 1, new byte[4]));
    private ICameraSource? source;
    private ICameraSource? failedSource;
    private CardLibrary? library;
    private CardRecognitionWorker? worker;
    private bool recognising;
    private bool switchToTray;
    private long feedSequence;
    private byte[] bgr = [];
    private PictureBitmap? rgba;
    private bool hasFrame;
    private volatile bool settled;
    private HeldTrayCards? withoutLibrary;

    /// <summary>Gets ready to choose the camera and learn the cards, which <see cref="Start"/> begins.</summary>
    /// <param name="choice">"auto", "tray", a device number, or a video file or picture folder path.</param>
    /// <param name="art">Makes the card pictures the recogniser learns (the very pictures that are printed).</param>
    /// <param name="cacheFolder">Where learned card features are kept between runs.</param>
    /// <param name="holdOver">How long a card may be missed before it counts as taken away.</param>
    /// <param name="log">Diagnostics.</param>
    /// <param name="loadLibrary">Loads the camera library; by default it is loaded and told to keep its own chatter off stderr.</param>
    public VisionCardCamera(string choice, InstrumentArt art, string cacheFolder, TimeSpan holdOver, ILogger log, Action? loadLibrary = null)
    {
        this.log = log;
        // The video decoder writes its own chatter ("moov atom not found") to stderr; our log says what
        // matters, in words for a parent. Set here, on the main thread, before any thread reads the environment.
        NativeEnvironment.SetDefault("OPENCV_FFMPEG_LOGLEVEL", "-8");
        this.loadLibrary = loadLibrary ?? QuietCameraLibrary;
        options = new RecogniserOptions { HoldOver = holdOver };
        // Drawing the 24 cards takes from a quarter to one and a half seconds: never before the first frame.
        cards = new(() => Instruments.All.ToDictionary(i => i.CardCode, i => art.Render(i.CardCode, InstrumentPictureKind.Card, ReferenceWidth)));
        opening = new(() => Task.Run(() => OpenAsync(choice, cacheFolder)));
    }

    /// <summary>Starts choosing the camera and learning the cards, off the main thread; returns at once. Later calls do nothing.</summary>
    public void Start() => _ = opening.Value;

    /// <inheritdoc />
    public Picture? Feed => hasFrame ? feed : null;

    /// <inheritdoc />
    public bool UsesTray
    {
        get
        {
            lock (gate) return source is null or TrayCameraSource;
        }
    }

    /// <summary>Whether the camera is chosen and the cards are learned, or the tray has taken over.</summary>
    public bool Settled => settled;

    /// <summary>True once it is known that the camera library cannot be loaded.</summary>
    public bool LibraryMissing
    {
        get
        {
            lock (gate) return withoutLibrary is not null;
        }
    }

    /// <summary>Whether the camera window is shown (the source and the recogniser run).</summary>
    public bool Recognising
    {
        get
        {
            lock (gate) return recognising;
        }
    }

    /// <inheritdoc />
    public void SetRecognising(bool on)
    {
        lock (gate)
        {
            recognising = on;
            withoutLibrary?.SetRecognising(on);
            if (on)
            {
                source?.Start();
                worker?.Start();
            }
            else
            {
                worker?.Stop();
                source?.Stop();
            }
        }
    }

    /// <inheritdoc />
    public void HoldTrayCard(string cardCode, float x, float y, float height)
    {
        lock (gate)
        {
            if (withoutLibrary is { } held)
            {
                held.Hold(cardCode);
                return;
            }
        }
        // Until the cards are drawn (a moment after start) a held card shows nothing yet.
        if (!cards.IsValueCreated || !cards.Value.TryGetValue(cardCode, out var picture)) return;
        lock (gate)
        {
            (source as TrayCameraSource)?.ShowCard(picture, new CardPose(x, 1 - y, Math.Clamp(height, 0.3, 0.9), 4, 12, 30));
        }
    }

    /// <inheritdoc />
    public void ReleaseTrayCard()
    {
        lock (gate)
        {
            withoutLibrary?.Release();
            (source as TrayCameraSource)?.HideCard();
        }
    }

    /// <summary>
    /// On the main thread, between frames: hands the queued card reports to the runtime and takes the
    /// newest camera picture for the window.
    /// </summary>
    public void Pump(GameRuntime runtime)
    {
        CardRecognitionWorker? w;
        ICameraSource? s;
        CardReport[] held;
        lock (gate)
        {
            if (switchToTray) SwitchToTray();
            w = worker;
            s = source;
            held = withoutLibrary?.TakeReports() ?? [];
        }
        foreach (var r in held) runtime.ReportTracking(r.CardCode, r.PreviousStatus, r.NewStatus);
        w?.Drain(r => runtime.ReportTracking(r.CardCode, r.PreviousStatus, r.NewStatus));
        if (s is null || !recognising) return;
        if (!s.TryCopyLatestFrame(ref feedSequence, ref bgr, out var frame)) return;
        if (rgba is null || rgba.Width != frame.Width || rgba.Height != frame.Height)
            rgba = new PictureBitmap(frame.Width, frame.Height, new byte[frame.Width * frame.Height * 4]);
        Vision.PictureConversion.BgrToRgba(bgr, rgba.Rgba, frame.Width * frame.Height);
        feed.Replace(rgba);
        hasFrame = true;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        // A camera still being opened is given a moment to finish, so what it found (a file that does not
        // decode, a device that does not open) is in the log even after a short run, and nothing it opens
        // is left behind.
        if (opening.IsValueCreated) opening.Value.Wait(OpeningWaitLimit);
        lock (gate)
        {
            worker?.Dispose();
            source?.Dispose();
        }
    }

    private async Task OpenAsync(string choice, string cacheFolder)
    {
        try
        {
            loadLibrary();
        }
        catch (Exception ex) when (MissingLibrary.IsLoadFailure(ex))
        {
            log.LogWarning("the camera library cannot be loaded: {Problem}; the card tray is used instead", MissingLibrary.Describe(ex));
            lock (gate)
            {
                withoutLibrary = new HeldTrayCards(options.HoldOver);
                withoutLibrary.SetRecognising(recognising);
            }
            settled = true;
            return;
        }
        try
        {
            var libraryTask = CardLibrary.BuildAsync(cards.Value, options, cacheFolder, log);
            var opened = await CameraChooser.OpenAsync(Runnable(choice), logger: log).ConfigureAwait(false);
            opened.Failed += OnFailed;
            // A source may fail before anyone listens (a file that does not decode fails at once).
            if (opened.State == CameraSourceState.Failed) OnFailed(opened, opened.FailureReason ?? "it did not start");
            var learned = await libraryTask.ConfigureAwait(false);
            lock (gate)
            {
                source = opened;
                library = learned;
                worker = new CardRecognitionWorker(opened, learned, options, log);
                if (recognising) worker.Start();
                else opened.Stop();
            }
            settled = true;
        }
        catch (Exception ex)
        {
            // The child still has the tray; the grown-up finds the reason in the log.
            log.LogError(ex, "the camera or the card pictures could not be set up; using the card tray");
            lock (gate) switchToTray = true;
            settled = true;
        }
    }

    // The camera library writes its own probing chatter to stderr; our log says what matters.
    private static void QuietCameraLibrary() => OpenCvSharp.Cv2.SetLogLevel(OpenCvSharp.LogLevel.SILENT);

    private void OnFailed(ICameraSource failed, string reason)
    {
        lock (gate)
        {
            if (ReferenceEquals(failed, failedSource)) return;
            failedSource = failed;
            switchToTray = true;
        }
        log.LogWarning("camera {Camera} stopped: {Reason}; switching to the card tray", failed.Name, reason);
    }

    /// <summary>The choice, or "tray" (said in one line) when it names a file or folder that is not there.</summary>
    private string Runnable(string choice)
    {
        var trimmed = choice.Trim();
        var named = trimmed.Equals("auto", StringComparison.OrdinalIgnoreCase) || trimmed.Equals("tray", StringComparison.OrdinalIgnoreCase)
            || trimmed.All(char.IsAsciiDigit);
        if (named || File.Exists(trimmed) || Directory.Exists(trimmed)) return choice;
        log.LogWarning("camera file {Path} does not exist; using the card tray", trimmed);
        return "tray";
    }

    private void SwitchToTray()
    {
        switchToTray = false;
        worker?.Dispose();
        source?.Dispose();
        var tray = new TrayCameraSource(logger: log);
        source = tray;
        hasFrame = false;
        worker = library is null ? null : new CardRecognitionWorker(tray, library, options, log);
        if (!recognising) return;
        tray.Start();
        worker?.Start();
    }
}
