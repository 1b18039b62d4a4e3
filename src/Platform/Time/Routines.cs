/*
 * Drives iterator-based routines from a shared list of handles. Start runs a routine up to its
 * first wait, and SetWait records on the handle what it waits for and when it yielded. RunDue then
 * polls the time, condition, task and routine waits, while RunEndOfFrame and AfterFixedStep resume
 * the two waits that RunDue leaves alone. Each resumption goes through Step, which runs until the
 * next wait or the end. End only marks a handle as done; Compact takes it off the list once a pass
 * is over.
 */
using System.Collections;

namespace Platform;

/// <summary>
/// Runs routines: the first step at once, later steps when their wait is over, in start order.
/// A routine never resumes in the pass in which it yielded.
/// </summary>
static class Routines
{
    static readonly List<RoutineHandle> active = new();
    static readonly HashSet<Type> warnedYieldTypes = new();
    static long pass, fixedCount;
    static bool anyDone;

    /// <summary>The loop phase now running; end-of-frame waits yielded in phases 7 and later wait a frame.</summary>
    internal static int Phase;

    public static RoutineHandle Start(Trait owner, IEnumerator routine)
    {
        if (owner.Destroyed || !owner.Owner.IsLive)
        {
            Log.Warn($"routine not started: {owner} is not live");
            // This shared handle is already done, so a routine that yields it is not held up for
            // ever.
            return RoutineHandle.Finished;
        }
        var r = new RoutineHandle(owner);
        r.Push(routine);
        (owner.OwnRoutines ??= new()).Add(r);
        // Registered before the first step, so that a Stop or StopAll made from inside that step
        // finds the routine.
        active.Add(r);
        Step(r);
        return r;
    }

    public static void Stop(RoutineHandle? r)
    {
        if (r == null || r.IsDone) return;
        r.Stopped = true;
        // A routine that stops itself is still inside MoveNext, so only the flag is set here and
        // Step ends it when MoveNext returns.
        if (!r.Stepping) End(r);
    }

    public static void StopAll(Trait t)
    {
        if (t.OwnRoutines == null) return;
        // End removes the handle from OwnRoutines, so the loop walks a copy.
        foreach (var r in t.OwnRoutines.ToArray()) Stop(r);
    }

    /// <summary>The routine phase: resumes routines whose wait is over.</summary>
    public static void RunDue()
    {
        pass++;
        // The count is taken up front: routines started during the pass are appended beyond it and
        // wait for a later one.
        int count = active.Count;
        for (int i = 0; i < count; i++)
        {
            var r = active[i];
            if (!r.IsDone && IsDue(r)) Step(r);
        }
        Compact();
    }

    public static void RunEndOfFrame() => RunWaitingFor(Wait.EndOfFrame);

    public static void AfterFixedStep()
    {
        // Counted before resuming: a routine that yielded at count 4 is due at 5, and if it yields
        // FixedStep again it records 5 and waits for 6.
        fixedCount++;
        RunWaitingFor(Wait.FixedStep);
    }

    static void RunWaitingFor(Wait kind)
    {
        int count = active.Count;
        for (int i = 0; i < count; i++)
        {
            var r = active[i];
            if (r.IsDone || r.Waiting != kind) continue;
            bool due = kind == Wait.FixedStep
                ? fixedCount > r.YieldFixedCount
                : r.YieldFrame < Clock.FrameCount || r.YieldPhase < 7;
            if (due) Step(r);
        }
        Compact();
    }

