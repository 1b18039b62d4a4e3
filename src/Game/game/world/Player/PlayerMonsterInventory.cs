using System.Collections.Generic;
using Critterholm;
using Tessark;

/// <summary>The player's monsters as the profile holds them.</summary>
public sealed class PlayerMonsterInventory : Base
{
    public List<MonsterProfileModel> Monsters => Vel.Profile.Monsters;

    public void Initialize() => Vel.Profile.Monster.HandleDefaultSeed();
}
