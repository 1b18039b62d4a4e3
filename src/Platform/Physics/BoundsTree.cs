using System.Numerics;

namespace Platform;

/// <summary>
/// The broad phase: a tree of boxes whose leaves hold the shapes' bounds grown by a margin, so a
/// shape that moves a little stays in its leaf. New leaves go where they grow the tree's surface
/// least; once as many leaves went in one by one as the tree holds, it is rebuilt top-down, since
/// one-by-one insertion of a whole scene leaves it deep. Node storage and the walk buffers are reused.
/// </summary>
sealed class BoundsTree
{
    const float Margin = 0.2f;

    struct Node
    {
        public Vector3 Min, Max;
        public int Parent, Left, Right;
        public PhysicsShape? Shape;
        public readonly bool IsLeaf => Left < 0;
    }

    Node[] nodes = new Node[64];
    int used, free = -1, root = -1, leafCount, insertedSinceBuild;
    int[] buildLeaves = new int[64];
    float[] buildKeys = new float[64];
    int[] stack = new int[64];
    float[] entries = new float[64];

    public static bool Touch(Vector3 minA, Vector3 maxA, Vector3 minB, Vector3 maxB) =>
        minA.X <= maxB.X && maxA.X >= minB.X && minA.Y <= maxB.Y && maxA.Y >= minB.Y
        && minA.Z <= maxB.Z && maxA.Z >= minB.Z;

    /// <summary>Adds a leaf for the shape and returns its id.</summary>
    public int Insert(PhysicsShape shape, in Bounds3 bounds)
    {
        leafCount++;
        insertedSinceBuild++;
        int leaf = Allocate();
        var margin = new Vector3(Margin);
        nodes[leaf] = new Node
        {
            Min = bounds.Min - margin, Max = bounds.Max + margin, Parent = -1, Left = -1, Right = -1, Shape = shape,
        };
        if (root < 0)
        {
            root = leaf;
            return leaf;
        }
        int sibling = BestSibling(leaf);
        int oldParent = nodes[sibling].Parent;
        int parent = Allocate();
        nodes[parent] = new Node { Parent = oldParent, Left = sibling, Right = leaf };
        nodes[sibling].Parent = parent;
        nodes[leaf].Parent = parent;
        if (oldParent < 0) root = parent;
        else ReplaceChild(oldParent, sibling, parent);
        Refit(parent);
        return leaf;
    }

    /// <summary>Keeps the leaf while the bounds stay inside it; otherwise moves the shape and returns its new leaf.</summary>
    public int Update(int leaf, in Bounds3 bounds)
    {
        ref var node = ref nodes[leaf];
        Vector3 min = bounds.Min, max = bounds.Max;
        if (min.X >= node.Min.X && min.Y >= node.Min.Y && min.Z >= node.Min.Z
            && max.X <= node.Max.X && max.Y <= node.Max.Y && max.Z <= node.Max.Z) return leaf;
        var shape = node.Shape!;
        Remove(leaf);
        return Insert(shape, bounds);
    }

    public void Remove(int leaf)
    {
        leafCount--;
        int parent = nodes[leaf].Parent;
        Release(leaf);
        if (parent < 0)
        {
            root = -1;
            return;
        }
        int sibling = nodes[parent].Left == leaf ? nodes[parent].Right : nodes[parent].Left;
        int grandparent = nodes[parent].Parent;
        nodes[sibling].Parent = grandparent;
        Release(parent);
        if (grandparent < 0) root = sibling;
        else
        {
            ReplaceChild(grandparent, parent, sibling);
            Refit(grandparent);
        }
    }

    /// <summary>Adds the shapes whose leaves touch the box, in no particular order.</summary>
    public void Query(Vector3 min, Vector3 max, List<PhysicsShape> into)
    {
        int top = Push(0, root);
        while (top > 0)
        {
            ref var node = ref nodes[stack[--top]];
            if (!Touch(node.Min, node.Max, min, max)) continue;
            if (node.IsLeaf) into.Add(node.Shape!);
            else top = Push(Push(top, node.Left), node.Right);
        }
    }

    /// <summary>
    /// Offers the visitor the shapes whose leaves the ray passes through, nearer leaves first, and
    /// skips every box beyond the distance the visitor returns (its nearest hit so far).
    /// </summary>
    public void Raycast<TVisitor>(Vector3 origin, Vector3 direction, float maxDistance, ref TVisitor visitor)
        where TVisitor : struct, IRayVisitor
    {
        var inverse = RayMath.Inverse(direction);
        if (root < 0 || !RayMath.TouchesBox(origin, inverse, nodes[root].Min, nodes[root].Max, maxDistance, out float entry))
            return;
        int top = Push(0, root, entry);
        while (top > 0)
        {
            top--;
            if (entries[top] > maxDistance) continue;
            ref var node = ref nodes[stack[top]];
            if (node.IsLeaf)
            {
                maxDistance = visitor.Visit(node.Shape!, maxDistance);
                continue;
            }
            bool left = RayMath.TouchesBox(origin, inverse, nodes[node.Left].Min, nodes[node.Left].Max, maxDistance, out float l);
            bool right = RayMath.TouchesBox(origin, inverse, nodes[node.Right].Min, nodes[node.Right].Max, maxDistance, out float r);
            int near = node.Left, far = node.Right;
            if (left && right && r < l)
            {
                (near, far) = (far, near);
                (l, r) = (r, l);
            }
            else if (!left)
            {
                near = node.Right;
                l = r;
                left = right;
                right = false;
            }
            // The nearer child goes on top, so it is walked first.
            if (right) top = Push(top, far, r);
            if (left) top = Push(top, near, l);
        }
    }

