/*
 * Turns press, drag and release events into stick positions and into values on one of two shared
 * joystick records. A press fixes the centre of the range, each drag places the stick and computes
 * the values from its offset to that centre, and a release puts both images back. The values
 * themselves are cleared later, in the late-frame step, unless they are persistent. Positions are
 * set in world space from the screen point, then compared as anchored positions.
 */
using System;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// An on-screen joystick driving <see cref="InputManager.JoystickLeft"/> or JoystickRight. The
/// stick follows the finger within <see cref="MovementRange"/> UI units of the centre of its
/// range; the values are its offset over the range. The base and the stick must share a parent,
/// since their anchored positions are compared.
/// </summary>
[NeedsRect]
public sealed class InputScreenJoystick : Trait, IPressReceiver, IReleaseReceiver, IDragReceiver
{
    public enum JoystickHand
    {
        Left,
        Right,
    }

    /// <summary>
    /// Circle limits the distance from the centre; Square limits each axis on its own, so both
    /// values can reach 1 in a corner.
    /// </summary>
    public enum Shape
    {
        Circle,
        Square,
    }

    /// <summary>
    /// An axis left out is pinned to the centre, so its value stays 0.
    /// </summary>
    [Flags]
    public enum ControlMovementDirection
    {
        Horizontal = 1,
        Vertical = 2,
        Both = Horizontal | Vertical,
    }

    public JoystickHand hand;
    public float MovementRange = 50;
    public Shape shape;
    /// <summary>Base and stick are hidden while the joystick is not touched.</summary>
    public bool HideOnRelease;
    /// <summary>With <see cref="SnapsToFinger"/>, the base follows a finger beyond the range.</summary>
    public bool MoveBase = true;
    /// <summary>A press moves base and stick to the finger.</summary>
    public bool SnapsToFinger = true;
    /// <summary>The values keep their last reading after the release.</summary>
    public bool persistent;
    public ControlMovementDirection JoystickMoveAxis = ControlMovementDirection.Both;
    public CanvasImage? JoystickBase;
    public CanvasImage? Stick;

    /// <summary>
    /// The intermediate position is the current centre of the range: it moves with a snapping press
    /// and with a following base, while the two initial positions stay as the rest places to return
    /// to.
    /// </summary>
    Vector2 initialStickPosition, intermediateStickPosition, initialBasePosition;
    RectXform baseTransform = null!, stickTransform = null!;
    /// <summary>
    /// Taken from MovementRange once at creation, so the range must be set, and not zero, before
    /// then.
    /// </summary>
    float oneOverMovementRange;

    /// <summary>The camera of the last press, for events that carry none.</summary>
    public ViewCamera? CurrentEventCamera { get; private set; }

    public InputManager.Joystick Joystick { get; private set; } = null!;

    protected override void OnCreated()
    {
        // Chosen before the image check, so the record is set even when the component disables
        // itself.
        Joystick = hand == JoystickHand.Left ? InputManager.JoystickLeft : InputManager.JoystickRight;
        if (JoystickBase == null || Stick == null)
        {
            Log.Error(Owner.Name + ": a joystick needs its base and stick images");
            Enabled = false;
            return;
        }
        baseTransform = JoystickBase.RectXform;
        stickTransform = Stick.RectXform;
        initialStickPosition = intermediateStickPosition = stickTransform.AnchoredPosition;
        initialBasePosition = baseTransform.AnchoredPosition;
        oneOverMovementRange = 1f / MovementRange;
        if (HideOnRelease) Hide(true);
    }

    public void Hide(bool isHidden)
    {
        if (JoystickBase != null) JoystickBase.Enabled = !isHidden;
        if (Stick != null) Stick.Enabled = !isHidden;
    }

    protected override void OnLateFrame()
    {
        Joystick.OnLateUpdate();
        // The first step of a frame has just cleared isPointerUp, so after a release the last
        // values stay readable until that step and are then zeroed.
        if (persistent || Joystick.isPointerDown || Joystick.isPointerHold || Joystick.isPointerUp) return;
        Joystick.horizontalValue = 0;
        Joystick.verticalValue = 0;
    }

