using Platform;
using Vel;

/// <summary>
/// The scene's camera rig: the explore modes' and the arenas' shots, switched by priority. Every
/// switch first sets every known shot to 0, sets the director's blend time, then raises the one
/// wanted to <see cref="CurrentCameraPriority"/> (the first-person shot to 1).
/// </summary>
public sealed class CameraController : Trait
{
    public CameraShot? playerThirdPersonCamera;
    public CameraShot? playerRtsCamera;
    public CameraShot? playerTmpCamera;
    public CameraShot? topCamera_home;
    public CameraShot? topCamera_battle;
    public CameraShot? topCamera_bosscamp;
    public CameraShot? topCamera_city;
    public int currentCameraPriority = 100;
    public DesignerEvent onSetupAsBossWin = new();

    static CameraController? instance;

    static CameraController() => PlatformHost.Resetting += () => instance = null;

    public static CameraController? Instance =>
        instance != null && !Scenes.IsGone(instance) ? instance : instance = Scenes.FindFirst<CameraController>();

    public static ViewCamera? MainCamera { get; private set; }

    public static ShotDirector? MainCameraBrain { get; private set; }

    public int CurrentCameraPriority => currentCameraPriority;

    public static CameraShot? PlayerFpsCamera => PlayInfo.player.controller?.FpsCamera;

    public CameraShot? PlayerThirdPersonCamera => playerThirdPersonCamera;

    public CameraShot? PlayerRtsCamera => playerRtsCamera;

    /// <summary>The current environment's boss arena in a boss battle, else its campaign arena.</summary>
    public static BattleSectionBase? CurrentBattleSection
    {
        get
        {
            var controller = Playground.EnvController;
            return IsBossBattle ? controller?.CurrentBattleSection_Boss : controller?.CurrentBattleSection_Campaign;
        }
    }

    // Read without the battle record's own check, which throws when there is no opponent yet.
    static bool IsBossBattle => PlayInfo.battleInfo.Opponent?.NpcBattleMode == BattleMode.Boss;

    protected override void OnCreated()
    {
        instance = this;
        MainCamera = Owner.GetInChildren<ViewCamera>(includeInactive: true);
        MainCameraBrain = Owner.GetInChildren<ShotDirector>(includeInactive: true);
        SetShotActive(playerThirdPersonCamera, false);
        SetShotActive(playerRtsCamera, false);
        SetShotActive(topCamera_home, false);
        SetShotActive(topCamera_battle, false);
        SetShotActive(topCamera_bosscamp, false);
        SetShotActive(topCamera_city, false);
    }

    protected override void OnDestroying()
    {
        if (instance != this) return;
        instance = null;
        MainCamera = null;
        MainCameraBrain = null;
    }

    static void SetShotActive(CameraShot? shot, bool active) => shot?.Owner.SetOwnActive(active);

    static void Off(CameraShot? shot)
    {
        if (shot != null) shot.Priority = 0;
    }

    static void SetBlendTime(float seconds)
    {
        if (MainCameraBrain != null) MainCameraBrain.DefaultBlend = seconds;
    }

    public static void OffAllCameras()
    {
        var rig = Instance;
        if (rig != null)
        {
            Off(rig.playerRtsCamera);
            Off(rig.playerThirdPersonCamera);
            Off(rig.playerTmpCamera);
            Off(rig.topCamera_home);
            Off(rig.topCamera_battle);
            Off(rig.topCamera_bosscamp);
            Off(rig.topCamera_city);
        }
        Off(PlayerFpsCamera);
        var controller = Playground.EnvController;
        OffArena(controller?.CurrentBattleSection_Campaign);
        OffArena(controller?.CurrentBattleSection_Boss);
    }

    static void OffArena(BattleSectionBase? arena)
    {
        if (arena == null) return;
        Off(arena.PlayerCamera);
        Off(arena.PlayerSpecialAttackVirtualCamera);
        Off(arena.OpponentSpecialAttackVirtualCamera);
        Off(arena.WinVirtualCamera);
        Off(arena.LoseVirtualCamera);
    }

    static void Reset(float blendDuration)
    {
        OffAllCameras();
        SetBlendTime(blendDuration);
    }

    static void Raise(CameraShot? shot, bool activate = true)
    {
        var rig = Instance;
        if (shot == null || rig == null) return;
        if (activate) SetShotActive(shot, true);
        shot.Priority = rig.currentCameraPriority;
    }

    public static void SetupAsPlayer(Zone zone, float blendDuration)
    {
        Reset(blendDuration);
        if (zone == Zone.Battle) SetupAsPlayer_Battle();
        else if (zone == Zone.Explore) SetupAsPlayer_Explore(blendDuration);
    }

    /// <summary>The top-down mode always blends over 1 s.</summary>
    public static void SetupAsPlayer_Explore(float blendDuration)
    {
        switch (Config.Gameplay.exploreCameraMode)
        {
            case CameraMode.Rts: SetupAsPlayer_Explore_Rts(1); break;
            case CameraMode.ThirdPerson: SetupAsPlayer_Explore_ThirdPerson(blendDuration); break;
            default: SetupAsPlayer_Explore_Fps(blendDuration); break;
        }
    }

    public static void SetupAsPlayer_Explore_Fps(float blendDuration)
    {
        Reset(blendDuration);
        var shot = PlayerFpsCamera;
        if (shot != null) shot.Priority = 1;
    }

    public static void SetupAsPlayer_Explore_ThirdPerson(float blendDuration)
    {
        Reset(blendDuration);
        var shot = Instance?.playerThirdPersonCamera;
        Raise(shot);
        Aim(shot, PlayInfo.player.controller?.Xform);
    }

    public static void SetupAsPlayer_Explore_Rts(float blendDuration)
    {
        Reset(blendDuration);
        var shot = Instance?.playerRtsCamera;
        Raise(shot);
        Aim(shot, PlayInfo.player.controller?.RtsCameraAimPoint);
    }

    static void Aim(CameraShot? shot, Xform? target)
    {
        if (shot == null) return;
        shot.LookAt = target;
        shot.Follow = target;
    }

    public static void SetupAsPlayer_Battle() => Raise(CurrentBattleSection?.PlayerCamera, activate: false);

    public static void SetupAs_Win_Battle(float blendDuration)
    {
        Reset(blendDuration);
        var controller = Playground.EnvController;
        BattleSectionBase? arena = controller?.CurrentBattleSection_Campaign;
        if (IsBossBattle)
        {
            Instance?.onSetupAsBossWin.Raise();
            arena = controller?.CurrentBattleSection_Boss;
        }
        ShowArenaShot(arena, arena?.WinVirtualCamera);
    }

    public static void SetupAs_Lose_Battle(float blendDuration)
    {
        Reset(blendDuration);
        var controller = Playground.EnvController;
        BattleSectionBase? arena = IsBossBattle ? controller?.CurrentBattleSection_Boss : controller?.CurrentBattleSection_Campaign;
        ShowArenaShot(arena, arena?.LoseVirtualCamera);
    }

    static void ShowArenaShot(BattleSectionBase? arena, CameraShot? shot)
    {
        arena?.Owner.SetOwnActive(true);
        Raise(shot, activate: false);
    }

    public static void SetupAs_City(float blendDuration)
    {
        Reset(blendDuration);
        Raise(Instance?.topCamera_city);
    }
}
