using System.Numerics;

namespace Tutti.Engine;

/// <summary>
/// Pointers and keys as the host reports them before each frame. The host sets the current state
/// (pointer position and whether it is down, keys held); the runtime derives what changed this frame.
/// </summary>
public sealed class InputState
{
    private readonly SortedDictionary<int, PointerSample> pointers = [];
    private readonly HashSet<string> keysHeld = [];
    private readonly HashSet<string> keysBefore = [];
    private readonly List<Touch> touches = [];

    /// <summary>Sets where pointer <paramref name="id"/> is and whether it is pressed (screen pixels, origin lower left).</summary>
    public void SetPointer(int id, Vector2 position, bool down)
    {
        pointers.TryGetValue(id, out var s);
        pointers[id] = s with { Position = position, Down = down, Seen = true };
    }

    /// <summary>Removes a pointer that has gone (a lifted touch after its release was reported).</summary>
    public void RemovePointer(int id)
    {
        if (pointers.TryGetValue(id, out var s)) pointers[id] = s with { Down = false, Gone = true, Seen = true };
    }

    /// <summary>Sets whether a key is held; names are lower case ("escape", "1", "space").</summary>
    public void SetKey(string key, bool down)
    {
        if (down) keysHeld.Add(key);
        else keysHeld.Remove(key);
    }

    /// <summary>True when the key went down in this frame.</summary>
    public bool GetKeyDown(string key) => keysHeld.Contains(key) && !keysBefore.Contains(key);

    /// <summary>True while the key is held.</summary>
    public bool GetKey(string key) => keysHeld.Contains(key);

    /// <summary>True when the key was released in this frame.</summary>
    public bool GetKeyUp(string key) => !keysHeld.Contains(key) && keysBefore.Contains(key);

    /// <summary>Mouse wheel notches turned in this frame: positive away from the user (up), negative towards (down).</summary>
    public float WheelNotches { get; private set; }

    /// <summary>Adds wheel notches turned since the last frame (the host may report several events per frame).</summary>
    public void AddWheel(float notches) => WheelNotches += notches;

    /// <summary>The touches of this frame: held pointers and those released this frame.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    internal IEnumerable<(int Id, PointerSample Sample)> Pointers => pointers.Select(p => (p.Key, p.Value));

    /// <summary>Works out the touch phases of this frame; called by the runtime before pointer events.</summary>
    internal void BeginFrame()
    {
        touches.Clear();
        foreach (var (id, s) in pointers)
        {
            if (s.Down && !s.WasDown) touches.Add(new Touch(id, s.Position, TouchPhase.Began));
            else if (s.Down) touches.Add(new Touch(id, s.Position, s.Position == s.LastPosition ? TouchPhase.Stationary : TouchPhase.Moved));
            else if (s.WasDown) touches.Add(new Touch(id, s.Position, TouchPhase.Ended));
        }
    }

    internal void EndFrame()
    {
        foreach (var id in pointers.Keys.ToArray())
        {
            var s = pointers[id];
            if (s.Gone) pointers.Remove(id);
            else pointers[id] = s with { WasDown = s.Down, LastPosition = s.Position };
        }
        keysBefore.Clear();
        keysBefore.UnionWith(keysHeld);
        WheelNotches = 0;
    }

    internal readonly record struct PointerSample(Vector2 Position, bool Down, bool WasDown, Vector2 LastPosition, bool Seen, bool Gone);
}
