namespace Platform;

/// <summary>The navigation share of the routines phase: agents step on game time.</summary>
internal static class NavigationPhases
{
    public static void Step() { }

    public static void Reset() { }
}
