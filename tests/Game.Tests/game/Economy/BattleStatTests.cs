/*
 * Checks the battle figures that EconomyUtils derives from the two level records in the settings,
 * for players, enemies and bosses. Row flattens a record into a tuple so that one assertion covers
 * all nine figures. The code-default records are equal, so tests of stat growth first call
 * StrongerAtLevel30 to replace the upper one. The base class resets settings and console
 * multipliers before each test.
 */
using Economy;

namespace Critterholm.Tests.GameEconomy;

[Collection("Economy")]
public class BattleStatTests : EconomyFixture
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 12, 7)]
    public void With_equal_records_stat_levels_change_nothing(int health, int power, int speed)
    {
        var stats = EconomyUtils.GetPlayerBattleDetail(health, power, speed);
        Assert.Equal(Row(new BattleDetail()), Row(stats));
    }

    /// <summary>
    /// Level 15 lies halfway between the records, and whole numbers lose their fraction: attack
    /// goes from 5 to 50, so 27.5 becomes 27, while the attack cooldown goes from 2 to 1 and gives
    /// 1.5.
    /// </summary>
    [Fact]
    public void Health_level_sets_hit_points_and_heal_power_level_the_attacks_speed_level_the_cooldowns()
    {
        StrongerAtLevel30();

        Assert.Equal((550, 0.15f, 5, 7, 10, 2f, 3f, 5f, 8f), Row(EconomyUtils.GetPlayerBattleDetail(15, 0, 0)));
        Assert.Equal((100, 0.1f, 27, 38, 55, 2f, 3f, 5f, 8f), Row(EconomyUtils.GetPlayerBattleDetail(0, 15, 0)));
        Assert.Equal((100, 0.1f, 5, 7, 10, 1.5f, 2f, 3.5f, 5f), Row(EconomyUtils.GetPlayerBattleDetail(0, 0, 15)));
    }

    [Fact]
    public void Stat_levels_past_30_give_the_level_90_record()
    {
        StrongerAtLevel30();
        Assert.Equal(Row(Settings.level90BattleDetail), Row(EconomyUtils.GetPlayerBattleDetail(45, 31, 90)));
    }

    /// <summary>
    /// The special cooldown takes the full factor, 3 x 1.5 = 4.5, but magic only a third of the
    /// increase: 5 x (1 + 0.5 / 3), about 5.83. Attack and heal stay as they are.
    /// </summary>
    [Fact]
    public void Enemies_stretch_special_and_damped_magic_cooldowns_by_their_agility()
    {
        var enemy = EconomyUtils.GetEnemyBattleDetail(0, 0, 0);

        Assert.Equal(4.5f, enemy.specialCD, 5);
        Assert.Equal(5f * 3.5f / 3f, enemy.magicCD, 5);
        Assert.Equal((2f, 8f), (enemy.attackCD, enemy.healCD));
    }

    /// <summary>
    /// Health is 4 x 100. The three other monsters add their basic attack, 3 x 5 = 15, to each of
    /// the boss's attacks: 5, 7 and 10 become 20, 22 and 25.
    /// </summary>
    [Fact]
    public void A_boss_facing_four_monsters_has_their_health_and_the_others_attack_added()
    {
        var boss = EconomyUtils.GetBossBattleDetail(4, 0, 0, 0);
        Assert.Equal((400, 0.1f, 20, 22, 25, 2f, 3f, 5f, 8f), Row(boss));
    }

    [Fact]
    public void Boss_multipliers_scale_its_health_and_cooldowns()
    {
        Settings.bossHealthMultiplier = 1.5f;
        Settings.bossSpeedMultiplier = 0.5f;

        var boss = EconomyUtils.GetBossBattleDetail(2, 0, 0, 0);

        Assert.Equal((300, 0.1f, 10, 12, 15, 1f, 1.5f, 2.5f, 4f), Row(boss));
    }

    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(3f, 3f)]
    public void The_console_multipliers_have_a_floor_of_one_tenth(float typed, float kept)
    {
        EconomyUtils.SetBattleCD(typed);
        EconomyUtils.SetBattlehealth(typed);
        Assert.Equal((kept, kept), (EconomyUtils.consoleBattleCooldownMultiplier, EconomyUtils.consoleBattleHealthMultiplier));
    }

    [Fact]
    public void The_console_multipliers_reach_players_enemies_and_bosses()
    {
        EconomyUtils.SetBattleCD(2);
        // The argument is a float here; EconomySettingsTests passes an int to the same name and
        // sees the settings record in use change.
        EconomyUtils.SetBattlehealth(3f);

        Assert.Equal((300, 4f, 6f), (EconomyUtils.GetPlayerBattleDetail(0, 0, 0).initialHealth, EconomyUtils.GetPlayerBattleDetail(0, 0, 0).attackCD, EconomyUtils.GetPlayerBattleDetail(0, 0, 0).specialCD));
        Assert.Equal(9f, EconomyUtils.GetEnemyBattleDetail(0, 0, 0).specialCD, 5);
        var boss = EconomyUtils.GetBossBattleDetail(2, 0, 0, 0);
        Assert.Equal((600, 16f), (boss.initialHealth, boss.healCD));
    }

    /// <summary>
    /// Despite its name, the level 90 record is reached at stat level 30, so replacing it sets the
    /// end point of growth.
    /// </summary>
    void StrongerAtLevel30() => Settings.level90BattleDetail = new BattleDetail
    {
        initialHealth = 1000, healPercent = 0.2f, attackPower = 50, specialPower = 70, magicPower = 100,
        attackCD = 1, specialCD = 1, magicCD = 2, healCD = 2,
    };

    static (int, float, int, int, int, float, float, float, float) Row(BattleDetail d) =>
        (d.initialHealth, d.healPercent, d.attackPower, d.specialPower, d.magicPower, d.attackCD, d.specialCD, d.magicCD, d.healCD);
}
