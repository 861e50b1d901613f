namespace Tutti.App.MusicRoom;

/// <summary>Where the three stage slots stand, in scene units along x.</summary>
public static class StageSlots
{
    /// <summary>The x of slots 1, 2 and 3.</summary>
    public static readonly IReadOnlyList<float> X = [-6.89f, -2.51f, 1.64f];

    /// <summary>The x of a slot; 0 (no slot yet) stands where slot 1 does.</summary>
    public static float XOf(int slot) => X[Math.Clamp(slot, 1, X.Count) - 1];
}
