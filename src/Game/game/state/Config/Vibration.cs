namespace Vel.Model;

/// <summary>Vibration lengths in milliseconds; each attack vibrates for its own, nothing while vibration is off.</summary>
public class Vibration
{
    /// <summary>Kept in the asset; no step of the game vibrates for it.</summary>
    public int lose = 160;
    public int normalAttackDamage = 50;
    public int specialAttackDamage = 100;
    public int magicAttackDamage = 120;

    public void NormalAttack() => Tessark.Vibration.Vibrate(normalAttackDamage);

    public void SpecialAttack() => Tessark.Vibration.Vibrate(specialAttackDamage);

    public void MagicAttack() => Tessark.Vibration.Vibrate(magicAttackDamage);
}
