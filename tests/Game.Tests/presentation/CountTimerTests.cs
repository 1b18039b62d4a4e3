/*
 * Drives a count timer frame by frame in a headless host and checks its value, state and end
 * event, and also its text details and the slider bar that shows it. Tests that need a moving
 * timer get one from a shared helper, which sets the fixed step and starts the timer; the rest set
 * fields and call one method. The fixed step is static, so the class sits in the Host collection,
 * whose tests xUnit does not run in parallel with each other.
 */
using Halvane.Core.Common;
using Halvane.Core.CU;
using Halvane.Core.CU.Timing;
using Platform;
using Platform.Testing;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class CountTimerTests
{
    /// <summary>
    /// A reference type, because the end event hands the listener object back to its callback, and
    /// a plain int passed that way could not be counted up.
    /// </summary>
    sealed class Tally
    {
        public int Count;
    }

    /// <summary>A running timer stepped once a frame: the fixed step equals the frame step.</summary>
    static CU_Timer Running(HeadlessHost h, Order order, float duration)
    {
        // A step of 1/64 is exact in binary, so sums such as 32 steps = 0.5 can be compared
        // without a tolerance.
        Clock.FixedStep = 1f / 64;
        var timer = Make<CU_Timer>(t => { t.m_timerOrder = order; t.m_duration = duration; });
        timer.StartTimer();
        return timer;
    }

    /// <summary>
    /// With a duration of 0.5, step 32 brings the value exactly to its end, yet the timer still
    /// runs; only step 33 goes past it, fires the event once and falls back to the Initialize
    /// state.
    /// </summary>
    [Theory]
    [InlineData(Order.Ascending, 0.5f, 0.5f)]
    [InlineData(Order.Descending, 0f, 0f)]
    public void A_count_ends_on_the_first_step_past_its_end_and_takes_the_end_value(Order order, float valueAtEnd, float endValue)
    {
        using var h = new HeadlessHost().Boot();
        var timer = Running(h, order, 0.5f);
        var ended = new Tally();
        timer.m_onEndTimer.Add(ended, e => e.Count++);

        h.StepFrames(32);
        Assert.Equal(valueAtEnd, timer.m_timerValue);
        Assert.True(timer.m_isRunning);
        h.Step();

        Assert.Equal(endValue, timer.m_timerValue);
        Assert.Equal(1, ended.Count);
        Assert.False(timer.m_isRunning);
        Assert.Equal(TimerRunningState.Initialize, timer.m_state);
    }

    /// <summary>
    /// The expected values rest on a default duration of 10. Left time: 10 - 4 = 6, half of it is
    /// 3, and 4 + 3 = 7. Timer: 8 less half of itself is 4. Duration: a tenth of 10 added to 0 is
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("left time", 50, 4, 7)]
    [InlineData("timer", -50, 8, 4)]
    [InlineData("duration", 10, 0, 1)]
    public void Percent_changes_move_the_value(string of, float percent, float value, float expected)
    {
        using var h = new HeadlessHost().Boot();
        var timer = Make<CU_Timer>(t => t.m_timerValue = value);

        switch (of)
        {
            case "left time": timer.ChangeTimerWithLeftTimePercent(percent); break;
            case "timer": timer.ChangeTimerWithTimerPercent(percent); break;
            default: timer.ChangeTimerWithDurationPercent(percent); break;
        }

        Assert.Equal(expected, timer.m_timerValue, 1e-5f);
    }

    [Fact]
    public void An_endless_duration_ignores_the_duration_based_changes()
    {
        using var h = new HeadlessHost().Boot();
        var timer = Make<CU_Timer>(t => { t.m_duration = float.PositiveInfinity; t.m_timerValue = 3; });

        // Ten percent of infinity is infinity, so one applied change would lose the 3 for good.
        timer.ChangeTimerWithDurationPercent(10);
        timer.ChangeTimerWithLeftTimePercent(10);

        Assert.Equal(3f, timer.m_timerValue);
    }

    [Fact]
    public void Starting_from_an_end_listener_leaves_the_timer_stopped_in_the_start_state()
    {
        using var h = new HeadlessHost().Boot();
        var timer = Running(h, Order.Descending, 0.25f);
        // The listener restarts the timer from inside its own end event. The restart puts back the
        // value 0.25 and the Start state, but the timer is not running afterwards, so the
        // remaining frames leave the value alone.
        timer.m_onEndTimer.Add(timer, t => t.StartTimer());

        h.RunFor(0.5);

        Assert.False(timer.m_isRunning);
        Assert.Equal(TimerRunningState.Start, timer.m_state);
        Assert.Equal(0.25f, timer.m_timerValue);
    }

    [Fact]
    public void Pause_and_resume_keep_the_value_and_an_inactive_timer_ignores_every_transition()
    {
        using var h = new HeadlessHost().Boot();
        var timer = Running(h, Order.Ascending, 10);
        h.StepFrames(16);
        timer.PauseTimer();
        // These 16 paused frames must add nothing: 16 running frames give 0.25, and only the 16
        // after the resume bring it to 0.5.
        h.StepFrames(16);
        Assert.Equal(0.25f, timer.m_timerValue);
        timer.ResumeTimer();
        h.StepFrames(16);
        Assert.Equal(0.5f, timer.m_timerValue);

        timer.m_isActive = false;
        timer.StopTimer();
        Assert.Equal(TimerRunningState.Resume, timer.m_state);
    }

    /// <summary>
    /// An object that is null or empty drops its bracketed part, and null parameters still leave
    /// the empty call brackets after a method name. Without a method the parameters stand alone,
    /// with no brackets.
    /// </summary>
    [Theory]
    [InlineData("Obj", "Comp", "Do", "1, 2", " [ Obj ] . Comp . Do(1, 2)")]
    [InlineData(null, null, null, "x", "x")]
    [InlineData("", "Comp", "Run", null, " Comp . Run()")]
    public void Details_name_the_object_component_and_call(string? obj, string? component, string? method, string? parameters, string expected)
    {
        using var h = new HeadlessHost().Boot();
        var timer = Make<CU_Timer>();

        Assert.Equal(expected, timer.GetDetails(obj, component, method, parameters));
    }

    /// <summary>
    /// A zero duration would make the division give NaN for 0/0 or infinity for 3/0, so the bar has
    /// to show 0 in both cases.
    /// </summary>
    [Theory]
    [InlineData(10, 2.5f, 0.25f)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 3, 0)]
    public void The_timer_bar_shows_value_over_duration_and_an_empty_bar_for_no_duration(float duration, float value, float shown)
    {
        using var h = new HeadlessHost().Boot();
        var timer = Make<CU_Timer>(t => { t.m_duration = duration; t.m_timerValue = value; });
        var bar = SceneObject.Create("bar", rect: true).Add<CanvasSlider>();
        var view = SceneObject.Create("view").Add<TimerUI>();
        view.timer = timer;
        view.slider = bar;

        h.Step();

        Assert.Equal(shown, bar.Value);
    }
}
