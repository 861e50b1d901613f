using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tutti.Desktop.Audio;
using Tutti.Desktop.CommandLine;
using Tutti.Desktop.Hosting;
using Tutti.Desktop.Platform;
using Tutti.Desktop.Rendering;
using Tutti.Desktop.Scripting;

namespace Tutti.Desktop.Window;

/// <summary>
/// The MonoGame window around a session. Each frame: display size from the client size, input, one
/// runtime step (the frame time clamped to 0.1 s, or a fixed 1/60 s under a script), sound, drawing.
/// Closing the window flushes the save file and stops the sound.
/// </summary>
public sealed class TuttiGame : Game
{
    /// <summary>Longest frame step; a longer stall (a dragged window, a debugger) is not replayed as game time.</summary>
    public const float MaxFrameSeconds = 0.1f;

    // A screenshot waits this long for pictures still being rasterised before it is taken anyway.
    private static readonly TimeSpan CaptureWaitLimit = TimeSpan.FromSeconds(15);

    // A frame that would leave out pictures still being made is held back this long at most, the last
    // whole frame staying on screen, so a screen or a panel does not show half drawn while its pictures
    // are read back; past it the frame is drawn as it is, so the game never looks stuck.
    private static readonly TimeSpan HoldLimit = TimeSpan.FromMilliseconds(100);

    private readonly Task<AppSession> starting;
    private readonly CommandLineOptions options;
    private readonly ILoggerFactory logs;
    // Set in LoadContent, which MonoGame runs before the first frame.
    private AppSession session = null!;
    private readonly GraphicsDeviceManager graphics;
    private readonly InputFeeder input = new();
    private readonly ILogger log;
    private PictureWarmer? warmer;
    private FontSet? fonts;
    private SceneRenderer? renderer;
    private AudioOutput? audio;
    private ScriptStep.Capture? capture;
    private long captureAsked;
    private ScriptStep.Finished? finished;
    private bool firstFrameLogged;
    private IReadOnlyList<DrawOp>? planned;
    private long? waitingSince;
    private volatile bool stopRequested;

