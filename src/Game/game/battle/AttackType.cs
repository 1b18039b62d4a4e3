/// <summary>Which attack starts launch a projectile.</summary>
public enum AttackType
{
    NormalAttack = 0,
    SpecialAttack = 1,
    MagicAttack = 2,
}
