using System.Numerics;
using Platform.Testing;

namespace Platform.Tests.Navigation;

/// <summary>
/// A booted host with a world root that carries the baker, a floor whose top lies at y = 0, and
/// builders for obstacles, ramps and agents.
/// </summary>
sealed class NavWorld : IDisposable
{
    public readonly HeadlessHost Host = new HeadlessHost().Boot();
    public readonly SceneObject Root = SceneObject.Create("World");
    public readonly NavBaker Baker;

    public NavWorld(float floorSize = 12f)
    {
        Baker = Root.Add<NavBaker>();
        if (floorSize > 0f) Box("Floor", new Vector3(0, -0.1f, 0), new Vector3(floorSize, 0.2f, floorSize));
    }

    public BoxShape Box(string name, Vector3 center, Vector3 size)
    {
        var box = SceneObject.Create(name, Root.Xform).Add<BoxShape>();
        box.Xform.Position = center;
        box.Size = size;
        return box;
    }

    /// <summary>A box standing on the floor, <paramref name="size"/> wide, high and deep, centred over (x, z).</summary>
    public BoxShape Block(string name, float x, float z, Vector3 size) => Box(name, new Vector3(x, size.Y / 2, z), size);

    /// <summary>A one-sided slope rising along +Z from (x0, 0, z0) to height <paramref name="rise"/> over <paramref name="run"/>.</summary>
    public MeshShape Ramp(float x0, float z0, float width, float run, float rise)
    {
        var mesh = new MeshData("Ramp")
        {
            Positions = [new(x0, 0, z0), new(x0, rise, z0 + run), new(x0 + width, 0, z0), new(x0 + width, rise, z0 + run)],
        };
        mesh.SetIndices([0, 1, 2, 2, 1, 3]);
        var shape = SceneObject.Create("Ramp", Root.Xform).Add<MeshShape>();
        shape.Mesh = mesh;
        return shape;
    }

    public NavGrid Bake() => Baker.Bake();

    public static NavAgent Agent(Vector3 at)
    {
        var agent = SceneObject.Create("Agent").Add<NavAgent>();
        agent.Xform.Position = at;
        return agent;
    }

    public static bool WalkableAt(NavGrid grid, float x, float z) =>
        grid.TryGetCell(new Vector3(x, 0, z), out int cx, out int cz) && grid.IsWalkable(cx, cz);

    public static float HeightAt(NavGrid grid, float x, float z) =>
        grid.TryGetCell(new Vector3(x, 0, z), out int cx, out int cz) ? grid.HeightAt(cx, cz) : float.NaN;

    /// <summary>Steps until the agent arrives or stops making progress; false when neither happened in time.</summary>
    public bool RunUntilStill(NavAgent agent, double maxSeconds = 20)
    {
        Host.Step();
        return Host.RunUntil(() => agent.Velocity == Vector3.Zero, maxSeconds);
    }

    public void Dispose() => Host.Dispose();
}
