using System;
using System.Numerics;
using Critterholm;
using Economy;
using Pivora;
using Platform;
using Tessark;
using Vel;

/// <summary>
/// The root of every monster object: its identity parsed from the template's name
/// ("type_stage_typeName_name"), its three stat levels and modes, and the one entry point through
/// which the player, the trainers, the battle and the world act on it. References to the other
/// components are filled when created (health, battle component and interface config on first use).
/// Events are raised in place, code event first, then its designer event; a failing listener ends
/// that call. Delayed calls that come back after the monster was destroyed do nothing.
/// </summary>
public partial class MonsterController : Base
{
    public MonsterRace race = MonsterRace.None;
    /// <summary>The template of the next evolve stage; none at the last stage.</summary>
    public MonsterController? nextUpgradeMonster;
    public UiMonsterBillboard? billboardUi;
    public Health? health;
    public MonsterNavigation? navigation;
    public MonsterBattle? battleComponent;
    public MonsterAnimation? anim;
    public MonsterUiConfig? uiConfig;
    public MonsterParticles? particles;
    public MonsterGraphic? graphic;
    public MonsterSelection? monsterSelection;
    Factory.Monster.MonsterFile? monsterInfo;
    public RotationTracker? rotationTracker;
    /// <summary>The random-opponent slot that spawned this monster; -1 for every other monster.</summary>
    public int slot = -1;

    public event Action? OnLevelUp, OnPowerLevelUp, OnHealthLevelUp, OnSpeedLevelUp, OnEvolveStart, OnEvolveDone,
        OnDeath, OnRescue, OnRevive, OnHeal, OnNormalAttack, OnSpecialAttack, OnMagicAttack, OnIntroEffect;
    /// <summary>After each accepted damage.</summary>
    public event Action<Health>? OnDamaged;

    public DesignerEvent _OnLevelUp = new(), _OnPowerLevelUp = new(), _OnSpeedLevelUp = new(), _OnHealthLevelUp = new(),
        _OnEvolveStart = new(), _OnEvolveDone = new(), _OnDeath = new(), _OnRescue = new(), _OnRevive = new(),
        _OnHeal = new(), _OnIntroEffect = new(), _OnDamaged = new();

    Action? scaleBack, shieldOff;

    public bool IsPlayerMonster { get; set; }
    /// <summary>False while dead or parked after a battle.</summary>
    public bool IsActive { get; set; } = true;
    public bool IsEnemy { get; set; }
    public int PowerLevel { get; set; }
    public int HealthLevel { get; set; }
    public int SpeedLevel { get; set; }
    /// <summary>Where effects and projectiles aim.</summary>
    public Xform? InteractionPoint { get; set; }
    /// <summary>Gates the per-frame animation drive.</summary>
    public bool IsNearPlayer { get; set; } = true;

    public MonsterRace Race => race;
    public MonsterController? NextEvolve => nextUpgradeMonster;
    public int Slot => slot;

    /// <summary>The identity parsed once from the object's name; absent for a name of another form.</summary>
    public Factory.Monster.MonsterFile? FileNameInfo
    {
        get => monsterInfo ??= Factory.Monster.MonsterFile.ParseFromName(Owner.Name);
        set => monsterInfo = value;
    }

    public string Id => FileNameInfo?.Id ?? "";
    public int Type => FileNameInfo?.Type ?? -1;
    public int EvolveLevel => FileNameInfo?.EvolveLevel ?? 0;
    public string TypeName => FileNameInfo?.TypeName ?? "";
    public string Name => FileNameInfo?.Name ?? "";
    /// <summary>The monster id that analytics reports.</summary>
    public string IdWithTypeName => Id + "_" + TypeName;

    /// <summary>Found on the own object on first use; a monster without one gets one.</summary>
    public Health Health => health ??= Owner.Get<Health>() ?? Owner.Add<Health>();
    public MonsterBattle? MonsterBattleComponent => battleComponent ??= Owner.Get<MonsterBattle>();
    public MonsterUiConfig? UiConfig => uiConfig ??= Owner.Get<MonsterUiConfig>();
    public SpriteAsset? Icon => UiConfig?.Icon;

