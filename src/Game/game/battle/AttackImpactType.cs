/// <summary>Which hits an impact effect shows.</summary>
public enum AttackImpactType
{
    NormalAttack = 0,
    SpecialAttack = 1,
    MagicAttack = 2,
    MissedAttack = 3,
}
