using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tutti.Bench.Frame;

/// <summary>
/// The baseline for the program's start: a bare MonoGame window of the same size that clears once, says
/// how long after its process start the first frame was drawn, and closes.
/// </summary>
internal sealed class BareWindowGame : Game
{
    private bool drawn;

    public BareWindowGame()
    {
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1600, PreferredBackBufferHeight = 1060 };
        IsFixedTimeStep = false;
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(255, 244, 223));
        base.Draw(gameTime);
        if (drawn) return;
        drawn = true;
        Console.WriteLine($"first frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start");
        Exit();
    }
}
