/*
 * Checks that TimeManager slows the clock, eases it back and restores the recorded defaults. The
 * tests change the static Clock and advance frames by hand.
 */
using Pivora;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class TimeManagerTests
{
    [Fact]
    public void A_slow_motion_eases_back_and_ends_on_the_defaults()
    {
        using var h = new HeadlessHost().Boot();
        int ended = 0;

        TimeManager.Slowmotion(2, 0.05f, () => ended++);
        h.Step();
        Assert.InRange(Clock.Scale, 0.05f, 0.06f);
        // The physics step shrinks with the scale: 0.05 times the default 0.02 is 0.001.
        Assert.InRange(Clock.FixedStep, 0.05f * 0.02f, 0.0012f);

        h.RunFor(1);
        // Halfway through the two seconds, an even rise from 0.05 to 1 would stand at 0.525.
        Assert.InRange(Clock.Scale, 0.45f, 0.6f);
        Assert.Equal(0, ended);

        h.RunFor(1.1);
        Assert.Equal((1f, 0.02f, 1), (Clock.Scale, Clock.FixedStep, ended));
    }

    [Fact]
    public void The_defaults_are_the_settings_in_force_when_loading_completes()
    {
        using var h = new HeadlessHost().Boot();
        Clock.Scale = 0.5f;
        Clock.FixedStep = 0.01f;
        TimeManager.RecordDefaults();
        // Set after recording, so ending on 0.5 proves that the recorded value is restored and not
        // the scale in force when the slow motion began.
        Clock.Scale = 1f;

        TimeManager.Slowmotion(0.5f, 0.1f, startDelay: 0);
        h.RunFor(1);

        Assert.Equal((0.5f, 0.01f), (Clock.Scale, Clock.FixedStep));
    }

    [Fact]
    public void The_manager_of_the_scene_is_used_before_a_new_host_is_made()
    {
        using var h = new HeadlessHost().Boot();
        var own = SceneObject.Create("own").Add<TimeManager>();

        Assert.Same(own, TimeManager.Instance);
    }
}
