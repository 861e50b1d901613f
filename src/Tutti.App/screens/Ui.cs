using System.Numerics;
using Tutti.Engine;

namespace Tutti.App.Screens;

/// <summary>Small layout helpers: the objects every screen is made of, named as their fields.</summary>
public static class Ui
{
    /// <summary>Warm dark brown of outlines and most text.</summary>
    public static readonly Rgba Ink = Rgba.FromBytes(0x3b, 0x2a, 0x1e);

    /// <summary>Deep theatre red of the big titles on light pictures.</summary>
    public static readonly Rgba TitleRed = Rgba.FromBytes(0x9b, 0x1d, 0x2a);

    /// <summary>Cream of light text on dark pictures.</summary>
    public static readonly Rgba Cream = Rgba.FromBytes(0xff, 0xf6, 0xe4);

    /// <summary>A main camera that letterboxes to the design aspect.</summary>
    public static Camera MainCamera(Screen screen)
    {
        var o = screen.AddRoot("Main Camera");
        o.LocalPosition = new Vector3(0, 0, -10);
        var camera = o.AddComponent<Camera>();
        camera.IsMain = true;
        o.AddComponent<Core.ControllingCameraAspectScript>();
        return camera;
    }

    /// <summary>A UI layer (a root or a child) with a sorting order.</summary>
    public static SceneObject Panel(Screen screen, string name, int sortingOrder, bool enabled = true) =>
        Panel(screen.AddRoot(name), sortingOrder, enabled);

    /// <summary>A UI layer below <paramref name="parent"/>.</summary>
    public static SceneObject Panel(SceneObject parent, string name, int sortingOrder, bool enabled = true) =>
        Panel(parent.AddChild(name), sortingOrder, enabled);

    private static SceneObject Panel(SceneObject o, int sortingOrder, bool enabled)
    {
        var panel = o.AddComponent<Panel>();
        panel.SortingOrder = sortingOrder;
        panel.Enabled = enabled;
        return o;
    }

    /// <summary>A picture at a design-pixel position (centre), sized to <paramref name="size"/> or the picture's own size.</summary>
    public static SceneObject Picture(SceneObject parent, string name, string? picturePath, Vector2 position, Vector2 size = default)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(position, 0);
        var image = o.AddComponent<Image>();
        if (picturePath is not null) image.Picture = parent.Runtime.Resources.LoadPicture(picturePath);
        image.Size = size;
        return o;
    }

    /// <summary>A tappable picture with a button and a rectangular hit area of its size.</summary>
    public static Button Button(SceneObject parent, string name, string? picturePath, Vector2 position, Vector2 size)
    {
        var o = Picture(parent, name, picturePath, position, size);
        Tappable(o, size);
        return o.AddComponent<Button>();
    }

    /// <summary>Adds a rectangular hit area of <paramref name="size"/> to an object.</summary>
    public static HitArea Tappable(SceneObject o, Vector2 size)
    {
        var hit = o.AddComponent<HitArea>();
        hit.Size = size;
        return hit;
    }

    /// <summary>A world-space picture on <paramref name="o"/>, sized in design pixels, drawn in <paramref name="order"/>.</summary>
    public static Sprite Sprite(SceneObject o, string picture, Vector2 sizeInPixels, int order)
    {
        var sprite = o.AddComponent<Sprite>();
        sprite.Picture = o.Runtime.Resources.LoadPicture(picture);
        sprite.Size = sizeInPixels / Design.PixelsPerUnit;
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>A stage curtain 140 design pixels wide down the whole height, at the left (<paramref name="side"/> −1) or right (1) edge.</summary>
    public static SceneObject Curtain(Screen screen, string name, string picture, int side, int order)
    {
        const float width = 140;
        var curtain = screen.AddRoot(name);
        curtain.LocalPosition = new Vector3(side * (Design.Width - width) / 2 / Design.PixelsPerUnit, 0, 0);
        Sprite(curtain, picture, new Vector2(width, Design.Height), order);
        return curtain;
    }

    /// <summary>A text label centred at a position.</summary>
    public static TextLabel Label(SceneObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Rgba? color = null, bool title = false)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(position, 0);
        var label = o.AddComponent<TextLabel>();
        label.Text = text;
        label.Size = size;
        label.FontSize = fontSize;
        label.Color = color ?? Ink;
        label.Title = title;
        return label;
    }

    /// <summary>A home button that loads the start screen.</summary>
    public static SceneObject HomeButton(SceneObject parent, Vector2 position, string name = "homeBtn")
    {
        var o = Picture(parent, name, ScreenArt.Home, position, new Vector2(120, 120));
        Tappable(o, new Vector2(120, 120));
        o.AddComponent<Core.homeBtnClick>();
        return o;
    }

    /// <summary>The object that sends the app to the background on the back key.</summary>
    public static void BackKey(Screen screen) => screen.AddRoot("AndroidBackBtn").AddComponent<Core.AndroidBackBtn>();
}
