using System.Collections;
using System.Numerics;
using Pivora;
using Platform;
using Tessark;
using Vel;

/// <summary>
/// A trainer of the explore world owning one monster: placed, patrolling a waypoint path (campaign)
/// or guarding a spot (boss, chest guards), stopping to face the player while selected and resuming
/// some seconds after the player looks away, then carried through the battle request, the battle,
/// the outcome and the return to the world. Its kind id is the number before the first "_" of its
/// object's name. References are filled from its children, inactive ones included, when created.
/// </summary>
public partial class NpcController : Base
{
    public Xform? monsterFollowPoint;
    public RectXform? tutorialArrow;
    /// <summary>End point of the tutorial guide path to this trainer.</summary>
    public Xform? navmeshPoint;
    public UiNpcBillboard? billboardUi;
    public BattleMode npcBattleMode;
    public CharacterNavigation? navigation;
    public CharacterAnimation? anim;
    public Selectable? selectable;
    public SelectionEffect? selectionEffect;
    public MonsterController? currentMonster;
    public NpcBattle? npcBattle;
    int id;

    public DesignerEvent _OnMonsterSpecialAttack = new(), _OnMonsterHeal = new(), _OnMonsterMagicAttack = new();

    public bool IsNearPlayer { get; private set; } = true;
    /// <summary>The guarded chest this trainer guards, if any.</summary>
    public GuardedChest? GuardedChest { get; set; }
    public SpecialGuardedChest? SpecialGuardedChest { get; set; }

    public BattleMode NpcBattleMode => npcBattleMode;
    public MonsterController? CurrentMonster => currentMonster;
    public Selectable? Selectable => selectable ??= Owner.Get<Selectable>();
    public bool IsEnemy => (int)npcBattleMode < 4;

    /// <summary>The kind number that starts the object's name; 0, parsed again on the next read, when it is not a number.</summary>
    public int Id
    {
        get
        {
            if (id != 0) return id;
            var name = Owner.Name;
            int end = name.IndexOf('_');
            return id = (end < 0 ? name : name[..end]).ToInt();
        }
    }

    protected override void OnCreated()
    {
        navigation = Owner.GetInChildren<CharacterNavigation>(includeInactive: true);
        anim = Owner.GetInChildren<CharacterAnimation>(includeInactive: true);
        selectable = Owner.GetInChildren<Selectable>(includeInactive: true);
        selectionEffect = Owner.GetInChildren<SelectionEffect>(includeInactive: true);
        npcBattle = Owner.GetInChildren<NpcBattle>(includeInactive: true);
        billboardUi = Owner.GetInChildren<UiNpcBillboard>(includeInactive: true);
    }

    // 1.5 on the speed parameter while walking, 0 while standing.
    protected override void OnFrame()
    {
        if (anim == null || navigation == null) return;
        anim.SetSpeed(navigation.Velocity.LengthSquared() > 0 ? 0.5f : 0f);
    }

    /// <summary>Placed at the point on the navigation grid; a boss takes its idle pose and the longer selection distance.</summary>
    public void Setup(Xform point, BattleMode npcBattleMode)
    {
        this.npcBattleMode = npcBattleMode;
        Xform.SetPositionAndRotation(point.Position, point.Rotation);
        if (navigation != null)
        {
            navigation.AgentIsActive = true;
            navigation.WarpAgent(Xform.Position);
            navigation.SnapOnNavmesh();
        }
        var gameplay = Vel.Config.Gameplay;
        bool boss = npcBattleMode == BattleMode.Boss;
        if (boss) anim?.PlayIdleBoss();
        if (Selectable != null) Selectable.SelectionDistance = boss ? gameplay.bossNpcSelectionDistance : gameplay.npcSelectionDistance;
        HideIndicatorArrow();
    }

    /// <summary>
    /// A campaign patrol: the tutorial trainer walks its path downwards from point 0, any other
    /// from the given point in a direction drawn at even chance. The monster follows behind.
    /// </summary>
    public void State_Explore(NavigationPath path, int initializePointIndex, MonsterController monster, bool isTutorial)
    {
        if (navigation != null)
        {
            navigation.Speed = Vel.Config.ExploreState.npcSpeed;
            navigation.IsActive = true;
            if (isTutorial) navigation.FollowPath(path, false, 0, 1);
            else navigation.FollowPath(path, null, initializePointIndex, 1);
        }
        currentMonster = monster;
        monster.State_Npc_Explore(this);
        WireMonsterSelection();
        EnterExploreStance();
    }

    /// <summary>The boss's stance in its camp: trainer and monster (the given one, else the current one) look at the point.</summary>
    public void State_BossCamp_Explore(Xform lookAtTargetPoint, MonsterController? monster = null) =>
        EnterGuardStance(lookAtTargetPoint, monster, guard: false);