    public int Level => PowerLevel + HealthLevel + SpeedLevel;

    /// <summary>The health's dead flag; writing it sets the flag alone, without events.</summary>
    public bool IsDead
    {
        get => Health.IsDead;
        set => Health.IsDead = value;
    }

    public int HealthLeft
    {
        get => Health.HealthLeft;
        set => Health.HealthLeft = value;
    }

    public float StoppingDistance
    {
        get => navigation?.StoppingDistance ?? 0;
        set { if (navigation != null) navigation.StoppingDistance = value; }
    }

    /// <summary>At the top level of its evolve stage, with a stage still to come.</summary>
    public bool IsInEvolveLevel => Level >= EconomyUtils.GetMonsterMaxLevel(EvolveLevel) && EvolveLevel < EconomyUtils.MonsterMaxEvolve;

    public bool NormalAttackIsReady => MonsterBattleComponent?.NormalAttackIsReady ?? false;
    public bool SpecialAttackIsReady => MonsterBattleComponent?.SpecialAttackIsReady ?? false;
    public bool MagicAttackIsReady => MonsterBattleComponent?.MagicAttackIsReady ?? false;
    public bool HealIsReady => MonsterBattleComponent?.HealIsReady ?? false;
    public float HealPercent => MonsterBattleComponent?.HealPercent ?? 0;
    public float NormalAttackCD => MonsterBattleComponent?.NormalAttackCD ?? 0;
    public float SpecialAttackCD => MonsterBattleComponent?.SpecialAttackCD ?? 0;
    public float MagicAttackCD => MonsterBattleComponent?.MagicAttackCD ?? 0;
    public float HealCD => MonsterBattleComponent?.HealCD ?? 0;

    protected override void OnCreated()
    {
        scaleBack = ScaleBackAfterDamage;
        shieldOff = EndShield;
        FillReferences();
        Health.OnDamaged += OnMonsterDamaged;
        Health.OnDie += OnMonsterDeath;
    }

