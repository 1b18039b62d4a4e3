/// <summary>What a battle is fought for; stored in the profile as its integer.</summary>
public enum BattleMode
{
    Campaign = 0,
    Boss = 1,
    GuardedChest = 2,
    SpecialGuardedChest = 3,
}
