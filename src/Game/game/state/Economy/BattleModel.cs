/// <summary>The stats one monster fights with; the battle fills it from a <see cref="Economy.BattleDetail"/> and sets the miss share itself.</summary>
public class BattleModel
{
    public int maxHealth = 100;
    public int normalAttackPower = 5;
    public float normalAttackCD = 2;
    public int specialAttackPower = 7;
    public float specialAttackCD = 3;
    public int magicAttackPower = 10;
    public float magicAttackCD = 5;
    public float healPercent = 0.1f;
    public float healCD = 8;

    /// <summary>Share of every attack that misses.</summary>
    public float attackMissPercent;
}
