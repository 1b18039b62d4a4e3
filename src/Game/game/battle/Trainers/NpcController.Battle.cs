using System.Collections.Generic;
using Platform;

public partial class NpcController
{
    /// <summary>Requested to battle: the request pose, standing still and facing the target.</summary>
    public void State_BattleRequest(Xform lookAtTarget)
    {
        anim?.PlayBattleRequest();
        if (navigation == null) return;
        navigation.StopNavmesh();
        navigation.LookAtTarget = lookAtTarget;
    }

    /// <summary>
    /// Placed at the battle point, unselectable, in the battle layers with its intro; a guarded
    /// chest's box hides. The battle behaviour is set up but stays stopped until <see cref="ActiveBattle"/>.
    /// </summary>
    public void State_Battle(Xform battlePoint, Xform? lookAtTarget, MonsterController npcMonster, List<MonsterController> opponentMonsters)
    {
        DisableSelection();
        Xform.SetPositionAndRotation(battlePoint.Position, battlePoint.Rotation);
        navigation?.WarpAgent(Xform.Position);
        anim?.SetupAsBattle();
        anim?.PlayIntro();
        if (navigation != null)
        {
            navigation.StopNavmeshAndLookAt();
            navigation.IsActive = false;
        }
        if (Selectable != null) Selectable.Enabled = false;
        selectionEffect?.ShowAsDeselected();
        HideIndicatorArrow();
        if (npcBattleMode == BattleMode.GuardedChest) GuardedChest?.ResourceBox?.Hide();
        else if (npcBattleMode == BattleMode.SpecialGuardedChest) SpecialGuardedChest?.Setup_Battle();
        Battle?.Setup(npcMonster, opponentMonsters);
    }

    public void ActiveBattle()
    {
        Battle?.Active();
        BattleMonster?.ActiveBattle();
    }

    public void DeActiveBattle()
    {
        Battle?.DeActive();
        BattleMonster?.DeActiveBattle();
    }

    /// <summary>The trainer won: the player lost.</summary>
    public void State_Win() => anim?.PlayWin();

    /// <summary>The lose pose after the delay (at once for 0).</summary>
    public void State_Lose(float delay) => DelayCall(delay, PlayLose);

    /// <summary>
    /// Back at its pose from before the battle with navigation off, its monster too; selectable
    /// again while its monster lives, posed as beaten otherwise. A guarded chest's box shows again
    /// after a lost battle and stands opened after a won one.
    /// </summary>
    public void State_BackToExploreFromBattle(CharacterPointModel pointModel)
    {
        Xform.SetPositionAndRotation(pointModel.CharacterPosition, pointModel.CharacterRotation);
        anim?.SetupAsExplore();
        if (navigation != null)
        {
            navigation.StopNavmeshAndLookAt();
            navigation.WarpAgent(Xform.Position);
            navigation.SnapOnNavmesh();
            navigation.Enabled = false;
            navigation.IsActive = false;
            navigation.AgentIsActive = false;
        }
        bool beaten = currentMonster != null && currentMonster.IsDead;
        if (beaten) DisableSelection();
        else EnableSelection();
        currentMonster?.State_Npc_BackToExploreFromBattle(pointModel.MonsterPosition, pointModel.MonsterRotation);

        var box = npcBattleMode switch
        {
            BattleMode.GuardedChest => GuardedChest?.ResourceBox,
            BattleMode.SpecialGuardedChest => SpecialGuardedChest?.ResourceBox,
            _ => null,
        };
        if (box != null)
        {
            if (beaten) box.SetupAsOpened();
            else box.Show();
        }

        if (beaten) anim?.PlayLose();
        else anim?.GoToIdle();
    }

    /// <summary>The throwing gesture, the special attack on the current target, then the designer event.</summary>
    public void Monster_SpecialAttack()
    {
        anim?.PlayAttack();
        Battle?.SpecialAttack();
        _OnMonsterSpecialAttack.Raise();
    }

    public void Monster_MagicAttack()
    {
        anim?.PlayAttack();
        Battle?.MagicAttack();
        _OnMonsterMagicAttack.Raise();
    }

    public void Monster_Heal()
    {
        anim?.PlayAttack();
        Battle?.Heal();
        _OnMonsterHeal.Raise();
    }

    MonsterController? BattleMonster => Battle?.npcMonster ?? currentMonster;

    /// <summary>The battle behaviour, looked up again while missing, so the order the two are added in does not matter.</summary>
    NpcBattle? Battle => npcBattle ??= Owner.GetInChildren<NpcBattle>(includeInactive: true);

    void PlayLose() => anim?.PlayLose();
}
