namespace Tutti.App.Core;

/// <summary>
/// A value shared by a whole class (a static flag) that starts again from its first value on each run
/// of the app. It signs itself up for <see cref="ClassWideState.ResetAll"/> when its class is first
/// used, so nobody keeps a list of them; one that was never used still holds its first value.
/// </summary>
/// <typeparam name="T">The value's type.</typeparam>
/// <example>
/// The app's own names stay on a static property over it:
/// <code>
/// private static readonly ClassWide&lt;bool&gt; loaded = new(false);
/// public static bool screenIsLoaded { get => loaded.Value; set => loaded.Value = value; }
/// </code>
/// </example>
public sealed class ClassWide<T> : IClassWide
{
    private readonly T first;

    /// <summary>A class-wide value that starts (and starts again) at <paramref name="first"/>.</summary>
    public ClassWide(T first)
    {
        this.first = first;
        Value = first;
        ClassWideState.Register(this);
    }

    /// <summary>The value now.</summary>
    public T Value { get; set; }

    void IClassWide.Reset() => Value = first;
}
