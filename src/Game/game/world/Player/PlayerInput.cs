using System.Numerics;
using Platform;

/// <summary>The first touch and the on-screen joystick as the vectors the player's movement and look read. The mouse is the first touch.</summary>
public static class PlayerInput
{
    /// <summary>Pixels the first touch moved this frame; zero without a touch.</summary>
    public static Vector2 TouchDeltaPosition => Touches.Count > 0 ? Touches.Get(0).Delta : Vector2.Zero;

    /// <summary>The first touch's delta as a share of the screen's width and height.</summary>
    public static Vector2 TouchNormalDeltaPosition
    {
        get
        {
            var d = TouchDeltaPosition;
            return new Vector2(d.X / ScreenMetrics.Width, d.Y / ScreenMetrics.Height);
        }
    }

    public static Vector2 JoysticDirection => ScreenJoystick.Instance?.Direction ?? Vector2.Zero;

    /// <summary>A first touch exists and has not ended or been cancelled.</summary>
    public static bool FirstTouchHeld => Touches.Count > 0 && !FirstTouchEnded;

    /// <summary>The first touch ended or was cancelled this frame.</summary>
    public static bool FirstTouchEnded => Touches.Count > 0 && Touches.Get(0).Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
