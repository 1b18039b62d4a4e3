/*
 * Turns pointer events into a walking direction that callers read from Direction. A press sets the
 * centre that offsets are measured from, drags move the stick and store the offset, and a release
 * puts everything back to rest. All three handlers go through MoveUnderFinger, which relies on the
 * camera taken from the pointer event, so that camera is stored before anything moves. Release is
 * also run from the fixed step, so the stick returns to rest without a release event once no first
 * touch is held.
 */
using System;
using System.Numerics;
using Platform;
using Tessark;

/// <summary>
/// The on-screen joystick the top-down camera mode walks by. A press puts base and stick under the
/// finger; a drag moves the stick, and beyond <see cref="movementRange"/> the base is dragged
/// along (or the stick held at the range). <see cref="Direction"/> is the finger's offset over the
/// range, measured before the stick is held back, so a finger far out reads the full value. Base
/// and stick share a parent, since their anchored positions are compared. The last joystick
/// created is <see cref="Instance"/>.
/// </summary>
[NeedsRect]
public sealed class ScreenJoystick : Trait, IPressReceiver, IDragReceiver, IReleaseReceiver
{
    public enum Shape
    {
        Circle = 0,
        Square = 1,
    }

    public enum State
    {
        Up = 0,
        Down = 1,
        Hold = 2,
    }

    /// <summary>
    /// In anchored-position units, and the divisor in Direction, so it must stay above zero.
    /// </summary>
    public float movementRange = 50;
    public Shape shape;
    public bool hideOnRelease;
    public bool moveBase = true;
    public bool snapsToFinger = true;
    public RectXform? baseTransform;
    public RectXform? stickTransform;
    public float minXInputValue = -1, minYInputValue = -1, maxXInputValue = 1, maxYInputValue = 1;
    public State state;
    public Vector2 direction;
    /// <summary>
    /// The intermediate position is the current centre, which shifts with presses and base
    /// dragging; the two initial ones are the rest positions that Release restores.
    /// </summary>
    public Vector2 initialStickPosition, intermediateStickPosition, initialBasePosition;

    static ScreenJoystick? instance;
    static bool isActive = true;

    /// <summary>
    /// Static fields outlive the scene, so a platform reset has to clear them here.
    /// </summary>
    static ScreenJoystick() => PlatformHost.Resetting += () =>
    {
        instance = null;
        isActive = true;
    };

    public static ScreenJoystick? Instance => instance != null && !Scenes.IsGone(instance) ? instance : null;

    /// <summary>While false, a press leaves a hidden joystick hidden.</summary>
    public static bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    public ViewCamera? CurrentEventCamera { get; private set; }

    /// <summary>
    /// With range 50 and limits of -1 and 1, an offset of (80, -20) gives (1.6, -0.4), clamped to
    /// (1, -0.4).
    /// </summary>
    public Vector2 Direction => new(
        Math.Clamp(direction.X / movementRange, minXInputValue, maxXInputValue),
        Math.Clamp(direction.Y / movementRange, minYInputValue, maxYInputValue));

    public Vector2 DirectionMax => new(maxXInputValue, maxYInputValue);

    protected override void OnCreated()
    {
        instance = this;
        if (baseTransform == null || stickTransform == null)
        {
            Log.Error(Owner.Name + ": a joystick needs its base and stick");
            Enabled = false;
            return;
        }
        initialStickPosition = intermediateStickPosition = stickTransform.AnchoredPosition;
        initialBasePosition = baseTransform.AnchoredPosition;
        if (hideOnRelease) Hide(true);
    }

    public void SetMovingController(bool active) => moveBase = active;

    public void Hide(bool isHidden)
    {
        baseTransform?.Owner.SetOwnActive(!isHidden);
        stickTransform?.Owner.SetOwnActive(!isHidden);
    }

    protected override void OnFixedStep()
    {
        if (!PlayerInput.FirstTouchHeld) Release();
    }

    protected override void OnFrame()
    {
        // Release only zeroes the joystick's own direction; the player's movement is stopped here,
        // in the frame the touch ends.
        if (PlayerInput.FirstTouchEnded) Vel.PlayInfo.player.controller?.StopMove();
    }

    void IPressReceiver.OnPress(PointerInfo p)
    {
        CurrentEventCamera = p.PressCamera ?? CurrentEventCamera;
        direction = Vector2.Zero;
        // When snapping, the centre becomes the stick's new position, so the press itself gives no
        // direction. Otherwise the centre stays put and a press off it steers at once through
        // Drag.
        if (snapsToFinger)
        {
            MoveUnderFinger(baseTransform!, p.Position);
            MoveUnderFinger(stickTransform!, p.Position);
            intermediateStickPosition = stickTransform!.AnchoredPosition;
        }
        else Drag(p.Position);
        if (hideOnRelease && isActive) Hide(false);
        // Set last because Drag leaves the state at Hold.
        state = State.Down;
    }

    void IDragReceiver.OnDrag(PointerInfo p)
    {
        CurrentEventCamera = p.PressCamera ?? CurrentEventCamera;
        Drag(p.Position);
    }

    void IReleaseReceiver.OnRelease(PointerInfo p) => Release();

    void Drag(Vector2 screen)
    {
        var stick = stickTransform!;
        MoveUnderFinger(stick, screen);
        var offset = stick.AnchoredPosition - intermediateStickPosition;
        float length = offset.Length();
        // With range 50, an offset of (40, 40) is about 56.6 long: outside the circle but inside
        // the square, which tests each axis alone.
        bool outside = shape == Shape.Circle
            ? length > movementRange
            : MathF.Abs(offset.X) > movementRange || MathF.Abs(offset.Y) > movementRange;
        if (outside && moveBase && snapsToFinger)
        {
            // An offset of (80, 0) with range 50 has an excess of (30, 0). Base and centre move by
            // the same amount, so the stick stays under the finger and the next drag measures (50,
            // 0) from there.
            var excess = offset / length * (length - movementRange);
            baseTransform!.AnchoredPosition += excess;
            intermediateStickPosition += excess;
        }
        else if (outside && shape == Shape.Square)
        {
            // Each axis is held on its own: (80, 20) becomes (50, 20), where the circle would
            // shorten the whole vector and keep its angle.
            var p = stick.AnchoredPosition;
            if (MathF.Abs(offset.X) > movementRange) p.X = intermediateStickPosition.X + MathF.Sign(offset.X) * movementRange;
            if (MathF.Abs(offset.Y) > movementRange) p.Y = intermediateStickPosition.Y + MathF.Sign(offset.Y) * movementRange;
            stick.AnchoredPosition = p;
        }
        else if (outside) stick.AnchoredPosition = intermediateStickPosition + offset / length * movementRange;
        direction = offset;
        state = State.Hold;
    }

    void Release()
    {
        direction = Vector2.Zero;
        if (baseTransform == null || stickTransform == null) return;
        baseTransform.AnchoredPosition = initialBasePosition;
        stickTransform.AnchoredPosition = initialStickPosition;
        intermediateStickPosition = initialStickPosition;
        if (hideOnRelease) Hide(true);
        state = State.Up;
    }

    void MoveUnderFinger(RectXform target, Vector2 screen)
    {
        // If the screen point cannot be converted, the target keeps its position.
        if (CanvasMath.ScreenToWorldInRect(target, screen, CurrentEventCamera, out var world)) target.Position = world;
    }
}
