/*
 * Checks MonoDelayCall, which runs a callback after a delay in game time, using a host object that
 * it creates itself. The tests step the clock by hand and record which callbacks ran and when.
 */
using System.Collections.Generic;
using Pivora;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class MonoDelayCallTests
{
    /// <summary>
    /// No frame is stepped, so "now" can only come from a direct call inside DelayCall; 0.001 still
    /// counts as immediate.
    /// </summary>
    [Fact]
    public void A_thousandth_or_less_calls_at_once_and_a_null_callback_is_ignored()
    {
        using var h = new HeadlessHost().Boot();
        var calls = new List<string>();

        MonoDelayCall.DelayCall(0.001f, () => calls.Add("now"));
        MonoDelayCall.DelayCall(0.5f, null);
        MonoDelayCall.DelayCall(0, null);

        Assert.Equal(new[] { "now" }, calls);
    }

    /// <summary>
    /// The scene changes while the call is pending, so the host has to survive the load. One frame
    /// short of 0.5 nothing has run, and the next frame runs it at exactly 0.5.
    /// </summary>
    [Fact]
    public void A_delayed_call_waits_for_game_time_and_outlives_a_scene_change()
    {
        using var h = new HeadlessHost().Boot();
        Scenes.Register("Other", static () => { });
        var calls = new List<float>();

        MonoDelayCall.DelayCall(0.5f, () => calls.Add(Clock.Time));
        Scenes.Load("Other");
        h.RunFor(0.5 - HeadlessHost.DefaultDelta);
        Assert.Empty(calls);
        h.Step();

        Assert.Equal(new[] { 0.5f }, calls);
        Assert.Equal(MonoDelayCall.HostName, MonoDelayCall.Instance.Owner.Name);
    }

    [Fact]
    public void StopAllCalls_cancels_what_is_pending_and_a_destroyed_host_is_made_again()
    {
        using var h = new HeadlessHost().Boot();
        var calls = new List<string>();
        MonoDelayCall.DelayCall(0.1f, () => calls.Add("cancelled"));

        MonoDelayCall.StopAllCalls();
        Scenes.Destroy(MonoDelayCall.Instance.Owner);
        // The destruction requested above takes effect during this frame. Without the step, the
        // next DelayCall could still find the old host.
        h.Step();
        MonoDelayCall.DelayCall(0.1f, () => calls.Add("second host"));
        h.RunFor(0.5);

        Assert.Equal(new[] { "second host" }, calls);
    }
}
