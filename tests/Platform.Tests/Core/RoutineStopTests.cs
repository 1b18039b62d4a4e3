using System.Collections;

namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class RoutineStopTests
{
    sealed class Worker : Trait
    {
        public RoutineHandle? Handle;
    }

    static IEnumerator Ticking(string name)
    {
        while (true)
        {
            yield return null;
            Journal.Write($"{name}@{Clock.FrameCount}");
        }
    }

    // The change comes after frame 1; a destroy waits for frame 2's destroy phase. Reactivating later does not revive it.
    [Theory]
    [InlineData("deactivate parent", "tick@1")]
    [InlineData("deactivate own object", "tick@1")]
    [InlineData("stop routines", "tick@1")]
    [InlineData("destroy trait", "tick@1 tick@2")]
    [InlineData("destroy object", "tick@1 tick@2")]
    [InlineData("disable trait", "tick@1 tick@2 tick@3 tick@4")]
    public void A_routine_ends_when_its_object_stops_being_live_but_not_when_its_trait_is_disabled(
        string change, string ticks)
    {
        using var h = Journal.Boot();
        var parent = SceneObject.Create("Parent");
        var child = SceneObject.Create("Child", parent.Xform);
        var worker = child.Add<Worker>();
        var handle = worker.RunRoutine(Ticking("tick"));
        h.Step();

        switch (change)
        {
            case "deactivate parent": parent.SetOwnActive(false); break;
            case "deactivate own object": child.SetOwnActive(false); break;
            case "stop routines": worker.StopRoutines(); break;
            case "destroy trait": Scenes.Destroy(worker); break;
            case "destroy object": Scenes.Destroy(child); break;
            case "disable trait": worker.Enabled = false; break;
        }
        h.StepFrames(2);
        parent.SetOwnActive(true);
        child.SetOwnActive(true);
        h.Step();

        Assert.Equal(ticks, Journal.All);
        Assert.Equal(change != "disable trait", handle.IsDone);
    }

    [Fact]
    public void Stopping_from_inside_a_step_finishes_that_step_and_stops_the_nested_children()
    {
        using var h = Journal.Boot();
        var worker = SceneObject.Create("W").Add<Worker>();

        IEnumerator Child()
        {
            yield return null;
            Journal.Write("child before stop");
            worker.StopRoutine(worker.Handle);
            Journal.Write("child after stop");
            yield return null;
            Journal.Write("child resumed");
        }

        IEnumerator Parent()
        {
            yield return Child();
            Journal.Write("parent resumed");
        }

        worker.Handle = worker.RunRoutine(Parent());
        h.StepFrames(4);

        Assert.Equal("child before stop child after stop", Journal.All);
        Assert.True(worker.Handle.IsDone);
    }

    [Fact]
    public void A_throwing_step_ends_the_routine_and_is_logged()
    {
        using var h = Journal.Boot();
        var worker = SceneObject.Create("W").Add<Worker>();

        IEnumerator Faulty()
        {
            yield return null;
            throw new InvalidOperationException("step fault");
        }

        var faulty = worker.RunRoutine(Faulty());
        var healthy = worker.RunRoutine(Ticking("healthy"));
        h.StepFrames(3);

        Assert.True(faulty.IsDone);
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
        Assert.Equal("healthy@1 healthy@2 healthy@3", Journal.All);
        Assert.False(healthy.IsDone);
    }

    [Fact]
    public void RunRoutine_on_an_inactive_object_warns_and_gives_a_finished_handle()
    {
        using var h = Journal.Boot();
        var o = SceneObject.Create("Off");
        var worker = o.Add<Worker>();
        o.SetOwnActive(false);
        int before = h.Log.Count(LogKind.Warning);

        var handle = worker.RunRoutine(Ticking("never"));
        h.StepFrames(2);

        Assert.True(handle.IsDone);
        Assert.Equal(before + 1, h.Log.Count(LogKind.Warning));
        Assert.Empty(Journal.Lines);
    }
}
