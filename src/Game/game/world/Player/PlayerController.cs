using System.Collections;
using Critterholm;
using Pivora;
using Platform;
using Tessark;
using Vel;

/// <summary>
/// The player character of the explore world: a mode machine (explore, home, battle request,
/// battle, back from battle, win, lose) over the movement, look, selection, battle driver and
/// animation components on its own object, and the one gateway through which screens and pickups
/// apply monster actions. Mode entries set what they need; there are no exit steps. Its
/// collaborators are taken from its object when created, so a template configures them before.
/// </summary>
public sealed partial class PlayerController : Base
{
    static readonly Wait WalkReportPeriod = Wait.Seconds(2);

    public Xform? collectPoint;
    public SceneObject? fpsHandVisual;
    public SceneObject? characterVisual;
    public OutlineFx? characterVisualOutline;
    public float selectorExploreDistance = 5;
    public CharacterNavigation? navigation;
    public PlayerCamera_Fps? playerCamera_fps;
    public PlayerCamera_Rts? playerCamera_rts;
    public PlayerMonsterInventory? inventory;
    public Selector? selector;
    public PlayerSelectorHandler_EnemyNpc? npcSelector;
    public PlayerMovementBase? movement;
    public PlayerMovement_Fps_ThirdPerson? playerMovement_fps_thirdperson;
    public PlayerMovement_Rts? playerMovement_rts;
    public PlayerMovement_Fps_ThirdPerson_Keyboard? playerMovement_keyboard;
    public PlayerBattle? playerBattle;
    public ShowAgentPath? showAgentPath;
    public PlayerAnimation? playerAnimation;

    public DesignerEvent onBreak = new(), onCollect = new(), _OnMonsterRevive = new(), _OnMonsterEvolve = new(),
        _OnMonsterLevelUp = new(), _OnMonsterHeal = new(), _OnMonsterRescue = new(), _OnMonsterSpecialAttack = new(),
        _OnMonsterMagicAttack = new(), _OnStateHome = new(), _OnStateBattle = new(), _OnStateBattleRequest = new(),
        _OnStateExploreBackFromBatlle = new(), _OnStateExplore = new(), _OnStateWin = new(), _OnStateLose = new();

    /// <summary>The monster following the player, or none; an explore entry without a monster keeps it.</summary>
    public MonsterController? CurrentMonster { get; set; }

    public Xform CollectPoint => collectPoint ?? Xform;

    public bool IsMoving => movement?.IsMoving ?? false;

    public CameraShot? FpsCamera => playerCamera_fps?.VirtualCamera;

    public Xform? FpsCameraParent => playerCamera_fps?.CameraParent;

    public Xform? RtsCameraAimPoint => playerCamera_rts?.CameraAimPoint;

    protected override void OnCreated()
    {
        navigation = Owner.Get<CharacterNavigation>();
        playerCamera_fps = Owner.Get<PlayerCamera_Fps>();
        playerCamera_rts = Owner.Get<PlayerCamera_Rts>();
        playerAnimation = Owner.Get<PlayerAnimation>();
        inventory = Owner.Get<PlayerMonsterInventory>();
        selector = Owner.Get<Selector>();
        npcSelector = Owner.Get<PlayerSelectorHandler_EnemyNpc>();
        playerMovement_fps_thirdperson = Owner.Get<PlayerMovement_Fps_ThirdPerson>();
        playerMovement_rts = Owner.Get<PlayerMovement_Rts>();
        playerMovement_keyboard = Owner.Get<PlayerMovement_Fps_ThirdPerson_Keyboard>();
        playerBattle = Owner.Get<PlayerBattle>();
        showAgentPath = Owner.GetInChildren<ShowAgentPath>(includeInactive: true);
        if (GameConditionsManager.IsTutorial_FirstBattle && selector != null) selector.OnSelect += OnTutorialSelect;
        RunRoutine(SetMovementStat());
    }

    void OnTutorialSelect(Selectable selected)
    {
        var npc = selected.GetRequestedComponent<NpcController>();
        if (npc == null || !GameConditionsManager.IsTutorial_FirstBattle) return;
        HideHelperPath();
        npc.HideIndicatorArrow();
    }

    // Game time, so a scaled-down clock reports more slowly and a stopped one not at all.
    IEnumerator SetMovementStat()
    {
        while (true)
        {
            yield return WalkReportPeriod;
            PlayInfo.UpdateWalk();
        }
    }

    /// <summary>Once, by the scene root: hides what the camera mode hides, picks the movement and the look, seeds the first-run eggs.</summary>
    public void Initialize()
    {
        if (selector != null) selector.Enabled = false;
        playerAnimation?.PlayFpsHideHands();
        if (characterVisualOutline != null) characterVisualOutline.Enabled = false;
        characterVisual?.SetOwnActive(false);
        fpsHandVisual?.SetOwnActive(true);
        var mode = Config.Gameplay.exploreCameraMode;
        var setup = MovementSetup(mode, 0, 0);
        if (setup != null) RunRoutine(setup);
        if (movement != null) movement.isActive = true;
        Profile.Monster.HandleDefaultSeed();
        if (movement != null)
        {
            movement.OnMove += FollowMove;
            movement.OnStop += FollowStop;
        }
        if (playerMovement_keyboard != null && playerMovement_keyboard != movement)
        {
            playerMovement_keyboard.OnMove += FollowMove;
            playerMovement_keyboard.OnStop += FollowStop;
        }
        SetupLooks(mode);
    }

