/*
 * Checks the geometry of the primitive meshes and the mesh operations around them: centring, size,
 * winding, sharing, combining and the filtering of indices. The theories pick a mesh by name
 * through a small factory, and solids, flat shapes and a combined mesh go through one shared check
 * that compares triangle winding with vertex normals. No host is booted here, and the class is not
 * in the host collection.
 */
using System.Numerics;

namespace Platform.Tests.Render;

public class PrimitiveTests
{
    public static TheoryData<string, Vector3> Solids => new()
    {
        { "Box", new Vector3(1, 1, 1) },
        { "Sphere", new Vector3(1, 1, 1) },
        { "Capsule", new Vector3(1, 2, 1) },
        { "Cylinder", new Vector3(1, 2, 1) },
        { "Cone", new Vector3(1, 1, 1) },
    };

    /// <summary>
    /// A name without an arm of its own gives the quad, so a new primitive needs an arm here before
    /// it is listed in test data.
    /// </summary>
    static MeshData Make(string name) => name switch
    {
        "Box" => Primitives.Box(),
        "Sphere" => Primitives.Sphere(),
        "Capsule" => Primitives.Capsule(),
        "Cylinder" => Primitives.Cylinder(),
        "Cone" => Primitives.Cone(),
        "Plane" => Primitives.Plane(),
        _ => Primitives.Quad(),
    };

    /// <summary>Every triangle has area, and winds so its face normal agrees with its vertex normals.</summary>
    static void AssertWindingMatchesNormals(MeshData mesh)
    {
        var p = mesh.Positions;
        var n = mesh.Normals;
        Assert.Equal(p.Length, n.Length);
        Assert.All(n, normal => Assert.Equal(1f, normal.Length(), 3));
        var triangles = mesh.GetIndices(0);
        Assert.NotEmpty(triangles);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            // The cross product is as long as twice the triangle's area, so a collapsed triangle
            // gives nearly zero, and its direction is the side the winding faces.
            var face = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
            Assert.True(face.Length() > 1e-7f, $"{mesh.Name}: triangle {i / 3} has no area");
            // Smooth vertex normals differ from the flat face normal, so the test asks just for
            // less than 90 degrees between the face and the sum of its corner normals.
            Assert.True(Vector3.Dot(face, n[a] + n[b] + n[c]) > 0, $"{mesh.Name}: triangle {i / 3} winds against its normals");
        }
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solids_are_centred_with_outward_normals_and_fronts_that_wind_outward(string name, Vector3 size)
    {
        var mesh = Make(name);

        AssertWindingMatchesNormals(mesh);
        Assert.True(Vector3.Distance(Vector3.Zero, mesh.Bounds.Center) < 1e-4f);
        Assert.True(Vector3.Distance(size, mesh.Bounds.Size) < 1e-4f, $"{name} is {mesh.Bounds.Size}");
        // The mesh is centred on the origin, so a position is also the direction outward. A box
        // corner at (0.5, 0.5, 0.5) with normal +Y gives 0.5, which passes.
        for (int v = 0; v < mesh.VertexCount; v++)
            Assert.True(Vector3.Dot(mesh.Normals[v], mesh.Positions[v]) > 0, $"{name}: vertex {v} normal points inward");
    }

    [Theory]
    [InlineData("Plane", 0, 1, 0)]
    [InlineData("Quad", 0, 0, -1)]
    public void Flat_primitives_face_their_way(string name, float x, float y, float z)
    {
        var mesh = Make(name);

        AssertWindingMatchesNormals(mesh);
        Assert.All(mesh.Normals, normal => Assert.Equal(new Vector3(x, y, z), normal));
        Assert.Equal(0f, Vector3.Dot(mesh.Bounds.Size, new Vector3(x, y, z)));
    }

    [Fact]
    public void The_same_arguments_give_the_same_shared_mesh()
    {
        // Spelling out the default radius must still find the same instance. Callers share it, so
        // a change made to a returned mesh is seen by the others who hold it.
        Assert.Same(Primitives.Sphere(0.5f), Primitives.Sphere());
        Assert.NotSame(Primitives.Sphere(0.25f), Primitives.Sphere());
    }

    [Fact]
    public void Combine_places_each_part_and_keeps_fronts_outward_under_a_mirror()
    {
        var box = Primitives.Box();
        // Matrices apply left to right, so the second box is mirrored in X and then moved to x =
        // 2. The mirror reverses its winding, which Combine has to turn back. Unit boxes at −2 and
        // 2 reach from −2.5 to 2.5.
        var parts = new[]
        {
            new MeshPart(box, Matrix4x4.CreateTranslation(-2, 0, 0)),
            new MeshPart(box, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(2, 0, 0)),
        };

        var merged = MeshData.Combine(parts);
        var separate = MeshData.Combine(parts, mergeSubMeshes: false);

        Assert.Equal(2 * box.VertexCount, merged.VertexCount);
        Assert.Equal(1, merged.SubMeshCount);
        Assert.Equal(2, separate.SubMeshCount);
        Assert.Equal(Bounds3.FromMinMax(new Vector3(-2.5f, -0.5f, -0.5f), new Vector3(2.5f, 0.5f, 0.5f)), merged.Bounds);
        AssertWindingMatchesNormals(merged);
    }

    [Fact]
    public void Indices_naming_missing_vertices_are_dropped()
    {
        var mesh = new MeshData("Bad") { Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX] };
        int version = mesh.Version;

        // There are three vertices, so the triangle naming index 7 is dropped whole and the other
        // is kept. Writing to submesh 1 also brings submesh 0 into the count, which makes 2.
        mesh.SetIndices([0, 1, 2, 0, 1, 7], subMesh: 1);

        Assert.Equal(2, mesh.SubMeshCount);
        Assert.Equal([0, 1, 2], mesh.GetIndices(1));
        Assert.True(mesh.Version > version);
    }
}
