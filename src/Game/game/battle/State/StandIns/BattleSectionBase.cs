using Platform;
using Tessark;

/// <summary>
/// Stands in for an environment's battle arena until the world is built: its field points, the
/// intro object shown while a battle runs and its player, win and lose camera shots, all idle
/// (shots inactive) until the battle starts.
/// </summary>
public abstract class BattleSectionBase : Base
{
    public BattleFieldModel battleFieldModel = new();
    public SceneObject? introEffect;
    public CameraShot? playerCamera;
    public CameraShot? winVirtualCamera;
    public CameraShot? loseVirtualCamera;
    public DesignerEvent onStartBattle = new();
    public DesignerEvent onEndBattle = new();

    public BattleFieldModel BattleFieldModel => battleFieldModel;
    public CameraShot? PlayerCamera => playerCamera;
    public CameraShot? WinVirtualCamera => winVirtualCamera;
    public CameraShot? LoseVirtualCamera => loseVirtualCamera;

    protected override void OnCreated() => DeactiveAllCameras();

    public void StartBattle()
    {
        introEffect?.SetOwnActive(true);
        ActiveAllCameras();
        onStartBattle.Raise();
    }

    public void EndBattle()
    {
        introEffect?.SetOwnActive(false);
        DeactiveAllCameras();
        onEndBattle.Raise();
    }

    public void ActiveAllCameras() => SetCamerasActive(true);

    public void DeactiveAllCameras() => SetCamerasActive(false);

    void SetCamerasActive(bool on)
    {
        playerCamera?.Owner.SetOwnActive(on);
        winVirtualCamera?.Owner.SetOwnActive(on);
        loseVirtualCamera?.Owner.SetOwnActive(on);
    }
}
