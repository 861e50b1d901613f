using System.Numerics;

namespace Tutti.Engine;

/// <summary>
/// Everything drawable and tappable on the loaded screens, back to front. Sprites and panels share one
/// order: sorting layer, then sorting order, then tree order (screens bottom first). A picture or text
/// sorts with the nearest panel above it; a hit area sorts with its object's sprite or nearest panel.
/// An image's drawn opacity also fades everything below it, so labels fade with their picture.
/// </summary>
public sealed class DrawList
{
    private Matrix3x2[]? hitInverses;
    private bool[]? hitInvertible;

    private DrawList(List<DrawItem> visuals, List<DrawItem> hitAreas)
    {
        Visuals = visuals;
        HitAreas = hitAreas;
    }

    /// <summary>Sprites, images and texts, back to front.</summary>
    public IReadOnlyList<DrawItem> Visuals { get; }

    /// <summary>Hit areas on shown objects, back to front; disabled ones are listed too (they take no taps, but a script can find where they are).</summary>
    public IReadOnlyList<DrawItem> HitAreas { get; }

    /// <summary>
    /// The inverse of hit area <paramref name="index"/>'s transform (screen space to its local space), worked
    /// out once for the list, since a resting pointer asks for the same ones every frame; false when the
    /// transform cannot be inverted (scaled to nothing).
    /// </summary>
    internal bool TryGetHitInverse(int index, out Matrix3x2 inverse)
    {
        if (hitInverses is null || hitInvertible is null)
        {
            hitInverses = new Matrix3x2[HitAreas.Count];
            hitInvertible = new bool[HitAreas.Count];
            for (var i = 0; i < HitAreas.Count; i++) hitInvertible[i] = Matrix3x2.Invert(HitAreas[i].Transform, out hitInverses[i]);
        }
        inverse = hitInverses[index];
        return hitInvertible[index];
    }

    /// <summary>Collects the current state of the runtime's screens.</summary>
    public static DrawList Build(GameRuntime runtime)
    {
        var visuals = new List<Entry>();
        var hits = new List<Entry>();
        var seq = 0;
        Dictionary<SceneObject, Camera>? showing = null;
        foreach (var c in runtime.Cameras)
        {
            if (c.Shows is not null && c.Enabled) (showing ??= []).TryAdd(c.Shows, c);
        }
        foreach (var screen in runtime.Screens)
        {
            foreach (var root in screen.Roots) Visit(root, null, null, 1f, null);
        }
        return new DrawList(Sorted(visuals), Sorted(hits));

        // Transforms are worked out from the root down, each object's once.
        void Visit(SceneObject o, Panel? panel, Camera? camera, float opacity, Matrix3x2? parentTransform)
        {
            if (!o.ActiveSelf || o.IsDestroyed) return;
            if (showing is not null && showing.TryGetValue(o, out var ownCamera)) camera = ownCamera;
            Panel? ownPanel = null;
            Sprite? sprite = null;
            Image? image = null;
            foreach (var c in o.Components)
            {
                if (c.IsDestroyed) continue;
                switch (c)
                {
                    case Panel p: ownPanel ??= p; break;
                    case Sprite s: sprite ??= s; break;
                    case Image i: image ??= i; break;
                }
            }
            if (ownPanel is not null)
            {
                if (!ownPanel.Enabled) return;
                panel = ownPanel;
            }
            var transform = parentTransform is { } parent ? o.LocalMatrix * parent : o.LocalMatrix;
            foreach (var c in o.Components)
            {
                if (c.IsDestroyed || (!c.Enabled && c is not HitArea)) continue;
                switch (c)
                {
                    case Sprite s when s.Picture is not null:
                        visuals.Add(new Entry(KeyOf(s.SortingLayer, s.SortingOrder), seq++, new DrawItem(c, transform, false, opacity, camera)));
                        break;
                    case Image or TextLabel when panel is not null:
                        visuals.Add(new Entry(KeyOf(panel.SortingLayer, panel.SortingOrder), seq++, new DrawItem(c, transform, true, opacity, camera)));
                        break;
                    case HitArea:
                        var key = sprite is not null ? KeyOf(sprite.SortingLayer, sprite.SortingOrder)
                            : panel is not null ? KeyOf(panel.SortingLayer, panel.SortingOrder) : KeyOf("Default", 0);
                        hits.Add(new Entry(key, seq++, new DrawItem(c, transform, panel is not null && sprite is null, opacity, camera)));
                        break;
                }
            }
            if (image is { Enabled: true }) opacity *= image.Opacity;
            foreach (var child in o.Children) Visit(child, panel, camera, opacity, transform);
        }
    }

    private static long KeyOf(string layer, int order) => ((long)SortingLayers.Rank(layer) << 32) + order;

    // Sorting layer and order first; among equals, the order they were met in the tree.
    private static List<DrawItem> Sorted(List<Entry> entries)
    {
        entries.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Seq.CompareTo(b.Seq));
        var items = new List<DrawItem>(entries.Count);
        foreach (var e in entries) items.Add(e.Item);
        return items;
    }

    private readonly record struct Entry(long Key, int Seq, DrawItem Item);
}
