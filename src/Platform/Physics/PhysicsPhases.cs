namespace Platform;

/// <summary>The physics share of the loop: the overlap pass after each fixed step.</summary>
internal static class PhysicsPhases
{
    public static void AfterFixedStep() => OverlapPass.Run();

    public static void Reset()
    {
        OverlapPass.Reset();
        PhysicsWorld.Reset();
    }
}
