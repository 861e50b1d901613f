using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tutti.Engine;
using Matrix3x2 = System.Numerics.Matrix3x2;
using NVector2 = System.Numerics.Vector2;

namespace Tutti.Desktop.Rendering;

/// <summary>
/// Draws the runtime's screens with a sprite batch: white first (the letterbox bars), then each camera
/// by depth inside its viewport. The main camera draws the world and the UI canvas (mapped onto its
/// viewport) in drawing-list order; a camera that shows a subtree draws only that subtree; other
/// cameras draw the world. A picture still being rasterised is skipped for the frame. Each frame is
/// worked out as a list of sprite-batch calls, then drawn.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private static readonly RasterizerState Clipped = new() { ScissorTestEnable = true, CullMode = CullMode.None };

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly FontSet fonts;
    private readonly TextureCache textures;
    private readonly PictureWarmer warmer;
    private readonly Texture2D white;
    private readonly Dictionary<(string Text, float Size, float Width, bool Title), List<string>> wrapped = [];
    private readonly HashSet<Screen> seenScreens = [];
    private readonly List<DrawOp> ops = [];

    public SceneRenderer(GraphicsDevice device, FontSet fonts, PictureWarmer warmer)
    {
        this.device = device;
        this.fonts = fonts;
        this.warmer = warmer;
        batch = new SpriteBatch(device);
        textures = new TextureCache(device, warmer);
        white = new Texture2D(device, 1, 1);
        white.SetData([Color.White]);
    }

    /// <summary>Pictures that were wanted in the last frame but not ready.</summary>
    public int PicturesWaiting => textures.Waiting;

    /// <summary>Items drawn in the last frame.</summary>
    public int ItemsDrawn { get; private set; }

    /// <summary>Works out and draws one frame.</summary>
    public void Draw(GameRuntime runtime) => Execute(Plan(runtime));

    /// <summary>Works out the sprite-batch calls of one frame (valid until the next call).</summary>
    public IReadOnlyList<DrawOp> Plan(GameRuntime runtime)
    {
        var width = runtime.DisplayWidth;
        var height = runtime.DisplayHeight;
        PrefetchNewScreens(runtime);
        textures.BeginFrame();
        ops.Clear();
        var list = runtime.CurrentDrawList;
        var cameras = runtime.Cameras.Where(c => c.Enabled).OrderBy(c => c.Depth).ToList();
        foreach (var camera in cameras)
        {
            var rect = ViewMapping.ToWindowRect(camera.PixelRect, width, height);
            if (rect.Width <= 0 || rect.Height <= 0) continue;
            var clip = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
            ops.Add(new DrawOp(DrawOpKind.Clip, clip));
            if (camera.BackgroundColor.A > 0) ops.Add(new DrawOp(DrawOpKind.Fill, clip, Colour: Premultiply(camera.BackgroundColor, 1)));
            var world = ViewMapping.WorldToWindow(camera, height);
            var canvas = ViewMapping.CanvasToWindow(runtime.Pointers.CanvasRect(camera), height);
            foreach (var item in list.Visuals)
            {
                var mine = camera.Shows is not null ? item.Camera == camera : item.Camera is null && (camera.IsMain || !item.InCanvas);
                if (mine) PlanItem(item, item.Transform * (item.InCanvas ? canvas : world));
            }
        }
        // Without a main camera the canvas fills the whole window, as taps see it.
        if (runtime.MainCamera is null)
        {
            ops.Add(new DrawOp(DrawOpKind.Clip, new Rectangle(0, 0, width, height)));
            var canvas = ViewMapping.CanvasToWindow(runtime.Pointers.CanvasRect(), height);
            foreach (var item in list.Visuals)
            {
                if (item.InCanvas && item.Camera is null) PlanItem(item, item.Transform * canvas);
            }
        }
        return ops;
    }

    /// <summary>
    /// What shows beside a letterboxed picture: the dark wood of the stage, so a window of another shape
    /// frames the picture instead of leaving glaring white bars.
    /// </summary>
    public static readonly Color BarColour = new(0x3b, 0x2a, 0x1e);

    /// <summary>Draws planned calls into the whole window, over the bars' colour.</summary>
    public void Execute(IReadOnlyList<DrawOp> frame)
    {
        var pp = device.PresentationParameters;
        device.Viewport = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
        device.Clear(BarColour);
        var open = false;
        ItemsDrawn = 0;
        foreach (var op in frame)
        {
            switch (op.Kind)
            {
                case DrawOpKind.Clip:
                    if (open) batch.End();
                    device.ScissorRectangle = op.Rect;
                    batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, Clipped);
                    open = true;
                    break;
                case DrawOpKind.Fill:
                    batch.Draw(white, op.Rect, op.Colour);
                    break;
                case DrawOpKind.Sprite:
                    batch.Draw(op.Texture, op.Position, null, op.Colour, op.Rotation, op.Origin, op.Scale, op.Effects, 0);
                    ItemsDrawn++;
                    break;
                case DrawOpKind.Text:
                    op.Font!.DrawText(batch, op.Text, op.Position, op.Colour, op.Rotation);
                    ItemsDrawn++;
                    break;
            }
        }
        if (open) batch.End();
    }

    public void Dispose()
    {
        textures.Dispose();
        white.Dispose();
        batch.Dispose();
    }

    private void PlanItem(Engine.DrawItem item, Matrix3x2 toWindow)
    {
        switch (item.Component)
        {
            case Image { Picture: { } picture } image:
                PlanPicture(picture, ViewMapping.ImageSize(image), toWindow, Premultiply(image.Color, image.Opacity * item.Opacity));
                break;
            case Image { Picture: null } plain:
                // A picture-less image is a plain area of its colour: shades, bars, backdrops.
                PlanTexture(white, plain.Size, toWindow, Premultiply(plain.Color, plain.Opacity * item.Opacity));
                break;
            case Sprite { Picture: { } picture } sprite:
                PlanPicture(picture, sprite.DrawSize, toWindow, Premultiply(sprite.Color, item.Opacity));
                break;
            case TextLabel label when label.Text.Length > 0:
                PlanText(label, toWindow, Premultiply(label.Color, item.Opacity));
                break;
        }
    }

    private void PlanPicture(Picture picture, NVector2 size, Matrix3x2 toWindow, Color colour)
    {
        if (colour.A == 0 || size.X == 0 || size.Y == 0) return;
        if (textures.Get(picture) is { } texture) PlanTexture(texture, size, toWindow, colour);
    }

    private void PlanTexture(Texture2D texture, NVector2 size, Matrix3x2 toWindow, Color colour)
    {
        if (colour.A == 0 || size.X == 0 || size.Y == 0) return;
        var p = SpritePlacement.Of(size, new NVector2(texture.Width, texture.Height), toWindow);
        ops.Add(new DrawOp(DrawOpKind.Sprite, Texture: texture, Position: new Vector2(p.Centre.X, p.Centre.Y), Rotation: p.Rotation,
            Origin: new Vector2(texture.Width / 2f, texture.Height / 2f), Scale: new Vector2(p.Scale.X, p.Scale.Y),
            Effects: p.FlipVertically ? SpriteEffects.FlipVertically : SpriteEffects.None, Colour: colour));
    }

    private void PlanText(TextLabel label, Matrix3x2 toWindow, Color colour)
    {
        if (colour.A == 0) return;
        // Window pixels per local unit and the turn of the label, from where its local axes land.
        var origin = NVector2.Transform(NVector2.Zero, toWindow);
        var across = NVector2.Transform(NVector2.UnitX, toWindow) - origin;
        var scale = across.Length();
        if (scale <= 0) return;
        var rotation = MathF.Atan2(across.Y, across.X);
        var font = fonts.Get(label.Title, label.FontSize * scale);
        var boxWidth = label.Size.X * scale;
        var key = (label.Text, MathF.Round(label.FontSize * scale), boxWidth, label.Title);
        if (!wrapped.TryGetValue(key, out var lines))
        {
            if (wrapped.Count > 2000) wrapped.Clear();
            lines = TextLayout.Wrap(label.Text, boxWidth, s => font.MeasureString(s).X);
            wrapped[key] = lines;
        }
        var lineHeight = font.LineHeight;
        var top = -lines.Count * lineHeight / 2f;
        var (sin, cos) = MathF.SinCos(rotation);
        for (var i = 0; i < lines.Count; i++)
        {
            var w = font.MeasureString(lines[i]).X;
            var x = label.Alignment switch
            {
                TextAlignment.Left => -boxWidth / 2,
                TextAlignment.Right => boxWidth / 2 - w,
                _ => -w / 2,
            };
            var y = top + i * lineHeight;
            var at = new Vector2(origin.X + x * cos - y * sin, origin.Y + x * sin + y * cos);
            ops.Add(new DrawOp(DrawOpKind.Text, Font: font, Text: lines[i], Position: at, Rotation: rotation, Colour: colour));
        }
    }

    private void PrefetchNewScreens(GameRuntime runtime)
    {
        seenScreens.RemoveWhere(s => !runtime.Screens.Contains(s));
        foreach (var screen in runtime.Screens)
        {
            if (!seenScreens.Add(screen)) continue;
            foreach (var picture in PicturesOf(screen)) warmer.Prefetch(picture);
        }
    }

    private static IEnumerable<Picture> PicturesOf(Screen screen)
    {
        foreach (var o in screen.AllObjects())
        {
            foreach (var c in o.Components)
            {
                switch (c)
                {
                    case Image { Picture: { } p }: yield return p; break;
                    case Sprite { Picture: { } p }: yield return p; break;
                    case Animator { Definition: { } d }:
                        foreach (var frame in d.States.SelectMany(s => s.Tracks).SelectMany(t => t.Frames ?? [])) yield return frame;
                        break;
                }
            }
        }
    }

    private static Color Premultiply(Rgba c, float opacity)
    {
        var a = Math.Clamp(c.A * opacity, 0, 1);
        return new Color(c.R * a, c.G * a, c.B * a, a);
    }
}
