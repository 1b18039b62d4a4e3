using System.Numerics;

namespace Platform;

/// <summary>
/// Queries against the live, enabled shapes. Shapes are found through a broad phase that follows
/// pose and size changes before each query. A ray hits nothing when its origin, direction or
/// distance is not finite, or its direction or distance is zero; a ray that starts inside a shape
/// does not hit it. Results that share a distance keep the order in which the shapes were created.
/// </summary>
public static class PhysicsWorld
{
    static readonly BoundsTree tree = new();
    static readonly List<PhysicsShape> live = new();
    static readonly List<MeshShape> meshes = new();
    static readonly List<PhysicsShape> resized = new();
    static readonly List<PhysicsShape> candidates = new();
    static readonly List<RayHit> sharedHits = new();
    static long serial, seenStamp = -1;

    static readonly Comparison<RayHit> nearestFirst = static (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Shape.Serial.CompareTo(b.Shape.Serial);
    static readonly Comparison<PhysicsShape> creationOrder = static (a, b) => a.Serial.CompareTo(b.Serial);

    /// <summary>The nearest hit along the ray among shapes on the mask's layers; triggers only when asked.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerSet mask, out RayHit hit,
        bool hitTriggers = false)
    {
        hit = default;
        if (!IsUsableRay(origin, ref direction, maxDistance)) return false;
        var nearest = new NearestHit(origin, direction, mask, hitTriggers);
        tree.Raycast(origin, direction, maxDistance, ref nearest);
        hit = nearest.Hit;
        return hit.Shape != null;
    }

