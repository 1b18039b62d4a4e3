/*
 * Checks how work gets back onto the main loop and how the game, unscaled, real and wall clocks
 * move. Posted actions, awaits and coroutine waits note their frame, phase and thread in the
 * Journal, and the tests compare the text. A default step is 1/64 s, which binary floating point
 * holds exactly, so many clock values are compared without a tolerance.
 */
using System.Collections;

namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class MainLoopTests
{
    static void Note(string what) =>
        Journal.Write($"{what}@{Clock.FrameCount}/{Routines.Phase} main={MainLoop.IsMainThread}");

    /// <summary>Awaits the next frame from OnFrame of frame 1.</summary>
    sealed class Awaiter : Trait
    {
        protected internal override void OnFrame()
        {
            // The task is dropped on purpose: OnFrame returns at the first await and the rest runs
            // from the loop in frame 2.
            if (Clock.FrameCount == 1) _ = AwaitNextFrame();
        }

        static async Task AwaitNextFrame()
        {
            Note("before");
            await MainLoop.NextFrame();
            Note("after");
        }
    }

    [Fact]
    public void Awaiting_the_next_frame_continues_in_the_next_frames_routine_phase_on_the_main_thread()
    {
        using var h = Journal.Boot();
        SceneObject.Create("A").Add<Awaiter>();

        h.StepFrames(3);

        Assert.Equal("before@1/4 main=True after@2/5 main=True", Journal.All);
    }

    [Fact]
    public void Posted_work_runs_in_the_routine_phase_and_work_posted_during_the_drain_waits_a_frame()
    {
        using var h = Journal.Boot();
        var poster = new Thread(() => MainLoop.Post(() =>
        {
            Note("outer");
            MainLoop.Post(() => Note("inner"));
            throw new InvalidOperationException("continuation fault");
        }));
        poster.Start();
        // Joining first guarantees that outer is queued ahead of the action posted below, which
        // fixes the expected order.
        poster.Join();
        MainLoop.Post(() => Note("after the fault"));

        // The throw does not stop the drain, so the second action still runs in frame 1. The inner
        // one, posted while draining, waits for frame 2.
        h.StepFrames(2);

        Assert.Equal("outer@1/5 main=True after the fault@1/5 main=True inner@2/5 main=True", Journal.All);
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
    }

    /// <summary>
    /// Half a second at 1/64 s a frame is 32 frames, or 64 for game time at half scale. At scale 0
    /// game time stands still and the delay never ends, written as -1.
    /// </summary>
    [Theory]
    [InlineData(TimeKind.Game, 0.5f, 0.5f, 64)]
    [InlineData(TimeKind.Game, 0f, 0.5f, -1)]
    [InlineData(TimeKind.Unscaled, 0f, 0.5f, 32)]
    [InlineData(TimeKind.Real, 0f, 0.5f, 32)]
    public void Delay_completes_on_its_clock(TimeKind kind, float scale, float seconds, int frame)
    {
        using var h = Journal.Boot();
        Clock.Scale = scale;
        var delay = MainLoop.Delay(seconds, kind);

        // The limit of 2 s is 128 frames, enough for the slowest case of 64 and a bound for the
        // one that never completes.
        h.RunUntil(() => delay.IsCompleted, maxSeconds: 2);

        Assert.Equal(frame, delay.IsCompleted ? Clock.FrameCount : -1);
        // A zero delay is complete at once, even for game time at scale 0.
        Assert.True(MainLoop.Delay(0, kind).IsCompleted);
    }

    sealed class Waiter : Trait;

    static IEnumerator WaitThenNote(Wait wait, string name)
    {
        yield return wait;
        Note(name);
    }

    [Fact]
    public void A_real_time_wait_counts_a_stall_and_an_unscaled_one_does_not()
    {
        using var h = Journal.Boot();
        var w = SceneObject.Create("W").Add<Waiter>();
        w.RunRoutine(WaitThenNote(Wait.Real(1), "real"));
        w.RunRoutine(WaitThenNote(Wait.Unscaled(1), "unscaled"));

        // Moves real time by a second without a frame. The following step completes the real wait,
        // while unscaled time has reached just 1/64 s.
        h.AdvanceRealOnly(1);
        h.Step();

        Assert.Equal("real@1/5 main=True", Journal.All);
        Assert.Equal(1 + 1 / 64.0, Clock.RealTime);
        Assert.Equal(1 / 64f, Clock.UnscaledTime);
    }

    [Fact]
    public void At_half_scale_game_time_runs_at_half_the_unscaled_time()
    {
        using var h = Journal.Boot();
        Clock.Scale = 0.5f;
        var wallStart = Clock.Now;

        h.RunFor(1);

        // One second is 64 frames of 1/64 s; at half scale each adds 1/128 s of game time, which
        // makes 0.5 s.
        Assert.Equal(64, Clock.FrameCount);
        Assert.Equal(0.5, Clock.TimePrecise);
        Assert.Equal(1f, Clock.UnscaledTime);
        Assert.Equal(1.0, Clock.RealTime);
        Assert.Equal(1 / 128f, Clock.Delta);
        Assert.Equal(1 / 64f, Clock.UnscaledDelta);
        Assert.Equal(TimeSpan.FromSeconds(1), Clock.Now - wallStart);
    }

    sealed class FixedDeltaReader : Trait
    {
        protected internal override void OnFixedStep() => Journal.Write($"{Clock.Delta}/{Clock.InFixedStep}");
    }

    [Fact]
    public void Inside_a_fixed_step_Delta_is_the_fixed_step()
    {
        using var h = Journal.Boot();
        SceneObject.Create("F").Add<FixedDeltaReader>();
        Clock.Scale = 0.5f;

        // 0.1 s at half scale is 0.05 s of game time: two fixed steps of 0.02 s with 0.01 s left
        // over. Delta reads 0.02 inside them and is back to the frame's 0.05 afterwards.
        h.Step(0.1);

        Assert.Equal("0.02/True 0.02/True", Journal.All);
        Assert.Equal(0.05f, Clock.Delta);
        Assert.False(Clock.InFixedStep);
    }
}
