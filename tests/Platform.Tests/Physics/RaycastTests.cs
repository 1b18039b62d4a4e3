/*
 * Checks ray and sphere queries against shapes whose hit distances can be worked out by hand.
 * Tests place shapes through PhysicsScene, mostly on the Z axis, and call PhysicsWorld directly
 * without stepping a frame, so the queries must see new, moved and switched-off shapes at once.
 * Build sets up the named cases of the main ray test and returns the origin to shoot from; the
 * other tests arrange their own scenes.
 */
using System.Numerics;

namespace Platform.Tests.Physics;

[Collection("Host")]
public class RaycastTests
{
    /// <summary>
    /// Ten units before the origin, so a shape there reaching r towards the ray is hit at 10 − r: a
    /// box of size 2 at 9, for example.
    /// </summary>
    static readonly Vector3 From = new(0, 0, -10);

    /// <summary>Builds the case's shapes around the origin; the ray runs from z = −10 along +Z unless the case moves it.</summary>
    static Vector3 Build(string setup)
    {
        switch (setup)
        {
            case "box":
                PhysicsScene.Box("Hit", Vector3.Zero);
                break;
            case "sphere":
                PhysicsScene.Shape<SphereShape>("Hit", Vector3.Zero).Radius = 1.5f;
                break;
            case "capsule side":
                // The default axis does not lie along the ray, so the ray meets the side at the
                // default radius of 0.5, giving 9.5; the height plays no part in the distance.
                PhysicsScene.Shape<CapsuleShape>("Hit", Vector3.Zero).Height = 3f;
                break;
            case "capsule cap":
            {
                var capsule = PhysicsScene.Shape<CapsuleShape>("Hit", Vector3.Zero);
                capsule.Height = 3f;
                // Axis 2 is Z, so the ray meets the rounded end. The height of 3 includes the
                // caps, which puts the tip at z = −1.5 and the hit at 8.5.
                capsule.Axis = 2;
                break;
            }
            case "mesh":
                PhysicsScene.Shape<MeshShape>("Hit", Vector3.Zero).Mesh = Primitives.Box(2f);
                break;
            case "rotated, scaled parent":
            {
                // Turned a quarter about Y, the parent's doubled X axis runs along world Z.
                var parent = SceneObject.Create("Parent").Xform;
                parent.LocalEuler = new Vector3(0, 90, 0);
                parent.LocalScale = new Vector3(2, 1, 1);
                // The default box has size 1. The parent's scale of 2 along the ray makes its
                // half-depth 1 and the hit 9; ignoring the scale or the turn would give 9.5.
                PhysicsScene.Shape<BoxShape>("Hit", Vector3.Zero, parent);
                break;
            }
            case "scaled sphere":
                // A sphere stays round under uneven scale and takes the largest factor: 0.5 × 3 =
                // 1.5, so the hit is at 8.5 even though the scale along the ray is 1.
                PhysicsScene.Shape<SphereShape>("Hit", Vector3.Zero).Xform.LocalScale = new Vector3(1, 3, 1);
                break;
            case "mask excludes its layer":
                PhysicsScene.Box("Hit", Vector3.Zero).Owner.Layer = 5;
                break;
            case "trigger":
                PhysicsScene.Box("Hit", Vector3.Zero).IsTrigger = true;
                break;
            case "nearest of two":
                // The farther box is created first, so returning the first shape found instead of
                // the nearest would fail.
                PhysicsScene.Box("Far", new Vector3(0, 0, 4));
                PhysicsScene.Box("Hit", Vector3.Zero);
                break;
            case "start inside box":
            case "start inside sphere":
            case "start inside capsule side":
            case "start inside mesh":
            {
                // Cuts the prefix and builds the plain case again, so "start inside box" places
                // the "box" shape. The origin that call returns is dropped, because this ray
                // starts at the shape's centre.
                Build(setup["start inside ".Length..]);
                // The front face lies at z = 9, so a ray from the centre that ignores the shape
                // around it hits this box at 9.
                PhysicsScene.Box("Far", new Vector3(0, 0, 10));
                return Vector3.Zero;
            }
            default:
                throw new ArgumentException(setup);
        }
        return From;
    }

