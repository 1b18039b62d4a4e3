/*
 * Checks, on a booted headless host, how a Base component delays calls and reports its visibility.
 * Each test boots a host, attaches a Probe to a fresh scene object and drives time by stepping the
 * host. Delayed callbacks write into the probe's own list, so an empty list proves that nothing
 * ran.
 */
using System.Collections.Generic;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class BaseTests
{
    sealed class Probe : Base
    {
        public readonly List<string> Calls = new();
    }

    static Probe NewProbe(string name = "probe") => SceneObject.Create(name).Add<Probe>();

    [Fact]
    public void DelayCall_of_a_thousandth_or_less_runs_before_returning()
    {
        using var h = new HeadlessHost().Boot();
        var probe = NewProbe();

        probe.DelayCall(0.001f, () => probe.Calls.Add("now"));

        Assert.Equal(new[] { "now" }, probe.Calls);
    }

    [Fact]
    public void DelayCall_above_a_thousandth_waits_for_game_time()
    {
        using var h = new HeadlessHost().Boot();
        var probe = NewProbe();

        probe.DelayCall(0.002f, () => probe.Calls.Add("later"));
        Assert.Empty(probe.Calls);
        // At scale zero ten frames pass without any game time, so a delay counted in frames or
        // real time would fire here and fail the test.
        Clock.Scale = 0;
        h.StepFrames(10);
        Assert.Empty(probe.Calls);
        Clock.Scale = 1;
        h.Step();

        Assert.Equal(new[] { "later" }, probe.Calls);
    }

    [Fact]
    public void A_pending_DelayCall_dies_with_its_object_or_its_activation()
    {
        using var h = new HeadlessHost().Boot();
        var destroyed = NewProbe("destroyed");
        var hidden = NewProbe("hidden");
        destroyed.DelayCall(0.1f, () => destroyed.Calls.Add("ran"));
        hidden.DelayCall(0.1f, () => hidden.Calls.Add("ran"));

        destroyed.DestroyGameObject();
        hidden.Visible = false;
        h.Step();
        // The probe is shown again before a run of five times the delay, so a call that hiding had
        // merely paused would still turn up.
        hidden.Visible = true;
        h.RunFor(0.5);

        Assert.Empty(destroyed.Calls);
        Assert.Empty(hidden.Calls);
    }

    [Fact]
    public void Visible_is_the_own_flag_not_the_inherited_activity()
    {
        using var h = new HeadlessHost().Boot();
        var parent = SceneObject.Create("parent", rect: true);
        var child = SceneObject.Create("child", parent.Xform, rect: true).Add<Probe>();

        // Only the parent is switched off: the child's own flag stays true while its inherited
        // activity becomes false.
        parent.SetOwnActive(false);

        Assert.True(child.Visible);
        Assert.False(child.Owner.IsLive);
        Assert.NotNull(child.rectTransform);
        Assert.Same(parent.Xform, child.parentRectTransform);
        child.Visible = false;
        Assert.False(child.Owner.OwnActive);
    }
}
