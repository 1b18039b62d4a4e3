using System;
using System.Collections.Generic;
using System.Diagnostics;

namespace Bench;

/// <summary>
/// Times frames once the JIT has settled. Tiered compilation first runs methods unoptimised and
/// recompiles the hot ones in the background, so the warm-up runs for wall-clock seconds, not a
/// frame count; only then are frames timed.
/// </summary>
static class FrameTimer
{
    const double WarmUpSeconds = 3;
    const int MinWarmUpFrames = 120;
    public const int MeasuredFrames = 300;

    public readonly record struct Figures(double MedianMs, long BytesPerFrame);

    /// <summary>The median of <paramref name="runs"/> timed calls, and the bytes each allocated on average.</summary>
    public static Figures Measure(Action frame, int runs = MeasuredFrames)
    {
        var warm = Stopwatch.StartNew();
        for (int i = 0; i < MinWarmUpFrames || warm.Elapsed.TotalSeconds < WarmUpSeconds; i++) frame();

        var millis = new List<double>(runs);
        long allocated = 0;
        for (int i = 0; i < runs; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            frame();
            millis.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        millis.Sort();
        return new Figures(millis[runs / 2], allocated / runs);
    }
}
