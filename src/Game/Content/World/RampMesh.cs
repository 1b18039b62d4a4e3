using System.Numerics;
using Platform;

namespace Critterholm;

/// <summary>
/// A unit wedge for ramps: a 1 × 1 base centred on the origin, its slope rising from 0 at −z to
/// 1 at +z; one flat-shaded face each. It has no bottom face: one lying on the floor would leave
/// the bake no head room at the ramp's foot.
/// </summary>
public static class RampMesh
{
    static MeshData? wedge;

    static RampMesh() => PlatformHost.Resetting += () => wedge = null;

    public static MeshData Wedge => wedge ??= Build();

    static MeshData Build()
    {
        Vector3 a = new(-0.5f, 0, -0.5f), b = new(0.5f, 0, -0.5f), c = new(-0.5f, 1, 0.5f), d = new(0.5f, 1, 0.5f);
        Vector3 e = new(-0.5f, 0, 0.5f), f = new(0.5f, 0, 0.5f);
        var positions = new System.Collections.Generic.List<Vector3>();
        var normals = new System.Collections.Generic.List<Vector3>();
        var indices = new System.Collections.Generic.List<int>();
        void Face(params Vector3[] corners)
        {
            int first = positions.Count;
            var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            foreach (var corner in corners)
            {
                positions.Add(corner);
                normals.Add(normal);
            }
            for (int i = 1; i + 1 < corners.Length; i++) indices.AddRange([first, first + i, first + i + 1]);
        }
        Face(a, c, d, b);
        Face(e, f, d, c);
        Face(a, e, c);
        Face(b, d, f);
        var mesh = new MeshData("RampWedge") { Positions = positions.ToArray(), Normals = normals.ToArray() };
        mesh.SetIndices(indices.ToArray());
        return mesh;
    }
}
