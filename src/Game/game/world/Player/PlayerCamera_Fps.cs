using System;
using System.Collections;
using System.Numerics;
using Platform;
using Vel;

/// <summary>
/// The first-person look on the player: each frame while enabled and the input gate is open, the
/// first touch's sideways delta (or the joystick) yaws the player and its upward delta lowers the
/// pitch of <see cref="vitualCamera"/>, clamped to <see cref="verticalAngleLimit"/>. The pitch
/// routine changes the angle even while the look is disabled or locked; the camera takes the angle
/// only in this look's own frame step.
/// </summary>
public sealed class PlayerCamera_Fps : Trait
{
    public Xform? cameraParent;
    public CameraShot? vitualCamera;
    public bool useJoystick;
    public bool xAxis = true;
    public Vector2 verticalAngleLimit = new(-89, 89);
    public float defaultXAngle = 11;
    public bool yAxis = true;
    public float cameraVerticalAngle;

    RoutineHandle? pitchRoutine;

    public Xform? CameraParent => cameraParent;

    public CameraShot? VirtualCamera => vitualCamera;

    public bool UseJoystick
    {
        get => useJoystick;
        set => useJoystick = value;
    }

    public bool LockXLock { get; set; }

    public bool LockYLock { get; set; }

    protected override void OnFrame() => HandleInput();

    void HandleInput()
    {
        var gameplay = Config.Gameplay;
        bool open = PlayInfo.input.allowed;
        float joystickStep = gameplay.PlayerJoystickRotationSpeed * Clock.Delta;
        var look = useJoystick ? PlayerInput.JoysticDirection * joystickStep : PlayerInput.TouchNormalDeltaPosition * gameplay.PlayerRotationSpeedOnStand;
        if (!LockYLock && yAxis && open) Yaw(look.X);
        if (LockXLock || !xAxis) return;
        // An upward swipe lowers the angle; the joystick raises it.
        if (open) cameraVerticalAngle += useJoystick ? look.Y : -look.Y;
        cameraVerticalAngle = Math.Clamp(cameraVerticalAngle, verticalAngleLimit.X, verticalAngleLimit.Y);
        if (vitualCamera != null) vitualCamera.Xform.LocalRotation = VecMath.FromEuler(cameraVerticalAngle, 0, 0);
    }

    /// <summary>One frame of turning right at the joystick speed, also while this look is disabled.</summary>
    public void TurningRightContinuse() => TurnByButton(1);

    public void TurningLeftContinuse() => TurnByButton(-1);

    void TurnByButton(int sign)
    {
        if (PlayInfo.input.allowed && !LockYLock && yAxis) Yaw(sign * Config.Gameplay.PlayerJoystickRotationSpeed * Clock.Delta);
    }

    void Yaw(float degrees) => Xform.Rotate(Vector3.UnitY, degrees, Space.World);

    public void ResetXAxisAngleTodefault(float duration) => DoXAxisAngle(cameraVerticalAngle, defaultXAngle, duration);

    /// <summary>Moves the pitch from start to the new value over the duration of game time; a new call replaces a running one.</summary>
    public void DoXAxisAngle(float startValue, float newValue, float duration)
    {
        StopRoutine(pitchRoutine);
        pitchRoutine = Owner.IsLive ? RunRoutine(Pitch(startValue, newValue, duration)) : null;
    }

    IEnumerator Pitch(float start, float target, float duration)
    {
        float t = 0;
        while (true)
        {
            t += duration > 0 ? Clock.Delta / duration : 1;
            cameraVerticalAngle = VecMath.Lerp(start, target, t);
            yield return null;
            if (t >= 1) yield break;
        }
    }
}
