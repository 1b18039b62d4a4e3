using System.Collections.Generic;
using Economy;
using Platform;
using Tessark;

/// <summary>
/// The player's side of a battle: every player monster fires its normal attack the moment it is
/// ready, and the special attack (rage), magic attack and heal act on every monster whose level has
/// reached the unlock level when the player presses their buttons. The buttons own the cool-downs
/// and the level locks shown to the player; these calls check only the unlock level and life.
/// Runs after the monsters' battle timers, so a timer that turns ready fires in the same frame.
/// </summary>
[RunOrder(10)]
public class PlayerBattle : Base
{
    public List<MonsterController> playerMonsters = new();
    public MonsterController? opponentMonster;

    protected override void OnCreated()
    {
        StopRoutines();
        Enabled = false;
    }

    public void Setup(List<MonsterController> playerMonsters, MonsterController? opponentMonster)
    {
        this.playerMonsters = playerMonsters;
        this.opponentMonster = opponentMonster;
    }

    public void Active() => Enabled = true;

    public void DeActive()
    {
        StopRoutines();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < playerMonsters.Count; i++)
        {
            var monster = playerMonsters[i];
            if (Scenes.IsGone(monster) || !monster.NormalAttackIsReady) continue;
            if (OpponentIsAlive) monster.Battle_NormalAttack(opponentMonster);
        }
    }

    public void SpecialAttack()
    {
        if (!OpponentIsAlive) return;
        int unlock = EconomyUtils.SpecialAttackUnlockLevel;
        foreach (var monster in playerMonsters)
            if (!Scenes.IsGone(monster) && monster.Level >= unlock) monster.Battle_SpecialAttack(opponentMonster);
    }

    public void MagicAttack()
    {
        if (!OpponentIsAlive) return;
        int unlock = EconomyUtils.MagicAttackUnlockLevel;
        foreach (var monster in playerMonsters)
            if (!Scenes.IsGone(monster) && monster.Level >= unlock) monster.Battle_MagicAttack(opponentMonster);
    }

    /// <summary>Heals every living unlocked monster by its model's share, behind the heal shield, whatever the opponent's state.</summary>
    public void Heal()
    {
        int unlock = EconomyUtils.HealUnlockLevel;
        foreach (var monster in playerMonsters)
            if (!Scenes.IsGone(monster) && !monster.IsDead && monster.Level >= unlock) monster.Battle_HealWithPercent();
    }

    bool OpponentIsAlive => !Scenes.IsGone(opponentMonster) && !opponentMonster!.IsDead;
}
