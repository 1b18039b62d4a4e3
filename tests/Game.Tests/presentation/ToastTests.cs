/*
 * Checks the coin count toast and the general text toast, both driven through static calls such as
 * Earn and Show. Place puts a toast from its template under a canvas, and the static calls then
 * reach the newest one placed. The tests step the host to let the hide delay pass and read the
 * label and IsShowing to see the result.
 */
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class ToastTests
{
    /// <summary>
    /// The templates must be registered before one can be loaded. The template name has to match a
    /// registered toast, which the callers ensure by passing the name of the type they ask for.
    /// </summary>
    static T Place<T>(string template) where T : Trait
    {
        var canvas = ParticleRig.Canvas();
        PresentationTemplates.Register();
        return Scenes.Clone(Assets.Load<SceneObject>(PresentationTemplates.ToastsFolder + template)!, canvas.Xform).Get<T>()!;
    }

    static string Count(UiCoinCountToast toast) => toast.countUi!.Text;

    [Fact]
    public void Pickups_in_a_row_show_their_running_total_until_the_toast_hides_itself()
    {
        using var h = new HeadlessHost().Boot();
        var toast = Place<UiCoinCountToast>(nameof(UiCoinCountToast));
        Assert.False(toast.Owner.OwnActive);
        var seen = new System.Collections.Generic.List<string>();

        foreach (int count in new[] { 10, 5, 20 })
        {
            UiCoinCountToast.Earn(count: count);
            // Read right after the call, so the label must change at once; the 0.3 s gaps are
            // short enough for the total to carry on.
            seen.Add(Count(toast));
            h.RunFor(0.3);
        }
        Assert.Equal(new[] { "+10", "+15", "+35" }, seen);
        Assert.True(UiCoinCountToast.IsShowing);

        // Together with the last 0.3 s of the loop this makes 1.05 s since the last pickup. Once
        // hidden, the total is dropped, so the next label is +7 and not +42.
        h.RunFor(0.75);
        Assert.False(UiCoinCountToast.IsShowing);
        UiCoinCountToast.Earn(count: 7);
        Assert.Equal("+7", Count(toast));
    }

    /// <summary>
    /// The sign of the count decides, not the call: Spend with 3 shows +3 and raises earn, while
    /// Earn with 0 shows -0 and raises spend. Labels shorten thousands, as in 1.5K.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "-0", 0, 1)]
    [InlineData(true, 3, "+3", 1, 0)]
    [InlineData(true, -3, "-3", 0, 1)]
    [InlineData(false, 1500, "+1.5K", 1, 0)]
    public void A_count_below_one_is_spent_whichever_call_brings_it(bool spend, long count, string shown, int earned, int spent)
    {
        using var h = new HeadlessHost().Boot();
        var toast = Place<UiCoinCountToast>(nameof(UiCoinCountToast));
        var raised = new int[2];
        // The array is handed back to the callback as its argument; slot 0 counts earns and slot 1
        // spends.
        toast._OnEarn.Add(raised, r => r[0]++);
        toast._OnSpend.Add(raised, r => r[1]++);

        if (spend) UiCoinCountToast.Spend(count: count);
        else UiCoinCountToast.Earn(count: count);

        Assert.Equal(shown, Count(toast));
        Assert.Equal(new[] { earned, spent }, raised);
    }

    [Fact]
    public void An_override_delay_stays_for_later_shows_and_autoHide_off_keeps_the_toast_up()
    {
        using var h = new HeadlessHost().Boot();
        var toast = Place<UiToast_General>(nameof(UiToast_General));

        UiToast_General.Show("Not Enough Gem!", overrideDelay: 3);
        Assert.Equal("Not Enough Gem!", toast.uiText!.Text);
        h.RunFor(2.9);
        Assert.True(UiToast_General.IsShowing);
        h.RunFor(0.2);
        Assert.False(UiToast_General.IsShowing);

        // No delay is given here, yet the toast must last the same 3 s: still up after 2.9 s, gone
        // after 3.1 s.
        UiToast_General.Show("YOU NEED TO CATCH THIS MONSTER");
        h.RunFor(2.9);
        Assert.True(UiToast_General.IsShowing);
        h.RunFor(0.2);
        Assert.False(UiToast_General.IsShowing);

        UiToast_General.Show("01:30", autoHide: false);
        h.RunFor(10);
        Assert.True(UiToast_General.IsShowing);
    }

    [Fact]
    public void A_toast_waits_on_game_time_so_it_stays_while_the_game_is_paused()
    {
        using var h = new HeadlessHost().Boot();
        Place<UiToast_General>(nameof(UiToast_General));

        UiToast_General.Show("paused");
        Clock.Scale = 0;
        // Three seconds of real time, well past the delay, with the game clock standing still; the
        // 1.1 s after it is resumed is what hides the toast.
        h.RunFor(3);
        Assert.True(UiToast_General.IsShowing);

        Clock.Scale = 1;
        h.RunFor(1.1);
        Assert.False(UiToast_General.IsShowing);
    }

    [Fact]
    public void Static_calls_reach_the_newest_toast_and_fall_back_to_the_older_one_when_it_is_destroyed()
    {
        using var h = new HeadlessHost().Boot();
        // No toast exists yet, so both calls must do nothing; the exception count at the end
        // covers them.
        UiToast_General.Show("nobody");
        UiCoinCountToast.Earn(count: 3);
        var older = Place<UiToast_General>(nameof(UiToast_General));
        var newer = Place<UiToast_General>(nameof(UiToast_General));

        UiToast_General.Show("first");
        Assert.Equal(("", "first"), (older.uiText!.Text, newer.uiText!.Text));
        // Hide is called on the older toast although the text went to the newer one, and
        // IsShowing, asked on the type, must still turn false.
        older.Hide();
        h.Step();
        Assert.False(UiToast_General.IsShowing);

        Scenes.Destroy(newer.Owner);
        h.Step();
        UiToast_General.Show("second");
        Assert.Equal("second", older.uiText.Text);
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }
}
