using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm;

/// <summary>
/// The small kit the environment recipes are written with: solid floors, walls, ramps and blocks
/// (a collider and a mesh each, counted in <see cref="Primitives"/>), and the plain objects
/// of a layout: points, paths, boxes, chests and player-only trigger volumes. Positions are local
/// to <see cref="Origin"/>, the environment's centre in the world.
/// </summary>
public sealed class WorldBuilder(Xform geometry, Vector3 origin)
{
    public const float WallHeight = 2.5f;

    static WorldBuilder() => PlatformHost.Resetting += looks.Clear;

    public Vector3 Origin { get; } = origin;
    public int Primitives { get; private set; }

    public BoxShape Floor(string name, Vector3 centre, Vector2 size, Rgba color) =>
        Solid(name, centre - new Vector3(0, 0.1f, 0), new Vector3(size.X, 0.2f, size.Y), Quaternion.Identity, color);

    /// <summary>A wall standing on the floor along the segment from one end to the other.</summary>
    public BoxShape Wall(string name, Vector3 from, Vector3 to, Rgba color)
    {
        var run = to - from;
        float yaw = System.MathF.Atan2(run.X, run.Z);
        var centre = (from + to) / 2 + new Vector3(0, WallHeight / 2, 0);
        return Solid(name, centre, new Vector3(1, WallHeight, run.Length()), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw), color);
    }

    /// <summary>A wedge of the width rising from a point on the ground to a higher one.</summary>
    public MeshShape Ramp(string name, Vector3 bottom, Vector3 top, float width, Rgba color)
    {
        var run = new Vector3(top.X - bottom.X, 0, top.Z - bottom.Z);
        var o = SceneObject.Create(name, geometry);
        o.Xform.Position = Origin + (bottom + top with { Y = bottom.Y }) / 2;
        o.Xform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, System.MathF.Atan2(run.X, run.Z));
        o.Xform.LocalScale = new Vector3(width, top.Y - bottom.Y, run.Length());
        Look(o, RampMesh.Wedge, color);
        Primitives++;
        var shape = o.Add<MeshShape>();
        shape.Mesh = RampMesh.Wedge;
        return shape;
    }

    /// <summary>A block standing on the floor, centred over its point.</summary>
    public BoxShape Block(string name, Vector3 at, Vector3 size, Rgba color) =>
        Solid(name, at + new Vector3(0, size.Y / 2, 0), size, Quaternion.Identity, color);

    BoxShape Solid(string name, Vector3 centre, Vector3 size, Quaternion rotation, Rgba color)
    {
        var o = SceneObject.Create(name, geometry);
        o.Xform.Position = Origin + centre;
        o.Xform.Rotation = rotation;
        o.Xform.LocalScale = size;
        Look(o, Platform.Primitives.Box(1f), color);
        Primitives++;
        return o.Add<BoxShape>();
    }

    /// <summary>One shared look per colour, so the batched drawing groups the world's primitives.</summary>
    static SurfaceLook LookOf(Rgba color)
    {
        if (!looks.TryGetValue(color, out var look)) looks[color] = look = new SurfaceLook(color);
        return look;
    }

    static void Look(SceneObject o, MeshData mesh, Rgba color)
    {
        var visual = o.Add<MeshVisual>();
        visual.Mesh = mesh;
        visual.SharedLook = LookOf(color);
    }

    public Xform Point(string name, Xform parent, Vector3 at)
    {
        var point = SceneObject.Create(name, parent).Xform;
        point.Position = Origin + at;
        return point;
    }

    public T Place<T>(string name, Xform parent, Vector3 at) where T : Trait, new() => Point(name, parent, at).Owner.Add<T>();

    public NavigationPath Path(string name, Xform parent, NavigationPath.PathType type, bool tutorial, Vector3[] points)
    {
        var path = SceneObject.Create(name, parent).Add<NavigationPath>();
        path.type = type;
        path.isTurorialPath = tutorial;
        for (int i = 0; i < points.Length; i++) Place<NavigationPoint>("Point" + (i + 1), path.Xform, points[i]);
        return path;
    }

    /// <summary>A breakable box on the ground: a small crate, gold-banded when good.</summary>
    public ResourceBox Box(string name, Xform parent, Vector3 at, bool good)
    {
        var box = Place<ResourceBox>(name, parent, at);
        Visual(box.Xform, new Vector3(0, 0.4f, 0), Platform.Primitives.Box(0.8f), good ? GoodBoxColor : BoxColor);
        return box;
    }

    /// <summary>A chest on the ground with its reward box.</summary>
    public T Chest<T>(string name, Xform parent, Vector3 at, Rgba color) where T : Trait, new()
    {
        var chest = Place<T>(name, parent, at);
        var box = SceneObject.Create("Box", chest.Xform).Add<ResourceBox>();
        Visual(box.Xform, new Vector3(0, 0.45f, 0), Platform.Primitives.Box(new Vector3(1.2f, 0.9f, 0.8f)), color);
        return chest;
    }

    /// <summary>A trigger volume that reports the player only.</summary>
    public TriggerDetector PlayerVolume(string name, Xform parent, Vector3 at, Vector3 size)
    {
        var o = Point(name, parent, at + new Vector3(0, size.Y / 2, 0)).Owner;
        var volume = o.Add<BoxShape>();
        volume.IsTrigger = true;
        volume.Size = size;
        var detector = o.Add<TriggerDetector>();
        detector.triggerTagsList.Add(EnvGateTrigger.PlayerTag);
        return detector;
    }

    public static SceneObject Visual(Xform parent, Vector3 local, MeshData mesh, Rgba color)
    {
        var o = SceneObject.Create("Visual", parent);
        o.Xform.LocalPosition = local;
        Look(o, mesh, color);
        return o;
    }

    static readonly System.Collections.Generic.Dictionary<Rgba, SurfaceLook> looks = new();
    static readonly Rgba BoxColor = new(0.62f, 0.45f, 0.28f);
    static readonly Rgba GoodBoxColor = new(0.9f, 0.72f, 0.2f);
}
