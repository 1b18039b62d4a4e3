namespace Platform;

/// <summary>A triangle mesh in the owner's local space; queries always use its triangles.</summary>
public sealed class MeshShape : PhysicsShape
{
    public MeshData? Mesh;
    /// <summary>Kept as data only.</summary>
    public bool Convex;

    public override Bounds3 Bounds => default;
}
