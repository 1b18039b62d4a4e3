using System;
using System.Numerics;
using Pivora;
using Platform;
using Vel;

public partial class MonsterController
{
    /// <summary>The still pose of a home pedestal, an inventory preview or a freshly hatched or evolved monster.</summary>
    public MonsterController State_Preview()
    {
        IsPlayerMonster = true;
        if (navigation != null)
        {
            navigation.Enabled = false;
            navigation.AgentIsActive = false;
            navigation.ObstacleAvoidanceType = NavAvoidance.High;
        }
        Xform.LocalPosition = Vector3.Zero;
        ScaleShowHideEffect.ShowObj(Xform)?.WithAdditiveCurveValueScale(0);
        if (IsDead) SetupAsDead();
        else Health.Heal();
        billboardUi?.HideHeadUi();
        return this;
    }

    /// <summary>The player's follower.</summary>
    public void State_Explore(Xform followPoint)
    {
        IsPlayerMonster = true;
        IsActive = true;
        Xform.SetPositionAndRotation(followPoint.Position, followPoint.Rotation);
        if (navigation != null)
        {
            NavigationOn();
            navigation.AutoBraking = false;
            navigation.SetNavmeshAndLookAtTarget(followPoint);
            WarpAndSnap();
        }
        billboardUi?.ShowHeadUi();
        DeActiveBattle();
    }

    /// <summary>A battle participant: placed, stopped, idle; the model is stored, the battle not yet active.</summary>
    public void State_Battle(Xform battlePoint, BattleModel battleModel)
    {
        Xform.SetPositionAndRotation(battlePoint.Position, battlePoint.Rotation);
        if (navigation != null)
        {
            NavigationOn();
            WarpAndSnap();
            navigation.StopNavmeshAndLookAt();
            navigation.Speed = Vel.Config.BattleState.monsterSpeed;
            navigation.AutoBraking = true;
            navigation.ResetStoppingDistance();
        }
        anim?.PlayIdle();
        DisableSelection();
        MonsterBattleComponent?.Setup(battleModel);
    }

    /// <summary>A trainer's monster following its trainer; nothing for a dead monster.</summary>
    public void State_Npc_Explore(NpcController npc)
    {
        if (IsDead) return;
        EnterNpcExplore();
        if (navigation != null)
        {
            navigation.AutoBraking = false;
            navigation.SetNavmeshAndLookAtTarget(npc.monsterFollowPoint);
        }
        billboardUi?.ShowHeadUi();
    }

    /// <summary>The boss's monster in its camp, standing still with its head display hidden; nothing for a dead monster.</summary>
    public void State_Npc_BossCamp_Explore(NpcController? npc = null)
    {
        if (IsDead) return;
        EnterNpcStanding();
        billboardUi?.HideHeadUi();
    }

    /// <summary>A chest guard's monster standing still; nothing for a dead monster.</summary>
    public void State_Npc_GuardedChest_Explore(NpcController? npc = null)
    {
        if (IsDead) return;
        EnterNpcStanding();
        billboardUi?.ShowHeadUi();
    }

    public void State_Npc_ExploreLookAtOpponent(Xform lookAtTarget)
    {
        if (navigation == null) return;
        navigation.LookAtTarget = lookAtTarget;
        navigation.StopAgent();
    }

    /// <summary>Parked at its pose from before the battle, navigation off; hidden and unselectable when dead.</summary>
    public void State_Npc_BackToExploreFromBattle(Vector3 monsterPosition, Quaternion monsterRotation)
    {
        IsPlayerMonster = false;
        IsActive = false;
        Xform.SetPositionAndRotation(monsterPosition, monsterRotation);
        if (navigation != null)
        {
            navigation.StopNavmeshAndLookAt();
            WarpAndSnap();
            navigation.Enabled = false;
            navigation.IsActive = false;
            navigation.AgentIsActive = false;
        }
        if (IsDead)
        {
            billboardUi?.HideHeadUi();
            DisableSelection();
        }
        else EnableSelection();
        DeActiveBattle();
    }

    public void ActiveBattle() => MonsterBattleComponent?.Active();

    public void DeActiveBattle() => MonsterBattleComponent?.Deactive();

    /// <summary>Shows a city trainer's monster in its dead or idle pose; a failure is logged and swallowed.</summary>
    public void Activate()
    {
        try
        {
            Owner.SetOwnActive(true);
            if (IsDead) anim?.PlayDeath();
            else anim?.PlayIdle();
        }
        catch (Exception e)
        {
            Log.Warn("Monster " + Owner.Name + " could not be activated: " + e.Message);
        }
    }

    public void Deactivate()
    {
        try
        {
            Owner.SetOwnActive(false);
        }
        catch (Exception e)
        {
            Log.Warn("Monster " + Owner.Name + " could not be deactivated: " + e.Message);
        }
    }

    /// <summary>Distance level of detail: the billboard and the animator on or off; <see cref="IsNearPlayer"/> stays.</summary>
    public void SetNearPlayer(bool value)
    {
        if (value)
        {
            billboardUi?.Enable();
            anim?.Enable();
        }
        else
        {
            billboardUi?.Disable();
            anim?.Disable();
        }
    }

    void NavigationOn()
    {
        navigation!.Enabled = true;
        navigation.IsActive = true;
        navigation.AgentIsActive = true;
    }

    void WarpAndSnap()
    {
        navigation!.WarpAgent(Xform.Position);
        navigation.SnapOnNavmesh();
    }

    void EnterNpcExplore()
    {
        IsPlayerMonster = false;
        IsActive = true;
        EnableSelection();
        DeActiveBattle();
        if (navigation == null) return;
        NavigationOn();
        navigation.Speed = Vel.Config.ExploreState.npcMonsterSpeed;
        navigation.StoppingDistance = 0.9f;
    }

    void EnterNpcStanding()
    {
        EnterNpcExplore();
        navigation?.StopNavmeshAndLookAt();
    }
}