    [Theory]
    [InlineData("box", "Hit", 9f)]
    [InlineData("sphere", "Hit", 8.5f)]
    [InlineData("capsule side", "Hit", 9.5f)]
    [InlineData("capsule cap", "Hit", 8.5f)]
    [InlineData("mesh", "Hit", 9f)]
    [InlineData("rotated, scaled parent", "Hit", 9f)]
    [InlineData("scaled sphere", "Hit", 8.5f)]
    [InlineData("mask excludes its layer", null, 0f)]
    [InlineData("trigger", null, 0f)]
    [InlineData("nearest of two", "Hit", 9f)]
    [InlineData("start inside box", "Far", 9f)]
    [InlineData("start inside sphere", "Far", 9f)]
    [InlineData("start inside capsule side", "Far", 9f)]
    [InlineData("start inside mesh", "Far", 9f)]
    public void A_ray_hits_the_nearest_shape_it_enters_from_outside(string setup, string? expected, float distance)
    {
        using var scene = new PhysicsScene();
        var origin = Build(setup);
        // Leaves out layer 5 only and is used for every case, so just the case that moves its box
        // to that layer is affected.
        var mask = new LayerSet(~(1 << 5));

        bool hit = PhysicsWorld.Raycast(origin, Vector3.UnitZ, 100f, mask, out var found);

        Assert.Equal(expected, hit ? found.Shape.Owner.Name : null);
        // A miss has no distance, point or normal to compare, so the expected 0 in those cases is
        // never read.
        if (!hit) return;
        Assert.Equal(distance, found.Distance, 4);
        AssertNear(origin + Vector3.UnitZ * distance, found.Point);
        // Every case is struck head-on, so the normal points straight back along the ray, whatever
        // the shape, scale or rotation.
        AssertNear(-Vector3.UnitZ, found.Normal);
    }

    [Fact]
    public void Triggers_are_hit_only_when_asked_and_ray_all_sorts_by_distance()
    {
        using var scene = new PhysicsScene();
        // Created in the order C, A, B, which differs from the order along the ray, so the sorted
        // result cannot come from creation order.
        PhysicsScene.Box("C", new Vector3(0, 0, 8));
        PhysicsScene.Box("A", Vector3.Zero).IsTrigger = true;
        PhysicsScene.Shape<SphereShape>("B", new Vector3(0, 0, 4));
        var own = new List<RayHit>();

        Assert.True(PhysicsWorld.Raycast(From, Vector3.UnitZ, 100f, LayerSet.All, out var hit, hitTriggers: true));
        Assert.Equal("A", hit.Shape.Owner.Name);
        Assert.Equal(3, PhysicsWorld.RaycastAll(From, Vector3.UnitZ, 100f, LayerSet.All, own, hitTriggers: true));
        // The default skips triggers, so A drops out. The limit of 17.5 is just enough to reach C
        // at 17.
        var shared = PhysicsWorld.RaycastAll(From, Vector3.UnitZ, 17.5f, LayerSet.All);

        Assert.Equal(["A", "B", "C"], own.Select(h => h.Shape.Owner.Name));
        // A's face is at 10 − 1 = 9, B's at 14 − 0.5 = 13.5 and C's at 18 − 1 = 17.
        Assert.Equal([9f, 13.5f, 17f], own.Select(h => h.Distance));
        Assert.Equal(["B", "C"], shared.Select(h => h.Shape.Owner.Name));
    }

