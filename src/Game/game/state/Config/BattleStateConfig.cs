namespace Vel;

/// <summary>The battle: the test opponent, the player levels that unlock the special attack, the heal and the magic attack, and timings.</summary>
public class BattleStateConfig
{
    public OpponentModel? testOpponentMonster;
    public int specialAttackUnlockLevel = 0;
    public int healUnlockLevel = 30;
    public int magicAttackUnlockLevel = 60;
    public float introCameraMoveDuration = 2;
    /// <summary>A monster's navigation speed in battle.</summary>
    public float monsterSpeed = 9;
}
