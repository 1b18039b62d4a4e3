using Platform;

namespace Tessark;

/// <summary>
/// The state of the on-screen controls, one record per control, which gameplay polls each frame
/// as it would a gamepad. Records are shared: every screen control bound to one writes it.
/// A record goes idle → down (press) → held (first end of frame) → up (release, one frame) → idle.
/// </summary>
public static class InputManager
{
    public class Button
    {
        public float pressTime;
        public bool isPointerDown;
        public bool isPointerHold;
        public bool isPointerUp;

        int lastFrameStep = -1;

        public void OnPointerDown()
        {
            isPointerUp = false;
            isPointerDown = true;
        }

        public void OnPointerUp()
        {
            pressTime = 0;
            isPointerUp = true;
            isPointerDown = false;
            isPointerHold = false;
        }

        /// <summary>
        /// The end-of-frame step. It counts once per frame however many controls drive the record,
        /// so a shared button's press time runs at the speed of the clock.
        /// </summary>
        public void OnLateUpdate()
        {
            if (lastFrameStep == Clock.FrameCount) return;
            lastFrameStep = Clock.FrameCount;
            if (isPointerDown)
            {
                isPointerHold = true;
                pressTime += Clock.Delta;
            }
            isPointerUp = false;
        }
    }

    /// <summary>Stick offsets in −1..1.</summary>
    public sealed class Joystick : Button
    {
        public float verticalValue;
        public float horizontalValue;
    }

    /// <summary>Degrees turned by the last drag and since the press.</summary>
    public sealed class SteeringWheel : Button
    {
        public float relativeAngle;
        public float totalAngle;
    }

    static InputManager()
    {
        CreateRecords();
        PlatformHost.Resetting += CreateRecords;
    }

    public static SteeringWheel Steering { get; private set; } = null!;
    public static Joystick JoystickLeft { get; private set; } = null!;
    public static Joystick JoystickRight { get; private set; } = null!;
    public static Button Jump { get; private set; } = null!;
    public static Button Fire { get; private set; } = null!;
    public static Button Accelerate { get; private set; } = null!;
    public static Button Boost { get; private set; } = null!;
    public static Button Break { get; private set; } = null!;
    public static Button Left { get; private set; } = null!;
    public static Button Right { get; private set; } = null!;
    public static Button Horn { get; private set; } = null!;

    static void CreateRecords()
    {
        Steering = new();
        JoystickLeft = new();
        JoystickRight = new();
        Jump = new();
        Fire = new();
        Accelerate = new();
        Boost = new();
        Break = new();
        Left = new();
        Right = new();
        Horn = new();
    }
}
