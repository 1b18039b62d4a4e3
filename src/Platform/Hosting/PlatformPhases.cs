namespace Platform;

/// <summary>
/// Hooks through which platform modules join the frame (pointer routing, layout and mesh
/// rebuilds before drawing, overlap passes). Each module sets its own when it is first used.
/// </summary>
static class PlatformPhases
{
    public static Action? Pointer;
    public static Action? AfterFixedStep;
    public static Action? PreRender;

    public static void Reset()
    {
        Pointer = AfterFixedStep = PreRender = null;
    }
}
