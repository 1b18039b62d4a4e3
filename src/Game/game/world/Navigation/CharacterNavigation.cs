using System;
using System.Numerics;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// Wraps the navigation agent of its object with a move target, a look-at target and waypoint-path
/// following. Destinations are refreshed only on frames whose number mod 10 equals the wrapper's
/// phase (0 to 8), which spreads the agents over the frames; arrivals are noticed on those frames
/// too. An arrival halts the agent and raises <see cref="OnTargetReached"/>, on which the wrapper
/// takes its next path step; a halted agent moves again at the next destination refresh.
/// </summary>
[Needs(typeof(NavAgent))]
public class CharacterNavigation : Base
{
    const int RefreshPeriod = 10;
    const float ReachTolerance = 0.1f;
    const float NearestSearchDistance = 50f;

    public bool isActive;
    /// <summary>Turn rate factor towards the look-at target.</summary>
    public float rotationSpeed = 10;
    public NavAgent? agent;
    public float firstStoppingDistance = 1;
    public float firstSpeed;
    public bool targetIsReached;
    public NavigationPath? navigationPath;
    public NavigationPoint? currentNavigationPoint;
    public int currentNavigationPointIndex;
    /// <summary>+1 walks the path upwards, -1 downwards.</summary>
    public int navigationPointIndexStep = 1;
    public int updateSeed;

    public event Action? OnTargetReached;

    public bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    public NavigationPath? NavigationPath => navigationPath;

    public NavigationPoint? CurrentNavigationPoint => currentNavigationPoint;

    public bool AllowFollowPath { get; set; }

    public Xform? NavmeshTarget { get; set; }

    public Xform? LookAtTarget { get; set; }

    /// <summary>Pauses refresh, arrivals and turning while false; nothing in the world sets it false.</summary>
    public bool IsNearPlayer { get; set; } = true;

    public bool AgentIsActive
    {
        get => agent != null && agent.Enabled;
        set
        {
            if (agent != null) agent.Enabled = value;
        }
    }

    public float StoppingDistance
    {
        get => agent?.StoppingDistance ?? 0;
        set
        {
            if (agent != null) agent.StoppingDistance = value;
        }
    }

    public float Speed
    {
        get => agent?.Speed ?? 0;
        set
        {
            if (agent != null) agent.Speed = value;
        }
    }

    public bool AutoBraking
    {
        get => agent?.AutoBraking ?? false;
        set
        {
            if (agent != null) agent.AutoBraking = value;
        }
    }

    public NavAvoidance ObstacleAvoidanceType
    {
        get => agent?.Avoidance ?? NavAvoidance.None;
        set
        {
            if (agent != null) agent.Avoidance = value;
        }
    }

    public Vector3 Velocity => agent?.Velocity ?? Vector3.Zero;

    public bool IsInTarget =>
        agent != null && NavmeshTarget != null
        && Vector3.Distance(agent.Xform.Position, NavmeshTarget.Position) < agent.StoppingDistance + ReachTolerance;

    protected override void OnCreated()
    {
        agent = Owner.Get<NavAgent>();
        if (agent != null)
        {
            firstStoppingDistance = agent.StoppingDistance;
            firstSpeed = agent.Speed;
        }
        updateSeed = Rng.Shared.Range(0, RefreshPeriod - 1);
        OnTargetReached += TakePathStep;
    }

    protected override void OnFrame()
    {
        if (!IsNearPlayer || !isActive || agent == null || !agent.IsLive) return;
        if (Clock.FrameCount % RefreshPeriod == updateSeed) RefreshDestination();
        if (LookAtTarget != null) TurnTowards(LookAtTarget.Position, Clock.Delta * rotationSpeed);
    }

    void RefreshDestination()
    {
        if (NavmeshTarget == null || !agent!.IsOnGrid) return;
        agent.SetDestination(NavmeshTarget.Position);
        if (!IsInTarget || targetIsReached) return;
        targetIsReached = true;
        agent.Halt();
        agent.ResetRoute();
        OnTargetReached?.Invoke();
    }