    /// <summary>Rebuilds the tree top-down when one-by-one insertions have worn it; leaves keep their ids.</summary>
    public void RebuildIfWorn()
    {
        const int MinimumLeaves = 16;
        if (leafCount < MinimumLeaves || insertedSinceBuild < leafCount) return;
        insertedSinceBuild = 0;
        if (buildLeaves.Length < leafCount)
        {
            buildLeaves = new int[nodes.Length];
            buildKeys = new float[nodes.Length];
        }
        int count = 0;
        free = -1;
        for (int i = 0; i < used; i++)
        {
            if (nodes[i].Shape != null) buildLeaves[count++] = i;
            else Release(i);
        }
        root = Build(0, count);
        nodes[root].Parent = -1;
    }

    // Splits the leaves at the median of their centres along the axis where the centres spread most.
    int Build(int start, int count)
    {
        if (count == 1) return buildLeaves[start];
        Vector3 lo = new(float.MaxValue), hi = new(float.MinValue);
        for (int i = start; i < start + count; i++)
        {
            ref var leaf = ref nodes[buildLeaves[i]];
            var centre = (leaf.Min + leaf.Max) * 0.5f;
            lo = Vector3.Min(lo, centre);
            hi = Vector3.Max(hi, centre);
        }
        var spread = hi - lo;
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        for (int i = start; i < start + count; i++)
        {
            ref var leaf = ref nodes[buildLeaves[i]];
            buildKeys[i] = leaf.Min[axis] + leaf.Max[axis];
        }
        Array.Sort(buildKeys, buildLeaves, start, count);
        int half = count / 2;
        int left = Build(start, half), right = Build(start + half, count - half);
        int parent = Allocate();
        nodes[parent] = new Node { Left = left, Right = right };
        nodes[left].Parent = parent;
        nodes[right].Parent = parent;
        nodes[parent].Min = Vector3.Min(nodes[left].Min, nodes[right].Min);
        nodes[parent].Max = Vector3.Max(nodes[left].Max, nodes[right].Max);
        return parent;
    }

    public void Clear()
    {
        Array.Clear(nodes, 0, used);
        used = 0;
        leafCount = 0;
        insertedSinceBuild = 0;
        free = -1;
        root = -1;
    }

    int Push(int top, int index, float entry = 0)
    {
        if (index < 0) return top;
        if (top == stack.Length)
        {
            Array.Resize(ref stack, stack.Length * 2);
            Array.Resize(ref entries, stack.Length);
        }
        stack[top] = index;
        entries[top] = entry;
        return top + 1;
    }

    // Walks down while splitting a child is cheaper than pairing the new leaf with the whole node.
    int BestSibling(int leaf)
    {
        Vector3 min = nodes[leaf].Min, max = nodes[leaf].Max;
        int index = root;
        while (!nodes[index].IsLeaf)
        {
            ref var node = ref nodes[index];
            float combined = Area(Vector3.Min(node.Min, min), Vector3.Max(node.Max, max));
            float here = 2 * combined;
            float inherited = 2 * (combined - Area(node.Min, node.Max));
            float left = Descend(node.Left, min, max) + inherited;
            float right = Descend(node.Right, min, max) + inherited;
            if (here < left && here < right) break;
            index = left < right ? node.Left : node.Right;
        }
        return index;
    }

    float Descend(int child, Vector3 min, Vector3 max)
    {
        ref var node = ref nodes[child];
        float grown = Area(Vector3.Min(node.Min, min), Vector3.Max(node.Max, max));
        return node.IsLeaf ? grown : grown - Area(node.Min, node.Max);
    }

    static float Area(Vector3 min, Vector3 max)
    {
        var d = max - min;
        return d.X * d.Y + d.Y * d.Z + d.Z * d.X;
    }

    void Refit(int index)
    {
        for (; index >= 0; index = nodes[index].Parent)
        {
            ref var node = ref nodes[index];
            node.Min = Vector3.Min(nodes[node.Left].Min, nodes[node.Right].Min);
            node.Max = Vector3.Max(nodes[node.Left].Max, nodes[node.Right].Max);
        }
    }

    void ReplaceChild(int parent, int oldChild, int newChild)
    {
        if (nodes[parent].Left == oldChild) nodes[parent].Left = newChild;
        else nodes[parent].Right = newChild;
    }

    int Allocate()
    {
        if (free >= 0)
        {
            int reused = free;
            free = nodes[reused].Parent;
            return reused;
        }
        if (used == nodes.Length) Array.Resize(ref nodes, nodes.Length * 2);
        return used++;
    }

    // Freed nodes chain through their parent field.
    void Release(int index)
    {
        nodes[index] = new Node { Parent = free, Left = -1, Right = -1 };
        free = index;
    }
}
