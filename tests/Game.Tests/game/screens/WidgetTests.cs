/*
 * Runs small UI widgets on a headless host: a timer, a sliding number, a fill bar, level-gated
 * objects and the screen fader. Each test builds bare objects in code, sets their fields, advances
 * the clock with Step, RunFor or RunUntil and then reads the widget's state or text. Several
 * expected values rest on a frame of 1/64 second, so another step length would break them. Where
 * fields must be in place before a widget wakes, it is built on an inactive object that is
 * switched on last.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Halvane.Core.CU;
using Platform;
using Platform.Testing;
using Tessark;
using static Critterholm.Tests.World.WorldScene;

namespace Critterholm.Tests.Screens;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters here because they share
/// static state such as Vel.PlayInfo and the fader controller's Instance.
/// </summary>
[Collection("Host")]
public class WidgetTests
{
    /// <summary>
    /// One frame passes before the text is read and takes 1/64 second off, so 60 becomes about
    /// 59.98 and shows 00:59. Fractions are cut, not rounded, and minutes do not carry into hours:
    /// 3605.5 shows 60:05.
    /// </summary>
    [Theory]
    [InlineData(74.5f, "01:14")]
    [InlineData(60f, "00:59")]
    [InlineData(3605.5f, "60:05")]
    [InlineData(0.5f, "00:00")]
    public void A_timer_shows_whole_minutes_and_seconds_left(float secondsLeft, string shown)
    {
        using var h = new HeadlessHost().Boot();
        var text = SceneObject.Create("Time").Add<CanvasText>();
        var timer = Make<UiTimer>("Timer", Vector3.Zero, t => t.timerText = text);

        timer.timer = secondsLeft;
        timer.StartTimer();
        h.Step();

        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void A_timer_calls_its_stop_callback_once_in_the_frame_it_runs_out_and_then_rests()
    {
        using var h = new HeadlessHost().Boot();
        var text = SceneObject.Create("Time").Add<CanvasText>();
        var timer = Make<UiTimer>("Timer", Vector3.Zero, t => t.timerText = text);
        int stops = 0;
        timer.Setup(2, () => stops++, start: false);
        // Set up with start: false, the timer must still hold its full 2 seconds after a second
        // has passed.
        h.RunFor(1);
        Assert.Equal(2, timer.timer);

        timer.StartTimer();
        h.RunUntil(() => stops > 0, 3);

        Assert.Equal("00:00", text.Text);
        Assert.False(timer.active);
        // The remainder is captured instead of assumed to be zero, since the last frame can
        // overshoot. A further second must change neither it nor the callback count.
        float left = timer.timer;
        h.RunFor(1);
        Assert.Equal(1, stops);
        Assert.Equal(left, timer.timer);
    }

    /// <summary>
    /// Builds the number on an inactive object, so the authored text and the configured fields are
    /// there before the component is activated. The authored text matters because it can serve as
    /// the format.
    /// </summary>
    static TextSlidingNumber SlidingNumber(string authored, Action<TextSlidingNumber>? configure = null)
    {
        var o = SceneObject.Create("Number");
        o.SetOwnActive(false);
        o.Add<CanvasText>().Text = authored;
        var number = o.Add<TextSlidingNumber>();
        configure?.Invoke(number);
        o.SetOwnActive(true);
        return number;
    }

    /// <summary>
    /// The authored "Coins: {0}" is used as a format only with useAdvanceFormat on; otherwise the
    /// bare number replaces it. The 250 to 40 row covers a falling slide.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, false, "100")]
    [InlineData(250f, 40f, false, "40")]
    [InlineData(0f, 100f, true, "Coins: 100")]
    public void A_number_slides_to_its_value_in_its_duration_and_stops_there_exactly(float from, float to, bool advanced, string shown)
    {
        using var h = new HeadlessHost().Boot();
        var number = SlidingNumber("Coins: {0}", n => n.useAdvanceFormat = advanced);
        number.SetNumberImmediate(from);
        h.Step();

        number.SetNumber(to);
        h.RunFor(0.5);
        // Halfway through, the value must lie in the middle fifth of the way: 40 to 60 for 0 to
        // 100, and 124 to 166 for 250 to 40. Min and Max keep the bounds in order when the number
        // falls.
        Assert.InRange(number.currentNumber, Math.Min(from, to) + 0.4f * Math.Abs(to - from), Math.Max(from, to) - 0.4f * Math.Abs(to - from));
        Assert.True(number.isUpdating);
        // Duration keeps its default here, so the slide has to finish within one second; the extra
        // frame absorbs the step on which it lands.
        h.RunFor(0.5 + 1.0 / 64);

        Assert.False(number.isUpdating);
        Assert.Equal(to, number.currentNumber);
        Assert.Equal(shown, number.textUi!.Text);
    }

    /// <summary>
    /// With no duration there is nothing to divide the elapsed time by, and in the 40 to 40 row the
    /// gap is zero too. The number must still land on its exact value.
    /// </summary>
    [Theory]
    [InlineData(40f, 100f)]
    [InlineData(100f, 40f)]
    [InlineData(40f, 40f)]
    public void A_slide_of_no_duration_lands_on_its_value_in_the_next_frame(float from, float to)
    {
        using var h = new HeadlessHost().Boot();
        var number = SlidingNumber("", n => n.Duration = 0);
        number.SetNumberImmediate(from);
        h.Step();

        number.SetNumber(to);
        h.Step();

        Assert.False(number.isUpdating);
        Assert.Equal(to, number.currentNumber);
        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), number.textUi!.Text);
    }

    [Fact]
    public void A_fill_eases_towards_its_target_and_a_reset_fills_it_at_once()
    {
        using var h = new HeadlessHost().Boot();
        var image = SceneObject.Create("Bar").Add<CanvasImage>();
        var fill = image.Owner.Add<UiImageFillAmount>();
        fill.speed = 4;

        // The bar starts full, so the gap is 0.8. At speed 4 the first frame closes 4/64 of it,
        // which is 0.05, and leaves 0.95.
        fill.UpdateFillAmount(0.2f);
        var seen = new List<float>();
        for (int i = 0; i < 128; i++)
        {
            h.Step();
            seen.Add(image.FillAmount);
        }

        // Each frame closes a share of the gap: quickly at first, slower as it nears.
        Assert.Equal(1f - 0.8f * 4f / 64, seen[0], 4);
        Assert.True(seen[0] - seen[1] > seen[20] - seen[21]);
        // Closing 1/16 of the gap per frame leaves 0.8 * (15/16)^128, about 0.0002, after 128
        // frames, hence two decimals.
        Assert.Equal(0.2f, seen[^1], 2);

        fill.ResetFillAmount();
        Assert.Equal(1f, image.FillAmount);
        // Shows that the reset moved the target as well: with the old target of 0.2, this frame
        // would pull the bar down again.
        h.Step();
        Assert.Equal(1f, image.FillAmount);
    }

    /// <summary>
    /// Hide is the exact inverse of Show: a listed level hides and an unlisted one shows. An empty
    /// Show list therefore shows at no level.
    /// </summary>
    [Theory]
    [InlineData(ShowHideAtLevels.ShowType.Hide, new[] { 0 }, 0, false)]
    [InlineData(ShowHideAtLevels.ShowType.Hide, new[] { 1, 2 }, 0, true)]
    [InlineData(ShowHideAtLevels.ShowType.Show, new[] { 0, 3 }, 3, true)]
    [InlineData(ShowHideAtLevels.ShowType.Show, new int[0], 0, false)]
    public void Objects_show_or_hide_at_the_listed_run_levels(ShowHideAtLevels.ShowType methode, int[] levels, int level, bool shown)
    {
        using var h = new HeadlessHost().Boot();
        Vel.PlayInfo.level.number = level;
        var gated = Make<ShowHideAtLevels>("Gated", Vector3.Zero, g =>
        {
            g.methode = methode;
            g.levelNumbers.AddRange(levels);
        });
        var fromLevel = Make<ShowFromLevel>("FromLevel", Vector3.Zero, f => f.levelNumber = 2);

        h.Step();

        Assert.Equal(shown, gated.Owner.OwnActive);
        Assert.Equal(level >= 2, fromLevel.Owner.OwnActive);
    }

    [Fact]
    public void The_screen_fader_starts_each_profile_and_raises_its_event_and_does_nothing_without_a_controller()
    {
        using var h = new HeadlessHost().Boot();
        // No controller has been created in this test yet, so both calls must return without
        // throwing.
        UiScreenFaderController.PlayFadeOutAndFadeIn(1);
        UiScreenFaderController.ClearScreen();

        var o = SceneObject.Create("Fader");
        o.SetOwnActive(false);
        var fader = o.Add<CU_ColorFader>();
        fader.m_fadeContents = new CU_ColorFader.FadeProfile[5];
        // The five profiles have equal colours and curves; the log tells them apart by their place
        // in the array.
        for (int i = 0; i < 5; i++) fader.m_fadeContents[i] = new CU_ColorFader.FadeProfile(Rgba.Clear, Rgba.Black, KeyCurve.Linear(0, 0, 1, 1));
        var controller = o.Add<UiScreenFaderController>();
        o.SetOwnActive(true);
        var log = new List<string>();
        controller.OnFadeOut += () => log.Add("out " + Array.IndexOf(fader.m_fadeContents, fader.CurrentContent));
        controller.OnFadeIn += () => log.Add("in " + Array.IndexOf(fader.m_fadeContents, fader.CurrentContent));
        controller.OnAllert += () => log.Add("alert " + Array.IndexOf(fader.m_fadeContents, fader.CurrentContent));

        // An alert plays profile 2. Clearing plays profile 3 and raises the alert event too. The
        // immediate fade-out plays profile 4 and is followed, after its 0.5 seconds, by the
        // fade-in on profile 1, so 0.25 seconds in only "out 4" has been added.
        UiScreenFaderController.PlayAllert();
        UiScreenFaderController.ClearScreen();
        UiScreenFaderController.PlayImmediatelyFadeOutAndDurationFadeIn(0.5f);
        h.RunFor(0.25);
        Assert.Equal(new[] { "alert 2", "alert 3", "out 4" }, log);
        h.RunFor(0.5);

        Assert.Equal(new[] { "alert 2", "alert 3", "out 4", "in 1" }, log);
        Assert.Same(controller, UiScreenFaderController.Instance);
    }
}
