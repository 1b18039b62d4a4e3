/*
 * Base for battle arenas, holding the scene references a fight needs and switching the arena
 * between idle and active. StartBattle and EndBattle are counterparts: both change the intro and
 * all five shots first and raise their designer event last, so listeners see the finished state.
 * Shots are controlled in two separate ways, by activating their objects and by the priority of
 * the two special-attack shots. Unassigned references are skipped.
 */
using Platform;

/// <summary>
/// A battle arena of an environment: its field points, the intro object shown while a battle runs
/// and its five camera shots. Idle (intro hidden, shots inactive) after creation and after every
/// <see cref="EndBattle"/>; active from <see cref="StartBattle"/> on.
/// </summary>
public abstract class BattleSectionBase : EnvironmentSectionBase
{
    public BattleFieldModel battleFieldModel = new();
    public SceneObject? introEffect;
    public CameraShot? playerCamera;
    public CameraShot? playerSpecialAttackVirtualCamera;
    public CameraShot? opponentSpecialAttackVirtualCamera;
    public CameraShot? winVirtualCamera;
    public CameraShot? loseVirtualCamera;
    public DesignerEvent onStartBattle = new();
    public DesignerEvent onEndBattle = new();

    public BattleFieldModel BattleFieldModel => battleFieldModel;
    public CameraShot? PlayerCamera => playerCamera;
    public CameraShot? PlayerSpecialAttackVirtualCamera => playerSpecialAttackVirtualCamera;
    public CameraShot? OpponentSpecialAttackVirtualCamera => opponentSpecialAttackVirtualCamera;
    public CameraShot? WinVirtualCamera => winVirtualCamera;
    public CameraShot? LoseVirtualCamera => loseVirtualCamera;

    /// <summary>
    /// Touches only the shots; the intro object keeps its authored state until Setup or EndBattle
    /// hides it.
    /// </summary>
    protected override void OnCreated() => DeactiveAllCameras();

    /// <summary>
    /// Resets the intro and the special-attack priorities but leaves the shots' active state alone,
    /// and returns this section so calls can be chained.
    /// </summary>
    public override EnvironmentSectionBase Setup()
    {
        base.Setup();
        HideIntroEffect();
        SpecialAttackCameraOff();
        return this;
    }

    public void StartBattle()
    {
        ShowIntroEffect();
        ActiveAllCameras();
        onStartBattle.Raise();
    }

    public void EndBattle()
    {
        HideIntroEffect();
        DeactiveAllCameras();
        onEndBattle.Raise();
    }

    public virtual void SpecialAttackCameraOff()
    {
        // Only the priority drops; the shot's object stays active, so a later raise of the
        // priority is enough to use it again during the battle.
        if (playerSpecialAttackVirtualCamera != null) playerSpecialAttackVirtualCamera.Priority = 0;
        if (opponentSpecialAttackVirtualCamera != null) opponentSpecialAttackVirtualCamera.Priority = 0;
    }

    public void ShowIntroEffect() => introEffect?.SetOwnActive(true);

    public void HideIntroEffect() => introEffect?.SetOwnActive(false);

    public void ActiveAllCameras() => SetCamerasActive(true);

    public void DeactiveAllCameras() => SetCamerasActive(false);

    void SetCamerasActive(bool on)
    {
        playerCamera?.Owner.SetOwnActive(on);
        playerSpecialAttackVirtualCamera?.Owner.SetOwnActive(on);
        opponentSpecialAttackVirtualCamera?.Owner.SetOwnActive(on);
        winVirtualCamera?.Owner.SetOwnActive(on);
        loseVirtualCamera?.Owner.SetOwnActive(on);
    }
}
