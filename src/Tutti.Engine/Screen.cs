namespace Tutti.Engine;

/// <summary>One loaded screen: a forest of scene objects built by its layout.</summary>
public sealed class Screen
{
    private readonly List<SceneObject> roots = [];

    internal Screen(GameRuntime runtime, ScreenDefinition definition)
    {
        Runtime = runtime;
        Definition = definition;
    }

    /// <summary>The runtime that loaded the screen.</summary>
    public GameRuntime Runtime { get; }

    /// <summary>What the screen was built from.</summary>
    public ScreenDefinition Definition { get; }

    /// <summary>The screen's name.</summary>
    public string Name => Definition.Name;

    /// <summary>The screen's build index, or null for an overlay that is loaded by name only.</summary>
    public int? BuildIndex => Definition.BuildIndex;

    /// <summary>The root objects in their order.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>True from the moment the screen has been created until it goes.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>Adds a root object; on a live screen it is live at once.</summary>
    public SceneObject AddRoot(string name)
    {
        var root = new SceneObject(name, this, null);
        roots.Add(root);
        Runtime.SceneChanged();
        return root;
    }

    /// <summary>Every object of the screen in tree order (pre-order), inactive ones included.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        var stack = new Stack<SceneObject>();
        for (var i = roots.Count - 1; i >= 0; i--) stack.Push(roots[i]);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o.Children.Count - 1; i >= 0; i--) stack.Push(o.Children[i]);
        }
    }

    /// <summary>A root-relative path lookup ("CanvasPlayerInfo/BGImage"), inactive objects included.</summary>
    public SceneObject? FindPath(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
        {
            if (root.Name != first || root.IsDestroyed) continue;
            if (slash < 0) return root;
            var found = root.FindChild(path[(slash + 1)..]);
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveRoot(SceneObject root)
    {
        roots.Remove(root);
        Runtime.SceneChanged();
    }

    internal void Adopt(SceneObject root)
    {
        roots.Add(root);
        root.MoveTo(this);
        Runtime.SceneChanged();
    }
}
