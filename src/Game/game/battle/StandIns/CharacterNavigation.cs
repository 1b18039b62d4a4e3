/*
 * Steers a character through the NavAgent on its own object. Callers set targets, warp or stop,
 * and OnFrame does the pursuit: it sends the agent towards NavmeshTarget and turns the object to
 * LookAtTarget. Both isActive and the agent's own switch must be on for that. Without an agent the
 * forwarding properties read as neutral values and ignore writes.
 */
using System;
using System.Numerics;
using Platform;

namespace Pivora;

/// <summary>
/// Stands in for the world's navigation wrapper until the world is built: a navigation agent with a
/// move target refreshed once in ten frames and a look-at target turned towards each frame; no waypoint paths.
/// </summary>
public class CharacterNavigation : Trait
{
    const float NavmeshSearchDistance = 50f;

    public bool isActive;
    public float rotationSpeed = 10;
    public NavAgent? agent;
    /// <summary>
    /// Taken from the agent at creation, so ResetStoppingDistance can undo a state's own value,
    /// such as the 0.9 of a trainer's follower.
    /// </summary>
    public float firstStoppingDistance = 1;
    public float firstSpeed;
    public int updateSeed;

    public bool IsActive { get => isActive; set => isActive = value; }
    public Xform? NavmeshTarget { get; set; }
    public Xform? LookAtTarget { get; set; }

    /// <summary>The agent component's own switch.</summary>
    public bool AgentIsActive
    {
        get => agent != null && agent.Enabled;
        set { if (agent != null) agent.Enabled = value; }
    }

    public float Speed
    {
        get => agent?.Speed ?? 0;
        set { if (agent != null) agent.Speed = value; }
    }

    public float StoppingDistance
    {
        get => agent?.StoppingDistance ?? 0;
        set { if (agent != null) agent.StoppingDistance = value; }
    }

    public bool AutoBraking
    {
        get => agent?.AutoBraking ?? false;
        set { if (agent != null) agent.AutoBraking = value; }
    }

    public NavAvoidance ObstacleAvoidance
    {
        get => agent?.Avoidance ?? NavAvoidance.None;
        set { if (agent != null) agent.Avoidance = value; }
    }

    public Vector3 Velocity => agent != null && agent.Enabled ? agent.Velocity : Vector3.Zero;

    protected override void OnCreated()
    {
        agent = Owner.Get<NavAgent>();
        if (agent != null)
        {
            firstStoppingDistance = agent.StoppingDistance;
            firstSpeed = agent.Speed;
        }
        // Spreads route requests over frames: with seed 3 this character asks on frames 3, 13 and
        // 23.
        updateSeed = Rng.Shared.Range(0, 9);
    }

    public void SetNavmeshAndLookAtTarget(Xform? target)
    {
        NavmeshTarget = target;
        LookAtTarget = target;
    }

    public void WarpAgent(Vector3 position)
    {
        if (agent != null) agent.Warp(position);
        else Xform.Position = position;
    }

    /// <summary>Moves the object onto the nearest walkable point within 50 m; left where it is without one.</summary>
    public void SnapOnNavmesh()
    {
        if (NavQuery.Sample(Xform.Position, NavmeshSearchDistance, out var sample)) Xform.Position = sample.Position;
    }

    public void StopAgent()
    {
        // A disabled agent is left alone, so stop it before switching it off.
        if (agent == null || !agent.Enabled) return;
        agent.Halt();
        agent.ResetRoute();
    }

    public void StopNavmeshAndLookAt()
    {
        // With the targets cleared, OnFrame cannot send the halted agent off again.
        NavmeshTarget = null;
        LookAtTarget = null;
        StopAgent();
    }

    public void ResetStoppingDistance() => StoppingDistance = firstStoppingDistance;

    protected override void OnFrame()
    {
        if (!isActive || agent == null || !agent.Enabled) return;
        // When a check fails the agent keeps its last destination; turning below still runs.
        if (Clock.FrameCount % 10 == updateSeed && NavmeshTarget != null && !Scenes.IsGone(NavmeshTarget.Owner) && agent.IsOnGrid)
            agent.SetDestination(NavmeshTarget.Position);
        if (LookAtTarget == null || Scenes.IsGone(LookAtTarget.Owner)) return;
        var toward = LookAtTarget.Position - Xform.Position;
        toward.Y = 0;
        // Within about a millimetre horizontally there is no usable direction, and normalizing a
        // zero vector would give NaN.
        if (toward.LengthSquared() < 1e-6f) return;
        var yaw = VecMath.LookRotation(Vector3.Normalize(toward), Vector3.UnitY);
        // At speed 10 a frame of 0.02 s covers 0.2 of the remaining turn; from 0.1 s on, the clamp
        // completes it without overshooting.
        Xform.Rotation = Quaternion.Slerp(Xform.Rotation, yaw, Math.Clamp(Clock.Delta * rotationSpeed, 0f, 1f));
    }
}
