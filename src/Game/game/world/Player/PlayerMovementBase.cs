using System;
using System.Numerics;
using Pivora;
using Tessark;
using Vel;

/// <summary>
/// A way of walking the player: each frame, while its active flag is set and the run's input gate
/// is open, <see cref="HandleInput"/> reads its input and moves through the player's navigation
/// wrapper. Every move with a direction counts its frame time toward the run's walk statistics,
/// whatever input drives it, so walk challenges advance alike for swipe, keys and joystick.
/// </summary>
public abstract class PlayerMovementBase : Base
{
    public bool isActive;
    /// <summary>Taken from the same object when not set.</summary>
    public CharacterNavigation? characterNavigation;
    public bool isMoving;

    public event Action<Vector3>? OnMove;
    public event Action? OnStop;

    public bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    public bool IsMoving => isMoving;

    protected override void OnCreated() => characterNavigation ??= Owner.Get<CharacterNavigation>();

    protected override void OnFrame()
    {
        if (isActive && PlayInfo.input.allowed) HandleInput();
    }

    protected abstract void HandleInput();

    /// <summary>Moves by direction per second of game time.</summary>
    public virtual void Move(Vector3 direction)
    {
        isMoving = true;
        characterNavigation?.Move(direction);
        if (direction != Vector3.Zero) PlayInfo.stats.tempPlayerMovementTime += Platform.Clock.Delta;
        OnMove?.Invoke(direction);
    }

    public virtual void Stop()
    {
        isMoving = false;
        OnStop?.Invoke();
    }

    /// <summary>Yaws the character about the world's vertical axis.</summary>
    protected void Yaw(float degrees) => Xform.Rotate(Vector3.UnitY, degrees, Platform.Space.World);
}
