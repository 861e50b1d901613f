/*
 * Copies the frame from the graphics device into memory, then encodes it through a temporary
 * texture, so it must run after drawing.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tutti.Desktop.Window;

/// <summary>Saves what has just been drawn into the back buffer as an opaque PNG.</summary>
internal static class Screenshot
{
    public static void Save(GraphicsDevice device, string file, ILogger log)
    {
        var pp = device.PresentationParameters;
        var pixels = new Color[pp.BackBufferWidth * pp.BackBufferHeight];
        device.GetBackBufferData(pixels);
        // Blending can leave alpha below 255, which would make parts of the PNG see-through.
        for (var i = 0; i < pixels.Length; i++) pixels[i].A = 255;
        using var texture = new Texture2D(device, pp.BackBufferWidth, pp.BackBufferHeight);
        texture.SetData(pixels);
        // A bare name like "a.png" resolves against the current directory; only a root path gives
        // null.
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder is not null) Directory.CreateDirectory(folder);
        // Replaces an existing file, and closes it before success is logged.
        using (var stream = File.Create(file)) texture.SaveAsPng(stream, texture.Width, texture.Height);
        log.LogInformation("screenshot {File} ({Width}x{Height})", file, texture.Width, texture.Height);
    }
}
