/*
 * Checks the button add-ons on clones under a booted canvas: the cool-down and the level lock
 * decide whether a tap takes the enabled or the disabled path of a counting probe button, and the
 * delayed trigger shows or hides a panel. Add-ons are configured on the dormant template first,
 * then the clone is set up, tapped and moved through time with RunFor. Canvas and clock are
 * static, so the shared collection keeps these tests from running beside others in it.
 */
using Platform;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class ButtonKitTests
{
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.2f, true)]
    public void A_tap_while_cooling_down_takes_the_disabled_path_and_says_cooling_down_for_the_duration_in_game_time(float timeScale, bool coolingAfterTwoRealSeconds)
    {
        using var h = ButtonKit.Boot();
        var button = ButtonKit.Button(o =>
        {
            o.Add<UiButtonCoolDown>().useCoolDown = true;
            o.Get<UiButtonCoolDown>()!.coolDownImage = SceneObject.Create("Fill", o.Xform, rect: true).Add<CanvasImage>();
        });
        var coolDown = button.Owner.Get<UiButtonCoolDown>()!;
        int starts = 0;
        coolDown.OnCoolDownStart += () => starts++;
        // The HUD sets its buttons up at every battle: the cool-down must still start once per click.
        coolDown.Setup(2);
        coolDown.Setup(2);
        // RunFor counts real seconds while the cool-down counts game seconds. The runs of 1 s and
        // 1.05 s below make 2.05 s at scale 1, past the 2 s, but just 2.05 * 0.2 = 0.41 s at scale
        // 0.2, so that row is still cooling.
        Clock.Scale = timeScale;

        button.MainButtonClick();
        Assert.Equal((1, 0, 1, true), (button.EnabledClicks, button.DisabledClicks, starts, coolDown.IsCollingDown));
        Assert.Null(ButtonKit.Toast());

        h.RunFor(1);
        button.MainButtonClick();
        Assert.Equal((1, 1), (button.EnabledClicks, button.DisabledClicks));
        Assert.Equal("Cooling Down!", ButtonKit.Toast());
        Assert.InRange(coolDown.coolDownImage!.FillAmount, 0.01f, 0.99f);

        h.RunFor(1.05);
        Assert.Equal(coolingAfterTwoRealSeconds, coolDown.IsCollingDown);
        Clock.Scale = 1;
        h.RunFor(8);
        Assert.Equal(0f, coolDown.coolDownImage.FillAmount);
        button.MainButtonClick();
        Assert.Equal((2, 1, 2), (button.EnabledClicks, button.DisabledClicks, starts));
    }

    /// <summary>
    /// Locked means level below desired: 5 against 12 locks, while 5 against 5 does not and leaves
    /// the panel text unformatted as "Lv {0}". The last row also hides the button.
    /// </summary>
    [Theory]
    [InlineData(5, 12, false, "Level 12 Needed!", "Lv 12", true)]
    [InlineData(5, 5, false, null, "Lv {0}", true)]
    [InlineData(0, 30, true, "Level 30 Needed!", "Lv 30", false)]
    public void A_level_lock_below_the_desired_level_refuses_taps_with_the_level_in_its_message(int level, int desired, bool deactiveOnLock,
        string? toast, string panelText, bool buttonShown)
    {
        using var h = ButtonKit.Boot();
        var button = ButtonKit.Button(o =>
        {
            var lockAddOn = o.Add<UiButtonLevelLock>();
            lockAddOn.deactiveOnLock = deactiveOnLock;
            var panel = SceneObject.Create("Lock", o.Xform, rect: true);
            lockAddOn.lockPanel = (RectXform)panel.Xform;
            lockAddOn.lockPanelText = SceneObject.Create("Text", panel.Xform, rect: true).Add<CanvasText>();
            lockAddOn.lockPanelText.Text = "Lv {0}";
        });
        var levelLock = button.Owner.Get<UiButtonLevelLock>()!;
        int clicks = 0;
        button.OnClick += () => clicks++;

        levelLock.Setup(level, desired);
        button.MainButtonOnClick();

        bool locked = toast != null;
        Assert.Equal(locked, levelLock.IsLocked);
        Assert.Equal(buttonShown, button.Owner.OwnActive);
        // OnClick is raised for a refused tap too, so clicks is 1 in every row and the enabled and
        // disabled counts tell the outcome.
        Assert.Equal((1, locked ? 0 : 1, locked ? 1 : 0), (clicks, button.EnabledClicks, button.DisabledClicks));
        Assert.Equal(toast, ButtonKit.Toast());
        Assert.Equal(locked, levelLock.lockPanel!.Owner.OwnActive);
        Assert.Equal(panelText, levelLock.lockPanelText!.Text);

        // A later set-up at the desired level unlocks, and shows a button the lock had hidden.
        levelLock.Setup(desired, desired);
        // Interactable is set by hand, so the tap below shows that the lock is gone, not that
        // Setup restores this flag.
        button.Interactable = true;
        Assert.Equal((true, false), (button.Owner.OwnActive, levelLock.lockPanel.Owner.OwnActive));
        button.MainButtonOnClick();
        Assert.Equal(locked ? 1 : 2, button.EnabledClicks);
    }

    [Theory]
    [InlineData(UiShowHideWithDelay.ShowHideAction.None, 0, 0)]
    [InlineData(UiShowHideWithDelay.ShowHideAction.Show, 1, 0)]
    [InlineData(UiShowHideWithDelay.ShowHideAction.Hide, 0, 1)]
    public void The_start_action_runs_once_after_the_default_delay(UiShowHideWithDelay.ShowHideAction action, int shows, int hides)
    {
        using var h = ButtonKit.Boot();
        var (_, raised) = DelayedPanel(d => d.autoAction = action);

        // Nothing may fire by 0.95 s and everything must by 3.95 s, which brackets the default
        // delay. A show also raises the after-delay event, hence shows appears twice in the
        // expected counts.
        h.RunFor(0.95);
        Assert.Equal(new[] { 0, 0, 0 }, raised);
        h.RunFor(3);
        Assert.Equal(new[] { shows, hides, shows }, raised);
    }

    [Fact]
    public void A_show_and_a_hide_started_together_both_run_to_their_end()
    {
        using var h = ButtonKit.Boot();
        var (panel, raised) = DelayedPanel(d =>
        {
            d.autoAction = UiShowHideWithDelay.ShowHideAction.None;
            d.onShowDelay = 0.5f;
        });

        // Both delays count from now: onShow falls at 0.25 s, onShowAfterDelay at 0.25 + 0.5 =
        // 0.75 s and onHide at 1.5 s. The checks at 0.5, 1.0 and 1.6 s each see one more event, so
        // a hide that cancelled the pending show would fail here.
        panel.Show(0.25f);
        panel.Hide(1.5f);
        h.RunFor(0.5);
        Assert.Equal(new[] { 1, 0, 0 }, raised);
        Assert.True(panel.Owner.Get<AlphaGroup>()!.BlocksPointer);
        h.RunFor(0.5);
        Assert.Equal(new[] { 1, 0, 1 }, raised);
        h.RunFor(0.6);
        Assert.Equal(new[] { 1, 1, 1 }, raised);
        Assert.False(panel.Owner.Get<AlphaGroup>()!.BlocksPointer);
    }

    /// <summary>A show/hide panel with the delayed trigger on it; counts of onShow, onHide and onShowAfterDelay.</summary>
    static (UiShowHideWithDelay Panel, int[] Raised) DelayedPanel(System.Action<UiShowHideWithDelay> configure)
    {
        // The array is handed to the listeners as their target, so those the clone carries count
        // into the same array that is returned.
        var raised = new int[3];
        var template = SceneObject.CreateDormant("Banner", rect: true);
        template.Add<UiShowHide>();
        var delayed = template.Add<UiShowHideWithDelay>();
        delayed.onShow.Add(raised, r => r[0]++);
        delayed.onHide.Add(raised, r => r[1]++);
        delayed.onShowAfterDelay.Add(raised, r => r[2]++);
        configure(delayed);
        return (Scenes.Clone(template, GameManager.Canvas!.Xform).Get<UiShowHideWithDelay>()!, raised);
    }
}