    /// <summary>
    /// Opens the window while <paramref name="starting"/> puts the session together, which the window waits
    /// for before it loads its content; throws <see cref="WindowUnavailableException"/> without a real display.
    /// </summary>
    public TuttiGame(Task<AppSession> starting, CommandLineOptions options, ILoggerFactory logs)
    {
        this.starting = starting;
        this.options = options;
        this.logs = logs;
        log = logs.CreateLogger("Tutti.Window");
        try
        {
            // Never fall back to an invisible offscreen window; touches must not also arrive as mouse clicks.
            Sdl.SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } ? "wayland,x11" : "x11");
            Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
            // The class the desktop matches to the menu entry (StartupWMClass), whatever program runs the app.
            Sdl.SetHint("SDL_VIDEO_X11_WMCLASS", "tutti");
            Sdl.SetHint("SDL_VIDEO_WAYLAND_WMCLASS", "tutti");
            graphics = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = options.Size.Width,
                PreferredBackBufferHeight = options.Size.Height,
                IsFullScreen = options.Fullscreen,
                HardwareModeSwitch = false,
                SynchronizeWithVerticalRetrace = options.ScriptFile is null,
            };
        }
        catch (Exception ex) when (ex is not WindowUnavailableException)
        {
            throw new WindowUnavailableException("the window system could not be started", ex);
        }
        var driver = Sdl.CurrentVideoDriver();
        if (driver is null or "offscreen" or "dummy") throw new WindowUnavailableException($"SDL chose the {driver ?? "no"} video driver");
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Tutti";
    }

    /// <summary>Runs until the window closes or the script ends; returns the script's end, or null when the user closed the window.</summary>
    public ScriptStep.Finished? RunToEnd()
    {
        // A logout or `kill` ends the run as the close button does: save flushed, sound stopped.
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        Run();
        return finished;
    }

    private void RequestStop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        stopRequested = true;
    }

    /// <inheritdoc />
    protected override void LoadContent()
    {
        // MonoGame makes the real window just before it loads the content, with its own icon.
        WindowIcon.Apply(Window.Handle, WindowIcon.DefaultFile, log);
        session = starting.GetAwaiter().GetResult();
        session.Platform.Minimise = () => Sdl.MinimizeWindow(Window.Handle);
        if (options.Fullscreen)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.ApplyChanges();
        }
        warmer = new PictureWarmer(logs.CreateLogger("Tutti.Pictures"));
        fonts = new FontSet(FontSet.DefaultFolder);
        renderer = new SceneRenderer(GraphicsDevice, fonts, warmer);
        log.LogInformation("window open: {Width}x{Height}, video driver {Driver}, {Renderer}", GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight, Sdl.CurrentVideoDriver(), GraphicsDevice.Adapter.Description);
    }

    /// <inheritdoc />
    protected override void Update(GameTime gameTime)
    {
        if (stopRequested)
        {
            log.LogInformation("asked to stop by a signal");
            Exit();
            return;
        }
        var runtime = session.Runtime;
        var (width, height) = MatchBackBufferToWindow();
        runtime.SetDisplaySize(width, height);
        if (IsActive) input.Feed(runtime.Input, width, height);
        session.BeforeFrame?.Invoke();
        if (session.Script is { } script) StepScript(script);
        else runtime.Step(Math.Min((float)gameTime.ElapsedGameTime.TotalSeconds, MaxFrameSeconds));
        audio?.Pump();
        base.Update(gameTime);
    }

    /// <inheritdoc />
    protected override bool BeginDraw()
    {
        planned = renderer!.Plan(session.Runtime);
        if (renderer.PicturesWaiting == 0) waitingSince = null;
        else if (Stopwatch.GetElapsedTime(waitingSince ??= Stopwatch.GetTimestamp()) < HoldLimit) return false;
        return base.BeginDraw();
    }

    /// <inheritdoc />
    protected override void Draw(GameTime gameTime)
    {
        renderer!.Execute(planned!);
        if (!firstFrameLogged)
        {
            firstFrameLogged = true;
            log.LogInformation("first frame drawn {Milliseconds:F0} ms after start ({Waiting} pictures still rasterising)",
                (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds, renderer.PicturesWaiting);
            // The sound device opens after the first frame, not before it: the mixer keeps the app's time either way.
            audio = AudioOutput.TryStart(session.Runtime.Mixer, logs.CreateLogger("Tutti.Audio"));
            session.AfterFirstFrame?.Invoke();
        }
        if (capture is { } c && (renderer.PicturesWaiting == 0 || Stopwatch.GetElapsedTime(captureAsked) > CaptureWaitLimit))
        {
            Screenshot.Save(GraphicsDevice, c.File, log);
            capture = null;
        }
        base.Draw(gameTime);
    }

    /// <inheritdoc />
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        session.Runtime.Save.Flush();
        if (audio is not null) log.LogInformation("sound output stopped; {Underruns} buffers were padded with silence", audio.Underruns);
        audio?.Dispose();
        audio = null;
        base.OnExiting(sender, args);
    }

    /// <inheritdoc />
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            audio?.Dispose();
            renderer?.Dispose();
            fonts?.Dispose();
            warmer?.Dispose();
        }
        base.Dispose(disposing);
    }

    private void StepScript(ScriptRunner script)
    {
        // Hold the script (not the window) while clips are still on their way, so runs repeat exactly.
        if (capture is not null || finished is not null || !session.ReadyForScriptedFrame()) return;
        switch (script.Next())
        {
            case ScriptStep.Frame:
                session.Runtime.Step(ScriptRunner.FrameSeconds);
                script.FrameDone();
                break;
            case ScriptStep.Capture c:
                capture = c;
                captureAsked = Stopwatch.GetTimestamp();
                break;
            case ScriptStep.Finished f:
                finished = f;
                Exit();
                break;
        }
    }

    private (int Width, int Height) MatchBackBufferToWindow()
    {
        var client = Window.ClientBounds;
        var pp = GraphicsDevice.PresentationParameters;
        if (client.Width > 0 && client.Height > 0 && (client.Width != pp.BackBufferWidth || client.Height != pp.BackBufferHeight))
        {
            graphics.PreferredBackBufferWidth = client.Width;
            graphics.PreferredBackBufferHeight = client.Height;
            graphics.ApplyChanges();
        }
        return (pp.BackBufferWidth, pp.BackBufferHeight);
    }
}
