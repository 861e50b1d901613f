namespace Tutti.App.Core;

/// <summary>Every <see cref="ClassWide{T}"/> value in use, so that a new run of the app starts them all afresh.</summary>
public static class ClassWideState
{
    private static readonly object Gate = new();
    private static readonly List<IClassWide> Values = [];

    /// <summary>Puts every class-wide value back to its first value.</summary>
    public static void ResetAll()
    {
        lock (Gate)
        {
            foreach (var v in Values) v.Reset();
        }
    }

    internal static void Register(IClassWide value)
    {
        lock (Gate) Values.Add(value);
    }
}
