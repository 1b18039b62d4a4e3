namespace Platform;

/// <summary>Draws a mesh; sub-mesh i uses look slot i (the last look serves any extra sub-meshes).</summary>
public sealed class MeshVisual : SceneVisual
{
    public MeshData? Mesh;

    public override Bounds3 WorldBounds =>
        Mesh == null ? new Bounds3(Xform.Position, default) : Mesh.Bounds.Transform(Xform.LocalToWorld);
}
