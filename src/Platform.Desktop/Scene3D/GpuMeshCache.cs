/*
 * Get returns a mesh's chunks, rebuilding them all when its version differs from the cached one.
 * UploadSubMesh gathers triangles into the shared scratch collections and Flush turns these into a
 * raylib mesh, leaving them empty for the next chunk. The cache owns the meshes it returns; a
 * later rebuild or Dispose unloads them, and uploads and unloads need the window's GL context.
 */
using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// GPU copies of meshes, uploaded once per <see cref="MeshData.Version"/>. Each sub-mesh becomes
/// one or more raylib meshes holding only the vertices it uses, split where raylib's 16-bit
/// indices run out.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    /// <summary>
    /// The highest local index is then 65534, which fits a ushort.
    /// </summary>
    const int MaxVertices = ushort.MaxValue;

    public readonly record struct Chunk(int SubMesh, Mesh Mesh);

    sealed class Entry
    {
        public int Version;
        public readonly List<Chunk> Chunks = new();
    }

    readonly Dictionary<MeshData, Entry> entries = new();
    /// <summary>
    /// Maps a source index to its local one; sources is the inverse, listing source indices in
    /// local order.
    /// </summary>
    readonly Dictionary<int, int> remap = new();
    readonly List<int> sources = new(), indices = new();

    public List<Chunk> Get(MeshData data)
    {
        if (entries.TryGetValue(data, out var entry) && entry.Version == data.Version) return entry.Chunks;
        if (entry == null) entries.Add(data, entry = new Entry());
        // Frees the outdated chunks before the same list is refilled.
        Unload(entry);
        for (int s = 0; s < data.SubMeshCount; s++) UploadSubMesh(data, s, entry);
        entry.Version = data.Version;
        return entry.Chunks;
    }

    void UploadSubMesh(MeshData data, int subMesh, Entry entry)
    {
        var triangles = data.GetIndices(subMesh);
        // One or two indices left over after the last whole triangle are ignored.
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            // Checked before each triangle as if all three vertices were new, so no triangle is
            // split: with 65533 vertices gathered, the chunk is flushed first.
            if (remap.Count + 3 > MaxVertices) Flush(data, subMesh, entry);
            for (int k = 0; k < 3; k++)
            {
                int source = triangles[i + k];
                if (!remap.TryGetValue(source, out int local))
                {
                    // Local numbers follow first use: source indices 10, 11, 12, 12, 11, 13 become
                    // 0, 1, 2, 2, 1, 3 with four vertices.
                    remap.Add(source, local = sources.Count);
                    sources.Add(source);
                }
                indices.Add(local);
            }
        }
        Flush(data, subMesh, entry);
    }

    unsafe void Flush(MeshData data, int subMesh, Entry entry)
    {
        if (indices.Count > 0)
        {
            var mesh = new Mesh(sources.Count, indices.Count / 3);
            mesh.AllocVertices();
            mesh.AllocNormals();
            mesh.AllocTexCoords();
            mesh.AllocColors();
            mesh.AllocIndices();
            var positions = mesh.VerticesAs<Vector3>();
            var normals = mesh.NormalsAs<Vector3>();
            var uvs = mesh.TexCoordsAs<Vector2>();
            var colors = mesh.ColorsAs<Color>();
            for (int v = 0; v < sources.Count; v++)
            {
                int source = sources[v];
                positions[v] = data.Positions[source];
                // Attributes missing for a vertex get defaults; white leaves the tint unchanged.
                normals[v] = source < data.Normals.Length ? data.Normals[source] : Vector3.Zero;
                uvs[v] = source < data.Uvs.Length ? data.Uvs[source] : Vector2.Zero;
                colors[v] = source < data.Colors.Length ? data.Colors[source].ToRaylib() : Color.White;
            }
            var localIndices = mesh.IndicesAs<ushort>();
            for (int i = 0; i < indices.Count; i++) localIndices[i] = (ushort)indices[i];
            // The upload writes the GL ids into the struct, so it must come before the chunk
            // copies it.
            Raylib.UploadMesh(ref mesh, false);
            entry.Chunks.Add(new Chunk(subMesh, mesh));
        }
        // Local numbering restarts at zero for the next chunk, so old mappings must not survive.
        remap.Clear();
        sources.Clear();
        indices.Clear();
    }

    static void Unload(Entry entry)
    {
        foreach (var chunk in entry.Chunks) Raylib.UnloadMesh(chunk.Mesh);
        entry.Chunks.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Unload(entry);
        entries.Clear();
    }
}
