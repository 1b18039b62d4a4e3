using System;
using Critterholm;
using Platform;
using Vel;

public sealed partial class PlayerController
{
    const int LevelUpPower = 0, LevelUpHealth = 1, LevelUpSpeed = 2;

    static HomeMonsterStage? HomeStageOf(int monsterType) => Playground.EnvController?.HomeSection?.GetStageByMonsterType(monsterType);

    public void Monster_LevelUp_Power(MonsterController monster, Action? onDone = null)
    {
        monster.LevelUp_Power(onDone);
        AfterLevelUp(monster, LevelUpPower);
    }

    public void Monster_LevelUp_Health(MonsterController monster, Action? onDone = null)
    {
        monster.LevelUp_Health(onDone);
        AfterLevelUp(monster, LevelUpHealth);
    }

    public void Monster_LevelUp_Speed(MonsterController monster, Action? onDone = null)
    {
        monster.LevelUp_Speed(onDone);
        AfterLevelUp(monster, LevelUpSpeed);
    }

    void AfterLevelUp(MonsterController monster, int stat)
    {
        Profile.Monster.UpdateMonsterProfileByTypeAsHatched(monster);
        OldAudioPlayer.Play(Factory.Sounds.playerDropItem);
        PlayInfo.LevelUp(stat);
        _OnMonsterLevelUp.Raise();
    }

    /// <summary>The evolved monster from the type's home pedestal, or none without one.</summary>
    public MonsterController? Monster_Evolve(MonsterController monster, Action? onStart = null, Action<MonsterController>? onDone = null)
    {
        var evolved = HomeStageOf(monster.Type)?.Evolve(onStart, onDone);
        if (evolved != null) Profile.Monster.UpdateMonsterProfileByTypeAsHatched(evolved);
        _OnMonsterEvolve.Raise();
        return evolved;
    }

    /// <summary>
    /// Hatches on the type's home pedestal. In the first-battle tutorial it then points the player
    /// at the first trainer of the current environment and explores with the new monster.
    /// </summary>
    public MonsterController? Monster_Hatch(int monsterType, Action? onStart = null, Action? onDone = null)
    {
        var hatched = HomeStageOf(monsterType)?.Hatch(onStart, onDone);
        if (hatched == null) return null;
        Profile.Monster.UpdateMonsterProfileByTypeAsHatched(hatched);
        if (!GameConditionsManager.IsTutorial_FirstBattle) return hatched;
        PointOutTrainer(0);
        State_Explore(hatched);
        return hatched;
    }

    public void Monster_Rescue(MonsterController monster, Action? onDone = null)
    {
        var stage = HomeStageOf(monster.Type);
        monster.Rescue(() =>
        {
            onDone?.Invoke();
            stage?.Rescue();
        });
        Profile.Monster.UpdateMonsterProfileByTypeAsHatched(monster);
        _OnMonsterRescue.Raise();
    }

    public void Monster_Revive(MonsterController monster)
    {
        monster.ReviveInBattle();
        _OnMonsterRevive.Raise();
    }

    public void Monster_Heal()
    {
        playerBattle?.Heal();
        OldAudioPlayer.Play(Factory.Sounds.playerDropItem);
        playerAnimation?.PlayAttack();
        _OnMonsterHeal.Raise();
    }

    public void Monster_SpecialAttack()
    {
        playerAnimation?.PlaySpecialAttack();
        playerBattle?.SpecialAttack();
        _OnMonsterSpecialAttack.Raise();
    }

    public void Monster_MagicAttack()
    {
        playerAnimation?.PlaySpecialAttack();
        playerBattle?.MagicAttack();
        _OnMonsterMagicAttack.Raise();
    }

    /// <summary>Earns the eggs; the first egg of a race whose deck slot is empty fills the slot with that type's pedestal.</summary>
    public void Monster_CollectEgg(int type, int count, string place, string item)
    {
        Profile.EarnMonsterEgg(type, count, place, item);
        int slot = type / 4;
        if (slot < Vel.Info.Player.DeckSlots && PlayInfo.player.MonstersDeck[slot] == null) PlayInfo.UpdateDeck(slot, HomeStageOf(type));
    }

    /// <summary>Starts the battle components of the battle's player monsters and the player's battle driver.</summary>
    public void ActiveBattle()
    {
        foreach (var monster in PlayInfo.battleInfo.PlayerMonsters) monster.ActiveBattle();
        playerBattle?.Active();
    }

    /// <summary>Stops the monsters' battle components; the driver keeps its state.</summary>
    public void DeActiveBattle()
    {
        foreach (var monster in PlayInfo.battleInfo.PlayerMonsters) monster.DeActiveBattle();
    }
}
