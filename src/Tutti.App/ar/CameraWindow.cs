using System.Numerics;
using Tutti.App.Core;
using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>
/// The AR camera's window: recognition runs exactly while it is shown; it shows the camera picture and
/// sizes its pictures to the window every frame (the window's place depends on the screen's shape).
/// </summary>
public sealed class CameraWindow : Behaviour, IWired
{
    /// <summary>The camera behind the window.</summary>
    public ICardCamera Camera = new NoCardCamera();

    /// <summary>The live picture.</summary>
    public Image? Feed;

    /// <summary>Pictures that fill the window (the feed, its frame).</summary>
    public List<Image> Fill = [];

    /// <inheritdoc />
    public void CheckWires() => Wires.Of(this).Need(Feed);

    /// <inheritdoc />
    protected override void OnEnabled() => Camera.SetRecognising(true);

    /// <inheritdoc />
    protected override void OnDisabled() => Camera.SetRecognising(false);

    /// <inheritdoc />
    protected override void OnDestroyed() => Camera.SetRecognising(false);

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (SceneObject.GetComponent<Engine.Camera>() is not { } camera) return;
        var size = Runtime.Pointers.WindowSizeOnCanvas(camera);
        foreach (var image in Fill) image.Size = size;
        if (Feed is null) return;
        Feed.Picture = Camera.Feed;
        Feed.Enabled = Camera.Feed is not null;
        if (Camera.Feed is { Width: > 0, Height: > 0 } picture) Feed.Size = Cover(size, (float)picture.Width / picture.Height);
    }

    /// <summary>The size that fills a window with a picture of the given aspect, keeping its shape (the window clips the rest).</summary>
    public static Vector2 Cover(Vector2 window, float pictureAspect)
    {
        var byHeight = new Vector2(window.Y * pictureAspect, window.Y);
        return byHeight.X >= window.X ? byHeight : new Vector2(window.X, window.X / pictureAspect);
    }

    /// <summary>
    /// Where a window point (fractions from the lower left) lies in the camera's frame when the frame
    /// covers the window as <see cref="Cover"/> places it.
    /// </summary>
    public static Vector2 WindowToFrame(Vector2 point, float windowAspect, float frameAspect)
    {
        var shown = Cover(new Vector2(windowAspect, 1), frameAspect);
        return new Vector2(0.5f + (point.X - 0.5f) * windowAspect / shown.X, 0.5f + (point.Y - 0.5f) / shown.Y);
    }
}
