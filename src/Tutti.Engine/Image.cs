using System.Numerics;

namespace Tutti.Engine;

/// <summary>
/// A UI picture with a tint colour and a drawn opacity (multiplied with the tint's alpha), which
/// <see cref="CrossFadeAlpha"/> fades in game time.
/// </summary>
public sealed class Image : Component
{
    private float fadeFrom;
    private float fadeTo;
    private double fadeDuration;
    private double fadeElapsed;

    /// <summary>The picture shown; nothing is drawn without one.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Tint colour.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Drawn opacity 0..1, separate from the tint.</summary>
    public float Opacity
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            DrawingChanged();
        }
    } = 1f;

    /// <summary>Size in design pixels; zero means the picture's own size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Keep the picture's proportions inside <see cref="Size"/>.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>True while a fade is under way.</summary>
    public bool IsFading => fadeElapsed < fadeDuration;

    /// <summary>The size drawn, in design pixels.</summary>
    public Vector2 DrawSize => Size != Vector2.Zero ? Size : Picture is null ? Vector2.Zero : new Vector2(Picture.Width, Picture.Height);

    /// <summary>Fades the drawn opacity from its current value to <paramref name="target"/> over <paramref name="seconds"/> of game time.</summary>
    public void CrossFadeAlpha(float target, double seconds)
    {
        fadeFrom = Opacity;
        fadeTo = target;
        fadeDuration = seconds;
        fadeElapsed = 0;
        if (seconds <= 0) Opacity = target;
        else Runtime.Animations.Track(this);
    }

    /// <summary>Advances the fade; false once it has ended.</summary>
    internal bool AdvanceFade(double dt)
    {
        if (IsDestroyed || fadeElapsed >= fadeDuration) return false;
        fadeElapsed = Math.Min(fadeDuration, fadeElapsed + dt);
        Opacity = fadeFrom + (fadeTo - fadeFrom) * (float)(fadeElapsed / fadeDuration);
        return fadeElapsed < fadeDuration;
    }
}
