using System.Numerics;

namespace Platform;

/// <summary>
/// Walks its object along routes over the baked grid. Agents step in the routines phase on game
/// time. The object's world position is read at every step, so a position set by code is kept;
/// an agent that does not stand on a walkable cell (within half a metre of its height) does not
/// move. An agent plans only when asked, and again after a bake or after code moved its object
/// more than a metre.
/// </summary>
public sealed class NavAgent : Trait, IMovedByCode
{
    const float StandTolerance = 0.5f;
    const float PlacedJump = 1f;
    const float ArrivalTolerance = 1e-3f;

    readonly NavRoute route = new();
    int nextCorner;
    bool hasDestination, arrived;
    float speed;
    Vector3 velocity, lastPosition;

    public float Speed = 3.5f;
    /// <summary>Degrees per second.</summary>
    public float AngularSpeed = 120f;
    public float Acceleration = 8f;
    public float StoppingDistance;
    /// <summary>On the last leg the speed stays at or below √(2 · acceleration · remaining distance).</summary>
    public bool AutoBraking = true;
    public NavAvoidance Avoidance;
    public float Radius = 0.4f;
    public float Height = 1.8f;
    /// <summary>Turns the object toward its velocity at <see cref="AngularSpeed"/>; off, the object keeps its rotation.</summary>
    public bool UpdateRotation;

    public bool IsOnGrid => Stands(NavQuery.Grid, Xform.Position);

    public Vector3 Destination { get; private set; }

    public bool HasRoute => hasDestination && route.Status != NavRouteStatus.Invalid;

