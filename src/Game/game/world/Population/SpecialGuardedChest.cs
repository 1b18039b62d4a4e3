using Platform;

/// <summary>
/// A chest whose guard has fixed levels and whose battle asks for a particular monster of the
/// player; won once for good, remembered by its slot number.
/// </summary>
public class SpecialGuardedChest : GuardedChestBase
{
    public int slot;
    public AssetRef<SceneObject> guardMonsterPrefab = new();
    public AssetRef<SceneObject> RequiredMonsterPrefab = new();
    public int monsterPowerLevel = 3;
    public int monsterHealthLevel = 3;
    public int monsterSpeedLevel = 3;

    public int Slot => slot;
    public MonsterController? RequiredMonster => RequiredMonsterPrefab.Value?.Get<MonsterController>();
    public override bool IsOpened => EnvironmentModel?.openedSpecialGuardedChest.Contains(slot) ?? false;

    protected override BattleMode GuardMode => BattleMode.SpecialGuardedChest;

    protected override string GuardMonsterId => guardMonsterPrefab.Value?.Get<MonsterController>()?.Id ?? "";

    protected override (int power, int health, int speed) GuardLevels() => (monsterPowerLevel, monsterHealthLevel, monsterSpeedLevel);

    protected override void LinkGuard(NpcController npc) => npc.SpecialGuardedChest = this;

    protected override void SendClaimEvent() => Vel.Analytics.Send.FTUE_ClaimBattleSpecialGuardedReward();

    public override bool Unlock()
    {
        var model = EnvironmentModel;
        if (model != null && !model.openedSpecialGuardedChest.Contains(slot)) model.openedSpecialGuardedChest.Add(slot);
        return true;
    }
}
