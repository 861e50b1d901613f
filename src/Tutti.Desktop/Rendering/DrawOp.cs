using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tutti.Desktop.Rendering;

/// <summary>
/// One sprite-batch call of a frame: start a clipped pass, fill a rectangle, draw a texture, or draw a
/// line of text. A frame is first worked out as a list of these, then drawn.
/// </summary>
/// <param name="Kind">Which call.</param>
/// <param name="Rect">The clip or fill rectangle in window pixels.</param>
/// <param name="Texture">The texture to draw.</param>
/// <param name="Font">The face of a text line.</param>
/// <param name="Text">The text line.</param>
/// <param name="Position">Where the texture's origin (or the text's top left) lands.</param>
/// <param name="Rotation">Clockwise turn in radians.</param>
/// <param name="Origin">The texture point placed at <paramref name="Position"/>.</param>
/// <param name="Scale">Window pixels per texel.</param>
/// <param name="Effects">Flips.</param>
/// <param name="Colour">Premultiplied tint.</param>
internal readonly record struct DrawOp(
    DrawOpKind Kind,
    Rectangle Rect = default,
    Texture2D? Texture = null,
    SpriteFontBase? Font = null,
    string? Text = null,
    Vector2 Position = default,
    float Rotation = 0,
    Vector2 Origin = default,
    Vector2 Scale = default,
    SpriteEffects Effects = SpriteEffects.None,
    Color Colour = default);
