/*
 * Drives the evolve, level-up and rescue panels through their buttons and checks what they show
 * against the pedestals, monsters and profile behind them. Boot takes the (type, stage) pairs to
 * own and hands out the home area, where each test finds its pedestal by type. A panel is then
 * built with the test's own callbacks and given its subject through UpdatePanel before a button is
 * pressed. The callbacks carry out the hatch, level-up or rescue, while the panels deal with price
 * and state. Countdowns follow the wall clock, moved by h.Wall.Advance, whereas h.RunFor runs
 * frames.
 */
using Economy;
using Platform;
using Tessark;
using Vel;
using static Critterholm.Tests.Screens.PanelFixture;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class MonsterPanelTests
{
    [Fact]
    public void A_hatch_pays_its_egg_counts_down_then_the_evolve_button_opens_the_egg_on_the_pedestal()
    {
        using var h = Boot(out var home, (0, 0));
        Profile.EarnMonsterEgg(0, 1, "test", "setup");
        var pedestal = home.GetStageByMonsterType(0)!;
        MonsterController? hatched = null;
        // The callback does the hatching and keeps the monster, so that the end of the test can
        // look for this very instance on the pedestal.
        var panel = Evolve(0, () =>
        {
            hatched = pedestal.Hatch();
            Profile.Monster.UpdateMonsterProfileByTypeAsHatched(hatched!);
        });

        panel.UpdatePanel(UiMonsterEvolve.PanelState.Start, pedestal);
        // The notify mark is brought up to date on request, so a refresh comes before each reading
        // of it.
        NotifyRequest.RefreshAll();
        Assert.Equal("Start", Shown(panel));
        Assert.Equal("1", panel.eggPriceText!.Text);
        Assert.True(panel.tutorialPanel!.OwnActive);
        Assert.True(panel.notify!.OwnActive);

        // Starting takes the only egg and begins a countdown of five seconds, which one gem would
        // skip.
        panel.startButton!.Press();
        NotifyRequest.RefreshAll();
        Assert.Equal("InProgress", Shown(panel));
        Assert.Equal(0, Profile.Monster.GetMonsterProfileByType(0)!.eggsCount);
        Assert.False(panel.notify.OwnActive);
        Assert.Equal("00:05", panel.timerText!.Text);
        Assert.Equal("1", panel.gemPriceText!.Text);

        // Advancing the wall clock ends the countdown; the frames after it give the panel time to
        // notice and turn to Ready.
        h.Wall.Advance(5);
        h.RunFor(1.1);
        Assert.Equal("Ready", Shown(panel));

        panel.evolveButton!.Press();
        Assert.False(panel.evolveButton.Interactable);
        Assert.NotNull(hatched);
        // The callback has already run within the press, but the pedestal is given 2.2 seconds
        // before the new monster and the hatched look are checked on it.
        h.RunFor(2.2);
        Assert.Same(hatched, pedestal.MonsterInstance);
        Assert.True(pedestal.hatchedRef!.OwnActive);
        Assert.Contains("\"target_monster\":\"0_1_" + hatched!.TypeName + "\"", State.StateFixture.LastEvent(h, "hatch"));
    }

    [Fact]
    public void A_panel_shown_again_picks_up_the_countdown_left_and_another_stage_s_panel_offers_its_own_start()
    {
        using var h = Boot(out var home, (4, 1));
        var pedestal = home.GetStageByMonsterType(4)!;
        pedestal.StartEvolving(700);
        h.Wall.Advance(100);

        var own = Evolve(1, () => { });
        // With Unknown the panel works out its state from the pedestal. For this monster at stage
        // 1, the panel of stage 1 finds the running countdown, while the one of stage 2 shows
        // Start.
        own.UpdatePanel(UiMonsterEvolve.PanelState.Unknown, pedestal);
        var next = Evolve(2, () => { });
        next.UpdatePanel(UiMonsterEvolve.PanelState.Unknown, pedestal);

        Assert.Equal("InProgress", Shown(own));
        // 700 seconds less the 100 that passed leave 600, shown as 10:00 and used for the gem
        // price.
        Assert.Equal("10:00", own.timerText!.Text);
        Assert.Equal(EconomyUtils.GetGemValueOfTime(600), own.gemPriceValue);
        Assert.Equal("Start", Shown(next));
    }

    [Fact]
    public void A_monster_at_its_last_stage_shows_its_panels_finished_with_nothing_to_price()
    {
        using var h = Boot(out var home, (10, 3));
        var panel = Evolve(2, () => { });

        // The monster is already at stage 3, past the step of this stage 2 panel, so both the egg
        // price and the duration are zero.
        panel.UpdatePanel(UiMonsterEvolve.PanelState.Finished, home.GetStageByMonsterType(10));

        Assert.Equal("Finished", Shown(panel));
        Assert.Equal((0, 0), (panel.eggPriceValue, panel.timerDuration));
    }

    /// <summary>
    /// The two cases sit on either side of the price. With 27 gems the skip leaves 0 gems and 0
    /// seconds; with 26 nothing is spent, the 8000 seconds stand and the mini shop opens.
    /// </summary>
    [Theory]
    [InlineData(27, true)]
    [InlineData(26, false)]
    public void Skipping_8000_seconds_costs_27_gems_and_readies_the_step_at_once(int gems, bool skipped)
    {
        using var h = Boot(out var home, (3, 0));
        // Gems are set after Boot, which resets them to zero.
        ShopFixture.SetGems(gems);
        var pedestal = home.GetStageByMonsterType(3)!;
        pedestal.StartEvolving(8000);
        var panel = Evolve(0, () => { });
        panel.UpdatePanel(UiMonsterEvolve.PanelState.InProgress, pedestal);
        Assert.Equal("27", panel.gemPriceText!.Text);

        panel.gemButton!.Press();

        Assert.Equal(skipped ? 0 : gems, Profile.Gems);
        Assert.Equal(skipped ? 0 : 8000, pedestal.EvolveRemainSeconds);
        Assert.Equal(skipped ? "Ready" : "InProgress", Shown(panel));
        Assert.Equal(!skipped, GameManager.CurrentPopup is Popup_MiniShop);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Starting_without_the_eggs_changes_nothing_and_offers_the_shop_once_it_is_open(bool shopOn)
    {
        using var h = Boot(out var home, (6, 0));
        // No eggs were earned, so the start must fail both ways: with a toast while the shop is
        // off, and with a question whose OK leads to the shop while it is on.
        Profile.IsShopActivated = shopOn;
        var pedestal = home.GetStageByMonsterType(6)!;
        var panel = Evolve(0, () => { });
        panel.UpdatePanel(UiMonsterEvolve.PanelState.Start, pedestal);

        panel.startButton!.Press();

        Assert.False(pedestal.IsEvolving);
        Assert.Equal("Start", Shown(panel));
        var confirm = GameManager.CurrentPopup as Popup_Confirm;
        Assert.Equal(shopOn, confirm != null);
        Assert.Equal(shopOn ? null : "Not Enough Monster Egg!", ButtonKit.Toast());
        if (!shopOn) return;
        confirm!.okButton!.Press();
        h.Step();
        Assert.IsType<Popup_Shop>(GameManager.CurrentPopup);
    }

    [Fact]
    public void A_stat_stops_at_ten_levels_a_stage_and_a_bought_level_is_paid_in_coins()
    {
        using var h = Boot(out var home, (1, 1));
        var monster = home.GetStageByMonsterType(1)!.MonsterInstance!;
        // Level 10 is the limit at stage 1, so the power button must go; speed at 3 can still be
        // bought.
        monster.PowerLevel = 10;
        monster.SpeedLevel = 3;
        int maxed = 0, speedUps = 0;
        var panel = LevelUp(onSpeed: () =>
        {
            speedUps++;
            monster.SpeedLevel++;
        });
        // The limit is reported from within UpdatePanel, without a press.
        panel._onPowerUpMax.Add(panel, _ => maxed++);
        // Speed goes from 3 to 4, so level 4 sets the price. The 5 coins on top must be what is
        // left after the purchase.
        long price = EconomyUtils.GetUpgradeCost(4);
        Profile.LongCoin = price + 5;

        panel.UpdatePanel(monster);
        Assert.False(panel.powerCoinButton!.Owner.OwnActive);
        Assert.Equal(1, maxed);
        Assert.Equal(price.ToKMB(), panel.speedCoinPriceText!.Text);

        panel.speedCoinButton!.Press();
        Assert.Equal(5, Profile.LongCoin);
        Assert.Equal(1, speedUps);
        // The test doesn't call UpdatePanel again, so the panel itself must reread the level after
        // the callback raised it.
        Assert.Equal("4", panel.speedValueText!.Text);

        // Stage 2 raises the limit, so the same power level 10 can be bought again, at the price
        // of level 11.
        var evolved = home.GetStageByMonsterType(1)!.Evolve()!;
        evolved.PowerLevel = 10;
        panel.UpdatePanel(evolved);
        Assert.True(panel.powerCoinButton.Owner.OwnActive);
        Assert.Equal(EconomyUtils.GetUpgradeCost(11).ToKMB(), panel.powerCoinPriceText!.Text);
    }

    /// <summary>
    /// With no rescue counted the price is 0 and the press rescues at once. After one rescue it is
    /// the gem value of the full time, which the empty gem balance from Boot can't cover, so the
    /// mini shop opens and the monster stays dead.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_first_rescue_is_free_and_later_ones_cost_the_time_left(int rescuesBefore, bool rescued)
    {
        using var h = Boot(out var home, (8, 1));
        Profile.RescueCount = rescuesBefore;
        var pedestal = home.GetStageByMonsterType(8)!;
        var monster = pedestal.MonsterInstance!;
        monster.IsDead = true;
        var panel = Rescue(() => monster.Rescue(pedestal.Rescue));

        panel.UpdatePanel(pedestal);
        int rescueTime = EconomyUtils.GetRescueTime(Profile.PlayerLevel);
        // Nothing in the test starts the rescue countdown, yet once the panel is updated the
        // pedestal must have the whole time left.
        Assert.Equal(rescueTime, pedestal.RescueRemainSeconds);
        Assert.Equal(rescued ? "0" : EconomyUtils.GetGemValueOfTime(rescueTime).ToString(), panel.gemPriceText!.Text);

        panel.gemButton!.Press();

        Assert.Equal(!rescued, monster.IsDead);
        Assert.Equal(!rescued, pedestal.IsRescuing);
        Assert.Equal(!rescued, GameManager.CurrentPopup is Popup_MiniShop);
    }

    [Fact]
    public void A_rescue_that_ran_out_while_the_game_was_closed_is_done_as_soon_as_the_panel_shows_it()
    {
        using var h = Boot(out var home, (11, 1));
        var pedestal = home.GetStageByMonsterType(11)!;
        pedestal.StartRescuing(60);
        // One second past the 60 is enough; UpdatePanel alone must then run the callback, with no
        // press and no frame.
        h.Wall.Advance(61);
        int rescues = 0;
        var panel = Rescue(() => rescues++);

        panel.UpdatePanel(pedestal);

        Assert.Equal(1, rescues);
    }

    [Fact]
    public void A_coin_row_without_the_coins_changes_nothing_and_opens_the_mini_shop_on_coins()
    {
        using var h = Boot(out var home, (1, 1));
        var monster = home.GetStageByMonsterType(1)!.MonsterInstance!;
        int powerUps = 0;
        var panel = LevelUp(onPower: () => powerUps++);
        panel.UpdatePanel(monster);
        // The price is known only after UpdatePanel, so the balance is set one coin short of it
        // here and not earlier.
        Profile.LongCoin = panel.powerCoinPrice - 1;

        panel.powerCoinButton!.Press();

        Assert.Equal(0, powerUps);
        Assert.Equal(panel.powerCoinPrice - 1, Profile.LongCoin);
        var mini = Assert.IsType<Popup_MiniShop>(GameManager.CurrentPopup);

        // A cool-down holds the tapped button until the player leaves the mini shop.
        panel.powerCoinButton.SetInteractable(false);
        mini.Back();
        Assert.True(panel.powerCoinButton.Interactable);
    }
}
