using Platform;
using Tessark;

/// <summary>
/// Stands in for the camera rig until the world is built: the battle's three views, each giving
/// one shot of the current arena the rig's priority over every other shot and the director the blend.
/// </summary>
public class CameraController : Base
{
    public static CameraController? instance;

    public int currentCameraPriority = 100;

    static CameraController() => PlatformHost.Resetting += () => instance = null;

    /// <summary>The rig found in the scene; none without one, and every view then does nothing.</summary>
    public static CameraController? Instance => instance != null && !Scenes.IsGone(instance) ? instance : instance = Scenes.FindFirst<CameraController>();

    public static void SetupAsPlayer(Zone zone, float blendDuration)
    {
        if (zone == Zone.Battle) Show(CurrentSection(false)?.PlayerCamera, blendDuration);
    }

    public static void SetupAs_Win_Battle(float blendDuration) => Show(CurrentSection(IsBossBattle)?.WinVirtualCamera, blendDuration);

    public static void SetupAs_Lose_Battle(float blendDuration) => Show(CurrentSection(IsBossBattle)?.LoseVirtualCamera, blendDuration);

    static bool IsBossBattle => Vel.PlayInfo.battleInfo.Opponent?.NpcBattleMode == BattleMode.Boss;

    static BattleSectionBase? CurrentSection(bool boss)
    {
        var environments = Playground.EnvController;
        return boss || IsBossBattle ? environments?.CurrentBattleSection_Boss : environments?.CurrentBattleSection_Campaign;
    }

    static void Show(CameraShot? shot, float blendDuration)
    {
        var rig = Instance;
        if (rig == null || shot == null) return;
        var director = rig.Owner.GetInChildren<ShotDirector>(includeInactive: true) ?? rig.Owner.Get<ShotDirector>();
        if (director != null) director.DefaultBlend = blendDuration;
        var section = shot.Owner.GetInParents<BattleSectionBase>(includeInactive: true);
        if (section != null)
        {
            Lower(section.playerCamera);
            Lower(section.winVirtualCamera);
            Lower(section.loseVirtualCamera);
        }
        shot.Owner.SetOwnActive(true);
        shot.Priority = rig.currentCameraPriority;
    }

    static void Lower(CameraShot? shot)
    {
        if (shot != null) shot.Priority = 0;
    }
}