    static bool IsDue(RoutineHandle r)
    {
        bool nextFrame = Clock.FrameCount > r.YieldFrame;
        switch (r.Waiting)
        {
            case null: return nextFrame;
            case Wait w:
                switch (w.What)
                {
                    case Wait.Kind.NextFrame: return nextFrame;
                    case Wait.Kind.Seconds: return nextFrame && Clock.TimePrecise >= r.Until;
                    case Wait.Kind.Unscaled: return nextFrame && Clock.UnscaledTimePrecise >= r.Until;
                    case Wait.Kind.Real: return nextFrame && Clock.RealTime >= r.Until;
                    // Conditions, routines and tasks are gated by pass, not by frame, so a wait
                    // yielded earlier in a frame can end in that same frame's routine phase.
                    case Wait.Kind.Until: return pass > r.YieldPass && Holds(r, w.Condition!, true);
                    case Wait.Kind.While: return pass > r.YieldPass && Holds(r, w.Condition!, false);
                    // End-of-frame and fixed-step waits land here and are resumed by RunWaitingFor
                    // alone.
                    default: return false;
                }
            case RoutineHandle other: return pass > r.YieldPass && other.IsDone;
            case Task task: return pass > r.YieldPass && task.IsCompleted;
            default: return nextFrame;
        }
    }

    // A wait condition is system code: a throw ends the routine, as a throwing step does.
    static bool Holds(RoutineHandle r, Func<bool> condition, bool wanted)
    {
        try { return condition() == wanted; }
        catch (Exception e)
        {
            Log.Exception(e);
            End(r);
            return false;
        }
    }

    static void Step(RoutineHandle r)
    {
        r.Stepping = true;
        try
        {
            while (r.Top is { } top)
            {
                bool moved;
                try { moved = top.MoveNext(); }
                catch (Exception e)
                {
                    Log.Exception(e);
                    End(r);
                    return;
                }
                // Checked before the yielded value is looked at, so a stopped routine neither
                // enters a child nor starts a wait.
                if (r.Stopped) { End(r); return; }
                if (!moved)
                {
                    r.Pop();
                    // The parent goes on within the same call, so finishing a nested step costs no
                    // frame.
                    continue;
                }
                if (top.Current is IEnumerator child)
                {
                    r.Push(child);
                    continue;
                }
                SetWait(r, top.Current);
                return;
            }
            End(r);
        }
        finally { r.Stepping = false; }
    }

    static void SetWait(RoutineHandle r, object? value)
    {
        r.YieldFrame = Clock.FrameCount;
        r.YieldPhase = Phase;
        r.YieldPass = pass;
        r.YieldFixedCount = fixedCount;
        r.Waiting = value;
        switch (value)
        {
            case null or RoutineHandle or Task: return;
            case Wait w:
                // A wait of zero or less becomes a plain next-frame wait. Otherwise the due time
                // is fixed now: 0.5 seconds yielded at game time 2.0 is due at 2.5.
                if (w.Duration <= 0 && w.What is Wait.Kind.Seconds or Wait.Kind.Unscaled or Wait.Kind.Real)
                    r.Waiting = Wait.NextFrame;
                else if (w.What == Wait.Kind.Seconds) r.Until = Clock.TimePrecise + w.Duration;
                else if (w.What == Wait.Kind.Unscaled) r.Until = Clock.UnscaledTimePrecise + w.Duration;
                else if (w.What == Wait.Kind.Real) r.Until = Clock.RealTime + w.Duration;
                return;
            default:
                if (warnedYieldTypes.Add(value.GetType()))
                    Log.Warn($"a routine yielded {value.GetType().Name}; it waits one frame");
                r.Waiting = Wait.NextFrame;
                return;
        }
    }

    static void End(RoutineHandle r)
    {
        // Ending twice is harmless, as when a wait condition stops its own routine and Step then
        // finds no step left.
        if (r.IsDone) return;
        r.IsDone = true;
        r.Clear();
        r.Owner?.OwnRoutines?.Remove(r);
        anyDone = true;
    }

    static void Compact()
    {
        if (!anyDone) return;
        // Runs after the loops over the list, since removing entries during one would shift the
        // indices; RemoveAll keeps the start order.
        active.RemoveAll(static r => r.IsDone);
        anyDone = false;
    }

    public static void Reset()
    {
        active.Clear();
        warnedYieldTypes.Clear();
        pass = fixedCount = 0;
        Phase = 0;
    }
}
