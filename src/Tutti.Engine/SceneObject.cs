using System.Numerics;

namespace Tutti.Engine;

/// <summary>
/// A named node of a screen's object tree: an active flag, a transform (position, z-rotation in degrees,
/// scale) relative to its parent, children and components.
/// </summary>
/// <remarks>
/// An object is active in the hierarchy when it and all its ancestors are active. Becoming active in the
/// hierarchy runs the components' activation steps (see <see cref="Behaviour"/> for the order); becoming
/// inactive runs their deactivation steps and silences its audio players.
/// </remarks>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;

    internal SceneObject(string name, Screen screen, SceneObject? parent)
    {
        Name = name;
        Screen = screen;
        Parent = parent;
    }

    /// <summary>The object's name, as scripts and lookups see it.</summary>
    public string Name { get; set; }

    /// <summary>The screen the object belongs to.</summary>
    public Screen Screen { get; private set; }

    /// <summary>The runtime of the object's screen.</summary>
    public GameRuntime Runtime => Screen.Runtime;

    /// <summary>The parent, or null for a root object of the screen.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>Children in their order (the drawing order among siblings).</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>All components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>True once the object has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its ancestors are active (and it has not been destroyed).</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
            {
                if (!o.activeSelf || o.IsDestroyed) return false;
            }
            return true;
        }
    }

    /// <summary>Position relative to the parent (world units for world objects, design pixels for UI).</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            Runtime.DrawingChanged();
        }
    }

    /// <summary>Rotation about the z axis relative to the parent, in degrees (counter-clockwise).</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            Runtime.DrawingChanged();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Runtime.DrawingChanged();
        }
    }

    /// <summary>The object's path from its screen root, names joined by "/".</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    /// <summary>The 2D transform from the object's local space to its screen's space.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The 2D transform from the object's local space to its parent's.</summary>
    internal Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale.X, localScale.Y)
        * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);

    /// <summary>Position in the screen's space; setting it moves the object there.</summary>
    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, WorldMatrix);
            return new Vector3(p.X, p.Y, WorldZ);
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            Matrix3x2.Invert(Parent.WorldMatrix, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local.X, local.Y, value.Z - Parent.WorldZ);
        }
    }

    /// <summary>Rotation in the screen's space, in degrees; setting it turns the object to that angle.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    private float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0);

    /// <summary>Adds a child object at the end of the children; on a live screen it is live at once.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name, Screen, this);
        children.Add(child);
        Runtime.SceneChanged();
        return child;
    }

    /// <summary>
    /// Adds a component. On a live screen, a behaviour added to an active object is created and enabled at
    /// once; its before-first-frame step runs at the start of the next frame.
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made by the caller (for layouts that set fields first).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        Runtime.SceneChanged();
        if (Screen.IsLive && ActiveInHierarchy) component.HandleActivated();
        return component;
    }

    /// <summary>The first component of the kind, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) return t;
        }
        return null;
    }

    /// <summary>Every component of the kind on this object and its descendants, in tree order.</summary>
    /// <param name="includeInactive">Also look inside inactive objects.</param>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this, found, includeInactive);
        return found;

        static void Collect(SceneObject o, List<T> found, bool includeInactive)
        {
            if (!includeInactive && !o.ActiveInHierarchy) return;
            foreach (var c in o.components)
            {
                if (c is T t && !c.IsDestroyed) found.Add(t);
            }
            foreach (var child in o.children) Collect(child, found, includeInactive);
        }
    }

    /// <summary>A descendant by relative path ("Canvas/DONE_Text"), inactive ones included; null when absent.</summary>
    public SceneObject? FindChild(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.children.FirstOrDefault(c => c.Name == part && !c.IsDestroyed);
            if (current is null) return null;
        }
        return current;
    }

    /// <summary>
    /// Sets the active flag. An object that becomes active in the hierarchy runs its components'
    /// activation steps, children included; one that becomes inactive runs their deactivation steps.
    /// </summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed) return;
        var was = ActiveInHierarchy;
        activeSelf = active;
        Runtime.SceneChanged();
        if (!Screen.IsLive) return;
        var now = ActiveInHierarchy;
        if (was == now) return;
        if (now) NotifyActivated();
        else NotifyDeactivated();
    }

    internal void NotifyActivated()
    {
        foreach (var c in components.ToArray())
        {
            if (!c.IsDestroyed && ActiveInHierarchy) c.HandleActivated();
        }
        foreach (var child in children.ToArray())
        {
            if (child.activeSelf && !child.IsDestroyed && ActiveInHierarchy) child.NotifyActivated();
        }
    }

    internal void NotifyDeactivated()
    {
        foreach (var c in components.ToArray())
        {
            if (!c.IsDestroyed) c.HandleDeactivated();
        }
        foreach (var child in children.ToArray())
        {
            if (child.activeSelf && !child.IsDestroyed) child.NotifyDeactivated();
        }
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        Runtime.SceneChanged();
    }

    internal void MoveTo(Screen screen)
    {
        Screen = screen;
        foreach (var child in children) child.MoveTo(screen);
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Runtime.SceneChanged();
    }

    /// <inheritdoc />
    public override string ToString() => Path;
}