    /// <summary>Every shape the ray hits, nearest first, into <paramref name="hits"/> (cleared first); returns the count.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, LayerSet mask, List<RayHit> hits,
        bool hitTriggers = false)
    {
        hits.Clear();
        if (!IsUsableRay(origin, ref direction, maxDistance)) return 0;
        var all = new AllHits(origin, direction, mask, hitTriggers, hits);
        tree.Raycast(origin, direction, maxDistance, ref all);
        hits.Sort(nearestFirst);
        return hits.Count;
    }

    /// <summary>As the other overload, into one shared list that the next such call reuses.</summary>
    public static IReadOnlyList<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, LayerSet mask,
        bool hitTriggers = false)
    {
        RaycastAll(origin, direction, maxDistance, mask, sharedHits, hitTriggers);
        return sharedHits;
    }

    /// <summary>
    /// The shapes on the mask's layers, triggers included, that overlap the sphere, into
    /// <paramref name="shapes"/> (cleared first) in creation order; returns the count.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, LayerSet mask, List<PhysicsShape> shapes)
    {
        shapes.Clear();
        if (!IsFinite(center) || !float.IsFinite(radius))
        {
            Log.Warn("PhysicsWorld.OverlapSphere: a sphere with a non-finite centre or radius overlaps nothing");
            return 0;
        }
        if (radius < 0) return 0;
        Refresh();
        var reach = new Vector3(radius);
        tree.Query(center - reach, center + reach, candidates);
        var sphere = ConvexPart.Rounded(center, center, radius);
        for (int i = 0; i < candidates.Count; i++)
        {
            var shape = candidates[i];
            if (Accepts(shape, mask, hitTriggers: true) && shape.Overlaps(shape.World, sphere)) shapes.Add(shape);
        }
        candidates.Clear();
        shapes.Sort(creationOrder);
        return shapes.Count;
    }

    /// <summary>Checks the ray, normalises its direction and brings the broad phase up to date.</summary>
    static bool IsUsableRay(Vector3 origin, ref Vector3 direction, float maxDistance)
    {
        if (!IsFinite(origin) || !IsFinite(direction) || !float.IsFinite(maxDistance))
        {
            Log.Warn("PhysicsWorld: a ray with a non-finite origin, direction or distance hits nothing");
            return false;
        }
        float length = direction.Length();
        if (!(length > 0) || !float.IsFinite(length) || !(maxDistance > 0)) return false;
        direction /= length;
        Refresh();
        return true;
    }

    static bool Accepts(PhysicsShape shape, LayerSet mask, bool hitTriggers) =>
        (hitTriggers || !shape.IsTrigger) && mask.Contains(shape.Owner.Layer);

    struct NearestHit(Vector3 origin, Vector3 direction, LayerSet mask, bool hitTriggers) : IRayVisitor
    {
        public RayHit Hit;

        public float Visit(PhysicsShape shape, float maxDistance)
        {
            if (!Accepts(shape, mask, hitTriggers)
                || !shape.Raycast(shape.World, origin, direction, maxDistance, out float distance, out var normal)
                || (Hit.Shape != null && distance == Hit.Distance && shape.Serial > Hit.Shape.Serial)) return maxDistance;
            Hit = new RayHit(shape, origin + direction * distance, normal, distance);
            return distance;
        }
    }

    readonly struct AllHits(Vector3 origin, Vector3 direction, LayerSet mask, bool hitTriggers, List<RayHit> hits)
        : IRayVisitor
    {
        public float Visit(PhysicsShape shape, float maxDistance)
        {
            if (Accepts(shape, mask, hitTriggers)
                && shape.Raycast(shape.World, origin, direction, maxDistance, out float distance, out var normal))
                hits.Add(new RayHit(shape, origin + direction * distance, normal, distance));
            return maxDistance;
        }
    }

    static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    // ---- broad phase upkeep ----

    internal static IReadOnlyList<PhysicsShape> Live => live;

    internal static BoundsTree Tree => tree;

    internal static long NextSerial() => ++serial;

    internal static void Add(PhysicsShape shape)
    {
        shape.LiveIndex = live.Count;
        live.Add(shape);
        if (shape is MeshShape mesh) meshes.Add(mesh);
        Place(shape);
    }

    // Swaps the last shape into the gap: the list's order means nothing.
    internal static void Remove(PhysicsShape shape)
    {
        int index = shape.LiveIndex;
        if (index < 0) return;
        var last = live[^1];
        live[index] = last;
        last.LiveIndex = index;
        live.RemoveAt(live.Count - 1);
        shape.LiveIndex = -1;
        if (shape is MeshShape mesh) meshes.Remove(mesh);
        if (shape.Leaf >= 0) tree.Remove(shape.Leaf);
        shape.Leaf = -1;
    }

    internal static void Resized(PhysicsShape shape)
    {
        if (shape.Queued || !shape.IsLive) return;
        shape.Queued = true;
        resized.Add(shape);
    }

    /// <summary>
    /// Brings the broad phase up to date: every shape again after any pose changed anywhere (one
    /// shared stamp tells), else only the shapes whose size or mesh changed.
    /// </summary>
    internal static void Refresh()
    {
        for (int i = 0; i < meshes.Count; i++)
            if ((meshes[i].Mesh?.Version ?? 0) != meshes[i].SeenVersion) Resized(meshes[i]);
        if (Xform.PoseStamp != seenStamp)
        {
            seenStamp = Xform.PoseStamp;
            for (int i = 0; i < live.Count; i++) Place(live[i]);
        }
        for (int i = 0; i < resized.Count; i++)
        {
            resized[i].Queued = false;
            if (resized[i].LiveIndex >= 0) Place(resized[i]);
        }
        resized.Clear();
        tree.RebuildIfWorn();
    }

    static void Place(PhysicsShape shape)
    {
        if (shape is MeshShape mesh) mesh.SeenVersion = mesh.Mesh?.Version ?? 0;
        if (shape.TryGetBounds(shape.World, out var bounds) && IsFinite(bounds.Min) && IsFinite(bounds.Max))
            shape.Leaf = shape.Leaf < 0 ? tree.Insert(shape, bounds) : tree.Update(shape.Leaf, bounds);
        else if (shape.Leaf >= 0)
        {
            tree.Remove(shape.Leaf);
            shape.Leaf = -1;
        }
    }

    internal static void Reset()
    {
        tree.Clear();
        foreach (var shape in live)
        {
            shape.Leaf = -1;
            shape.LiveIndex = -1;
        }
        live.Clear();
        meshes.Clear();
        resized.Clear();
        candidates.Clear();
        sharedHits.Clear();
        serial = 0;
        seenStamp = -1;
    }
}
