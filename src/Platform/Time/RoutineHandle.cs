using System.Collections;

namespace Platform;

/// <summary>A running routine; yield it from another routine to wait for it to end.</summary>
public sealed class RoutineHandle
{
    internal static readonly RoutineHandle Finished = new(null) { IsDone = true };

    internal readonly Trait? Owner;
    /// <summary>The step that runs next; none once the routine has no step left.</summary>
    internal IEnumerator? Top;
    // The steps waiting under the top one; most routines never nest, so this comes with the first child.
    Stack<IEnumerator>? outer;
    internal object? Waiting;
    internal double Until;
    internal int YieldFrame, YieldPhase;
    internal long YieldPass, YieldFixedCount;
    internal bool Stopped, Stepping;

    internal RoutineHandle(Trait? owner) => Owner = owner;

    public bool IsDone { get; internal set; }

    internal void Push(IEnumerator step)
    {
        if (Top != null) (outer ??= new()).Push(Top);
        Top = step;
    }

    internal void Pop() => Top = outer is { Count: > 0 } ? outer.Pop() : null;

    internal void Clear()
    {
        Top = null;
        outer?.Clear();
    }
}
