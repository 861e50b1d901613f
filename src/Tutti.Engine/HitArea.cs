using System.Numerics;

namespace Tutti.Engine;

/// <summary>
/// The outline that makes an object tappable: a rectangle or a polygon in the object's local space.
/// A disabled hit area takes no taps but the object stays visible. A tap goes to the topmost enabled hit
/// area under the pointer, in drawing order.
/// </summary>
public sealed class HitArea : Component
{
    /// <summary>Rectangle centre in local units (used when there is no polygon).</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Rectangle size in local units.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    private Vector2 polygonMin;
    private Vector2 polygonMax;

    /// <summary>A polygon outline in local units; when set it replaces the rectangle.</summary>
    public IReadOnlyList<Vector2>? Polygon
    {
        get;
        set
        {
            field = value;
            if (value is not { Count: > 0 }) return;
            (polygonMin, polygonMax) = (value[0], value[0]);
            foreach (var p in value) (polygonMin, polygonMax) = (Vector2.Min(polygonMin, p), Vector2.Max(polygonMax, p));
        }
    }

    /// <summary>The centre of the outline in local units (where a scripted tap lands).</summary>
    public Vector2 Centre
    {
        get
        {
            if (Polygon is not { Count: > 0 } poly) return Offset;
            var sum = Vector2.Zero;
            foreach (var p in poly) sum += p;
            var mean = sum / poly.Count;
            return Contains(mean) ? mean : poly[0] * 0.98f + mean * 0.02f;
        }
    }

    /// <summary>True when the local point lies inside the outline.</summary>
    public bool Contains(Vector2 local)
    {
        if (Polygon is not { Count: >= 3 } poly)
        {
            var d = local - Offset;
            return MathF.Abs(d.X) <= Size.X / 2 && MathF.Abs(d.Y) <= Size.Y / 2;
        }
        // Most points miss the outline's box, which is cheaper to test than its edges.
        if (local.X < polygonMin.X || local.Y < polygonMin.Y || local.X > polygonMax.X || local.Y > polygonMax.Y) return false;
        var inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            if ((a.Y > local.Y) != (b.Y > local.Y) && local.X < (b.X - a.X) * (local.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
