using System.Collections;

namespace Platform;

/// <summary>A running routine; yield it from another routine to wait for it to end.</summary>
public sealed class RoutineHandle
{
    internal static readonly RoutineHandle Finished = new(null) { IsDone = true };

    internal readonly Trait? Owner;
    internal readonly Stack<IEnumerator> Frames = new();
    internal object? Waiting;
    internal double Until;
    internal int YieldFrame, YieldPhase;
    internal long YieldPass, YieldFixedCount;
    internal bool Stopped, Stepping;

    internal RoutineHandle(Trait? owner) => Owner = owner;

    public bool IsDone { get; internal set; }
}
