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
/// thread at start; the recogniser learns the 24 card pictures off the main thread too; it runs only while
/// the app's AR window is shown, and its reports reach the app between frames. A camera that fails while
/// the app runs is reported once and replaced by the tray. Without the camera library (a system library
/// it needs is missing) the tray still works: a held tray card is reported as found without recognition.
/// </summary>
public sealed class VisionCardCamera : ICardCamera, IDisposable
{
    private const int ReferenceWidth = 300;
    private readonly object gate = new();
    private readonly ILogger log;
    private readonly RecogniserOptions options;
    private readonly Action loadLibrary;
    private readonly Lazy<Task> opening;
    private readonly Lazy<Dictionary<string, PictureBitmap>> cards;
    private readonly Picture feed = new("camera", new PictureBitmap(1, 1, new byte[4]));
    private ICameraSource? source;
    private CardLibrary? library;
    private CardRecognitionWorker? worker;
    private bool recognising;
    private bool switchToTray;
    private long feedSequence;
    private byte[] bgr = [];
    private bool hasFrame;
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

    /// <summary>True once it is known that the camera library cannot be loaded.</summary>
    public bool LibraryMissing
    {
        get
        {
            lock (gate) return withoutLibrary is not null;
        }
    }

    /// <inheritdoc />
    public void SetRecognising(bool on)
    {
        lock (gate)
        {
            recognising = on;
            withoutLibrary?.SetRecognising(on);
            if (on) worker?.Start();
            else worker?.Stop();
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
        foreach (var r in held) runtime.ReportTracking(r.CardCode, r.NewStatus);
        w?.Drain(runtime.ReportTracking);
        if (s is null || !recognising) return;
        if (!s.TryCopyLatestFrame(ref feedSequence, ref bgr, out var frame)) return;
        feed.Replace(ToRgba(bgr, frame.Width, frame.Height));
        hasFrame = true;
    }

    /// <inheritdoc />
    public void Dispose()
    {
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
            return;
        }
        try
        {
            var libraryTask = CardLibrary.BuildAsync(cards.Value, options, cacheFolder, log);
            var opened = await CameraChooser.OpenAsync(choice, logger: log).ConfigureAwait(false);
            opened.Failed += OnFailed;
            var learned = await libraryTask.ConfigureAwait(false);
            lock (gate)
            {
                source = opened;
                library = learned;
                worker = new CardRecognitionWorker(opened, learned, options, log);
                if (recognising) worker.Start();
            }
        }
        catch (Exception ex)
        {
            // The child still has the tray; the grown-up finds the reason in the log.
            log.LogError(ex, "the camera or the card pictures could not be set up; using the card tray");
            lock (gate) switchToTray = true;
        }
    }

    // The camera library writes its own probing chatter to stderr; our log says what matters.
    private static void QuietCameraLibrary() => OpenCvSharp.Cv2.SetLogLevel(OpenCvSharp.LogLevel.SILENT);

    private void OnFailed(ICameraSource failed, string reason)
    {
        log.LogWarning("camera {Camera} stopped: {Reason}; switching to the card tray", failed.Name, reason);
        lock (gate) switchToTray = true;
    }

    private void SwitchToTray()
    {
        switchToTray = false;
        worker?.Dispose();
        source?.Dispose();
        var tray = new TrayCameraSource(logger: log);
        tray.Start();
        source = tray;
        hasFrame = false;
        worker = library is null ? null : new CardRecognitionWorker(tray, library, options, log);
        if (recognising) worker?.Start();
    }

    private static PictureBitmap ToRgba(byte[] bgr, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0, j = 0; i < width * height; i++, j += 3)
        {
            rgba[i * 4] = bgr[j + 2];
            rgba[i * 4 + 1] = bgr[j + 1];
            rgba[i * 4 + 2] = bgr[j];
            rgba[i * 4 + 3] = 255;
        }
        return new PictureBitmap(width, height, rgba);
    }
}
