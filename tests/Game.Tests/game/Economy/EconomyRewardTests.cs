/*
 * Checks the coins, gems and eggs of battles, guarded chests, world pickups and challenges. Most
 * amounts are a multiple of the upgrade cost at the level, times a random factor, rounded down to
 * that level's digits; gems then divide by the gem value. Exact tables call NoRandomFactor first,
 * while the test of the random factors repeats the seeded draws with Replica. Formulas that give
 * eggs take a player snapshot, and boss eggs are written into it as they are chosen.
 */
using System;
using System.Linq;
using Economy;

namespace Critterholm.Tests.GameEconomy;

[Collection("Economy")]
public class EconomyRewardTests : EconomyFixture
{
    /// <summary>
    /// At level 30 the cost is 2005 and amounts round down to hundreds: campaign coins are 501 to
    /// 500, plus 10; boss coins 4010 to 4000, plus 10; challenge coins 401 to 400 with nothing
    /// added. Boss gems come from three times the cost divided by the gem value of 200, which gives
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(0, 7, -1, 5, 11, 24, 5, 1, 1, 0)]
    [InlineData(9, 20, 0, 5, 15, 50, 13, 1, 4, 0)]
    [InlineData(15, 65, 0, 6, 26, 140, 33, 7, 13, 2)]
    [InlineData(30, 2005, 2, 200, 510, 4010, 30, 9, 400, 2)]
    public void Telling_rows_with_random_factors_at_one(int level, long cost, int points, long gemValue, long campaignCoins,
        long bossCoins, int bossGems, int bossEggs, long challengeCoins, int challengeGems)
    {
        NoRandomFactor();

        Assert.Equal((cost, points, gemValue), (EconomyUtils.CurrentUpgradeCost(level), EconomyUtils.RoundPoints(level), EconomyUtils.GetGemValue(level)));
        Assert.Equal((campaignCoins, 0, 0), Counts(EconomyUtils.CalculateNormalBattleReward(level)));
        Assert.Equal((bossCoins, bossGems, bossEggs), Counts(EconomyUtils.CalculateBossBattleReward(Player(), level)));
        Assert.Equal((challengeCoins, challengeGems, 0), Counts(EconomyUtils.CalculateDailyChallengeReward(level)));
    }

    /// <summary>
    /// Below level 10 a boss gives one egg; from there it is level div 10 + 6, so 10 gives 7 and 90
    /// gives 15.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 7)]
    [InlineData(90, 15)]
    public void Boss_eggs_jump_at_level_10(int level, int eggs) =>
        Assert.Equal(eggs, EconomyUtils.CalculateBossBattleReward(Player(), level).eggs.Count);

    /// <summary>
    /// Choosing all seven eggs before recording any would leave the player's lag unchanged between
    /// choices, and they would no longer follow the plan letter by letter.
    /// </summary>
    [Fact]
    public void Boss_eggs_are_recorded_one_by_one_so_each_follows_the_plan()
    {
        var eco = Player();

        var eggs = EconomyUtils.CalculateBossBattleReward(eco, 10).eggs;

        // A fresh player lags exactly one type after each egg: the next letter of the plan.
        var planned = Settings.eggPlan.Take(7).Select(letter => letter - 'A');
        Assert.Equal(planned, eggs.Select(e => e.monsterType));
        // The formula chooses the type only; the race keeps the EggPack default of -1.
        Assert.All(eggs, e => Assert.Equal(-1, e.raceId));
        Assert.Equal(7, eco.getEggCount());
    }

    /// <summary>
    /// The default 50 eggs are divided by the number of chests with the remainder dropped, so 60
    /// chests get none each.
    /// </summary>
    [Theory]
    [InlineData(2, 25)]
    [InlineData(50, 1)]
    [InlineData(60, 0)]
    public void Guarded_chests_share_the_environment_eggs(int chests, int eggs) =>
        Assert.Equal(eggs, EconomyUtils.CalculateGuardedChestReward(Player(), 0, chests, 30).eggs.Count);

    /// <summary>
    /// The order of draws is fixed: coins use the first and gems the second. Swapping them, or
    /// sharing one factor, would change the figures although each would still lie within its range.
    /// </summary>
    [Fact]
    public void Guarded_chest_coins_then_gems_each_take_their_own_random_factor()
    {
        var replica = Replica();
        float r1 = replica.Range(0.8f, 1.2f), r2 = replica.Range(0.8f, 1.2f);

        var (coins, gems, _) = EconomyUtils.CalculateGuardedChestReward(Player(), 3, 60, 30);

        Assert.Equal(EconomyUtils.RoundDown(0.2f * 2005f * r1, 2) + 10, coins);
        Assert.Equal(EconomyUtils.RoundDown(0.3f * 2005f * r2, 2) / 200, gems);
    }

    /// <summary>
    /// Coins are 0.2 x 2005 = 401, down to 400, plus 10; gems are 0.3 x 2005 = 601.5, down to 600,
    /// divided by 200; eggs are 50 div 2.
    /// </summary>
    [Fact]
    public void Guarded_chest_at_level_30_with_factors_at_one()
    {
        NoRandomFactor();
        Assert.Equal((410L, 3, 25), Counts(EconomyUtils.CalculateGuardedChestReward(Player(), 0, 2, 30)));
    }

    /// <summary>
    /// The rows fit a level of 10 x id + 5. For id 3 that is level 35, whose cost of 4005 plus 10
    /// gives the coins, and the gems equal the level.
    /// </summary>
    [Theory]
    [InlineData(0, 19, 5, 1)]
    [InlineData(3, 4015, 35, 10)]
    [InlineData(8, 500000000, 85, 10)]
    public void Special_guarded_chest_level_follows_its_id(int id, long coins, int gems, int eggs)
    {
        NoRandomFactor();
        Assert.Equal((coins, gems, eggs), Counts(EconomyUtils.CalculateSpecialGuardedChestReward(Player(), id)));
    }

    /// <summary>
    /// Id 9 would stand for level 95, and 95 div 3 + 1 is step 32, one past the last. The text is
    /// therefore the one of GetUpgradeCost, not a check on the id.
    /// </summary>
    [Fact]
    public void Special_guarded_chest_id_past_8_is_beyond_the_cost_steps() =>
        Assert.Equal("Item level should be between 1 and 30",
            Assert.Throws<ArgumentOutOfRangeException>(() => EconomyUtils.CalculateSpecialGuardedChestReward(Player(), 9)).Message);

    /// <summary>
    /// The rounded total is divided by the slots and 1 coin is added: a pickup total of 200 over 10
    /// slots gives 21. Zero slots count as one, so both rows give 201.
    /// </summary>
    [Theory]
    [InlineData("pickup", 10, 21, 0)]
    [InlineData("normal box", 10, 31, 0)]
    [InlineData("good box", 10, 41, 2)]
    [InlineData("pickup", 1, 201, 0)]
    [InlineData("pickup", 0, 201, 0)]
    public void World_rewards_at_level_30_share_out_over_the_slots(string kind, int slots, long coins, int gems)
    {
        NoRandomFactor();
        var reward = kind switch
        {
            "pickup" => EconomyUtils.CalculatePickUpCoinReward(30, slots),
            "normal box" => EconomyUtils.CalculateNormalBoxReward(30, slots),
            _ => EconomyUtils.CalculateGoodBoxReward(30, slots),
        };
        Assert.Equal((coins, gems, 0), Counts(reward));
    }

    /// <summary>
    /// Earned coins run from one to three times the cost, rounded down to 2000 and 6000, plus 10.
    /// Difficulty is level / 90, so 45 gives 0.5.
    /// </summary>
    [Fact]
    public void Challenge_ranges_at_level_30()
    {
        Assert.Equal((110L, 1510L), EconomyUtils.CalculatePickupCoinChallengeRange(30));
        Assert.Equal((2010L, 6010L), EconomyUtils.CalculateEarnCoinChallengeRange(30));
        Assert.Equal((6, 12), EconomyUtils.CalculateEarnGemChallengeRange(30));
        Assert.Equal((6, 12), EconomyUtils.CalculateSpendGemChallengeRange(30));
        Assert.Equal((0f, 0.5f, 1f), (EconomyUtils.GetChallengeDifficulty(0), EconomyUtils.GetChallengeDifficulty(45), EconomyUtils.GetChallengeDifficulty(90)));
    }

    /// <summary>
    /// The earn coin range has no upper limit of its own: level 93 passes its check and fails at
    /// upgrade step 32, hence the item level text in that row.
    /// </summary>
    [Theory]
    [InlineData("campaign", 91, "Enemy level should be between 0 and 90")]
    [InlineData("boss", -1, "Boss level should be between 0 and 90")]
    [InlineData("guard", 91, "Guard level should be between 0 and 90")]
    [InlineData("pickup", 91, "Player level should be between 1 and 90")]
    [InlineData("good box", -1, "Player level should be between 1 and 90")]
    [InlineData("challenge", 91, "Player level should be between 1 and 90")]
    [InlineData("pickup range", 91, "Player level should be between 1 and 90")]
    [InlineData("earn gem range", 91, "Player level should be between 1 and 90")]
    [InlineData("earn coin range", -1, "Player level should be more than 0")]
    [InlineData("earn coin range", 93, "Item level should be between 1 and 30")]
    [InlineData("daily", -1, "Day number should be more than 0.")]
    public void Out_of_range_arguments_raise_their_fixed_message(string formula, int level, string message)
    {
        // The calls are wrapped in lambdas so that the exception is raised inside Assert.Throws
        // and not while the switch is evaluated.
        Action call = formula switch
        {
            "campaign" => () => EconomyUtils.CalculateNormalBattleReward(level),
            "boss" => () => EconomyUtils.CalculateBossBattleReward(Player(), level),
            "guard" => () => EconomyUtils.CalculateGuardedChestReward(Player(), 0, 2, level),
            "pickup" => () => EconomyUtils.CalculatePickUpCoinReward(level, 1),
            "good box" => () => EconomyUtils.CalculateGoodBoxReward(level, 1),
            "challenge" => () => EconomyUtils.CalculateDailyChallengeReward(level),
            "pickup range" => () => EconomyUtils.CalculatePickupCoinChallengeRange(level),
            "earn gem range" => () => EconomyUtils.CalculateEarnGemChallengeRange(level),
            "earn coin range" => () => EconomyUtils.CalculateEarnCoinChallengeRange(level),
            _ => () => EconomyUtils.CalculateDailyReward(Player(), level),
        };
        Assert.Equal(message, Assert.Throws<ArgumentOutOfRangeException>(call).Message);
    }

    static (long coins, int gems, int eggs) Counts((long coins, int gems, System.Collections.Generic.List<EggPack> eggs) reward) =>
        (reward.coins, reward.gems, reward.eggs.Count);
}
