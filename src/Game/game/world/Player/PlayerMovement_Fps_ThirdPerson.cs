using System;
using System.Numerics;
using Platform;
using Pivora;

/// <summary>
/// Walking by swipe. Idle, a forward swipe starts a walk and a sideways one turns on the spot;
/// turning, a still finger keeps turning in the last swipe's direction and a forward swipe walks;
/// walking stays walking for any swipe, steered sideways from 0.3 s after the walk began. Only
/// <see cref="Stop"/> makes it idle again (the end of the first touch, the player's stop).
/// </summary>
public sealed class PlayerMovement_Fps_ThirdPerson : PlayerMovementBase
{
    const float SteerDelay = 0.3f;

    public float xFactor = 0.3f;
    public float inputActionThreshold = 0.1f;
    public bool isTurningContinuse;
    public bool canTurnDelta;
    public int turningSign = 1;

    Action? allowSteering;

    public bool IsTurningContinuse => isTurningContinuse;

    protected override void HandleInput()
    {
        if (Touches.Count == 0) return;
        var d = PlayerInput.TouchNormalDeltaPosition;
        float dt = Clock.Delta;
        if (d.LengthSquared() < inputActionThreshold * dt && !isMoving && !isTurningContinuse) return;
        if (MathF.Max(d.Y, 0) > xFactor * MathF.Abs(d.X) || isMoving) Move(Vel.Config.Gameplay.PlayerMovementSpeed * Xform.Forward);
        else RotateContinuse(d, dt);
    }

    public override void Move(Vector3 direction)
    {
        // Steering waits for the delayed call; a stop before it fires does not cancel it.
        if (!isMoving) MonoDelayCall.DelayCall(SteerDelay, allowSteering ??= () => canTurnDelta = true);
        else if (canTurnDelta)
        {
            var d = PlayerInput.TouchNormalDeltaPosition;
            Yaw(MathF.Sign(d.X) * d.Length() * Vel.Config.Gameplay.PlayerRotationSpeedOnMove);
        }
        isTurningContinuse = false;
        base.Move(direction);
    }

    void RotateContinuse(Vector2 d, float dt)
    {
        if (isMoving) return;
        int a = MathF.Sign(d.X);
        if (a != 0) turningSign = a;
        var gameplay = Vel.Config.Gameplay;
        Yaw(gameplay.PlayerJoystickRotationSpeed * turningSign * dt + d.Length() * a * gameplay.PlayerRotationSpeedOnMove);
        isMoving = false;
        isTurningContinuse = true;
    }

    public override void Stop()
    {
        isTurningContinuse = false;
        canTurnDelta = false;
        base.Stop();
    }
}
