using System.Numerics;
using Platform.Testing;

namespace Platform.Tests.Physics;

/// <summary>A booted headless host with one fixed step per frame, builders for shapes, and a journal of overlap calls.</summary>
sealed class PhysicsScene : IDisposable
{
    public static readonly List<string> Calls = new();

    public readonly HeadlessHost Host = new HeadlessHost().Boot();

    public PhysicsScene()
    {
        Calls.Clear();
        Clock.FixedStep = (float)HeadlessHost.DefaultDelta;
    }

    public static T Shape<T>(string name, Vector3 position, Xform? parent = null) where T : PhysicsShape, new()
    {
        var shape = SceneObject.Create(name, parent).Add<T>();
        shape.Xform.Position = position;
        return shape;
    }

    public static BoxShape Box(string name, Vector3 position, float size = 2f)
    {
        var box = Shape<BoxShape>(name, position);
        box.Size = new Vector3(size);
        return box;
    }

    /// <summary>A shape whose object also has a kinematic body and an overlap listener.</summary>
    public static T Body<T>(string name, Vector3 position) where T : PhysicsShape, new()
    {
        var shape = Shape<T>(name, position);
        shape.Owner.Add<KinematicBody>();
        shape.Owner.Add<OverlapListener>();
        return shape;
    }

    /// <summary>A trigger sphere of radius 1 with an overlap listener.</summary>
    public static SphereShape Trigger(string name, Vector3 position)
    {
        var sphere = Shape<SphereShape>(name, position);
        sphere.Radius = 1f;
        sphere.IsTrigger = true;
        sphere.Owner.Add<OverlapListener>();
        return sphere;
    }

    public static string Journal => string.Join(" ", Calls);

    /// <summary>Steps frames and returns the overlap calls they made.</summary>
    public string Step(int frames = 1)
    {
        Calls.Clear();
        Host.StepFrames(frames);
        return Journal;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Writes each overlap call as "Object.Kind(Other)".</summary>
class OverlapListener : Trait
{
    protected void Write(string kind, PhysicsShape other) => PhysicsScene.Calls.Add($"{Owner.Name}.{kind}({other.Owner.Name})");

    protected internal override void OnOverlapBegin(PhysicsShape other) => Write("Begin", other);
    protected internal override void OnOverlapStay(PhysicsShape other) => Write("Stay", other);
    protected internal override void OnOverlapEnd(PhysicsShape other) => Write("End", other);
}