    // Only the yaw of the look rotation is kept, so characters stay upright.
    void TurnTowards(Vector3 point, float fraction)
    {
        var look = VecMath.LookRotation(point - Xform.Position, Xform.Up);
        var yaw = Quaternion.Normalize(new Quaternion(0, look.Y, 0, look.W));
        if (float.IsNaN(yaw.W)) return;
        Xform.Rotation = Quaternion.Slerp(Xform.Rotation, yaw, Math.Clamp(fraction, 0f, 1f));
    }

    public void SetNavmeshAndLookAtTarget(Xform? target)
    {
        NavmeshTarget = target;
        LookAtTarget = target;
        targetIsReached = target == null;
    }

    /// <summary>Displaces the agent along the grid by the direction times the frame time.</summary>
    public void Move(Vector3 direction)
    {
        if (agent != null && agent.Enabled) agent.Move(direction * Clock.Delta);
    }

    public void WarpAgent(Vector3 position) => agent?.Warp(position);

    /// <summary>The nearest walkable point within 50 units, or the point itself when there is none.</summary>
    public Vector3 GetNearestNavmeshPosition(Vector3 point) =>
        NavQuery.Sample(point, NearestSearchDistance, out var sample) ? sample.Position : point;

    public void SnapOnNavmesh() => Xform.Position = GetNearestNavmeshPosition(Xform.Position);

    public void StopAgent()
    {
        if (agent == null || !agent.Enabled) return;
        agent.Halt();
        agent.ResetRoute();
    }

    public void StopNavmesh()
    {
        NavmeshTarget = null;
        StopAgent();
    }

    public void StopLookAt() => LookAtTarget = null;

    public void StopNavmeshAndLookAt()
    {
        NavmeshTarget = null;
        LookAtTarget = null;
        StopAgent();
    }

    public void ResetStoppingDistance() => StoppingDistance = firstStoppingDistance;

    public void ResetSpeed() => Speed = firstSpeed;

    public void LookAtTargetImmediate()
    {
        if (NavmeshTarget != null) TurnTowards(NavmeshTarget.Position, 1f);
    }

    /// <summary>Walks the path from the given point; with no direction given, up or down is drawn at even chance.</summary>
    public void FollowPath(NavigationPath path, bool? ascending, int initializePointIndex, float stoppingDistance)
    {
        if ((uint)initializePointIndex >= (uint)path.Points.Count)
        {
            Log.Error($"{Owner.Name} cannot follow {path.Owner.Name} from point {initializePointIndex} of {path.Points.Count}");
            return;
        }
        currentNavigationPointIndex = initializePointIndex;
        navigationPointIndexStep = (ascending ?? Rng.Shared.Bool()) ? 1 : -1;
        navigationPath = path;
        StoppingDistance = stoppingDistance;
        GoTo(initializePointIndex);
        AllowFollowPath = true;
    }

    public void ResumeFollowPath()
    {
        SetNavmeshAndLookAtTarget(currentNavigationPoint?.Xform);
        AllowFollowPath = true;
    }

    // A ping-pong path turns back at either end to the neighbouring point; a circular one walked
    // downwards turns upwards at its first point, targeting it once more.
    void TakePathStep()
    {
        if (!AllowFollowPath || navigationPath == null) return;
        var points = navigationPath.Points;
        if (points.Count == 0) return;
        int step = navigationPointIndexStep;
        int next = Math.Clamp(currentNavigationPointIndex + step, 0, points.Count - 1);
        currentNavigationPointIndex = next;
        bool atEnd = currentNavigationPoint == (step > 0 ? points[^1] : points[0]);
        if (!atEnd)
        {
            GoTo(next);
            return;
        }
        switch (navigationPath.Type)
        {
            case NavigationPath.PathType.LoopCyrcle:
                currentNavigationPointIndex = 0;
                navigationPointIndexStep = 1;
                GoTo(0);
                break;
            case NavigationPath.PathType.LoopPingpong:
                // Clamped, so a path of one point keeps that point.
                currentNavigationPointIndex = Math.Clamp(next - step, 0, points.Count - 1);
                navigationPointIndexStep = -step;
                GoTo(currentNavigationPointIndex);
                break;
        }
    }

    void GoTo(int index)
    {
        currentNavigationPoint = navigationPath!.Points[index];
        SetNavmeshAndLookAtTarget(currentNavigationPoint.Xform);
    }
}
