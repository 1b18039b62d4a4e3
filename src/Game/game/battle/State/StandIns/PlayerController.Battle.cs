using System.Collections.Generic;
using Critterholm;
using Platform;

/// <summary>
/// The player character's battle gateway, as far as a battle uses it until the world is built:
/// standing at the battle point, switching its monsters and its driver on and off, the three
/// button actions, the revive and the two outcomes.
/// </summary>
public partial class PlayerController
{
    public PlayerBattle? playerBattle;

    PlayerBattle? Driver => playerBattle ??= Owner.Get<PlayerBattle>() ?? Owner.Add<PlayerBattle>();

    static List<MonsterController> BattleMonsters => Vel.PlayInfo.battleInfo.PlayerMonsters;

    /// <summary>The follower changes; the world is not there yet to walk it.</summary>
    public void State_Explore(MonsterController? monster)
    {
        if (monster != null) CurrentMonster = monster;
    }

    public void State_Battle(Xform? battlePoint, List<MonsterController> playerMonsters, MonsterController? opponentMonster)
    {
        Vel.PlayInfo.input.allowed = false;
        if (battlePoint != null) Xform.SetPositionAndRotation(battlePoint.Position, battlePoint.Rotation);
        Driver?.Setup(playerMonsters, opponentMonster);
    }

    /// <summary>Every battle monster, then the driver.</summary>
    public void ActiveBattle()
    {
        foreach (var monster in BattleMonsters) monster.ActiveBattle();
        Driver?.Active();
    }

    /// <summary>Every battle monster stops; the driver keeps its state.</summary>
    public void DeActiveBattle()
    {
        foreach (var monster in BattleMonsters) monster.DeActiveBattle();
    }

    public void Monster_SpecialAttack() => Driver?.SpecialAttack();

    public void Monster_MagicAttack() => Driver?.MagicAttack();

    public void Monster_Heal()
    {
        Driver?.Heal();
        OldAudioPlayer.Play(Vel.Factory.Sounds.playerDropItem);
    }

    public void Monster_Revive(MonsterController monster) => monster.ReviveInBattle();

    public void State_Win() { }

    /// <summary>The battle's monsters go back to the profile, dead flags included.</summary>
    public void State_Lose(List<MonsterController> monsters)
    {
        foreach (var monster in monsters) Vel.Profile.Monster.UpdateMonsterProfileByTypeAsHatched(monster);
    }
}
