using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// When the UI particle emitters emit, on unscaled time: steadily at a rate, at most one particle
/// per frame and dropping the time beyond each interval, and in bursts of (time after the restart,
/// minimum count, maximum count) listed in time order, each fired once per restart.
/// </summary>
sealed class EmissionSchedule
{
    Utils.StopWatch rateTimer, burstTimer;
    int burstIndex;

    public bool Playing { get; private set; }

    /// <summary>Plays from the first burst, the last steady particle counted as sinceSteady seconds ago.</summary>
    public void Restart(float sinceSteady = 0)
    {
        rateTimer = Utils.StopWatch.Create(-sinceSteady);
        burstTimer = Utils.StopWatch.Create();
        burstIndex = 0;
        Playing = true;
    }

    public void Stop() => Playing = false;

    /// <summary>Whether a steady particle is due this frame; a rate of 0 or less emits none.</summary>
    public bool SteadyDue(float rateOverTime)
    {
        float interval = rateOverTime > 0 ? 1 / rateOverTime : 0;
        bool due = interval > 0 && rateTimer.UnscaledTimer() > interval;
        if (due) rateTimer = Utils.StopWatch.Create();
        return due;
    }

    /// <summary>How many particles the next burst gives this frame: 0 before its time, else its drawn count rounded up.</summary>
    public int BurstDue(List<Vector3> bursts)
    {
        if (!(burstIndex < bursts.Count && burstTimer.UnscaledTimer() >= bursts[burstIndex].X)) return 0;
        var entry = bursts[burstIndex++];
        return (int)MathF.Ceiling(Rng.Shared.Range(entry.Y, entry.Z));
    }
}
