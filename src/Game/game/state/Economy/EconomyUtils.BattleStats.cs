namespace Economy;

// Battle stats between the level-1 and level-90 records, by stat level 0..30. The battle hands a
// monster's power level in as healthLevel, its health level as powerLevel: so power sets hit points
// and heal share, health the attack powers, speed the cooldowns.
public static partial class EconomyUtils
{
    const float MaxStatLevel = 30;

    public static BattleDetail GetPlayerBattleDetail(int healthLevel, int powerLevel, int speedLevel) =>
        Interpolated(healthLevel, powerLevel, speedLevel, specialAgility: 1, magicAgility: 1);

    /// <summary>As the player's, with the special and (damped) magic cooldowns stretched by the enemy agility.</summary>
    public static BattleDetail GetEnemyBattleDetail(int healthLevel, int powerLevel, int speedLevel)
    {
        float agility = currentSettings.enemyAgility;
        return Interpolated(healthLevel, powerLevel, speedLevel, agility, (agility + 2) / 3);
    }

    /// <summary>A boss made to face <paramref name="playerSlothCount"/> monsters: their health together, and the attack of the others added to each power.</summary>
    public static BattleDetail GetBossBattleDetail(int playerSlothCount, int healthLevel, int powerLevel, int speedLevel)
    {
        var s = currentSettings;
        var (a, b) = (s.level1BattleDetail, s.level90BattleDetail);
        float t1 = healthLevel / MaxStatLevel, t2 = powerLevel / MaxStatLevel, t3 = speedLevel / MaxStatLevel;
        int bonus = (playerSlothCount - 1) * (int)EconomyMath.Lerp(a.attackPower, b.attackPower, t2);
        return new BattleDetail
        {
            initialHealth = (int)(consoleBattleHealthMultiplier
                * (EconomyMath.Lerp(a.initialHealth, b.initialHealth, t1) * playerSlothCount * s.bossHealthMultiplier)),
            attackPower = bonus + (int)EconomyMath.Lerp(a.attackPower, b.attackPower, t2),
            specialPower = bonus + (int)EconomyMath.Lerp(a.specialPower, b.specialPower, t2),
            magicPower = bonus + (int)EconomyMath.Lerp(a.magicPower, b.magicPower, t2),
            attackCD = EconomyMath.Lerp(a.attackCD, b.attackCD, t3) * s.bossSpeedMultiplier * consoleBattleCooldownMultiplier,
            specialCD = EconomyMath.Lerp(a.specialCD, b.specialCD, t3) * s.bossSpeedMultiplier * consoleBattleCooldownMultiplier,
            magicCD = EconomyMath.Lerp(a.magicCD, b.magicCD, t3) * s.bossSpeedMultiplier * consoleBattleCooldownMultiplier,
            healCD = EconomyMath.Lerp(a.healCD, b.healCD, t3) * s.bossSpeedMultiplier * consoleBattleCooldownMultiplier,
            healPercent = EconomyMath.Lerp(a.healPercent, b.healPercent, t1),
        };
    }

    static BattleDetail Interpolated(int healthLevel, int powerLevel, int speedLevel, float specialAgility, float magicAgility)
    {
        var s = currentSettings;
        var (a, b) = (s.level1BattleDetail, s.level90BattleDetail);
        float t1 = healthLevel / MaxStatLevel, t2 = powerLevel / MaxStatLevel, t3 = speedLevel / MaxStatLevel;
        float cooldown = consoleBattleCooldownMultiplier;
        return new BattleDetail
        {
            initialHealth = (int)(EconomyMath.Lerp(a.initialHealth, b.initialHealth, t1) * consoleBattleHealthMultiplier),
            attackPower = (int)EconomyMath.Lerp(a.attackPower, b.attackPower, t2),
            specialPower = (int)EconomyMath.Lerp(a.specialPower, b.specialPower, t2),
            magicPower = (int)EconomyMath.Lerp(a.magicPower, b.magicPower, t2),
            attackCD = EconomyMath.Lerp(a.attackCD, b.attackCD, t3) * cooldown,
            specialCD = EconomyMath.Lerp(a.specialCD, b.specialCD, t3) * specialAgility * cooldown,
            magicCD = EconomyMath.Lerp(a.magicCD, b.magicCD, t3) * magicAgility * cooldown,
            healCD = EconomyMath.Lerp(a.healCD, b.healCD, t3) * cooldown,
            healPercent = EconomyMath.Lerp(a.healPercent, b.healPercent, t1),
        };
    }
}