    /// <summary>
    /// The box lies straight ahead and a valid ray along Z would hit it at 9, so each miss comes
    /// from the bad argument. An infinite distance is refused too and does not mean "no limit".
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 100f)]
    [InlineData(float.NaN, 0f, 1f, 100f)]
    [InlineData(0f, float.PositiveInfinity, 1f, 100f)]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, -5f)]
    [InlineData(0f, 0f, 1f, float.NaN)]
    [InlineData(0f, 0f, 1f, float.PositiveInfinity)]
    public void A_ray_with_a_zero_or_non_finite_direction_or_distance_hits_nothing(float x, float y, float z, float distance)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Box("Box", Vector3.Zero);
        var direction = new Vector3(x, y, z);

        Assert.False(PhysicsWorld.Raycast(From, direction, distance, LayerSet.All, out var hit));
        // A miss must also leave the result without a shape, so callers cannot pick up a stale
        // one.
        Assert.Null(hit.Shape);
        Assert.Empty(PhysicsWorld.RaycastAll(From, direction, distance, LayerSet.All));
    }

    [Theory]
    [InlineData("box of zero size")]
    [InlineData("box of negative size")]
    [InlineData("sphere of zero radius")]
    [InlineData("sphere of NaN radius")]
    [InlineData("capsule of zero radius")]
    [InlineData("capsule of negative height")]
    [InlineData("capsule on no axis")]
    [InlineData("mesh without triangles")]
    [InlineData("box under a zero scale")]
    public void A_shape_without_size_is_skipped(string setup)
    {
        using var scene = new PhysicsScene();
        // Its front face is at z = 4, which is 14 from the ray's start. Being hit there proves
        // that the flat shape in between was passed over without ending the query.
        PhysicsScene.Box("Behind", new Vector3(0, 0, 5));
        switch (setup)
        {
            case "box of zero size": PhysicsScene.Box("Flat", Vector3.Zero).Size = new Vector3(2, 0, 2); break;
            case "box of negative size": PhysicsScene.Box("Flat", Vector3.Zero).Size = new Vector3(2, -2, 2); break;
            case "sphere of zero radius": PhysicsScene.Shape<SphereShape>("Flat", Vector3.Zero).Radius = 0; break;
            case "sphere of NaN radius": PhysicsScene.Shape<SphereShape>("Flat", Vector3.Zero).Radius = float.NaN; break;
            case "capsule of zero radius": PhysicsScene.Shape<CapsuleShape>("Flat", Vector3.Zero).Radius = 0; break;
            // The radius keeps its valid default here, so the negative height alone must rule the
            // capsule out.
            case "capsule of negative height": PhysicsScene.Shape<CapsuleShape>("Flat", Vector3.Zero).Height = -1; break;
            case "capsule on no axis": PhysicsScene.Shape<CapsuleShape>("Flat", Vector3.Zero).Axis = 3; break;
            case "mesh without triangles": PhysicsScene.Shape<MeshShape>("Flat", Vector3.Zero).Mesh = new MeshData(); break;
            // The box's own size is valid; only the zero factor from the transform flattens it, so
            // the size has to be judged after scaling.
            case "box under a zero scale": PhysicsScene.Box("Flat", Vector3.Zero).Xform.LocalScale = new Vector3(1, 0, 1); break;
        }

        Assert.True(PhysicsWorld.Raycast(From, Vector3.UnitZ, 100f, LayerSet.All, out var hit));
        Assert.Equal("Behind", hit.Shape.Owner.Name);
        Assert.Equal(14f, hit.Distance, 4);
        Assert.Equal(["Behind"], PhysicsWorld.RaycastAll(From, Vector3.UnitZ, 100f, LayerSet.All).Select(h => h.Shape.Owner.Name));
        // The sphere surrounds the flat shape but ends at 1.5, well short of the box behind, so
        // any result would be the flat shape.
        Assert.Equal(0, PhysicsWorld.OverlapSphere(Vector3.Zero, 1.5f, LayerSet.All, new List<PhysicsShape>()));
    }

    [Fact]
    public void Queries_follow_shapes_that_move_resize_or_switch_off()
    {
        using var scene = new PhysicsScene();
        var box = PhysicsScene.Box("Box", Vector3.Zero);
        Assert.True(PhysicsWorld.Raycast(From, Vector3.UnitZ, 100f, LayerSet.All, out _));

        // The box now spans x from 4 to 6, so the old ray misses and one shifted by 5 hits.
        box.Xform.Position = new Vector3(5, 0, 0);
        Assert.False(PhysicsWorld.Raycast(From, Vector3.UnitZ, 100f, LayerSet.All, out _));
        Assert.True(PhysicsWorld.Raycast(From + new Vector3(5, 0, 0), Vector3.UnitZ, 100f, LayerSet.All, out _));

        // A width of 12 around x = 5 spans −1 to 11 and covers the first ray again, with the depth
        // and so the distance of 9 unchanged.
        box.Size = new Vector3(12, 2, 2);
        Assert.True(PhysicsWorld.Raycast(From, Vector3.UnitZ, 100f, LayerSet.All, out var hit));
        Assert.Equal(9f, hit.Distance, 4);

        box.Enabled = false;
        Assert.False(PhysicsWorld.Raycast(From, Vector3.UnitZ, 100f, LayerSet.All, out _));
        // Enabled again first, so that the next miss can only come from the inactive object.
        box.Enabled = true;
        box.Owner.SetOwnActive(false);
        Assert.False(PhysicsWorld.Raycast(From, Vector3.UnitZ, 100f, LayerSet.All, out _));
    }

    [Fact]
    public void Queries_follow_a_mesh_edited_in_place()
    {
        using var scene = new PhysicsScene();
        var box = Primitives.Box(2f);
        // Works on a cloned position array, so the edit below cannot reach the array held by the
        // source box.
        var mesh = new MeshData { Positions = (Vector3[])box.Positions.Clone() };
        mesh.SetIndices(box.GetIndices());
        PhysicsScene.Shape<MeshShape>("Mesh", Vector3.Zero).Mesh = mesh;
        // Queries once before the edit, so anything the physics world keeps from the mesh has been
        // built and must then be renewed.
        Assert.True(PhysicsWorld.Raycast(From, Vector3.UnitZ, 100f, LayerSet.All, out _));

        // Changes the elements inside the same array, so the mesh sees no new assignment; the two
        // calls that follow announce the edit.
        for (int i = 0; i < mesh.Positions.Length; i++) mesh.Positions[i].X += 5;
        mesh.RecalculateBounds();
        mesh.MarkChanged();

        Assert.False(PhysicsWorld.Raycast(From, Vector3.UnitZ, 100f, LayerSet.All, out _));
        Assert.True(PhysicsWorld.Raycast(From + new Vector3(5, 0, 0), Vector3.UnitZ, 100f, LayerSet.All, out var hit));
        Assert.Equal(9f, hit.Distance, 4);
    }

    [Fact]
    public void Overlap_sphere_finds_shapes_it_truly_touches_in_creation_order()
    {
        using var scene = new PhysicsScene();
        // The radii add up to 1.0 against a distance of 0.9, so they touch. The trigger box's near
        // face is at x = −0.4, also within 0.5, and this query takes triggers without being asked.
        PhysicsScene.Shape<SphereShape>("Beside", new Vector3(0.9f, 0, 0));
        PhysicsScene.Box("Trigger", new Vector3(-0.9f, 0, 0), 1f).IsTrigger = true;
        PhysicsScene.Box("Far", new Vector3(3, 0, 0));
        PhysicsScene.Shape<SphereShape>("Other layer", Vector3.Zero).Owner.Layer = 5;
        // Turned 45° on the diagonal, the box's bounds reach the sphere but its nearest face stays about 0.5 short.
        var turned = PhysicsScene.Box("Turned", new Vector3(1.4f, 0, 1.4f));
        // The half-width grows from 1 to about 1.41, so the bounds start near −0.01 on X and Z.
        // The centre is about 1.98 away, which leaves 1.98 − 1 − 0.5 ≈ 0.48 of real gap.
        turned.Xform.LocalEuler = new Vector3(0, 45, 0);
        var found = new List<PhysicsShape>();

        PhysicsWorld.OverlapSphere(Vector3.Zero, 0.5f, new LayerSet(~(1 << 5)), found);

        Assert.Equal(["Beside", "Trigger"], found.Select(s => s.Owner.Name));
    }

    /// <summary>
    /// Compares by distance because rotation and scaling leave small rounding errors that exact
    /// equality would reject.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
