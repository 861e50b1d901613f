/*
 * Keeps registered images and animators in two sets and, on each tick, advances the fades first,
 * then the animators.
 */
namespace Tutti.Engine;

/// <summary>Advances fades and animation controllers once per frame, after the timed sequences.</summary>
internal sealed class AnimationClock
{
    private readonly GameRuntime runtime;
    private readonly HashSet<Image> fading = [];
    private readonly HashSet<Animator> animators = [];

    public AnimationClock(GameRuntime runtime) => this.runtime = runtime;

    public void Track(Image image) => fading.Add(image);

    /// <summary>
    /// An animator registers at every activation; the set keeps one entry, so it advances once per
    /// tick.
    /// </summary>
    public void Track(Animator animator) => animators.Add(animator);

    public void Tick(float dt)
    {
        foreach (var image in fading.ToArray())
        {
            if (!image.AdvanceFade(dt)) fading.Remove(image);
        }
        // Loops over a copy because an Active track can activate another animator's object, whose
        // Track call changes the set mid-loop.
        foreach (var animator in animators.ToArray())
        {
            if (animator.IsDestroyed) animators.Remove(animator);
            else
            {
                try
                {
                    animator.Advance(dt);
                }
                catch (Exception ex)
                {
                    runtime.ReportFault($"animation of {animator.SceneObject.Path}", ex);
                }
            }
        }
    }
}