    protected override void OnStarted()
    {
        particles?.Spawn?.Play();
        var battle = MonsterBattleComponent;
        if (battle == null) return;
        battle.OnNormalAttackStart += (_, _) => anim?.PlayAttack();
        battle.OnSpecialAttackStart += (_, _) => anim?.PlaySpecialAttack();
        battle.OnMagicAttackStart += (_, _) => anim?.PlayMagicAttack();
        battle.OnNormalAttack += (_, _, _) => OnNormalAttack?.Invoke();
        battle.OnSpecialAttack += (_, _, _) => OnSpecialAttack?.Invoke();
        battle.OnMagicAttack += (_, _, _) => OnMagicAttack?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsNearPlayer || anim == null) return;
        if (navigation != null) anim.SetSpeed(navigation.Velocity.Length());
        if (rotationTracker != null) anim.SetAngualrSpeed(rotationTracker.AngularVelocity.Y);
    }

    void FillReferences()
    {
        navigation = Owner.Get<MonsterNavigation>();
        battleComponent = Owner.Get<MonsterBattle>();
        anim = Owner.Get<MonsterAnimation>();
        rotationTracker = Owner.Get<RotationTracker>();
        graphic = Owner.Get<MonsterGraphic>();
        monsterSelection = Owner.GetInChildren<MonsterSelection>(includeInactive: true);
        billboardUi = Owner.GetInChildren<UiMonsterBillboard>(includeInactive: true);
        particles = Owner.GetInChildren<MonsterParticles>(includeInactive: true);
        InteractionPoint = Owner.GetInChildren<MonsterInteractionPoint>(includeInactive: true)?.Xform;
    }

    /// <summary>Called once after the factory created the monster; returns the monster.</summary>
    public MonsterController Setup(Xform? transformPoint, bool isEnemy, int powerLevel, int healthLevel, int speedLevel,
        Xform? parent = null, bool isDead = false, int slot = -1)
    {
        this.slot = slot;
        FillReferences();
        DisableSelection();

        Xform.SetParent(parent ?? Playground.Instance.Xform);
        if (transformPoint != null) Xform.SetPositionAndRotation(transformPoint.Position, transformPoint.Rotation);
        if (navigation != null)
        {
            navigation.WarpAgent(Xform.Position);
            navigation.SnapOnNavmesh();
            navigation.ObstacleAvoidanceType = NavAvoidance.None;
        }

        PowerLevel = powerLevel;
        HealthLevel = healthLevel;
        SpeedLevel = speedLevel;
        IsEnemy = isEnemy;
        billboardUi?.Setup(isEnemy, race);

        SetupHealthBar(100, null, null, null, null, 0, 0);
        if (isDead) SetupAsDead();

        billboardUi?.UpdateLevelUiText(Level);
        ReCalculateScale();
        ScaleShowHideEffect.ShowObj(Xform);
        return this;
    }

    /// <summary>Stores each display that is given, always both bar speeds, then full hit points of the maximum.</summary>
    public void SetupHealthBar(int maxHealth, UIProgressBar? healthBar, UIProgressBar? delayedHealthBar, CanvasText? healthLeftText,
        CanvasText? maxHealthText, float updateHealthBarValueSpeed, float updateDelayedHealthBarValueSpeed)
    {
        var h = Health;
        if (healthBar != null) h.HealthBar = healthBar;
        if (delayedHealthBar != null) h.DelayedHealthBar = delayedHealthBar;
        if (healthLeftText != null) h.HealthLeftText = healthLeftText;
        if (maxHealthText != null) h.MaxHealthText = maxHealthText;
        h.UpdateHealthBarValueSpeed = updateHealthBarValueSpeed;
        h.UpdateDelayedHealthBarValueSpeed = updateDelayedHealthBarValueSpeed;
        h.Setup(maxHealth);
    }

    /// <summary>The size for the current stage and level.</summary>
    public void ReCalculateScale() => graphic?.CalculateScale(EvolveLevel, Level);

    /// <summary>Dead pose and stun particles, 0 hit points, no events.</summary>
    public void SetupAsDead()
    {
        Owner.SetOwnActive(true);
        anim?.PlayDeath();
        particles?.Stun?.Play();
        Health.SetupAsDead();
    }

    public void TakeDamage(int amount) => Health.TakeDamage(amount);

    /// <summary>The damage shield, ended by its own delayed call; when shields overlap the earliest end clears it.</summary>
    public void ShieldForSeconds(float duration)
    {
        Health.GodMode = true;
        MonoDelayCall.DelayCall(duration, shieldOff);
    }

    public void ShowIntroEffect()
    {
        OnIntroEffect?.Invoke();
        _OnIntroEffect.Raise();
    }

    public void ShowMessage(string message) => billboardUi?.ShowMessage(message, Vel.Config.MessageConfig.monsterNormal);

    public void EnableSelection() => monsterSelection?.EnableSelection();

    public void DisableSelection() => monsterSelection?.DisableSelection();

    public void SetLookAtTarget(Xform? target)
    {
        if (navigation != null) navigation.LookAtTarget = target;
    }

    public void SetNavigationAndLookAtTarget(Xform? target) => navigation?.SetNavmeshAndLookAtTarget(target);

    void OnMonsterDamaged(Health damaged)
    {
        MonoDelayCall.DelayCall(0.2f, scaleBack);
        OnDamaged?.Invoke(damaged);
        _OnDamaged.Raise();
    }

    void ScaleBackAfterDamage()
    {
        if (Scenes.IsGone(this) || Health.IsDead) return;
        ScaleShowHideEffect.DoScaleObjToDefault(Xform)?.WithAdditiveCurveValueScale(0);
    }

    void EndShield()
    {
        if (!Scenes.IsGone(this)) Health.GodMode = false;
    }

    void OnMonsterDeath()
    {
        StopRoutines();
        IsActive = false;
        if (navigation != null) navigation.IsActive = false;
        SetupAsDead();
        OldAudioPlayer.Play(Factory.Sounds.monsterDeath, Xform.Position);
        billboardUi?.HideHeadUi();
        MonsterBattleComponent?.Deactive();
        OnDeath?.Invoke();
        _OnDeath.Raise();
    }
}
