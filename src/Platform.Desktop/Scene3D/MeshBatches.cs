using System.Numerics;

namespace Platform.Desktop;

/// <summary>
/// A camera's opaque meshes grouped by mesh, sub-mesh and look, in the order each group first
/// appears, with the render-space model matrix of every copy. Copies are gathered in one buffer
/// and laid out group after group by <see cref="Arrange"/>, each group's in the order it was
/// added; buffers and groups are reused from frame to frame, so gathering allocates nothing once
/// the scene's largest frame has been seen, however its copies fall into kinds.
/// </summary>
internal sealed class MeshBatches
{
    public struct Group
    {
        public MeshData Mesh;
        public int Slot;
        public SurfaceLook Look;
        public int Start, Count;
    }

    readonly Dictionary<(MeshData, int, SurfaceLook), int> byKind = new();
    readonly List<(int Group, Matrix4x4 Model)> gathered = new();
    Group[] groups = [];
    Matrix4x4[] models = [];
    int count;

    public int Count => count;

    public ref readonly Group this[int index] => ref groups[index];

    /// <summary>A group's model matrices; valid once <see cref="Arrange"/> has run.</summary>
    public ReadOnlySpan<Matrix4x4> ModelsOf(in Group group) => models.AsSpan(group.Start, group.Count);

    public void Add(MeshVisual visual, int slot, SurfaceLook look)
    {
        var mesh = visual.Mesh!;
        if (!byKind.TryGetValue((mesh, slot, look), out int index))
        {
            if (count == groups.Length) Array.Resize(ref groups, Math.Max(16, 2 * count));
            index = count++;
            groups[index] = new Group { Mesh = mesh, Slot = slot, Look = look };
            byKind.Add((mesh, slot, look), index);
        }
        groups[index].Count++;
        gathered.Add((index, CoordinateBridge.Model(visual.Xform.LocalToWorld)));
    }

    /// <summary>Lays the gathered copies out group after group, ready for <see cref="ModelsOf"/>.</summary>
    public void Arrange()
    {
        // Grown with the gathered list's own capacity, so it grows as seldom as the list does.
        if (models.Length < gathered.Count) models = new Matrix4x4[gathered.Capacity];
        int start = 0;
        for (int g = 0; g < count; g++)
        {
            groups[g].Start = start;
            start += groups[g].Count;
        }
        // Each group's start moves past every copy placed; rewound below so it names the first again.
        for (int i = 0; i < gathered.Count; i++)
        {
            var (g, model) = gathered[i];
            models[groups[g].Start++] = model;
        }
        for (int g = 0; g < count; g++) groups[g].Start -= groups[g].Count;
    }

    // Spent groups let go of their mesh and look, so nothing gone from the scene stays reachable.
    public void Clear()
    {
        Array.Clear(groups, 0, count);
        count = 0;
        byKind.Clear();
        gathered.Clear();
    }
}
