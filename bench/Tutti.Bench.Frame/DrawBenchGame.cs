using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Xna.Framework;
using Tutti.Desktop.Rendering;
using Tutti.Engine;

namespace Tutti.Bench.Frame;

/// <summary>
/// A window that draws one screen two ways in alternating rounds: the full renderer (scene walk, planning,
/// drawing) and a bare loop that only replays the same sprite-batch calls. Frame times run from one draw to
/// the next, so they include presenting.
/// </summary>
internal sealed class DrawBenchGame : Game
{
    private const int Rounds = 5;
    private readonly GameRuntime runtime;
    private readonly int framesPerRound;
    private readonly List<double>[] times = [[], []];
    private PictureWarmer? warmer;
    private FontSet? fonts;
    private SceneRenderer? renderer;
    private List<DrawOp>? replay;
    private int readyFrames;
    private int frame;
    private int lastPhase = -1;
    private long lastStart;

    public DrawBenchGame(GameRuntime runtime, int framesPerRound)
    {
        this.runtime = runtime;
        this.framesPerRound = framesPerRound;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = runtime.DisplayWidth,
            PreferredBackBufferHeight = runtime.DisplayHeight,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
    }

    /// <summary>Median frame time of the full renderer and of the bare replay, in milliseconds.</summary>
    public (double Full, double Bare, int Calls) Result { get; private set; }

    protected override void LoadContent()
    {
        warmer = new PictureWarmer(NullLogger.Instance);
        fonts = new FontSet(FontSet.DefaultFolder);
        renderer = new SceneRenderer(GraphicsDevice, fonts, warmer);
    }

    protected override void Draw(GameTime gameTime)
    {
        var now = Stopwatch.GetTimestamp();
        if (lastPhase >= 0) times[lastPhase].Add(Stopwatch.GetElapsedTime(lastStart, now).TotalMilliseconds);
        lastStart = now;
        lastPhase = -1;
        if (replay is null)
        {
            // Warm up until every picture is on the GPU for a while.
            renderer!.Draw(runtime);
            readyFrames = renderer.PicturesWaiting == 0 ? readyFrames + 1 : 0;
            if (readyFrames >= 60) replay = [.. renderer.Plan(runtime)];
            return;
        }
        var round = frame / framesPerRound;
        if (round >= Rounds * 2)
        {
            Result = (Median(times[0]), Median(times[1]), replay.Count);
            Exit();
            return;
        }
        lastPhase = round % 2;
        if (lastPhase == 0) renderer!.Draw(runtime);
        else renderer!.Execute(replay);
        frame++;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            renderer?.Dispose();
            fonts?.Dispose();
            warmer?.Dispose();
        }
        base.Dispose(disposing);
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