    /// <summary>Along the route from where the object stands; 0 without a route.</summary>
    public float RemainingDistance => HasRoute ? Remaining(Xform.Position) : 0f;

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            speed = Flat(value).Length();
        }
    }

    public bool IsStopped { get; set; }

    /// <summary>Plans a route at once and sets a halted agent moving; false when no route could be planned.</summary>
    public bool SetDestination(Vector3 target)
    {
        Destination = target;
        hasDestination = true;
        IsStopped = false;
        Plan(Xform.Position);
        return route.Status != NavRouteStatus.Invalid;
    }

    public void Halt()
    {
        IsStopped = true;
        Rest();
    }

    public void ResetRoute()
    {
        hasDestination = false;
        route.Clear();
        Rest();
    }

    /// <summary>Places the object on the nearest walkable point; false, leaving it where it is, when none lies within 2 m.</summary>
    public bool Warp(Vector3 position)
    {
        if (!NavQuery.TryNearest(position, NavQuery.SnapDistance, out var onGrid, out _)) return false;
        Place(onGrid);
        Rest();
        if (hasDestination) Plan(onGrid);
        return true;
    }

    /// <summary>Moves by the offset over the grid, sliding along blocked edges; the route is left alone.</summary>
    public void Move(Vector3 offset)
    {
        var grid = NavQuery.Grid;
        var from = Xform.Position;
        if (Stands(grid, from)) Place(NavLine.Slide(grid, from, offset));
    }

    internal void Step(float dt)
    {
        var grid = NavQuery.Grid;
        var from = Xform.Position;
        if (!Stands(grid, from))
        {
            Rest();
            return;
        }
        bool placedByCode = Vector3.DistanceSquared(from, lastPosition) > PlacedJump * PlacedJump;
        lastPosition = from;
        if (hasDestination && (route.IsStale || placedByCode)) Plan(from);
        if (IsStopped)
        {
            Rest();
            return;
        }

        var to = HasRoute && !arrived ? Follow(grid, from, dt) : from;
        if (Avoidance == NavAvoidance.High) to = NavLine.Slide(grid, to, Separation(to, dt));
        velocity = (to - from) / dt;
        if (arrived || to == from) Rest();
        if (to == from) return;
        if (UpdateRotation) Turn(dt, to - from);
        Place(to);
    }

    Vector3 Follow(NavGrid grid, Vector3 from, float dt)
    {
        float remaining = Remaining(from);
        if (remaining <= StoppingDistance + ArrivalTolerance)
        {
            arrived = true;
            return from;
        }
        float target = Speed;
        if (AutoBraking && nextCorner >= route.Corners.Count - 1)
            target = MathF.Min(target, MathF.Sqrt(2f * Acceleration * remaining));
        speed = speed < target ? MathF.Min(speed + Acceleration * dt, target) : target;
        float travel = MathF.Min(speed * dt, remaining - StoppingDistance);
        // A last sliver is closed in the same step rather than left short of the stop.
        if (remaining - StoppingDistance - travel <= ArrivalTolerance) travel = remaining - StoppingDistance;
        var to = NavLine.Slide(grid, from, Advance(from, travel) - from);
        arrived = Remaining(to) <= StoppingDistance + ArrivalTolerance;
        return to;
    }

    // The point the given distance further along the corners; passed corners are dropped.
    Vector3 Advance(Vector3 from, float travel)
    {
        var at = from;
        var corners = route.Corners;
        while (nextCorner < corners.Count)
        {
            var corner = corners[nextCorner];
            float distance = Flat(corner - at).Length();
            if (distance > travel) return at + Flat(corner - at) * (travel / distance);
            travel -= distance;
            at = corner;
            nextCorner++;
        }
        return at;
    }

    float Remaining(Vector3 from)
    {
        var corners = route.Corners;
        if (nextCorner >= corners.Count) return 0f;
        float total = Flat(corners[nextCorner] - from).Length();
        for (int i = nextCorner + 1; i < corners.Count; i++) total += Flat(corners[i] - corners[i - 1]).Length();
        return total;
    }

    // Half the overlap with each nearby agent, at most a normal step's length.
    Vector3 Separation(Vector3 at, float dt)
    {
        var push = Vector3.Zero;
        var agents = NavigationPhases.Live;
        for (int i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            if (other == this || !other.IsLive) continue;
            var apart = Flat(at - other.Xform.Position);
            float distance = apart.Length(), reach = Radius + other.Radius;
            if (distance >= reach) continue;
            // Agents on the same spot part along X, the later one toward +X.
            var away = distance > 1e-4f ? apart / distance : (LiveStamp > other.LiveStamp ? Vector3.UnitX : -Vector3.UnitX);
            push += away * ((reach - distance) * 0.5f);
        }
        float limit = Speed * dt, length = push.Length();
        return length > limit ? push * (limit / length) : push;
    }

    void Turn(float dt, Vector3 moved)
    {
        var flat = Flat(moved);
        if (flat.LengthSquared() < 1e-10f) return;
        var forward = Xform.Forward;
        float current = MathF.Atan2(forward.X, forward.Z) * (180f / MathF.PI);
        float wanted = MathF.Atan2(flat.X, flat.Z) * (180f / MathF.PI);
        float delta = wanted - current;
        delta -= 360f * MathF.Floor((delta + 180f) / 360f);
        float turn = Math.Clamp(delta, -AngularSpeed * dt, AngularSpeed * dt);
        Xform.Rotation = VecMath.FromEuler(0f, current + turn, 0f);
    }

    void Plan(Vector3 from)
    {
        NavQuery.FindRoute(from, Destination, route);
        nextCorner = 1;
        arrived = false;
    }

    void Place(Vector3 position)
    {
        Xform.Position = position;
        lastPosition = position;
    }

    void Rest()
    {
        velocity = Vector3.Zero;
        speed = 0f;
    }

    static bool Stands(NavGrid grid, Vector3 position) =>
        grid.TryGetCell(position, out int x, out int z) && MathF.Abs(position.Y - grid.HeightAt(x, z)) <= StandTolerance;

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    protected internal override void OnActivated()
    {
        NavigationPhases.Add(this);
        lastPosition = Xform.Position;
    }

    protected internal override void OnDeactivated()
    {
        NavigationPhases.Remove(this);
        Rest();
    }
}
