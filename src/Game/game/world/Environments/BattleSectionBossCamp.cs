using System;
using System.Collections;
using Platform;
using Environment = Critterholm.World.Environment;

/// <summary>
/// The boss camp: an arena whose boss stands in the world. The boss is created 1 s (game time)
/// after each <see cref="Setup"/>, replacing the one made before, unless the tutorial has fewer
/// than two battle results or the environment this boss unlocks is unlocked already.
/// </summary>
public class BattleSectionBossCamp : BattleSectionBase
{
    public const float BossDelay = 1f;

    public Xform? bossPoint;
    public Xform? bossMonsterPoint;
    public Environment? nextEnvironment;
    public DesignerEvent _OnIntro = new();
    public NpcController? bossNpc;

    public event Action? OnIntro;

    public Environment? NextEnvironment => nextEnvironment;

    bool BossIsDue
    {
        get
        {
            var current = Playground.EnvController?.CurrentEnvironment;
            if (current != null && current.IsTutorial && Vel.Profile.BattleResults.Count < 2) return false;
            return nextEnvironment == null || !nextEnvironment.IsUnlocked;
        }
    }

    public override EnvironmentSectionBase Setup()
    {
        if (!BossIsDue) return this;
        StopRoutines();
        base.Setup();
        RunRoutine(DoCreateBoss());
        return this;
    }

    public void ShowIntro()
    {
        OnIntro?.Invoke();
        _OnIntro.Raise();
    }

    IEnumerator DoCreateBoss()
    {
        yield return Wait.Seconds(BossDelay);
        RemoveBoss();
        var boss = environment?.Boss;
        var trainer = boss?.Npc;
        if (boss == null || trainer == null || bossPoint == null)
        {
            Log.Warn("Boss camp " + Owner.Name + " has no boss trainer or boss point");
            yield break;
        }
        bossNpc = Vel.Factory.NPC.Create(trainer.Id, Playground.Instance.Xform);
        yield return Wait.EndOfFrame;
        if (bossNpc != null)
            SetupNpc(bossNpc, bossPoint, BattleMode.Boss, boss.Monster, boss.MonsterPowerLevel, boss.MonsterHealthLevel, boss.MonsterSpeedLevel, bossMonsterPoint);
    }

    void RemoveBoss()
    {
        if (bossNpc == null || Scenes.IsGone(bossNpc)) return;
        if (bossNpc.CurrentMonster is { } monster && !Scenes.IsGone(monster)) Scenes.Destroy(monster.Owner);
        Scenes.Destroy(bossNpc.Owner);
        bossNpc = null;
    }

    /// <summary>Places the trainer, gives it a new monster of the template and turns both to the player.</summary>
    public void SetupNpc(NpcController npc, Xform npcPoint, BattleMode mode, MonsterController? monsterTemplate,
        int powerLevel, int healthLevel, int speedLevel, Xform? monsterPoint)
    {
        npc.Setup(npcPoint, mode);
        var monster = Vel.Factory.Monster.CreateAsGamePlay(monsterTemplate);
        monster?.Setup(monsterPoint, true, powerLevel, healthLevel, speedLevel, Playground.Instance.Xform, false, -1);
        var lookAt = Vel.PlayInfo.player.controller?.Xform ?? battleFieldModel.playerPoint ?? Xform;
        npc.State_BossCamp_Explore(lookAt, monster);
    }
}
