using System;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// An on-screen steering wheel driving <see cref="InputManager.Steering"/>. Turning the finger
/// around the pivot turns the target angle the other way (clockwise is negative), up to
/// <see cref="maxSteeringAngle"/> either way; the shown wheel follows at <see cref="steeringSpeed"/>
/// and returns to the centre on release.
/// </summary>
[NeedsRect]
public sealed class InputScreenSteering : Trait, IPressReceiver, IReleaseReceiver, IDragReceiver
{
    public RectXform? steeringTransform;
    /// <summary>Degrees per second of game time at which the shown wheel follows.</summary>
    public float steeringSpeed = 10f;
    public float maxSteeringAngle = 70f;

    Vector2 lastPoint;
    float currentAngle, steeringAngle;

    /// <summary>The angle the wheel turns towards.</summary>
    public float CurrentAngle => currentAngle;

    /// <summary>The angle shown.</summary>
    public float SteeringAngle => steeringAngle;

    protected override void OnFrame()
    {
        steeringAngle = VecMath.MoveTowards(steeringAngle, currentAngle, steeringSpeed * Clock.Delta);
        if (steeringTransform == null) return;
        var euler = steeringTransform.LocalEuler;
        steeringTransform.LocalEuler = new Vector3(euler.X, euler.Y, steeringAngle);
    }

    protected override void OnLateFrame() => InputManager.Steering.OnLateUpdate();

    void IPressReceiver.OnPress(PointerInfo p)
    {
        lastPoint = LocalPoint(p);
        var wheel = InputManager.Steering;
        wheel.OnPointerDown();
        wheel.relativeAngle = wheel.totalAngle = 0;
    }

    void IDragReceiver.OnDrag(PointerInfo p)
    {
        var point = LocalPoint(p);
        float turn = ClockwiseDegrees(lastPoint, point);
        currentAngle = Math.Clamp(currentAngle - turn, -maxSteeringAngle, maxSteeringAngle);
        lastPoint = point;
        var wheel = InputManager.Steering;
        wheel.relativeAngle = turn;
        wheel.totalAngle += turn;
    }

    void IReleaseReceiver.OnRelease(PointerInfo p)
    {
        currentAngle = 0;
        var wheel = InputManager.Steering;
        wheel.OnPointerUp();
        wheel.relativeAngle = wheel.totalAngle = 0;
    }

    Vector2 LocalPoint(PointerInfo p)
    {
        CanvasMath.ScreenToLocalInRect((RectXform)Xform, p.Position, p.PressCamera, out var local);
        return local;
    }

    // Screen y points up, so a clockwise turn has a negative cross product.
    static float ClockwiseDegrees(Vector2 from, Vector2 to)
    {
        float cross = from.X * to.Y - from.Y * to.X;
        float dot = Vector2.Dot(from, to);
        return -MathF.Atan2(cross, dot) * (180f / MathF.PI);
    }
}
