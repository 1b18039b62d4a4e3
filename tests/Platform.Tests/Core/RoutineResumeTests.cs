/*
 * Pins the frame and phase in which a coroutine resumes for each kind of yielded value. ResumeAt
 * boots a fresh host, hands the routine to Runner through static fields, and steps until the
 * routine writes "frame/phase" or time runs out. Runner starts it from OnFrame of frame 1, so
 * waits count from there. The remaining tests start routines between steps, on a Recorder that
 * journals its own callbacks too.
 */
using System.Collections;

namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class RoutineResumeTests
{
    /// <summary>Starts the test's routine from OnFrame of frame 1, and completes the test task in frame 3.</summary>
    sealed class Runner : Trait
    {
        public static Func<Runner, IEnumerator> Body = _ => Empty();
        /// <summary>
        /// Completed from OnFrame in frame 3, ahead of the routine phase, so a routine waiting on
        /// it resumes in that same frame.
        /// </summary>
        public static TaskCompletionSource Task = new();

        protected internal override void OnFrame()
        {
            if (Clock.FrameCount == 1) RunRoutine(Body(this));
            if (Clock.FrameCount == 3) Task.TrySetResult();
        }
    }

    static IEnumerator Empty() { yield break; }

    static void Resumed() => Journal.Write($"{Clock.FrameCount}/{Routines.Phase}");

    /// <summary>
    /// Journals where it resumes after a single wait; the yielded object is what each case varies.
    /// </summary>
    static IEnumerator YieldOnce(object? wait)
    {
        yield return wait;
        Resumed();
    }

    static IEnumerator FramesThenEnd(int frames)
    {
        for (int i = 0; i < frames; i++) yield return null;
    }

    static IEnumerator WaitFor(Runner r, string kind)
    {
        // These kinds yield a nested enumerator, a running routine's handle and a task.
        // FramesThenEnd(1) ends in frame 2 and FramesThenEnd(2) in frame 3, and the waiting
        // routine goes on in that same frame, with no extra one lost.
        switch (kind)
        {
            case "child": return YieldOnce(FramesThenEnd(1));
            case "handle": return YieldOnce(r.RunRoutine(FramesThenEnd(2)));
            case "task": return YieldOnce(Runner.Task.Task);
        }
        object? wait = kind switch
        {
            "null" => null,
            "next" => Wait.NextFrame,
            "seconds" => Wait.Seconds(0.51f),
            "seconds 0" => Wait.Seconds(0),
            "unscaled" => Wait.Unscaled(0.51f),
            "real" => Wait.Real(0.51f),
            "end of frame" => Wait.EndOfFrame,
            "fixed step" => Wait.FixedStep,
            "until" => Wait.Until(() => Clock.FrameCount >= 3),
            "while" => Wait.While(() => Clock.FrameCount < 3),
            "other" => 42,
            _ => throw new ArgumentException(kind),
        };
        return YieldOnce(wait);
    }

    /// <summary>Where ("frame/phase") a routine yielding in OnFrame of frame 1 resumes, at one time scale.</summary>
    static string ResumeAt(string kind, float scale)
    {
        using var h = Journal.Boot();
        // A completed source cannot be reset, so each run needs a new one; otherwise the wait
        // would find the previous run's result. Both static fields must be set before the Runner's
        // first frame.
        Runner.Task = new TaskCompletionSource();
        Runner.Body = r => WaitFor(r, kind);
        Clock.Scale = scale;
        SceneObject.Create("Runner").Add<Runner>();
        // 4 s is 256 frames, which leaves room for the slowest finite case at frame 165. Waits on
        // game time at scale 0 use up the limit and give "never".
        h.RunUntil(() => Journal.Lines.Count > 0, maxSeconds: 4);
        return Journal.Lines.Count > 0 ? Journal.Lines[0] : "never";
    }

    // dt is 1/64 s: 0.51 s is 32.64 frames of time at scale 1 and 163.2 at scale 0.2, counted from frame 1;
    // a fixed step of 0.02 s needs 2 frames of game time at scale 1 and 7 at scale 0.2.
    [Theory]
    [InlineData("null", "2/5", "2/5", "2/5")]
    [InlineData("next", "2/5", "2/5", "2/5")]
    [InlineData("seconds", "34/5", "165/5", "never")]
    [InlineData("seconds 0", "2/5", "2/5", "2/5")]
    [InlineData("unscaled", "34/5", "34/5", "34/5")]
    [InlineData("real", "34/5", "34/5", "34/5")]
    [InlineData("end of frame", "1/7", "1/7", "1/7")]
    [InlineData("fixed step", "2/2", "7/2", "never")]
    [InlineData("until", "3/5", "3/5", "3/5")]
    [InlineData("while", "3/5", "3/5", "3/5")]
    [InlineData("child", "2/5", "2/5", "2/5")]
    [InlineData("handle", "3/5", "3/5", "3/5")]
    [InlineData("task", "3/5", "3/5", "3/5")]
    [InlineData("other", "2/5", "2/5", "2/5")]
    public void A_routine_resumes_where_its_wait_says_at_each_time_scale(
        string kind, string atOne, string atFifth, string atZero)
    {
        // Waits round up to whole frames: 32.64 becomes 33, so a wait begun in frame 1 ends in
        // frame 34, and 163.2 gives frame 165. Fixed steps also count frame 1's own time, so 7
        // frames at scale 0.2 means frame 7.
        var got = $"{ResumeAt(kind, 1f)} {ResumeAt(kind, 0.2f)} {ResumeAt(kind, 0f)}";
        Assert.Equal($"{atOne} {atFifth} {atZero}", got);
    }

    [Fact]
    public void An_end_of_frame_wait_yielded_after_phase_seven_resumes_in_the_next_frame()
    {
        using var h = Journal.Boot();
        var r = SceneObject.Create("R").Add<Recorder>();
        h.Step();

        // Started between steps, when frame 1's end-of-frame phase has passed; the wait is
        // therefore met at phase 7 of frame 2.
        r.RunRoutine(YieldOnce(Wait.EndOfFrame));
        h.Step();

        Assert.Equal("2/7", Journal.Lines.Last());
    }

    [Fact]
    public void Another_yield_value_warns_only_once()
    {
        using var h = Journal.Boot();
        var r = SceneObject.Create("R").Add<Recorder>();
        // A baseline, so that warnings logged during boot do not count.
        int before = h.Log.Count(LogKind.Warning);

        // RunRoutine runs the body up to its first yield at once, so the warning can be checked
        // without a step.
        r.RunRoutine(YieldOnce(42));
        r.RunRoutine(YieldOnce(42));

        Assert.Equal(before + 1, h.Log.Count(LogKind.Warning));
    }

    static IEnumerator Twice(Wait shared, string name)
    {
        // The same Wait object is yielded twice here and by two routines at once, so the deadline
        // must belong to each routine's wait and not to the object.
        yield return shared;
        Journal.Write($"{name}@{Clock.FrameCount}");
        yield return shared;
        Journal.Write($"{name}@{Clock.FrameCount}");
    }

    [Fact]
    public void One_shared_seconds_wait_serves_routines_that_started_at_different_times()
    {
        using var h = Journal.Boot();
        var r = SceneObject.Create("R").Add<Recorder>();
        var quarter = Wait.Seconds(0.25f);
        h.Step();
        Journal.Lines.Clear();

        r.RunRoutine(Twice(quarter, "early"));
        h.StepFrames(8);
        r.RunRoutine(Twice(quarter, "late"));
        h.StepFrames(40);

        // A quarter second is 16 frames. The early routine starts after frame 1 and notes 17 and
        // 33; the late one starts after frame 9 and notes 25 and 41. Filtering on @ leaves out the
        // Recorder's own lines.
        Assert.Equal("early@17 late@25 early@33 late@41", Journal.Of("@"));
    }
}
