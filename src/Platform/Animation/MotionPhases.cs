namespace Platform;

/// <summary>The animation share of the routines phase: motion controllers evaluate on game time.</summary>
internal static class MotionPhases
{
    public static void Evaluate() { }

    public static void Reset() { }
}
