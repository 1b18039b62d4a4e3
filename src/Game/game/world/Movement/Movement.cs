using System;
using System.Numerics;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// Moves its object in a straight line to <see cref="Target"/>, an offset from where the object
/// stood when it started (local or world position by <see cref="IsLocal"/>), at
/// <see cref="Speed"/> units a second of game time. Arriving raises <see cref="OnStope"/> and then
/// <see cref="OnReachTarget"/>; a listener that sets a new target moves on in the same frame.
/// </summary>
public sealed class Movement : Base
{
    const float ReachDistance = 0.01f;

    public Vector3 firstPosition;
    public Vector3 target;
    /// <summary>Units per second.</summary>
    public float speed = 1;
    public bool isLocal;

    public event Action? OnReachTarget;
    public event Action? OnStope;

    public Vector3 Target
    {
        get => target;
        set => target = value;
    }

    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    public bool IsLocal
    {
        get => isLocal;
        set => isLocal = value;
    }

    public bool IsActive { get; set; }

    public bool IsMoving { get; set; }

    Vector3 CurrentPosition
    {
        get => isLocal ? Xform.LocalPosition : Xform.Position;
        set
        {
            if (isLocal) Xform.LocalPosition = value;
            else Xform.Position = value;
        }
    }

    protected override void OnStarted() => firstPosition = CurrentPosition;

    protected override void OnFrame()
    {
        if (!IsActive || !IsMoving) return;
        if (Vector3.Distance(CurrentPosition, firstPosition + target) <= ReachDistance)
        {
            IsMoving = false;
            OnStope?.Invoke();
            OnReachTarget?.Invoke();
        }
        CurrentPosition = VecMath.MoveTowards(CurrentPosition, firstPosition + target, speed * Clock.Delta);
    }

    public void MoveTo(Vector3 target)
    {
        this.target = target;
        StartMoving();
    }

    public void MoveTo(Vector3 target, float speed)
    {
        this.speed = speed;
        MoveTo(target);
    }

    public void MoveToAddedTarget(Vector3 offset) => MoveTo(target + offset);

    public void MoveToAddedTarget(Vector3 offset, float speed) => MoveTo(target + offset, speed);

    public void Stope()
    {
        IsMoving = false;
        OnStope?.Invoke();
    }

    /// <summary>Puts the object back where it started and clears the offset, so it rests there.</summary>
    public void ResetMovement()
    {
        CurrentPosition = firstPosition;
        target = Vector3.Zero;
    }

    void StartMoving()
    {
        IsActive = true;
        IsMoving = true;
    }
}
