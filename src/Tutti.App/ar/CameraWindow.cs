using Tutti.Engine;

namespace Tutti.App.Ar;

/// <summary>
/// The AR camera's window: recognition runs exactly while it is shown; it shows the camera picture and
/// sizes its pictures to the window every frame (the window's place depends on the screen's shape).
/// </summary>
public sealed class CameraWindow : Behaviour
{
    /// <summary>The camera behind the window.</summary>
    public ICardCamera Camera = new NoCardCamera();

    /// <summary>The live picture.</summary>
    public Image? Feed;

    /// <summary>Pictures that fill the window (the feed, its frame).</summary>
    public List<Image> Fill = [];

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
    }
}