    void FollowMove(System.Numerics.Vector3 move) => playerAnimation?.SetSpeed(move);

    // The keys stop every frame they are not walking; that must not halt a swipe walk's animation.
    void FollowStop()
    {
        if (!IsMoving && !(playerMovement_keyboard?.IsMoving ?? false)) playerAnimation?.SetSpeed(0, 0);
    }

    void SetupLooks(CameraMode mode)
    {
        if (playerCamera_fps != null) playerCamera_fps.Enabled = false;
        if (playerCamera_rts != null) playerCamera_rts.Enabled = false;
        if (mode == CameraMode.Rts && playerCamera_rts != null)
        {
            playerCamera_rts.Enabled = true;
            playerCamera_rts.Setup();
        }
        else if (mode == CameraMode.FirstPerson && playerCamera_fps != null) playerCamera_fps.Enabled = true;
    }

    // The first step runs inside Initialize and chooses the movement; a wait of 0 s resumes in a later frame.
    IEnumerator? MovementSetup(CameraMode mode, float hideDelay, float showDelay) => mode switch
    {
        CameraMode.FirstPerson => FirstPersonSetup(hideDelay, showDelay),
        CameraMode.ThirdPerson => ThirdPersonSetup(playerMovement_fps_thirdperson, hideDelay, showDelay),
        CameraMode.Rts => ThirdPersonSetup(playerMovement_rts, hideDelay, showDelay),
        _ => null,
    };

    IEnumerator FirstPersonSetup(float hideCharacterDelay, float showHandDelay)
    {
        UseMovement(playerMovement_fps_thirdperson);
        yield return Wait.Seconds(hideCharacterDelay);
        if (characterVisualOutline != null) characterVisualOutline.Enabled = false;
        characterVisual?.SetOwnActive(false);
        yield return Wait.Seconds(showHandDelay);
        fpsHandVisual?.SetOwnActive(true);
        playerAnimation?.PlayFpsShowHands();
    }

    IEnumerator ThirdPersonSetup(PlayerMovementBase? chosen, float hideHandDelay, float showCharacterDelay)
    {
        UseMovement(chosen);
        yield return Wait.Seconds(hideHandDelay);
        fpsHandVisual?.SetOwnActive(false);
        yield return Wait.Seconds(showCharacterDelay);
        SetActiveOutline(true);
        characterVisual?.SetOwnActive(true);
    }

    void UseMovement(PlayerMovementBase? chosen)
    {
        movement = chosen;
        if (playerMovement_fps_thirdperson != null) playerMovement_fps_thirdperson.isActive = chosen == playerMovement_fps_thirdperson;
        if (playerMovement_rts != null) playerMovement_rts.isActive = chosen == playerMovement_rts;
    }

    /// <summary>Puts the player and its agent at the point.</summary>
    public void SetupStartPoint(Xform point)
    {
        Xform.SetPositionAndRotation(point.Position, point.Rotation);
        if (navigation == null) return;
        navigation.ObstacleAvoidanceType = NavAvoidance.None;
        navigation.WarpAgent(point.Position);
    }

    public void Break()
    {
        PlayInfo.BreakBox();
        playerAnimation?.PlayBreak();
        onBreak.Raise();
    }

    public void Collect() => onCollect.Raise();

    public void StopMove() => movement?.Stop();

    public void TurningRightContinues() => playerCamera_fps?.TurningRightContinuse();

    public void TurningLeftContinues() => playerCamera_fps?.TurningLeftContinuse();

    public void DeActiveSelectorForSeconds(float seconds)
    {
        if (selector == null) return;
        selector.Enabled = false;
        DelayCall(seconds, () => selector.Enabled = true);
    }

    public void ShowHelperPath(Xform? target)
    {
        if (showAgentPath == null) return;
        showAgentPath.Owner.SetOwnActive(true);
        showAgentPath.Target = target;
    }

    public void HideHelperPath() => showAgentPath?.Owner.SetOwnActive(false);

    /// <summary>
    /// Leads the guide line to the trainer at that place in the current environment's explore section
    /// and shows its arrow; with no live trainer there the guide stays as it is.
    /// </summary>
    public void PointOutTrainer(int index)
    {
        var npcs = Playground.EnvController?.CurrentEnvironment?.ExploreSection?.Npcs;
        if (npcs == null || index >= npcs.Count || Scenes.IsGone(npcs[index])) return;
        var npc = npcs[index];
        ShowHelperPath(npc.navmeshPoint ?? npc.Xform);
        npc.ShowIndicatorArrow();
    }

    public void ShowHand() => playerAnimation?.PlayFpsShowHands();

    public void HideHand() => playerAnimation?.PlayFpsHideHands();

    public void SetActiveOutline(bool active)
    {
        if (characterVisualOutline != null) characterVisualOutline.Enabled = active && Config.Gameplay.characterOutline;
    }

    public void ResetOutline() => characterVisualOutline?.Regather();

    /// <summary>Stage 1 walks at the first point, stage 3 at the third, any other stage at the second.</summary>
    public Xform? GetMonsterFollowPoint(int evolve)
    {
        var point = evolve switch
        {
            1 => playerAnimation?.MonsterFollowPointEvolve1,
            3 => playerAnimation?.MonsterFollowPointEvolve3,
            _ => playerAnimation?.MonsterFollowPointEvolve2,
        };
        return point?.Xform;
    }
}
