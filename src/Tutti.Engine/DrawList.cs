namespace Tutti.Engine;

/// <summary>
/// Everything drawable and tappable on the loaded screens, back to front. Sprites and panels share one
/// order: sorting layer, then sorting order, then tree order (screens bottom first). A picture or text
/// sorts with the nearest panel above it; a hit area sorts with its object's sprite or nearest panel.
/// An image's drawn opacity also fades everything below it, so labels fade with their picture.
/// </summary>
public sealed class DrawList
{
    private DrawList(List<DrawItem> visuals, List<DrawItem> hitAreas)
    {
        Visuals = visuals;
        HitAreas = hitAreas;
    }

    /// <summary>Sprites, images and texts, back to front.</summary>
    public IReadOnlyList<DrawItem> Visuals { get; }

    /// <summary>Hit areas on shown objects, back to front; disabled ones are listed too (they take no taps, but a script can find where they are).</summary>
    public IReadOnlyList<DrawItem> HitAreas { get; }

    /// <summary>Collects the current state of the runtime's screens.</summary>
    public static DrawList Build(GameRuntime runtime)
    {
        var visuals = new List<(long Key, int Seq, DrawItem Item)>();
        var hits = new List<(long Key, int Seq, DrawItem Item)>();
        var seq = 0;
        var showing = new Dictionary<SceneObject, Camera>();
        foreach (var c in runtime.FindAll<Camera>())
        {
            if (c.Shows is not null && c.Enabled) showing.TryAdd(c.Shows, c);
        }
        foreach (var screen in runtime.Screens)
        {
            foreach (var root in screen.Roots) Visit(root, null, null, 1f);
        }
        return new DrawList(Sorted(visuals), Sorted(hits));

        void Visit(SceneObject o, Panel? panel, Camera? camera, float opacity)
        {
            if (!o.ActiveSelf || o.IsDestroyed) return;
            if (showing.TryGetValue(o, out var ownCamera)) camera = ownCamera;
            var ownPanel = o.GetComponent<Panel>();
            if (ownPanel is not null)
            {
                if (!ownPanel.Enabled) return;
                panel = ownPanel;
            }
            var transform = o.WorldMatrix;
            var sprite = o.GetComponent<Sprite>();
            foreach (var c in o.Components)
            {
                if (c.IsDestroyed || (!c.Enabled && c is not HitArea)) continue;
                switch (c)
                {
                    case Sprite s when s.Picture is not null:
                        visuals.Add((KeyOf(s.SortingLayer, s.SortingOrder), seq++, new DrawItem(c, transform, false, opacity, camera)));
                        break;
                    case Image or TextLabel when panel is not null:
                        visuals.Add((KeyOf(panel.SortingLayer, panel.SortingOrder), seq++, new DrawItem(c, transform, true, opacity, camera)));
                        break;
                    case HitArea:
                        var key = sprite is not null ? KeyOf(sprite.SortingLayer, sprite.SortingOrder)
                            : panel is not null ? KeyOf(panel.SortingLayer, panel.SortingOrder) : KeyOf("Default", 0);
                        hits.Add((key, seq++, new DrawItem(c, transform, panel is not null && sprite is null, opacity, camera)));
                        break;
                }
            }
            if (o.GetComponent<Image>() is { Enabled: true } group) opacity *= group.Opacity;
            foreach (var child in o.Children) Visit(child, panel, camera, opacity);
        }
    }

    private static long KeyOf(string layer, int order) => ((long)SortingLayers.Rank(layer) << 32) + order;

    private static List<DrawItem> Sorted(List<(long Key, int Seq, DrawItem Item)> items) =>
        items.OrderBy(i => i.Key).ThenBy(i => i.Seq).Select(i => i.Item).ToList();
}
