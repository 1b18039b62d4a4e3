/*
 * Pins the order of phases within a frame, the moment a new trait starts, the order of traits
 * within a phase, and how long frames are cut down. Traits write name and frame number to the
 * shared Journal, and the tests compare the joined lines with an expected string. Step lengths
 * matter: 0.02 s matches the default fixed step, so each such frame holds one fixed step. Static
 * fields pass settings to traits, so they must be set before the host steps.
 */
using System.Collections;

namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class FrameOrderTests
{
    static void Note(string what) => Journal.Write($"{what}@{Clock.FrameCount}");

    /// <summary>Writes each phase it takes part in during frame 2.</summary>
    sealed class PhaseWriter : Trait
    {
        protected internal override void OnFixedStep() { if (Clock.FrameCount == 2) Note("fixed"); }

        protected internal override void OnFrame()
        {
            if (Clock.FrameCount != 2) return;
            Note("frame");
            MainLoop.Post(() => Note("posted"));
            // The destroy request is deferred: the late and end of frame lines still appear, and
            // OnDestroying comes last in the same frame.
            Scenes.Destroy(Owner);
        }

        protected internal override void OnLateFrame() { if (Clock.FrameCount == 2) Note("late"); }
        protected internal override void OnDestroying() => Note("destroying");

        protected internal override void OnStarted()
        {
            RunRoutine(Step(null, "routine"));
            RunRoutine(Step(Wait.EndOfFrame, "end of frame"));
        }

        static IEnumerator Step(object? wait, string name)
        {
            yield return wait;
            // An end-of-frame wait begun in frame 1 already ends in frame 1, so a second one
            // carries the note to frame 2. The null wait resumes in frame 2 by itself and must not
            // yield again.
            if (wait != null) yield return wait;
            Note(name);
        }
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var h = Journal.Boot();
        SceneObject.Create("P").Add<PhaseWriter>();
        h.Step(0.02);
        Journal.Lines.Clear();

        h.Step(0.02);

        Assert.Equal("fixed@2 frame@2 routine@2 posted@2 late@2 end of frame@2 destroying@2", Journal.All);
    }

    /// <summary>Creates a starter in the phase named by <see cref="In"/> of frame 1.</summary>
    sealed class Spawner : Trait
    {
        /// <summary>
        /// Static because the platform makes the trait without arguments; the test sets it before
        /// adding the Spawner.
        /// </summary>
        public static string In = "";

        protected internal override void OnFixedStep() => SpawnIf("fixed");
        protected internal override void OnFrame() => SpawnIf("frame");
        protected internal override void OnLateFrame() => SpawnIf("late");

        protected internal override void OnStarted() =>
            RunRoutine(AtEndOfFrame());

        IEnumerator AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            SpawnIf("end of frame");
        }

        void SpawnIf(string phase)
        {
            // Limits the spawn to one object in frame 1. Resetting In before the create keeps a
            // phase that ran twice in that frame from spawning again.
            if (phase != In || Clock.FrameCount != 1) return;
            In = "";
            SceneObject.Create("Spawned").Add<StartWriter>();
        }
    }

    sealed class StartWriter : Trait
    {
        protected internal override void OnStarted() => Journal.Write($"started@{Clock.FrameCount}/{Routines.Phase}");
        protected internal override void OnFixedStep() => Journal.Write($"fixed@{Clock.FrameCount}");
        protected internal override void OnFrame() => Journal.Write($"frame@{Clock.FrameCount}");
        protected internal override void OnLateFrame() => Journal.Write($"late@{Clock.FrameCount}");
    }

    // dt 0.02 s gives one fixed step a frame.
    [Theory]
    [InlineData("fixed", "started@1/4 frame@1 late@1 fixed@2")]
    [InlineData("frame", "started@1/6 late@1 fixed@2")]
    [InlineData("late", "started@2/2 fixed@2")]
    [InlineData("end of frame", "started@2/2 fixed@2")]
    public void A_trait_starts_at_the_next_start_flush_and_only_then_gets_its_steps(string createdIn, string expected)
    {
        using var h = Journal.Boot();
        Spawner.In = createdIn;
        SceneObject.Create("Spawner").Add<Spawner>();

        h.Step(0.02);
        h.Step(0.02);

        // Compares a prefix, as the new trait goes on writing in frame 2. Created in OnFrame, it
        // starts at phase 6, so it misses frame 1's OnFrame but gets its OnLateFrame; created in
        // OnLateFrame, it waits for phase 2 of frame 2 and still gets that frame's fixed step.
        Assert.StartsWith(expected, Journal.All);
    }

    class Ticker : Trait
    {
        protected internal override void OnFrame() => Journal.Write(Owner.Name);
    }

    [RunOrder(-1)]
    sealed class EarlyTicker : Ticker;

    [Fact]
    public void Frames_go_by_run_order_then_by_when_each_trait_last_became_live()
    {
        using var h = Journal.Boot();
        var a = SceneObject.Create("A").Add<Ticker>();
        SceneObject.Create("B").Add<EarlyTicker>();
        SceneObject.Create("C").Add<Ticker>();
        h.Step();
        string first = Journal.All;
        Journal.Lines.Clear();

        // Switching off and on makes A the newest live trait, so it moves behind C. B stays first
        // because its run order of -1 outranks age.
        a.Enabled = false;
        a.Enabled = true;
        h.Step();

        Assert.Equal("B A C", first);
        Assert.Equal("B C A", Journal.All);
    }

    sealed class FixedCounter : Trait
    {
        public int Steps;
        protected internal override void OnFixedStep() => Steps++;
    }

    [Fact]
    public void A_long_frame_runs_at_most_twenty_fixed_steps_and_drops_the_rest()
    {
        using var h = Journal.Boot();
        var counter = SceneObject.Create("C").Add<FixedCounter>();
        h.Step();
        Clock.FixedStep = 0.001f;

        // 0.1 s at a 0.001 s step asks for about 100 steps, of which 20 run. Had the other 80 been
        // kept, the 0.005 s frame would hit the cap again instead of running about 5.
        h.Step(0.1);
        int first = counter.Steps;
        h.Step(0.005);

        Assert.Equal(20, first);
        // Allows 4 or 5 because 0.005 / 0.001 can fall just under 5 in floating point.
        Assert.InRange(counter.Steps - first, 4, 5);
    }

    [Fact]
    public void A_frame_longer_than_the_clamp_moves_real_and_wall_time_fully_and_game_time_by_the_clamp()
    {
        using var h = Journal.Boot();
        var wall = Clock.Now;

        // Game time and the unscaled delta stop at 0.333 s, while real time and the wall clock
        // take the whole second.
        h.Step(1.0);

        Assert.Equal(0.333f, Clock.UnscaledDelta);
        Assert.Equal(0.333f, Clock.Time);
        Assert.Equal(1.0, Clock.RealTime, 6);
        Assert.Equal(TimeSpan.FromSeconds(1), Clock.Now - wall);
    }
}
