/*
 * Checks how long the loading popup stays up and what can close it. The timing tests start from
 * AppBoot.Booted, subscribe to the loader before the first step and let ClosedAt run the host
 * until the popup is gone: it closes 3 s after start-up or 0.1 s after loading, whichever is
 * later. The remaining tests register only the screen templates and call Show and Hide themselves,
 * which work as a counter.
 */
using System;
using System.Linq;
using System.Threading.Tasks;
using Critterholm.Tests.Infrastructure;
using Critterholm.Tests.State;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.GameServices;

[Collection("Host")]
public class LoadingPopupTests
{
    static float ClosedAt(HeadlessHost h)
    {
        // Without this check a popup that never opened would pass as one that closed at once.
        Assert.True(Popup_Loading.IsOpen);
        Assert.True(h.RunUntil(() => !Popup_Loading.IsOpen, 10), "the loading popup stayed up");
        return Clock.Time;
    }

    [Fact]
    public void A_quick_load_keeps_the_popup_up_until_3_s_after_start_up()
    {
        using var h = AppBoot.Booted();
        float loadedAt = -1;
        global::Infrastructure.Loader.OnLoadCompleted += () => loadedAt = Clock.Time;
        h.Step();

        float closedAt = ClosedAt(h);

        // Loading ends before 2.9 s, so its extra tenth cannot reach 3 s and the minimum alone
        // decides.
        Assert.InRange(loadedAt, 0f, 2.9f);
        Assert.InRange(closedAt, 3f, 3.05f);
        Assert.Equal(new[] { "app_loading_open", "app_loading_closed" }, StateFixture.Events(h).Where(e => e is "app_loading_open" or "app_loading_closed"));
    }

    [Fact]
    public void A_slow_load_closes_the_popup_a_tenth_of_a_second_after_it_completes()
    {
        using var h = AppBoot.Booted();
        // Four seconds of extra loading outlast the 3 s minimum, which leaves the tenth of a
        // second as the deciding rule.
        global::Infrastructure.Loader.AddPostloadAction(95, () => TaskEx.DelayInSeconds(4));
        float loadedAt = -1;
        global::Infrastructure.Loader.OnLoadCompleted += () => loadedAt = Clock.Time;
        h.Step();

        float closedAt = ClosedAt(h);

        Assert.True(loadedAt > 4);
        Assert.InRange(closedAt - loadedAt, 0.1f, 0.15f);
    }

    [Fact]
    public void A_stall_during_start_up_counts_toward_the_3_s_on_the_clock_the_popup_waits_on()
    {
        using var h = AppBoot.Booted();
        double loadedAt = -1;
        global::Infrastructure.Loader.OnLoadCompleted += () => loadedAt = Clock.RealTime;
        // Moves real time on while game time stands still, as a stall would; only half a second of
        // the minimum is then left.
        h.AdvanceRealOnly(2.5);
        h.Step();

        ClosedAt(h);

        // The expected moment is the later of the two limits, with 0.05 s allowed for the frame
        // that notices it.
        Assert.InRange(Clock.RealTime - Math.Max(3, loadedAt + 0.1), 0, 0.05);
    }

    static HeadlessHost WithTemplates() => new HeadlessHost().Boot(new BootPlan().At(BootPhase.BeforeFirstScene, "content", ScreenTemplates.Register));

    [Fact]
    public void Every_show_needs_its_hide_and_a_hide_too_many_does_nothing()
    {
        using var h = WithTemplates();

        Popup_Loading.Show();
        Popup_Loading.Show();
        Popup_Loading.Hide();
        Assert.True(Popup_Loading.IsOpen);

        Popup_Loading.Hide();
        // One Hide more than there were Shows; the count has to stay at 0, or the next Show would
        // not balance.
        Popup_Loading.Hide();

        Assert.False(Popup_Loading.IsOpen);
        Assert.Equal(0, Popup_Loading.Count);
        Assert.Null(GameManager.CurrentPopup);
    }

    [Fact]
    public void A_forced_update_holds_the_popup_on_its_update_view_against_hide_and_the_back_key()
    {
        using var h = WithTemplates();
        // Set before Show, so that the popup opens with the forced mode already in place.
        global::Infrastructure.Config.Update.mode = global::Infrastructure.Model.Update.Mode.Force;
        Popup_Loading.Show();
        var popup = (Popup_Loading)GameManager.CurrentPopup!;
        Assert.NotNull(popup.updateButton);

        Popup_Loading.Hide();
        h.Input.Tap(Key.Escape);
        h.StepFrames(3);

        Assert.True(Popup_Loading.IsOpen);
        // The ignored Hide must not lower the count either.
        Assert.Equal(1, Popup_Loading.Count);
        Assert.True(popup.updateObject!.OwnActive);
        Assert.False(popup.defaultObject!.OwnActive);
    }
}
