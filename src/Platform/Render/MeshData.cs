using System.Numerics;

namespace Platform;

/// <summary>
/// A triangle mesh: vertex positions, normals, UVs (v up) and colours, and one index list per
/// sub-mesh (each drawn with the look of the same slot). Front faces wind so that
/// cross(b − a, c − a) points out of the face: clockwise seen from the front in the left-handed
/// world. Setting any array bumps <see cref="Version"/>, which the backend uploads again on;
/// after editing an array in place call <see cref="MarkChanged"/> (and
/// <see cref="RecalculateBounds"/> when positions moved).
/// </summary>
public sealed class MeshData : ISharedAsset
{
    Vector3[] positions = [], normals = [];
    Vector2[] uvs = [];
    Rgba32[] colors = [];
    readonly List<int[]> subMeshes = [[]];

    public string Name = "";

    public MeshData() { }

    public MeshData(string name) => Name = name;

    public int Version { get; private set; }
    public Bounds3 Bounds { get; private set; }

    public Vector3[] Positions
    {
        get => positions;
        set { positions = value ?? []; RecalculateBounds(); MarkChanged(); }
    }

    /// <summary>One per vertex; empty means none (lighting then sees no normal).</summary>
    public Vector3[] Normals
    {
        get => normals;
        set { normals = value ?? []; MarkChanged(); }
    }

    public Vector2[] Uvs
    {
        get => uvs;
        set { uvs = value ?? []; MarkChanged(); }
    }

    /// <summary>One per vertex; empty means white.</summary>
    public Rgba32[] Colors
    {
        get => colors;
        set { colors = value ?? []; MarkChanged(); }
    }

    public int VertexCount => positions.Length;

    public int SubMeshCount
    {
        get => subMeshes.Count;
        set
        {
            int count = Math.Max(1, value);
            while (subMeshes.Count > count) subMeshes.RemoveAt(subMeshes.Count - 1);
            while (subMeshes.Count < count) subMeshes.Add([]);
            MarkChanged();
        }
    }

    /// <summary>The triangle list of a sub-mesh, three indices a triangle; empty for a missing one.</summary>
    public int[] GetIndices(int subMesh = 0) => (uint)subMesh < (uint)subMeshes.Count ? subMeshes[subMesh] : [];

    /// <summary>Sets a sub-mesh's triangles, adding sub-meshes up to it; out-of-range indices are dropped with a warning.</summary>
    public void SetIndices(int[] triangles, int subMesh = 0)
    {
        if (subMesh < 0) return;
        if (subMesh >= subMeshes.Count) SubMeshCount = subMesh + 1;
        subMeshes[subMesh] = ValidTriangles(triangles ?? []);
        MarkChanged();
    }

    int[] ValidTriangles(int[] triangles)
    {
        int whole = triangles.Length - triangles.Length % 3;
        var valid = new List<int>(whole);
        for (int i = 0; i < whole; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            if ((uint)a < (uint)positions.Length && (uint)b < (uint)positions.Length && (uint)c < (uint)positions.Length)
                valid.AddRange([a, b, c]);
        }
        if (valid.Count != triangles.Length)
            Log.Warn($"mesh \"{Name}\": {(triangles.Length - valid.Count) / 3} triangles with missing vertices were dropped");
        return valid.ToArray();
    }

    public void MarkChanged() => Version++;

    public void RecalculateBounds()
    {
        if (positions.Length == 0)
        {
            Bounds = default;
            return;
        }
        Vector3 min = positions[0], max = positions[0];
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        Bounds = Bounds3.FromMinMax(min, max);
    }

    /// <summary>
    /// One mesh from several, each moved by its transform. Merged, all their triangles form one
    /// sub-mesh; otherwise each mesh's sub-meshes follow in order. A mirroring transform keeps
    /// front faces outward.
    /// </summary>
    public static MeshData Combine(IReadOnlyList<MeshPart> parts, bool mergeSubMeshes = true)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colors = new List<Rgba32>();
        var groups = new List<List<int>>();
        if (mergeSubMeshes) groups.Add(new List<int>());
        foreach (var part in parts)
        {
            var mesh = part.Mesh;
            int first = positions.Count;
            var normalMatrix = Matrix4x4.Invert(part.Transform, out var inverse) ? Matrix4x4.Transpose(inverse) : part.Transform;
            bool mirrored = part.Transform.GetDeterminant() < 0;
            for (int v = 0; v < mesh.VertexCount; v++)
            {
                positions.Add(Vector3.Transform(mesh.positions[v], part.Transform));
                normals.Add(v < mesh.normals.Length
                    ? VecMath.SafeNormalize(Vector3.TransformNormal(mesh.normals[v], normalMatrix))
                    : Vector3.Zero);
                uvs.Add(v < mesh.uvs.Length ? mesh.uvs[v] : Vector2.Zero);
                colors.Add(v < mesh.colors.Length ? mesh.colors[v] : Rgba32.White);
            }
            for (int s = 0; s < mesh.SubMeshCount; s++)
            {
                if (!mergeSubMeshes) groups.Add(new List<int>());
                var into = groups[^1];
                var triangles = mesh.GetIndices(s);
                for (int i = 0; i + 2 < triangles.Length; i += 3)
                {
                    into.Add(first + triangles[i]);
                    into.Add(first + triangles[mirrored ? i + 2 : i + 1]);
                    into.Add(first + triangles[mirrored ? i + 1 : i + 2]);
                }
            }
        }
        var combined = new MeshData("Combined")
        {
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            Uvs = uvs.ToArray(),
            Colors = colors.ToArray(),
        };
        combined.SubMeshCount = Math.Max(1, groups.Count);
        for (int s = 0; s < groups.Count; s++) combined.subMeshes[s] = groups[s].ToArray();
        return combined;
    }

    public override string ToString() => $"MeshData \"{Name}\" ({VertexCount} vertices)";
}
