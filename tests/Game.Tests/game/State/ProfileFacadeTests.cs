/*
 * Checks the static Profile facade over the player's record: coins, gems, eggs, monster entries,
 * daily features, environments and the economy snapshot. Each test boots its own host, puts the
 * record into a known state and then calls the facade. An accepted earning or spending changes the
 * record and sends a tracking event, which StateFixture.Events reads back, and coin gains and gem
 * changes also reach the PlayInfo listeners. A refused one has to leave the balance, the listeners
 * and the event list as they were, so the tests check for absence as well as for results.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Economy;
using Platform.Testing;
using Profile = Vel.Profile;

namespace Critterholm.Tests.State;

[Collection("Host")]
public class ProfileFacadeTests
{
    /// <summary>
    /// The three levels add up to the entry's level, and stage 0 makes it an egg, so the argument
    /// order matters when reading the rows below.
    /// </summary>
    static MonsterProfileModel Entry(int type, int stage, int power, int health, int speed, int eggs = 0) =>
        new() { type = type, evolveLevel = stage, powerLevel = power, healthLevel = health, speedLevel = speed, eggsCount = eggs };

    [Fact]
    public void The_player_level_is_the_highest_level_sum_eggs_included()
    {
        using var h = StateFixture.Boot();
        Assert.Equal(0, Profile.PlayerLevel);

        // The level sums are 3, 12 and 7. The 12 belongs to an entry at stage 0, so leaving eggs
        // out would give 7.
        Profile.Monsters.AddRange([Entry(1, 1, 1, 1, 1), Entry(2, 0, 4, 4, 4), Entry(3, 2, 3, 2, 2)]);

        Assert.Equal(12, Profile.PlayerLevel);
        Assert.Equal(7, Profile.Monster.GetMonsterLevelByType(3));
        // A type without an entry gives -1, which keeps it apart from an owned egg at level 0.
        Assert.Equal(-1, Profile.Monster.GetMonsterLevelByType(9));
    }

    [Fact]
    public void Properties_read_and_write_the_record_and_guarded_fields_as_plain_integers()
    {
        using var h = StateFixture.Boot();

        Profile.LastDailyChallengeDay = 9;
        // This property is stored under another name, inventoryTime, as the check on the record
        // below shows.
        Profile.MonsterPopupTime = 4.5f;
        // Seven billion is beyond the range of a 32-bit integer, so a narrowing anywhere on the
        // way would change the value.
        Profile.LongCoin = 7_000_000_000L;

        Assert.Equal(9, (int)Profile.Data.lastDailyChallengeDay);
        Assert.Equal(4.5f, Profile.Data.inventoryTime);
        Assert.Equal(7_000_000_000L, Profile.Data.longCoin);
        // Writing a property sends no tracking event; only the earning and spending methods do.
        Assert.Empty(StateFixture.Events(h));
    }

    [Fact]
    public void Earning_coins_reports_raises_the_run_event_and_spending_the_exact_balance_leaves_zero()
    {
        using var h = StateFixture.Boot();
        var earned = new List<long>();
        // The listener sits on a static event and is not removed here, because the next host
        // starts a new run without it.
        Vel.PlayInfo.OnEarnCoin += earned.Add;

        Profile.CustomEarnCoins(100, "popup_inventory", "evolve");
        // The price equals the balance, so the comparison has to allow equality.
        Assert.True(Profile.CustomSpendCoins(100, "popup_inventory", "level_up"));

        Assert.Equal(0, Profile.LongCoin);
        Assert.Equal(new[] { 100L }, earned);
        Assert.Equal(new[] { "earn_coin", "spend_coin" }, StateFixture.Events(h));
        // Only the start of the event is compared, which fixes the order of the first four
        // properties and leaves room for further ones.
        Assert.StartsWith("{\"currency\":\"coins\",\"value\":100,\"place\":\"popup_inventory\",\"item\":\"level_up\"",
            StateFixture.LastEvent(h, "spend_coin"));
    }

    /// <summary>
    /// The first row is one coin short. The second has enough coins but a negative price; without a
    /// check of the sign, subtracting -5 would raise the balance to 105.
    /// </summary>
    [Theory]
    [InlineData(99, 100)]
    [InlineData(100, -5)]
    public void Spending_coins_refuses_a_short_balance_or_a_negative_amount_and_changes_nothing(long balance, long spend)
    {
        using var h = StateFixture.Boot();
        Profile.LongCoin = balance;

        Assert.False(Profile.CustomSpendCoins(spend, "shop", "pack"));

        Assert.Equal(balance, Profile.LongCoin);
        Assert.Empty(StateFixture.Events(h));
    }

    /// <summary>
    /// Zero and negative amounts are turned away before the listeners and the tracking are reached.
    /// Otherwise an earning of -3 would work as a spending without a balance check.
    /// </summary>
    [Fact]
    public void Earning_nothing_or_less_changes_nothing_and_sends_nothing()
    {
        using var h = StateFixture.Boot();
        int events = 0;
        Vel.PlayInfo.OnEarnCoin += _ => events++;
        Vel.PlayInfo.OnEarnGem += _ => events++;

        Profile.CustomEarnCoins(0, "shop", "pack");
        Profile.CustomEarnCoins(-3, "shop", "pack");
        Profile.CustomEarnGems(0, "shop", "pack");
        Profile.CustomEarnGems(-3, "shop", "pack");

        Assert.Equal(0, Profile.LongCoin);
        Assert.Equal(0, Profile.Gems);
        Assert.Equal(0, events);
        Assert.Empty(StateFixture.Events(h));
    }

    [Fact]
    public void Gems_go_through_the_store_and_a_refused_spending_raises_and_sends_nothing()
    {
        using var h = StateFixture.Boot();
        var gains = new List<int>();
        var spent = new List<int>();
        Vel.PlayInfo.OnEarnGem += gains.Add;
        Vel.PlayInfo.OnSpendGem += spent.Add;

        Profile.CustomEarnGems(10, "daily_reward", "day_3");
        // One gem more than the balance of 10 is refused, and the lists below then hold only the
        // spending of 4, which leaves 6.
        Assert.False(Profile.CustomSpendGems(11, "panel", "skip"));
        Assert.True(Profile.CustomSpendGems(4, "panel", "skip"));

        Assert.Equal(6, Profile.Gems);
        Assert.True(Profile.HasGem(6));
        Assert.False(Profile.HasGem(7));
        Assert.Equal(new[] { 10 }, gains);
        Assert.Equal(new[] { 4 }, spent);
        Assert.Equal(new[] { "earn_gem", "spend_gem" }, StateFixture.Events(h));
    }

    [Fact]
    public void Only_a_gain_with_a_start_point_reaches_the_hud_counter_and_spending_snaps_it()
    {
        using var h = StateFixture.Boot();
        var counter = Platform.SceneObject.Create("Coins", rect: true).Add<UiLongCoinsPresenter>();
        counter.text = counter.Owner.Add<Platform.CanvasText>();
        counter.UpdateText();
        var start = Platform.SceneObject.Create("Chest", rect: true);
        h.Step();

        // The balance is 40 now, but without a start point the counter is not told and goes on
        // showing 0.
        Profile.CustomEarnCoins(40, "state_explore", "chest");
        h.Step();
        Assert.Equal("0", counter.text.Text);

        // The shown 42 is the whole balance and not the gain of 2, so the 40 coins earned silently
        // are caught up here.
        Profile.CustomEarnCoins(2, "state_explore", "chest", start.Xform);
        h.Step();
        Assert.Equal("42", counter.text.Text);

        // This raises the balance to 50 without telling the counter. The spending then sets the
        // text to 40 at once, with no frame stepped in between.
        Profile.LongCoin += 8;
        Profile.CustomSpendCoins(10, "shop", "pack");
        Assert.Equal("40", counter.text.Text);
    }

    [Fact]
    public void The_first_egg_of_a_type_makes_an_egg_entry_holding_exactly_the_count()
    {
        using var h = StateFixture.Boot();

        Profile.EarnMonsterEgg(7, 3, "box", "good");

        var entry = Profile.Monster.GetMonsterProfileByType(7)!;
        // The new entry holds the 3 eggs just earned, with no extra one for its creation, and has
        // stage 0 and level 0.
        Assert.Equal((7, 0, 0, 3), (entry.type, entry.evolveLevel, entry.Level, entry.eggsCount));
        Assert.True(Profile.HasMonsterEgg(3, 7));
        Assert.False(Profile.HasMonsterEgg(4, 7));
        Assert.False(Profile.HasMonsterEgg(1, 8));
        // The first egg sends an event of its own, and it comes before the regular earning event.
        Assert.Equal(new[] { "FTUE_get_egg", "earn_egg" }, StateFixture.Events(h));
        Assert.StartsWith("{\"type\":7,\"count\":3,\"place\":\"box\",\"item\":\"good\"", StateFixture.LastEvent(h, "earn_egg"));
    }

    /// <summary>
    /// Types -1 and 16 are refused as no monster type, while type 4 is refused only because of its
    /// counts, 0 and -2.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(16, 1)]
    [InlineData(4, 0)]
    [InlineData(4, -2)]
    public void Earning_eggs_of_no_monster_type_or_no_eggs_at_all_is_refused_and_makes_no_entry(int type, int count)
    {
        using var h = StateFixture.Boot();

        Assert.False(Profile.Monster.EarnMonsterEgg(type, count));
        // The facade method is called without a result to check, so its refusal shows in the empty
        // monster and event lists.
        Profile.EarnMonsterEgg(type, count, "box", "good");

        Assert.Empty(Profile.Monsters);
        Assert.Empty(StateFixture.Events(h));
    }

    /// <summary>
    /// The profile holds two eggs of type 5. The rows ask for one too many, for a type without an
    /// entry, and for -1, which would add an egg if it were subtracted.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(9, 1)]
    [InlineData(5, -1)]
    public void Spending_eggs_refuses_without_an_entry_a_short_count_or_a_negative_count(int type, int count)
    {
        using var h = StateFixture.Boot();
        Profile.Monsters.Add(Entry(5, 0, 0, 0, 0, eggs: 2));

        Assert.False(Profile.Monster.SpendMonsterEgg(type, count));
        Profile.SpendMonsterEgg(type, count, "panel", "hatch");

        Assert.Equal(2, Profile.Monsters.Single().eggsCount);
        Assert.Empty(StateFixture.Events(h));
    }

    [Fact]
    public void Spending_eggs_in_hand_reports_once()
    {
        using var h = StateFixture.Boot();
        Profile.Monsters.Add(Entry(5, 0, 0, 0, 0, eggs: 2));

        Profile.SpendMonsterEgg(5, 2, "panel", "hatch");

        // The entry stays in the list with a count of zero; spending the last egg does not remove
        // it.
        Assert.Equal(0, Profile.Monsters.Single().eggsCount);
        Assert.Equal(new[] { "spend_egg" }, StateFixture.Events(h));
    }

    [Fact]
    public void Only_a_hatched_living_entry_counts_as_an_alive_monster()
    {
        using var h = StateFixture.Boot();
        Profile.Monsters.AddRange([Entry(1, 0, 0, 0, 0), Entry(2, 1, 1, 0, 0), Entry(3, 2, 1, 0, 0)]);
        Profile.Monster.GetMonsterProfileByType(3)!.isDead = true;

        // Type 1 is still an egg, type 2 is hatched and living, type 3 is hatched but dead, and
        // type 4 has no entry at all.
        Assert.Equal(new[] { false, true, false, false }, new[] { 1, 2, 3, 4 }.Select(Profile.Monster.HasAliveMonsterByType));
    }

    [Fact]
    public void A_scene_monster_is_copied_into_the_entry_of_its_type_and_a_type_without_entry_is_left_alone()
    {
        using var h = StateFixture.Boot();
        Profile.Monsters.Add(Entry(6, 0, 0, 0, 0, eggs: 1));
        // Type 6 and stage 1 are read from the object's name, so the name decides which entry is
        // updated.
        var hatched = Platform.SceneObject.Create("6_1_Fang_Biter(Clone)").Add<MonsterController>();
        hatched.PowerLevel = 3;
        hatched.SpeedLevel = 2;
        hatched.IsDead = true;
        var stranger = Platform.SceneObject.Create("8_1_Wisp_Glow").Add<MonsterController>();

        Profile.Monster.UpdateMonsterProfileByTypeAsHatched(hatched);
        // Type 8 has no entry, and the copy must not create one; the call to Single below would
        // throw if it did.
        Profile.Monster.UpdateMonsterProfileByTypeAsHatched(stranger);

        var entry = Profile.Monsters.Single();
        // Stage, levels and the death flag are taken from the scene monster, while the egg count
        // of 1 stays, since the scene does not know it.
        Assert.Equal((6, 1, 3, 0, 2, true, 1), (entry.type, entry.evolveLevel, entry.powerLevel, entry.healthLevel, entry.speedLevel, entry.isDead, entry.eggsCount));
    }

    [Fact]
    public void The_economy_snapshot_lists_the_monsters_in_profile_order_and_is_cut_off_from_the_profile()
    {
        using var h = StateFixture.Boot();
        Profile.LongCoin = 300;
        Profile.EarnGems(12, "test", "test");
        Profile.DayNumber = 4;
        Profile.PlayerRandomSeed = -77;
        Profile.PurchaseCount = 2;
        Profile.Monsters.AddRange([Entry(9, 2, 5, 5, 5), Entry(3, 0, 0, 0, 0, eggs: 2)]);

        var eco = Profile.PlayerEcoModel;
        // The argument is a monster type. The snapshot's count goes from 2 to 3, while the profile
        // keeps 2.
        eco.addEgg(3);
        // This change comes after the snapshot was taken, so its level stays 5 + 5 + 5 = 15.
        Profile.Monsters[0].powerLevel = 20;

        Assert.Equal((300L, 12, 4, -77, 2), (eco.coins, eco.gems, eco.dayNumber, eco.playerSeed, eco.purchaseCount));
        Assert.Equal(new[] { (9, 15, 0, 2), (3, 0, 3, 0) }, eco.monsters.Select(m => (m.type, m.level, m.currentEggCount, m.evolve)));
        Assert.Equal(2, Profile.Monsters[1].eggsCount);
        // Each read builds a new model, so a caller that wants to go on working with its changes
        // has to keep the reference.
        Assert.NotSame(eco, Profile.PlayerEcoModel);
    }

    /// <summary>
    /// The stored day is only compared for equality with today's day of the month. The value -1
    /// equals no day, so a player who has never claimed may claim, provided the feature is active.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 5, false)]
    [InlineData(true, 4, 5, true)]
    [InlineData(true, 5, 5, false)]
    [InlineData(true, -1, 5, true)]
    public void The_daily_reward_can_be_claimed_on_another_day_of_the_month_once_the_feature_is_open(bool active, int lastDay, int today, bool expected)
    {
        using var h = StateFixture.Boot(wallStart: new DateTime(2025, 3, today, 12, 0, 0));
        Profile.SetActiveDailyReward(active);
        Profile.LastDailyRewardDay = lastDay;

        Assert.Equal(expected, Profile.CanClaimDailyRewardToday);
    }

    [Fact]
    public void The_same_day_of_the_month_counts_as_the_same_day_even_a_month_later()
    {
        using var h = StateFixture.Boot(wallStart: new DateTime(2025, 3, 5, 12, 0, 0));
        Profile.SetActiveDailyReward(true);
        Profile.SetActiveDailyChallenge(true);
        Profile.LastDailyRewardDay = 5;
        Profile.LastDailyChallengeDay = 5;

        // The month changes but the day number 5 does not, and only that number is stored, so both
        // features stay closed.
        h.Wall.Set(new DateTime(2025, 4, 5, 9, 0, 0));

        Assert.False(Profile.CanClaimDailyRewardToday);
        Assert.False(Profile.MustUpdateDailyChallenge);
    }

    [Fact]
    public void An_environment_is_unlocked_exactly_when_the_profile_holds_its_entry()
    {
        using var h = StateFixture.Boot();
        var entry = new EnvironmentModel { id = 3 };
        Profile.EnvironmentModels.Add(entry);

        Assert.True(Profile.ExistsEnvironmentById(3));
        // The look-up returns the stored entry itself and not a copy, so changes made through it
        // reach the profile.
        Assert.Same(entry, Profile.GetEnvironmentById(3));
        // Even environment 0 counts as locked without an entry, and the unknown id -1 gives null
        // rather than an exception.
        Assert.False(Profile.ExistsEnvironmentById(0));
        Assert.Null(Profile.GetEnvironmentById(-1));
    }
}