    void IPressReceiver.OnPress(PointerInfo p)
    {
        // Must come before any move, since MoveToFinger converts the point with this camera.
        CurrentEventCamera = p.PressCamera ?? CurrentEventCamera;
        if (SnapsToFinger)
        {
            MoveToFinger(baseTransform, p.Position);
            MoveToFinger(stickTransform, p.Position);
            // The finger becomes the centre, so this press writes no values; they change with the
            // first drag. Without snapping, a press away from the centre gives values at once.
            intermediateStickPosition = stickTransform.AnchoredPosition;
        }
        else FollowFinger(p.Position);
        Joystick.OnPointerDown();
        if (HideOnRelease) Hide(false);
    }

    void IDragReceiver.OnDrag(PointerInfo p) => FollowFinger(p.Position);

    void IReleaseReceiver.OnRelease(PointerInfo p)
    {
        baseTransform.AnchoredPosition = initialBasePosition;
        stickTransform.AnchoredPosition = initialStickPosition;
        intermediateStickPosition = initialStickPosition;
        Joystick.OnPointerUp();
        if (HideOnRelease) Hide(true);
    }

    void FollowFinger(Vector2 screen)
    {
        MoveToFinger(stickTransform, screen);
        // Reading the position back gives the finger in anchored units, the same units as the
        // centre and the range.
        var p = stickTransform.AnchoredPosition;
        var centre = intermediateStickPosition;
        // Locking comes before the distance is measured, so motion along a locked axis neither
        // counts towards the range nor drags the base.
        if (!JoystickMoveAxis.HasFlag(ControlMovementDirection.Horizontal)) p.X = centre.X;
        if (!JoystickMoveAxis.HasFlag(ControlMovementDirection.Vertical)) p.Y = centre.Y;
        var d = p - centre;
        float length = d.Length();
        bool outside = shape == Shape.Circle
            ? length > MovementRange
            : MathF.Abs(d.X) > MovementRange || MathF.Abs(d.Y) > MovementRange;
        if (outside && MoveBase && SnapsToFinger)
        {
            // Shifts base and centre by the part beyond the range. With range 50 and the finger 80
            // to the right, both move 30, the offset becomes 50 and the horizontal value is 1.
            var excess = d / length * (length - MovementRange);
            baseTransform.AnchoredPosition += excess;
            intermediateStickPosition += excess;
        }
        else if (outside) p = ClampToRange(p, d, length);
        stickTransform.AnchoredPosition = p;

        var offset = stickTransform.AnchoredPosition - intermediateStickPosition;
        // The clamp also absorbs rounding that would push a stick at the edge slightly past 1.
        Joystick.horizontalValue = Math.Clamp(offset.X * oneOverMovementRange, -1f, 1f);
        Joystick.verticalValue = Math.Clamp(offset.Y * oneOverMovementRange, -1f, 1f);
    }

    /// <summary>
    /// Called only for a point outside the range, so length is above zero for a positive range.
    /// With range 50 and d = (60, 80), the circle gives centre + (30, 40) and the square centre +
    /// (50, 50).
    /// </summary>
    Vector2 ClampToRange(Vector2 p, Vector2 d, float length)
    {
        var centre = intermediateStickPosition;
        if (shape == Shape.Circle) return centre + d / length * MovementRange;
        if (MathF.Abs(d.X) > MovementRange) p.X = centre.X + MathF.Sign(d.X) * MovementRange;
        if (MathF.Abs(d.Y) > MovementRange) p.Y = centre.Y + MathF.Sign(d.Y) * MovementRange;
        return p;
    }

    void MoveToFinger(RectXform target, Vector2 screen)
    {
        // When the screen point cannot be converted, the target keeps its place.
        if (CanvasMath.ScreenToWorldInRect(target, screen, CurrentEventCamera, out var world)) target.Position = world;
    }
}
