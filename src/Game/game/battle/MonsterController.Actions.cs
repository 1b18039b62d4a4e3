using System;
using System.Collections;
using Economy;
using Pivora;
using Platform;
using Vel;

public partial class MonsterController
{
    const float EvolveSeconds = 2f;

    /// <summary>One power level up; <paramref name="onDone"/> runs before the level events. The caller pays and saves.</summary>
    public void LevelUp_Power(Action? onDone = null)
    {
        PowerLevel++;
        LevelUpEffect();
        onDone?.Invoke();
        OnPowerLevelUp?.Invoke();
        _OnPowerLevelUp.Raise();
        RaiseLevelUp();
        Vel.Analytics.Send.MonsterLevelUp("power");
    }

    /// <summary>One health level up; <paramref name="onDone"/> runs before the level events.</summary>
    public void LevelUp_Health(Action? onDone = null)
    {
        HealthLevel++;
        LevelUpEffect();
        onDone?.Invoke();
        OnHealthLevelUp?.Invoke();
        _OnHealthLevelUp.Raise();
        RaiseLevelUp();
        Vel.Analytics.Send.MonsterLevelUp("health");
    }

    /// <summary>One speed level up; unlike the other two, <paramref name="onDone"/> runs after the level events.</summary>
    public void LevelUp_Speed(Action? onDone = null)
    {
        SpeedLevel++;
        LevelUpEffect();
        OnSpeedLevelUp?.Invoke();
        _OnSpeedLevelUp.Raise();
        RaiseLevelUp();
        onDone?.Invoke();
        Vel.Analytics.Send.MonsterLevelUp("speed");
    }

    /// <summary>
    /// Creates the next stage's monster, hidden, one power level up; 2 s later it shows and this
    /// monster is removed. None, with a warning, at the last stage or without its template.
    /// </summary>
    public MonsterController? Evolve(Action? onStart = null, Action<MonsterController>? onDone = null)
    {
        var next = nextUpgradeMonster == null ? null : Factory.Monster.CreateAsGamePlayById(nextUpgradeMonster.Id);
        if (next == null)
        {
            Log.Warn("Monster " + Owner.Name + " has no next stage to evolve into");
            return null;
        }
        next.Setup(Xform, false, PowerLevel + 1, HealthLevel, SpeedLevel, Xform.Parent, IsDead, -1);
        next.State_Preview();
        next.Xform.SetPositionAndRotation(Xform.Position, Xform.Rotation);
        ScaleShowHideEffect.HideImmediateObj(next.Xform);

        RunRoutine(DoEvolve(next, onDone));
        onStart?.Invoke();
        OnEvolveStart?.Invoke();
        _OnEvolveStart.Raise();
        Vel.Analytics.Send.MonsterEvolve();
        return next;
    }

    IEnumerator DoEvolve(MonsterController next, Action<MonsterController>? onDone)
    {
        if (particles?.Evovle is { } evolveFx)
        {
            evolveFx.Xform.SetParent(null);
            evolveFx.Play();
        }
        yield return Wait.Seconds(EvolveSeconds);
        if (!Scenes.IsGone(next)) ScaleShowHideEffect.ShowObj(next.Xform);
        ScaleShowHideEffect.HideObj(Xform);
        Factory.Monster.DestroyGameObject(this, 0);
        Owner.SetOwnActive(false);
        onDone?.Invoke(next);
        OnEvolveDone?.Invoke();
        _OnEvolveDone.Raise();
    }

    /// <summary>Brings a dead monster back outside battle.</summary>
    public void Rescue(Action? onDone = null)
    {
        particles?.Stun?.Stop();
        Health.Revive();
        anim?.PlayIdle();
        onDone?.Invoke();
        OnRescue?.Invoke();
        _OnRescue.Raise();
    }

    /// <summary>Revives a dead player monster in battle behind the revive shield; its normal attack is ready on the next frame.</summary>
    public void ReviveInBattle()
    {
        IsActive = true;
        if (navigation != null) navigation.IsActive = true;
        Health.Revive();
        ShieldForSeconds(EconomyUtils.ReviveShieldDuration);
        anim?.PlayIdle();
        billboardUi?.ShowHeadUi();
        MonsterBattleComponent?.Active();
        StopRoutines();
        particles?.Stun?.Stop();
        ReCalculateScale();
        OnRevive?.Invoke();
        _OnRevive.Raise();
    }

    public void Battle_NormalAttack(MonsterController? opponentMonster)
    {
        MonsterBattleComponent?.NormalAttack(opponentMonster);
        LookAtOpponent(opponentMonster);
    }

    public void Battle_SpecialAttack(MonsterController? opponentMonster)
    {
        MonsterBattleComponent?.SpecialAttack(opponentMonster);
        LookAtOpponent(opponentMonster);
    }

    public void Battle_MagicAttack(MonsterController? opponentMonster)
    {
        MonsterBattleComponent?.MagicAttack(opponentMonster);
        LookAtOpponent(opponentMonster);
    }

    /// <summary>Heals by the share (the model's heal share when none is given) behind the heal shield.</summary>
    public void Battle_HealWithPercent(float? share = null)
    {
        var battle = MonsterBattleComponent;
        battle?.Heal();
        float percent = Math.Clamp(share ?? battle?.HealPercent ?? 0, 0, Health.MaxHealth);
        ShieldForSeconds(EconomyUtils.HealShieldDuration);
        Health.HealWithPercent(percent);
        OnHeal?.Invoke();
        _OnHeal.Raise();
    }

    void LookAtOpponent(MonsterController? opponent)
    {
        if (opponent != null && navigation != null) navigation.LookAtTarget = opponent.Xform;
    }

    void LevelUpEffect()
    {
        billboardUi?.UpdateLevelUiText(Level);
        anim?.PlayLevelUp();
        ReCalculateScale();
    }

    void RaiseLevelUp()
    {
        OnLevelUp?.Invoke();
        _OnLevelUp.Raise();
    }
}
