/*
 * Pins when destruction takes effect and what callbacks see on the way. A request only marks the
 * object; it stays live until the destroy phase, which comes after the late frame and the
 * end-of-frame routines. Small traits ask for destruction or report state to the static Journal as
 * the host steps. Further cases cover delays on different clocks, competing requests, routines
 * started too late and calls on an object already gone.
 */
namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class DestroyTests
{
    /// <summary>Asks for its target's destruction in OnFrame.</summary>
    sealed class Destroyer : Trait
    {
        /// <summary>
        /// Static so that a test can set it between steps; it is cleared after use, so the request
        /// is made once.
        /// </summary>
        public static SceneObject? Target;
        protected internal override void OnFrame()
        {
            if (Target == null) return;
            Scenes.Destroy(Target);
            Target = null;
        }
    }

    /// <summary>Reports in the late frame and at the end of frame whether its object is still usable.</summary>
    sealed class StateReporter : Trait
    {
        protected internal override void OnStarted() => RunRoutine(AtEndOfFrame());
        protected internal override void OnLateFrame() => Journal.Write(State("late"));
        protected internal override void OnDestroying() => Journal.Write("destroying");

        System.Collections.IEnumerator AtEndOfFrame()
        {
            // Loops so that it reports in later frames too: the test lets the first frame pass and
            // reads the second.
            while (true)
            {
                yield return Wait.EndOfFrame;
                Journal.Write(State("end"));
            }
        }

        string State(string when) =>
            $"{when}:pending={Owner.IsDestroyPending},destroyed={Owner.IsDestroyed},live={Owner.IsLive}";
    }

    /// <summary>Reads its parent's child count as it is destroyed.</summary>
    sealed class SiblingCounter : Trait
    {
        /// <summary>
        /// Needs the object to be still attached to its parent during OnDestroying; a root object
        /// would fail here.
        /// </summary>
        protected internal override void OnDestroying() =>
            Journal.Write($"{Owner.Name} sees {Xform.Parent!.ChildCount} children");
    }

    [Fact]
    public void A_zero_delay_destroy_keeps_the_object_usable_until_the_destroy_phase()
    {
        using var h = Journal.Boot();
        SceneObject.Create("Killer").Add<Destroyer>();
        var target = SceneObject.Create("Target");
        target.Add<StateReporter>();
        // Lets the reporter start and its routine reach the wait, so the next step holds exactly
        // one late and one end report.
        h.Step();
        Journal.Lines.Clear();

        Destroyer.Target = target;
        h.Step();

        Assert.Equal("late:pending=True,destroyed=False,live=True end:pending=True,destroyed=False,live=True destroying", Journal.All);
        Assert.True(target.IsDestroyed);
        // Pending covers only the time between request and destruction, so it is false again once
        // the object is destroyed.
        Assert.False(target.IsDestroyPending);
        Assert.Null(Scenes.FindByName("Target", FindScope.Everything));
        Assert.True(Scenes.IsGone(target.Traits[0]));
    }

    [Fact]
    public void Destroying_a_parent_raises_OnDestroying_children_first_each_after_its_OnDeactivated()
    {
        using var h = Journal.Boot();
        var parent = SceneObject.Create("Parent");
        parent.Add<Recorder>();
        var child = SceneObject.Create("Child", parent.Xform);
        child.Add<Recorder>();
        SceneObject.Create("Grandchild", child.Xform).Add<Recorder>();
        var sleeping = SceneObject.Create("Sleeping", parent.Xform);
        // Switched off before the Recorder is added, so that trait is never created and must get
        // no OnDestroying, although the object itself is destroyed with its parent.
        sleeping.SetOwnActive(false);
        sleeping.Add<Recorder>();
        h.Step();
        Journal.Lines.Clear();

        Scenes.Destroy(parent);
        h.Step();

        Assert.Equal("Grandchild.Destroying Child.Destroying Parent.Destroying", Journal.Of("Destroying"));
        // Checks only that each object's own Deactivated comes before its Destroying, not how the
        // lines of different objects interleave.
        foreach (var name in new[] { "Grandchild", "Child", "Parent" })
            Assert.True(Journal.Lines.IndexOf($"{name}.Deactivated") < Journal.Lines.IndexOf($"{name}.Destroying"));
        Assert.Empty(Journal.Of("Sleeping"));
        Assert.True(sleeping.IsDestroyed);
    }

    [Fact]
    public void A_destroyed_object_leaves_its_parents_child_list_at_once_in_the_destroy_phase()
    {
        using var h = Journal.Boot();
        var shelf = SceneObject.Create("Shelf");
        var first = SceneObject.Create("First", shelf.Xform);
        first.Add<SiblingCounter>();
        var second = SceneObject.Create("Second", shelf.Xform);
        second.Add<SiblingCounter>();
        SceneObject.Create("Third", shelf.Xform);

        Scenes.Destroy(first);
        Scenes.Destroy(second);
        // Both requests are still pending, so nothing has left the list yet.
        Assert.Equal(3, shelf.Xform.ChildCount);
        h.Step();

        // First still counts itself and sees 3. It is taken off the list before Second is handled,
        // so Second sees 2.
        Assert.Equal("First sees 3 children Second sees 2 children", Journal.All);
        Assert.Equal(1, shelf.Xform.ChildCount);
        Assert.Equal("Third", shelf.Xform.GetChild(0).Owner.Name);
    }

    /// <summary>
    /// With the game clock stopped, a one-second delay ends on frame 64 on the unscaled and real
    /// clocks; -1 means it did not end at all.
    /// </summary>
    [Theory]
    [InlineData(TimeKind.Unscaled, 64)]
    [InlineData(TimeKind.Real, 64)]
    [InlineData(TimeKind.Game, -1)]
    public void A_delayed_destroy_runs_on_its_own_clock_at_time_scale_zero(TimeKind clock, int frame)
    {
        using var h = Journal.Boot();
        var o = SceneObject.Create("Closing");
        Clock.Scale = 0;

        Scenes.Destroy(o, 1f, clock);
        int destroyedAt = -1;
        // The limit of 200 frames is well past 64, so the game-clock case ends the loop instead of
        // hanging it.
        for (int i = 1; i <= 200 && destroyedAt < 0; i++)
        {
            h.Step();
            if (o.IsDestroyed) destroyedAt = Clock.FrameCount;
        }

        Assert.Equal(frame, destroyedAt);
    }

    [Fact]
    public void The_earliest_destroy_request_wins()
    {
        using var h = Journal.Boot();
        var o = SceneObject.Create("O");
        o.Add<Recorder>();

        Scenes.Destroy(o, 2f);
        Scenes.Destroy(o, 0.5f);
        h.RunFor(0.5);
        Assert.True(o.IsDestroyed);
        // Runs on to 2.5 s, past the longer request, to show that it does not destroy the object a
        // second time.
        h.RunFor(2);
        Assert.Equal("O.Destroying", Journal.Of("Destroying"));
    }

    /// <summary>Starts a farewell routine while being destroyed.</summary>
    sealed class Farewell : Trait
    {
        /// <summary>
        /// Static so that the test can read it after the trait is gone.
        /// </summary>
        public static RoutineHandle? Handle;
        protected internal override void OnDestroying() => Handle = RunRoutine(Forever());
    }

    [Fact]
    public void A_routine_started_while_being_destroyed_does_not_outlive_its_trait()
    {
        using var h = Journal.Boot();
        var o = SceneObject.Create("O");
        o.Add<Farewell>();

        Scenes.Destroy(o);
        h.StepFrames(3);

        // Accepts no handle or a finished one. The routine has no end of its own, so a finished
        // handle means it was refused or stopped.
        Assert.True(Farewell.Handle is null or { IsDone: true });
    }

    [Fact]
    public void Changes_to_a_destroyed_object_are_refused_with_a_warning()
    {
        using var h = Journal.Boot();
        var o = SceneObject.Create("Gone");
        var r = o.Add<Recorder>();
        // Destroys without waiting for a step, so the calls below meet an object that is already
        // gone.
        Scenes.DestroyImmediately(o);
        // The baseline for the four calls that follow, each of which should add one warning.
        int warnings = h.Log.Count(LogKind.Warning);

        o.Add<Recorder>();
        o.SetOwnActive(false);
        var copy = Scenes.Clone(o);
        var handle = r.RunRoutine(Forever());

        Assert.Equal(warnings + 4, h.Log.Count(LogKind.Warning));
        // The destroyed object keeps its old state: one trait because Add attached nothing, and an
        // active flag that is still set. Clone hands back the object itself, and the routine's
        // handle is already done.
        Assert.Single(o.Traits);
        Assert.True(o.OwnActive);
        Assert.Same(o, copy);
        Assert.True(handle.IsDone);
        Assert.Equal("Gone", o.Name);
    }

    /// <summary>
    /// Does not finish by itself, so a done handle must come from the trait's end or from a refusal
    /// to start.
    /// </summary>
    static System.Collections.IEnumerator Forever()
    {
        while (true) yield return null;
    }
}
