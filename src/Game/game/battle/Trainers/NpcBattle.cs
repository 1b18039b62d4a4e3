using System.Collections.Generic;
using Economy;
using Platform;
using Tessark;

/// <summary>
/// A trainer's whole battle behaviour: each frame its monster uses every ready action, normal
/// attack first, then special, magic and heal, the last three only when the monster's level is
/// strictly above their unlock level. The attacks take the player's monsters in turn: every attack
/// moves the target position one step on, cyclically, past dead and missing monsters; a heal does
/// not move it. The position survives from one battle of the trainer to the next and is brought
/// back inside the list at set-up. Runs after the monsters' battle timers.
/// </summary>
[RunOrder(10)]
public class NpcBattle : Base
{
    public MonsterController? npcMonster;
    public List<MonsterController> opponentMonsters = new();
    public NpcController? npcController;
    public int healUnlockLevel;
    public int specialAttackUnlockLevel;
    public int magicAttackUnlockLevel;

    /// <summary>The cyclic target position in <see cref="opponentMonsters"/>; never reset.</summary>
    public int CurrentOpponentMonsterIndex { get; set; }

    /// <summary>The entry at the target position; none when the position lies outside the list.</summary>
    public MonsterController? CurrentOpponentMonster =>
        (uint)CurrentOpponentMonsterIndex < (uint)opponentMonsters.Count ? opponentMonsters[CurrentOpponentMonsterIndex] : null;

    public bool CanUseNormalAttack => npcMonster != null && npcMonster.NormalAttackIsReady;
    public bool CanUseSpecialAttack => npcMonster != null && npcMonster.SpecialAttackIsReady && specialAttackUnlockLevel < npcMonster.Level;
    public bool CanUseMagicAttack => npcMonster != null && npcMonster.MagicAttackIsReady && magicAttackUnlockLevel < npcMonster.Level;
    public bool CanUseHeal => npcMonster != null && npcMonster.HealIsReady && healUnlockLevel < npcMonster.Level;

    /// <summary>The trainer on the same object, looked up again while missing, so the order the two are added in does not matter.</summary>
    NpcController? Trainer => npcController ??= Owner.Get<NpcController>();

    protected override void OnCreated()
    {
        npcController = Owner.Get<NpcController>();
        StopRoutines();
        Enabled = false;
    }

    public void Setup(MonsterController? npcMonster, List<MonsterController> opponentMonsters)
    {
        this.npcMonster = npcMonster;
        this.opponentMonsters = opponentMonsters;
        healUnlockLevel = EconomyUtils.HealUnlockLevel;
        specialAttackUnlockLevel = EconomyUtils.SpecialAttackUnlockLevel;
        magicAttackUnlockLevel = EconomyUtils.MagicAttackUnlockLevel;
        // A trainer fought again by fewer monsters than last time would point past the list.
        if (CurrentOpponentMonsterIndex >= opponentMonsters.Count || CurrentOpponentMonsterIndex < 0) CurrentOpponentMonsterIndex = 0;
    }

    public void Active() => Enabled = true;

    public void DeActive()
    {
        StopRoutines();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Scenes.IsGone(npcMonster)) return;
        if (CanUseNormalAttack) NormalAttack();
        var trainer = Trainer;
        if (CanUseSpecialAttack) trainer?.Monster_SpecialAttack();
        if (CanUseMagicAttack) trainer?.Monster_MagicAttack();
        if (CanUseHeal) trainer?.Monster_Heal();
    }

    public void NormalAttack() => AttackCurrent(AttackType.NormalAttack);

    public void SpecialAttack() => AttackCurrent(AttackType.SpecialAttack);

    public void MagicAttack() => AttackCurrent(AttackType.MagicAttack);

    void AttackCurrent(AttackType type)
    {
        var target = LivingTarget();
        if (target == null) return;
        switch (type)
        {
            case AttackType.NormalAttack: npcMonster!.Battle_NormalAttack(target); break;
            case AttackType.SpecialAttack: npcMonster!.Battle_SpecialAttack(target); break;
            default: npcMonster!.Battle_MagicAttack(target); break;
        }
        NextOpponentMonster();
    }

    /// <summary>Heals by the model's share at any hit points, behind the heal shield; the target position stays.</summary>
    public void Heal()
    {
        if (!Scenes.IsGone(npcMonster) && !npcMonster!.IsDead) npcMonster.Battle_HealWithPercent();
    }

    /// <summary>One step on to the next living player monster, cyclically, and the trainer's monster turns to it.</summary>
    public void NextOpponentMonster()
    {
        int count = opponentMonsters.Count;
        if (count == 0) return;
        if ((uint)CurrentOpponentMonsterIndex >= (uint)count) CurrentOpponentMonsterIndex = 0;
        for (int step = 1; step <= count; step++)
        {
            int index = (CurrentOpponentMonsterIndex + step) % count;
            if (!IsAlive(opponentMonsters[index])) continue;
            CurrentOpponentMonsterIndex = index;
            break;
        }
        if (npcMonster != null && CurrentOpponentMonster is { } next && !Scenes.IsGone(next)) npcMonster.SetLookAtTarget(next.Xform);
    }

    /// <summary>
    /// The current target, moved on first past dead and missing monsters, so a dead monster in the
    /// team never stalls the trainer; none when the trainer's monster is gone or no target lives.
    /// </summary>
    MonsterController? LivingTarget()
    {
        if (Scenes.IsGone(npcMonster)) return null;
        int count = opponentMonsters.Count;
        if ((uint)CurrentOpponentMonsterIndex >= (uint)count) CurrentOpponentMonsterIndex = 0;
        for (int step = 0; step < count; step++)
        {
            int index = (CurrentOpponentMonsterIndex + step) % count;
            if (!IsAlive(opponentMonsters[index])) continue;
            CurrentOpponentMonsterIndex = index;
            return opponentMonsters[index];
        }
        return null;
    }

    static bool IsAlive(MonsterController? monster) => !Scenes.IsGone(monster) && !monster!.IsDead;
}
