using System.Numerics;

namespace Platform.Desktop;

/// <summary>
/// A camera's opaque meshes grouped by mesh, sub-mesh and look, in the order each group first
/// appears, with the render-space model matrix of every copy. Groups are reused from frame to
/// frame, so gathering allocates nothing once the scene's kinds have been seen.
/// </summary>
internal sealed class MeshBatches
{
    public sealed class Group
    {
        public MeshData Mesh = null!;
        public int Slot;
        public SurfaceLook Look = null!;
        public readonly List<Matrix4x4> Models = new();
    }

    readonly Dictionary<(MeshData, int, SurfaceLook), Group> byKind = new();
    readonly List<Group> groups = new();
    int count;

    public int Count => count;

    public Group this[int index] => groups[index];

    public void Add(MeshVisual visual, int slot, SurfaceLook look)
    {
        var mesh = visual.Mesh!;
        if (!byKind.TryGetValue((mesh, slot, look), out var group))
        {
            if (count == groups.Count) groups.Add(new Group());
            group = groups[count++];
            group.Mesh = mesh;
            group.Slot = slot;
            group.Look = look;
            byKind.Add((mesh, slot, look), group);
        }
        group.Models.Add(CoordinateBridge.Model(visual.Xform.LocalToWorld));
    }

    // Spent groups let go of their mesh and look, so nothing gone from the scene stays reachable.
    public void Clear()
    {
        for (int i = 0; i < count; i++)
        {
            var group = groups[i];
            group.Models.Clear();
            group.Mesh = null!;
            group.Look = null!;
        }
        count = 0;
        byKind.Clear();
    }
}
