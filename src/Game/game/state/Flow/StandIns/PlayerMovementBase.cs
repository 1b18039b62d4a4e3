using System;
using System.Numerics;
using Tessark;
using Vel;

/// <summary>
/// Stands in for the player's movement components until the world is built: moving and stopping,
/// reported to listeners. Every movement, whatever input drives it, counts its time toward the
/// run's walk statistics, so walk challenges advance alike for swipe, keys and joystick.
/// </summary>
public abstract class PlayerMovementBase : Base
{
    public bool isActive;

    public bool IsMoving { get; private set; }

    public event Action<Vector3>? OnMove;
    public event Action? OnStop;

    /// <summary>Moves by direction per second of game time; without a navigation agent yet, the object itself moves.</summary>
    public virtual void Move(Vector3 direction)
    {
        IsMoving = true;
        if (direction != Vector3.Zero)
        {
            float dt = Platform.Clock.Delta;
            Xform.Position += direction * dt;
            PlayInfo.stats.tempPlayerMovementTime += dt;
        }
        OnMove?.Invoke(direction);
    }

    public virtual void Stop()
    {
        IsMoving = false;
        OnStop?.Invoke();
    }

    protected override void OnFrame()
    {
        if (isActive && PlayInfo.input.allowed) HandleInput();
    }

    protected abstract void HandleInput();
}
