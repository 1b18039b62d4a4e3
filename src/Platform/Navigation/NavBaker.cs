using System.Numerics;

namespace Platform;

/// <summary>
/// Bakes the walkable grid from the solid box and mesh shapes under its object (the world root).
/// A bake replaces the grid <see cref="NavQuery"/> answers from and makes every route plan again;
/// destroying the baker clears the grid it made.
/// </summary>
public sealed class NavBaker : Trait
{
    static readonly List<PhysicsShape> shapes = new();
    static readonly List<Vector3> triangles = new();
    static readonly int[][] boxFaces = [[0, 2, 6, 4], [1, 3, 7, 5], [0, 1, 5, 4], [2, 3, 7, 6], [0, 1, 3, 2], [4, 5, 7, 6]];

    public float CellSize = 0.3f;
    public float AgentRadius = 0.4f;
    public float AgentHeight = 1.8f;
    /// <summary>Steepest walkable slope, in degrees.</summary>
    public float MaxSlope = 45f;
    public float StepHeight = 0.4f;
    public LayerSet SourceLayers = LayerSet.All;

    /// <summary>Rasterises the live, enabled, non-trigger shapes on the source layers; synchronous.</summary>
    public NavGrid Bake()
    {
        shapes.Clear();
        triangles.Clear();
        Owner.GetAllInChildren(shapes);
        foreach (var shape in shapes)
        {
            if (!shape.IsLive || shape.IsTrigger || !SourceLayers.Contains(shape.Owner.Layer)) continue;
            if (shape is BoxShape box) AddBox(box);
            else if (shape is MeshShape mesh) AddMesh(mesh);
        }
        var grid = NavGridBuilder.Build(triangles, new NavBakeSettings(CellSize, AgentRadius, AgentHeight, MaxSlope, StepHeight), this);
        shapes.Clear();
        triangles.Clear();
        NavQuery.Install(grid);
        return grid;
    }

    protected internal override void OnDestroying()
    {
        if (NavQuery.Grid.Source == this) NavQuery.Install(NavGrid.Empty);
    }

    static void AddBox(BoxShape box)
    {
        var toWorld = box.Xform.LocalToWorld;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            var sign = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
            corners[i] = Vector3.Transform(box.Center + box.Size * sign, toWorld);
        }
        var centre = Vector3.Transform(box.Center, toWorld);
        foreach (var face in boxFaces)
        {
            AddOutward(corners[face[0]], corners[face[1]], corners[face[2]], centre);
            AddOutward(corners[face[0]], corners[face[2]], corners[face[3]], centre);
        }
    }

    // Box faces are wound by where they lie, so a mirroring scale cannot turn them inside out.
    static void AddOutward(Vector3 a, Vector3 b, Vector3 c, Vector3 centre)
    {
        bool inward = Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3f - centre) < 0f;
        triangles.Add(a);
        triangles.Add(inward ? c : b);
        triangles.Add(inward ? b : c);
    }

    static void AddMesh(MeshShape shape)
    {
        var mesh = shape.Mesh;
        if (mesh == null) return;
        var toWorld = shape.Xform.LocalToWorld;
        // A mirroring scale reverses the winding, and with it which side is up.
        bool mirrored = toWorld.GetDeterminant() < 0f;
        var positions = mesh.Positions;
        for (int sub = 0; sub < mesh.SubMeshCount; sub++)
        {
            var indices = mesh.GetIndices(sub);
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                triangles.Add(Vector3.Transform(positions[indices[i]], toWorld));
                triangles.Add(Vector3.Transform(positions[indices[mirrored ? i + 2 : i + 1]], toWorld));
                triangles.Add(Vector3.Transform(positions[indices[mirrored ? i + 1 : i + 2]], toWorld));
            }
        }
    }
}
