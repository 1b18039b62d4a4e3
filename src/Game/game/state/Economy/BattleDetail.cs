namespace Economy;

/// <summary>The battle stats a formula computes for one monster; the battle copies them into its <see cref="BattleModel"/>.</summary>
public class BattleDetail
{
    public int initialHealth = 100;
    public int attackPower = 5;
    public float attackCD = 2;
    public int specialPower = 7;
    public float specialCD = 3;
    public int magicPower = 10;
    public float magicCD = 5;

    /// <summary>Share of the maximum hit points a heal restores.</summary>
    public float healPercent = 0.1f;

    public float healCD = 8;
}
