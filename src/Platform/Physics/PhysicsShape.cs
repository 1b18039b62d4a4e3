using System.Numerics;

namespace Platform;

/// <summary>
/// The base of collision and trigger volumes. Its layer is the owner's; its world pose is read from
/// the owner's <see cref="Xform"/> at query time, scale included. A shape with a zero or negative
/// size, or under a zero scale, takes part in nothing.
/// </summary>
public abstract class PhysicsShape : Trait
{
    /// <summary>A trigger reports overlaps and is skipped by raycasts unless they ask for triggers.</summary>
    public bool IsTrigger;

    /// <summary>Order of creation; orders overlap calls and ties between equal hits.</summary>
    internal long Serial;
    /// <summary>This shape's leaf in the broad phase, or -1 while it is not in it.</summary>
    internal int Leaf = -1;
    /// <summary>This shape's place in the world's list of live shapes, or -1.</summary>
    internal int LiveIndex = -1;
    /// <summary>Waiting in the world's list of shapes whose size changed.</summary>
    internal bool Queued;
    Matrix4x4 toLocal;
    bool hasLocal;
    long toLocalStamp = -1;

    private protected PhysicsShape() { }

    /// <summary>The shape's extent in the world; an empty box at the owner's position when it has no size.</summary>
    public Bounds3 Bounds => TryGetBounds(World, out var b) ? b : new Bounds3(Xform.Position, Vector3.Zero);

    internal Matrix4x4 World => Owner.Xform.LocalToWorld;

    internal abstract bool TryGetBounds(in Matrix4x4 world, out Bounds3 bounds);

    /// <summary>Where a ray from outside enters the shape, within <paramref name="maxDistance"/>; <paramref name="direction"/> is a unit vector.</summary>
    internal abstract bool Raycast(in Matrix4x4 world, Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal);

    /// <summary>The shape as one convex volume; false for shapes made of triangles or without a size.</summary>
    internal abstract bool TryGetConvex(in Matrix4x4 world, out ConvexPart part);

    internal virtual bool Overlaps(in Matrix4x4 world, in ConvexPart other) =>
        TryGetConvex(world, out var own) && ConvexOverlap.Test(own, other);

    internal bool Overlaps(PhysicsShape other)
    {
        Matrix4x4 world = World, otherWorld = other.World;
        if (TryGetConvex(world, out var own)) return other.Overlaps(otherWorld, own);
        if (other.TryGetConvex(otherWorld, out var theirs)) return Overlaps(world, theirs);
        return this is MeshShape mesh && other is MeshShape otherMesh && mesh.OverlapsMesh(world, otherMesh, otherWorld);
    }

    /// <summary>Tells the broad phase that the shape's extent changed without its pose moving.</summary>
    private protected void SizeChanged() => PhysicsWorld.Resized(this);

    /// <summary>Whether a pose can be inverted and holds only finite numbers.</summary>
    private protected static bool IsUsable(in Matrix4x4 world)
    {
        float det = world.GetDeterminant();
        return det != 0 && float.IsFinite(det) && float.IsFinite(world.M41 + world.M42 + world.M43);
    }

    /// <summary>The length of one of the pose's axes: how far a local unit along it stretches.</summary>
    private protected static float AxisScale(in Matrix4x4 world, int axis) => axis switch
    {
        0 => new Vector3(world.M11, world.M12, world.M13).Length(),
        1 => new Vector3(world.M21, world.M22, world.M23).Length(),
        _ => new Vector3(world.M31, world.M32, world.M33).Length(),
    };

    /// <summary>
    /// The ray in the shape's local space (the inverse pose is kept until any pose changes). The
    /// local direction is not normalised, so distances along it equal the world distances.
    /// </summary>
    private protected bool ToLocal(ref Vector3 origin, ref Vector3 direction, out Matrix4x4 inverse)
    {
        if (toLocalStamp != Xform.PoseStamp)
        {
            toLocalStamp = Xform.PoseStamp;
            var world = World;
            hasLocal = IsUsable(world) && Matrix4x4.Invert(world, out toLocal);
        }
        inverse = toLocal;
        if (!hasLocal) return false;
        origin = Vector3.Transform(origin, toLocal);
        direction = Vector3.TransformNormal(direction, toLocal);
        return true;
    }

    /// <summary>A local-space normal carried into the world, unit length.</summary>
    private protected static Vector3 WorldNormal(in Matrix4x4 toLocal, Vector3 localNormal) =>
        Vector3.Normalize(Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(toLocal)));

    private protected static bool IsPositive(float v) => v > 0 && float.IsFinite(v);

    protected internal override void OnCreated() => Serial = PhysicsWorld.NextSerial();

    protected internal override void OnActivated() => PhysicsWorld.Add(this);

    protected internal override void OnDeactivated() => PhysicsWorld.Remove(this);
}
