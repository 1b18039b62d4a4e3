using System.Numerics;

namespace Platform;

/// <summary>Collects vertices and triangles for the primitive meshes.</summary>
internal sealed class MeshBuilder
{
    readonly List<Vector3> positions = new(), normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> triangles = new();

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>Corners in the order bottom-left, top-left, top-right, bottom-right as seen from the front.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddTriangle(int a, int b, int c) => triangles.AddRange([a, b, c]);

    /// <summary>
    /// A flat rectangle facing <paramref name="normal"/>, its texture upright when <paramref name="up"/>
    /// points up: rows × columns cells over the given half-size.
    /// </summary>
    public void AddPanel(Vector3 center, Vector3 normal, Vector3 up, Vector2 halfSize, int columns = 1, int rows = 1)
    {
        // Seen from the front, right = normal × up, which makes cross(up, right) the normal.
        var right = Vector3.Cross(normal, up);
        int first = positions.Count;
        for (int y = 0; y <= rows; y++)
            for (int x = 0; x <= columns; x++)
            {
                var uv = new Vector2(x / (float)columns, y / (float)rows);
                var p = center + right * ((uv.X * 2f - 1f) * halfSize.X) + up * ((uv.Y * 2f - 1f) * halfSize.Y);
                AddVertex(p, normal, uv);
            }
        for (int y = 0; y < rows; y++)
            for (int x = 0; x < columns; x++)
            {
                int bottomLeft = first + y * (columns + 1) + x;
                int topLeft = bottomLeft + columns + 1;
                AddQuad(bottomLeft, topLeft, topLeft + 1, bottomLeft + 1);
            }
    }

    /// <summary>
    /// A surface of revolution about +Y. The rings run along the profile with the solid on their
    /// left in the (radius, y) half-plane, so each normal is its ring's tangent turned clockwise;
    /// a ring of radius 0 closes the surface at the axis.
    /// </summary>
    public void AddRevolution(ReadOnlySpan<ProfileRing> rings, int segments, float minY, float maxY)
    {
        int first = positions.Count;
        float height = maxY - minY;
        foreach (var ring in rings)
            for (int s = 0; s <= segments; s++)
            {
                float angle = s / (float)segments * MathF.Tau;
                var around = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
                var position = around * ring.Radius + new Vector3(0f, ring.Y, 0f);
                var normal = VecMath.SafeNormalize(around * ring.NormalRadial + new Vector3(0f, ring.NormalY, 0f));
                AddVertex(position, normal, new Vector2(s / (float)segments, height > 0 ? (ring.Y - minY) / height : 0f));
            }
        for (int r = 0; r + 1 < rings.Length; r++)
        {
            bool bottomClosed = rings[r].Radius == 0f, topClosed = rings[r + 1].Radius == 0f;
            for (int s = 0; s < segments; s++)
            {
                // Larger angles lie to the left for a viewer outside.
                int bottomRight = first + r * (segments + 1) + s;
                int bottomLeft = bottomRight + 1;
                int topRight = bottomRight + segments + 1;
                int topLeft = topRight + 1;
                if (!topClosed) AddTriangle(bottomLeft, topLeft, topRight);
                if (!bottomClosed) AddTriangle(bottomLeft, topRight, bottomRight);
            }
        }
    }

    public MeshData ToMesh(string name)
    {
        var mesh = new MeshData(name)
        {
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            Uvs = uvs.ToArray(),
        };
        mesh.SetIndices(triangles.ToArray());
        return mesh;
    }
}
