/*
 * Pins down the order and fault handling of the Loader sequence: pre-load actions, then post-load
 * actions, then the OnLoadCompleted handlers. Boot runs a test's registrations in the same phase
 * as the loader but before it, and the sequence itself advances only when the host is stepped.
 * Most tests collect names in a list called ran and compare the whole list, so a missing, extra or
 * misplaced call fails them.
 */
using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class LoaderTests
{
    /// <summary>A host whose plan registers first and creates the loader after the first scene, as the app does.</summary>
    static HeadlessHost Boot(Action register) => new HeadlessHost().Boot(new BootPlan()
        .At(BootPhase.AfterFirstScene, "register", register)
        .At(BootPhase.AfterFirstScene, "loader", Loader.OnRuntimeInitialize));

    /// <summary>
    /// Builds an action that records its name when run, not when registered, and returns a finished
    /// task, so it costs no extra frame.
    /// </summary>
    static Func<Task> Step(List<string> ran, string name) => () =>
    {
        ran.Add(name);
        return Task.CompletedTask;
    };

    [Fact]
    public void Actions_run_pre_load_first_each_phase_ascending_and_equal_orders_as_registered()
    {
        var ran = new List<string>();
        using var h = Boot(() =>
        {
            // Registered deliberately out of order. The phase outranks the number, so "post -5"
            // still follows "pre 10", and the two entries at 80 keep their registration order.
            Loader.AddPostloadAction(80, Step(ran, "post 80 first"));
            Loader.AddPostloadAction(80, Step(ran, "post 80 second"));
            Loader.AddPostloadAction(20, Step(ran, "post 20"));
            Loader.AddPostloadAction(-5, Step(ran, "post -5"));
            Loader.AddPreloadAction(10, Step(ran, "pre 10"));
            Loader.AddPreloadAction(0, Step(ran, "pre 0"));
            Loader.OnLoadCompleted += () => ran.Add("completed");
        });

        // One frame is enough, because each task is already complete when it is awaited.
        h.Step();

        Assert.Equal(["pre 0", "pre 10", "post -5", "post 20", "post 80 first", "post 80 second", "completed"], ran);
    }

    [Fact]
    public void Each_action_is_awaited_before_the_next_one_starts()
    {
        var ran = new List<string>();
        using var h = Boot(() =>
        {
            // The action takes 1 s: at 0.5 s only its start is recorded, and at 1.5 s it has ended
            // and the rest has followed.
            Loader.AddPostloadAction(1, async () =>
            {
                ran.Add("slow starts");
                await TaskEx.DelayInSeconds(1);
                ran.Add("slow ends");
            });
            Loader.AddPostloadAction(2, Step(ran, "next"));
            Loader.OnLoadCompleted += () => ran.Add("completed");
        });

        h.RunFor(0.5);
        Assert.Equal(["slow starts"], ran);

        h.RunFor(1);
        Assert.Equal(["slow starts", "slow ends", "next", "completed"], ran);
    }

    /// <summary>
    /// The three ways an action can fail: an exception before any task exists, a task that faults a
    /// frame later, and a null in place of a task.
    /// </summary>
    public static TheoryData<string, Func<Task>> Failures => new()
    {
        { "throws when called", () => throw new InvalidOperationException("no start") },
        { "its task fails", async () => { await TaskEx.Yield(); throw new InvalidOperationException("failed later"); } },
        { "gives no task", () => null! },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_action_is_logged_and_the_sequence_goes_on(string _, Func<Task> failing)
    {
        var ran = new List<string>();
        using var h = Boot(() =>
        {
            Loader.AddPostloadAction(1, failing);
            Loader.AddPostloadAction(2, Step(ran, "next"));
            Loader.OnLoadCompleted += () => ran.Add("completed");
        });

        // The case that yields first needs more than one frame before its exception appears.
        h.StepFrames(3);

        Assert.Equal(["next", "completed"], ran);
        // Each failure is logged exactly once and stops neither the next action nor completion.
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void Load_completed_handlers_are_guarded_and_late_ones_are_never_called()
    {
        var ran = new List<string>();
        using var h = Boot(() =>
        {
            // Placed first, so that "second" shows a throwing handler does not cut off those after
            // it.
            Loader.OnLoadCompleted += () => throw new InvalidOperationException("handler failed");
            Loader.OnLoadCompleted += () =>
            {
                ran.Add("second");
                // A handler added while the event is being raised comes too late, just like the
                // one added after the frames below.
                Loader.OnLoadCompleted += () => ran.Add("subscribed inside");
            };
        });

        h.StepFrames(2);
        Loader.OnLoadCompleted += () => ran.Add("subscribed after");
        h.StepFrames(2);

        Assert.Equal(["second"], ran);
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void With_nothing_registered_the_sequence_ends_in_the_first_frame_after_every_other_start()
    {
        var ran = new List<string>();
        using var h = Boot(() =>
        {
            Loader.OnLoadCompleted += () => ran.Add("completed");
            // Created before the loader, and expected to start in the same frame in which the
            // empty sequence completes.
            SceneObject.Create("other").Add<StartRecorder>().Ran = ran;
        });

        h.Step();

        Assert.Equal(["other started", "completed"], ran);
    }

    [Fact]
    public void An_action_registered_into_a_phase_that_has_run_never_runs()
    {
        var ran = new List<string>();
        using var h = Boot(() => Loader.AddPostloadAction(1, () =>
        {
            // The pre-load phase is over once a post-load action runs, so this entry is accepted
            // without an error but not executed.
            Loader.AddPreloadAction(0, Step(ran, "too late"));
            return Task.CompletedTask;
        }));

        h.StepFrames(3);

        Assert.Empty(ran);
    }

    [Fact]
    public void The_loader_host_fixes_frame_rate_and_time_scale_and_the_version_lines_come_first()
    {
        using var h = new HeadlessHost().Boot(new BootPlan()
            .At(BootPhase.BeforeSplash, "versions", Loader.OnRuntimeInitializeFirst)
            .At(BootPhase.AfterFirstScene, "slow down", () => { Clock.Scale = 0.25f; Clock.TargetFrameRate = 30; })
            .At(BootPhase.AfterFirstScene, "loader", Loader.OnRuntimeInitialize));

        Assert.Equal((60, 1f), (Clock.TargetFrameRate, Clock.Scale));
        AppBoot.AssertInOrder(h.Log.Lines, "Tessark version 7.1.9", "Velmora version 19.6.2");
        Assert.False(Log.StackTraceEnabled(LogKind.Info));
        Assert.NotNull(Scenes.FindByName(Loader.HostName));
    }

    sealed class StartRecorder : Trait
    {
        /// <summary>
        /// Replaced by the test's list after Add returns, which works because OnStarted runs only
        /// with the first step.
        /// </summary>
        public List<string> Ran = new();

        protected internal override void OnStarted() => Ran.Add("other started");
    }
}
