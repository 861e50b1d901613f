namespace Tutti.Engine;

/// <summary>
/// Pixels of a picture: 8-bit RGBA, straight (not premultiplied) alpha, rows top to bottom.
/// Produced by the asset pipeline, uploaded once by the renderer.
/// </summary>
/// <param name="Width">Width in pixels.</param>
/// <param name="Height">Height in pixels.</param>
/// <param name="Rgba">Width × Height × 4 bytes.</param>
public sealed record PictureBitmap(int Width, int Height, byte[] Rgba);
