using System;
using System.Numerics;
using Pivora;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.World;

/// <summary>
/// A booted host with a world root that carries the navigation baker and a floor whose top lies
/// at y = 0, the "Interact" layer, and builders for objects configured before they are created.
/// </summary>
sealed class WorldScene : IDisposable
{
    public const int InteractLayer = 8;

    public readonly HeadlessHost Host = new HeadlessHost().Boot();
    public readonly SceneObject Root = SceneObject.Create("World");

    public WorldScene(float floorSize = 20f)
    {
        ObjectLayers.Define(InteractLayer, PhysicsLayer.InteractName);
        var floor = Solid<BoxShape>("Floor", new Vector3(0, -0.1f, 0), Root.Xform);
        floor.Size = new Vector3(floorSize, 0.2f, floorSize);
    }

    public NavGrid Bake() => Root.Add<NavBaker>().Bake();

    /// <summary>A box standing on the floor, centred over (x, z).</summary>
    public BoxShape Block(string name, float x, float z, Vector3 size)
    {
        var box = Solid<BoxShape>(name, new Vector3(x, size.Y / 2, z), Root.Xform);
        box.Size = size;
        return box;
    }

    /// <summary>A new object at the position with the trait, configured while the object is still inactive.</summary>
    public static T Make<T>(string name, Vector3 at, Action<T>? configure = null, Xform? parent = null) where T : Trait, new()
    {
        var o = SceneObject.Create(name, parent);
        o.Xform.Position = at;
        o.SetOwnActive(false);
        var trait = o.Add<T>();
        configure?.Invoke(trait);
        o.SetOwnActive(true);
        return trait;
    }

    static T Solid<T>(string name, Vector3 at, Xform parent) where T : Trait, new() => Make<T>(name, at, parent: parent);

    /// <summary>A walker standing at the point whose navigation wrapper is switched on.</summary>
    public static CharacterNavigation Walker(Vector3 at) => Make<CharacterNavigation>("Walker", at, n => n.isActive = true);

    /// <summary>A path of the given type through the points, in order.</summary>
    public static NavigationPath Path(NavigationPath.PathType type, params Vector3[] points)
    {
        var holder = SceneObject.Create("Path");
        holder.SetOwnActive(false);
        var path = holder.Add<NavigationPath>();
        path.type = type;
        for (int i = 0; i < points.Length; i++) Make<NavigationPoint>("Point" + i, points[i], parent: holder.Xform);
        holder.SetOwnActive(true);
        return path;
    }

    public void Dispose() => Host.Dispose();
}