    /// <summary>A chest guard's stance: trainer and monster look at the point.</summary>
    public void State_GuardedChest_Explore(Xform lookAtTargetPoint, MonsterController? monster = null) =>
        EnterGuardStance(lookAtTargetPoint, monster, guard: true);

    void EnterGuardStance(Xform lookAtTargetPoint, MonsterController? monster, bool guard)
    {
        if (navigation != null)
        {
            navigation.Speed = Vel.Config.ExploreState.npcSpeed;
            navigation.IsActive = true;
        }
        if (monster != null) currentMonster = monster;
        if (currentMonster != null)
        {
            if (guard) currentMonster.State_Npc_GuardedChest_Explore(this);
            else currentMonster.State_Npc_BossCamp_Explore(this);
            WireMonsterSelection();
            currentMonster.SetLookAtTarget(lookAtTargetPoint);
        }
        if (navigation != null)
        {
            navigation.LookAtTarget = lookAtTargetPoint;
            navigation.StoppingDistance = 5;
        }
        EnterExploreStance();
    }

    /// <summary>Selected by the player: stops where it is (dropping a pending resume) and faces the target, its monster too.</summary>
    public void State_ExploreLookAtOpponent(Xform lookAtTarget)
    {
        StopRoutines();
        if (navigation != null)
        {
            // Without a destination the staggered refresh cannot start the agent again.
            navigation.StopNavmesh();
            navigation.LookAtTarget = lookAtTarget;
        }
        currentMonster?.State_Npc_ExploreLookAtOpponent(lookAtTarget);
    }

    /// <summary>
    /// Deselected: after the delay a campaign trainer walks on along its path, unless a battle has
    /// started meanwhile; a guard or boss takes its stance back.
    /// </summary>
    public void State_ExploreResume(float delay)
    {
        StopRoutines();
        if (npcBattleMode == BattleMode.Campaign)
        {
            RunRoutine(DoState_ExploreResume(delay));
            return;
        }
        if (currentMonster != null)
        {
            if (GuardedChest != null || SpecialGuardedChest != null) currentMonster.State_Npc_GuardedChest_Explore(this);
            else currentMonster.State_Npc_BossCamp_Explore(this);
        }
        RunRoutine(DoState_BossCamp_ExploreResume(delay));
    }

    IEnumerator DoState_ExploreResume(float delay)
    {
        yield return Wait.Seconds(delay);
        if (PlayInfo.battleInfo.IsStarted) yield break;
        currentMonster?.State_Npc_Explore(this);
        if (navigation != null)
        {
            navigation.Speed = Vel.Config.ExploreState.npcSpeed;
            navigation.IsActive = true;
            navigation.ResumeFollowPath();
        }
        anim?.SetupAsExplore();
    }

    IEnumerator DoState_BossCamp_ExploreResume(float delay)
    {
        yield return Wait.Seconds(delay);
        anim?.SetupAsExplore();
        if (navigation == null) yield break;
        navigation.Speed = Vel.Config.ExploreState.npcMonsterSpeed;
        navigation.IsActive = true;
        navigation.StoppingDistance = 1;
        navigation.StopNavmeshAndLookAt();
    }

    /// <summary>Distance level of detail: billboard and animator on or off.</summary>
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
        IsNearPlayer = value;
    }

    /// <summary>Hidden while another trainer's battle runs.</summary>
    public void DeActive() => Owner.SetOwnActive(false);

    public void Active()
    {
        Owner.SetOwnActive(true);
        anim?.PlayAttack();
        anim?.SetupAsExplore();
    }

    /// <summary>Removes the trainer and its monster from the world.</summary>
    public void DestroyNpc()
    {
        StopRoutines();
        if (currentMonster != null && !Scenes.IsGone(currentMonster)) Scenes.Destroy(currentMonster.Owner);
        DestroyGameObject();
    }

    public void ShowIndicatorArrow() => tutorialArrow?.Owner.SetOwnActive(true);

    public void HideIndicatorArrow() => tutorialArrow?.Owner.SetOwnActive(false);

    public void EnableSelection()
    {
        if (Selectable != null) Selectable.IsActive = true;
        currentMonster?.EnableSelection();
    }

    public void DisableSelection()
    {
        if (Selectable != null) Selectable.IsActive = false;
        selectionEffect?.ShowAsDeselected();
        currentMonster?.DisableSelection();
    }

    /// <summary>Looking at the monster selects this trainer and highlights both.</summary>
    void WireMonsterSelection() => currentMonster?.monsterSelection?.SetupSelection(Selectable, selectionEffect);

    void EnterExploreStance()
    {
        selectionEffect?.ResetEffect();
        anim?.SetupAsExplore();
    }
}
