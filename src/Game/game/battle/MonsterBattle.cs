using System;
using System.Collections;
using Platform;
using Tessark;

/// <summary>
/// A monster's battle component: the cool-down timers of its four actions and its attacks. Enabled
/// only between <see cref="Active"/> and <see cref="Deactive"/> (or the monster's death); the timers
/// count game time while enabled. An attack's hit lands 0.5 s of game time after it starts, unless
/// either side died meanwhile, and loses the model's miss share of its power, rounded halves to even.
/// Callers check readiness; the component itself attacks whenever asked.
/// </summary>
public class MonsterBattle : Base
{
    public const float HitDelay = 0.5f;

    public MonsterController? monster;
    public BattleModel battleModel = new();
    public float normalAttackTimer;
    public float specialAttackTimer;
    public float magicAttackTimer;
    public float healTimer;
    public DesignerEvent _OnNormalAttackStart = new();
    public DesignerEvent _OnSpecialAttackStart = new();
    public DesignerEvent _OnMagicAttackStart = new();
    public DesignerEvent _OnNormalAttack = new();
    public DesignerEvent _OnSpecialAttack = new();
    public DesignerEvent _OnMagicAttack = new();

    readonly Wait attackWait = Wait.Seconds(HitDelay);

    /// <summary>Every landed hit: attacker, receiver, damage.</summary>
    public event Action<MonsterController, MonsterController, int> OnAttack = static delegate { };
    public event Action<MonsterController, MonsterController, int> OnNormalAttack = static delegate { };
    public event Action<MonsterController, MonsterController, int> OnSpecialAttack = static delegate { };
    public event Action<MonsterController, MonsterController, int> OnMagicAttack = static delegate { };
    /// <summary>A hit that lost part of its power: attacker, receiver, the miss share in percent.</summary>
    public event Action<MonsterController, MonsterController, int> OnMissedAttack = static delegate { };
    public event Action<MonsterController, MonsterController>? OnNormalAttackStart;
    public event Action<MonsterController, MonsterController>? OnSpecialAttackStart;
    public event Action<MonsterController, MonsterController>? OnMagicAttackStart;

    enum Kind { Normal, Special, Magic }

    public bool NormalAttackIsReady => normalAttackTimer > battleModel.normalAttackCD;
    public bool SpecialAttackIsReady => specialAttackTimer > battleModel.specialAttackCD;
    public bool MagicAttackIsReady => magicAttackTimer > battleModel.magicAttackCD;
    public bool HealIsReady => healTimer > battleModel.healCD;
    public float HealPercent => battleModel.healPercent;
    public float MissPercent => battleModel.attackMissPercent;
    public float NormalAttackCD => battleModel.normalAttackCD;
    public float SpecialAttackCD => battleModel.specialAttackCD;
    public float MagicAttackCD => battleModel.magicAttackCD;
    public float HealCD => battleModel.healCD;

    protected override void OnCreated()
    {
        monster = Owner.Get<MonsterController>();
        StopRoutines();
        Enabled = false;
    }

    public void Setup(BattleModel model) => battleModel = model;

    /// <summary>The normal attack is ready on the next frame; the other timers keep their values.</summary>
    public void Active()
    {
        Enabled = true;
        normalAttackTimer = battleModel.normalAttackCD;
    }

    /// <summary>Pending hits are dropped.</summary>
    public void Deactive()
    {
        StopRoutines();
        Enabled = false;
    }

    public void Heal() => healTimer = 0;

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        normalAttackTimer += dt;
        specialAttackTimer += dt;
        magicAttackTimer += dt;
        healTimer += dt;
    }

    public void NormalAttack(MonsterController? opponentMonster) => StartAttack(Kind.Normal, opponentMonster);
    public void SpecialAttack(MonsterController? opponentMonster) => StartAttack(Kind.Special, opponentMonster);
    public void MagicAttack(MonsterController? opponentMonster) => StartAttack(Kind.Magic, opponentMonster);

    /// <summary>The damage and the missed part of a hit of that power: nearest integers, halves to even, in single precision.</summary>
    public static (int damage, int missed) Split(int power, float miss)
    {
        float landed = (1f - miss) * power;
        float lost = miss * power;
        return ((int)MathF.Round(landed, MidpointRounding.ToEven), (int)MathF.Round(lost, MidpointRounding.ToEven));
    }

    void StartAttack(Kind kind, MonsterController? opponent)
    {
        monster ??= Owner.Get<MonsterController>();
        if (opponent == null || Scenes.IsGone(opponent) || opponent.IsDead || monster == null) return;
        switch (kind)
        {
            case Kind.Normal: normalAttackTimer = 0; break;
            case Kind.Special: specialAttackTimer = 0; break;
            default: magicAttackTimer = 0; break;
        }
        if (!Owner.IsLive) return;
        RunRoutine(DoAttackHit(kind, opponent));
        switch (kind)
        {
            case Kind.Normal:
                OnNormalAttackStart?.Invoke(monster, opponent);
                _OnNormalAttackStart.Raise();
                break;
            case Kind.Special:
                OnSpecialAttackStart?.Invoke(monster, opponent);
                _OnSpecialAttackStart.Raise();
                break;
            default:
                OnMagicAttackStart?.Invoke(monster, opponent);
                _OnMagicAttackStart.Raise();
                break;
        }
    }

    IEnumerator DoAttackHit(Kind kind, MonsterController opponent)
    {
        yield return attackWait;
        var attacker = monster!;
        if (Scenes.IsGone(attacker) || Scenes.IsGone(opponent) || attacker.IsDead || opponent.IsDead) yield break;
        int power = kind switch
        {
            Kind.Normal => battleModel.normalAttackPower,
            Kind.Special => battleModel.specialAttackPower,
            _ => battleModel.magicAttackPower,
        };
        float miss = battleModel.attackMissPercent;
        var (damage, missed) = Split(power, miss);
        opponent.TakeDamage(damage);
        if (missed > 0) OnMissedAttack(attacker, opponent, (int)MathF.Round(miss * 100f, MidpointRounding.ToEven));
        OnAttack(attacker, opponent, damage);
        switch (kind)
        {
            case Kind.Normal:
                OnNormalAttack(attacker, opponent, damage);
                _OnNormalAttack.Raise();
                break;
            case Kind.Special:
                OnSpecialAttack(attacker, opponent, damage);
                _OnSpecialAttack.Raise();
                break;
            default:
                OnMagicAttack(attacker, opponent, damage);
                _OnMagicAttack.Raise();
                break;
        }
    }
}
