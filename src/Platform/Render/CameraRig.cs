namespace Platform;

/// <summary>The camera rig's step in the late-update phase: shots track their targets, then directors move their cameras.</summary>
internal static class CameraRig
{
    public static void Step()
    {
        float dt = Clock.UnscaledDelta;
        var shots = CameraShot.Live;
        for (int i = 0; i < shots.Count; i++)
            if (shots[i].IsLive) shots[i].Track(dt);
        var directors = ShotDirector.All;
        for (int i = 0; i < directors.Count; i++)
            if (directors[i].IsLive) directors[i].Direct(dt);
    }

    public static void Reset()
    {
        CameraShot.Reset();
        ShotDirector.Reset();
    }
}
