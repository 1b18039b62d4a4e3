/*
 * Covers clock text formatting, stopwatches and awaitable delays. Formatting is tested as a plain
 * table, while the timing tests step a headless host so that time moves by known amounts.
 * Clock.Scale is set to zero where game time and real time must be told apart.
 */
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

public class TimeToStringTests
{
    /// <summary>
    /// Hours appear only from 3600 seconds and may exceed two digits. Four decimals are treated as
    /// none, so 5.5 rounds to 06. Rounding does not carry into minutes: 59.96 with one decimal
    /// reads 00:60.0.
    /// </summary>
    [Theory]
    [InlineData(59, 0, "00:59")]
    [InlineData(61, 0, "01:01")]
    [InlineData(3599, 0, "59:59")]
    [InlineData(3600, 0, "01:00:00")]
    [InlineData(3661, 0, "01:01:01")]
    [InlineData(360000, 0, "100:00:00")]
    [InlineData(61.5, 1, "01:01.5")]
    [InlineData(5.25, 2, "00:05.25")]
    [InlineData(5.125, 3, "00:05.125")]
    [InlineData(5.5, 4, "00:06")]
    [InlineData(59.96, 1, "00:60.0")]
    public void Clock_texts(double seconds, int decimals, string expected) =>
        Assert.Equal(expected, Utils.TimeToString(seconds, decimals));
}

[Collection("Host")]
public class StopWatchAndTaskExTests
{
    [Fact]
    public void A_delayed_stopwatch_reads_minus_the_delay_and_reaches_zero_after_it()
    {
        using var h = new HeadlessHost().Boot();
        var watch = Utils.StopWatch.Create(2);

        Assert.Equal((-2f, -2f, -2f), (watch.Timer(), watch.UnscaledTimer(), watch.RealtimeTimer()));
        h.RunFor(2);
        Assert.Equal((0f, 0f, 0f), (watch.Timer(), watch.UnscaledTimer(), watch.RealtimeTimer()));

        // With game time stopped, only the scaled reading stays at 0; the other two gain the
        // second.
        Clock.Scale = 0;
        h.RunFor(1);
        Assert.Equal((0f, 1f, 1f), (watch.Timer(), watch.UnscaledTimer(), watch.RealtimeTimer()));
    }

    [Fact]
    public void A_copied_stopwatch_keeps_its_own_marks()
    {
        using var h = new HeadlessHost().Boot();
        var watch = Utils.StopWatch.Create();
        h.RunFor(1);

        // Assignment copies the marks by value, so resetting the first watch leaves the copy at 1.
        // Reset also returns the restarted watch.
        var copy = watch;
        var reset = watch.Reset();

        Assert.Equal((1f, 0f, 0f), (copy.Timer(), watch.Timer(), reset.Timer()));
    }

    [Fact]
    public void DelayInSeconds_counts_real_time_even_while_game_time_stands_still()
    {
        using var h = new HeadlessHost().Boot();
        Clock.Scale = 0;

        var delay = TaskEx.DelayInSeconds(1);
        // The delay is still pending after 63 frames and completes on the 64th.
        h.StepFrames(63);
        Assert.False(delay.IsCompleted);
        h.Step();

        Assert.True(delay.IsCompleted);
        Assert.True(TaskEx.DelayInSeconds(0).IsCompleted);
        Assert.True(TaskEx.DelayInSeconds(-1).IsCompleted);
    }

    [Fact]
    public void Yield_resumes_on_the_main_loop_in_the_next_frame()
    {
        using var h = new HeadlessHost().Boot();
        // Stepping once first places the call in frame 1, so resuming one frame later records 2.
        h.Step();
        int resumedIn = 0;

        async void Resume()
        {
            await TaskEx.Yield();
            resumedIn = Clock.FrameCount;
        }

        Resume();
        Assert.Equal(0, resumedIn);
        h.Step();

        Assert.Equal(2, resumedIn);
    }
}
