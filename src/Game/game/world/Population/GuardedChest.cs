using Economy;
using Platform;

/// <summary>
/// A chest guarded by a trainer whose monster's level the economy fits to the player. Its identity
/// in the profile is its index among its siblings, so moving it in the hierarchy changes what is
/// remembered of it; the record is cleared by the new-day bookkeeping and the guard comes back.
/// </summary>
public class GuardedChest : GuardedChestBase
{
    public int slot;
    public AssetRef<SceneObject> monsterPrefab = new();

    public int Id => Xform.SiblingIndex;
    public int Slot => slot;
    public override bool IsOpened => EnvironmentModel?.openedGuardedChests.Contains(Id) ?? false;

    protected override BattleMode GuardMode => BattleMode.GuardedChest;

    protected override string GuardMonsterId => monsterPrefab.Value?.Get<MonsterController>()?.Id ?? "";

    protected override (int power, int health, int speed) GuardLevels()
    {
        int level = EconomyUtils.GetGuardedChestSpawnLevel(Vel.Profile.PlayerLevel, environment?.Boss.MonsterLevel ?? 0, slot,
            System.Math.Max(1, Playground.EnvController?.GuardedChestCount ?? 1));
        return ExploreSection.SplitLevel(level);
    }

    protected override void LinkGuard(NpcController npc) => npc.GuardedChest = this;

    protected override void SendClaimEvent() => Vel.Analytics.Send.FTUE_ClaimBattleGuardedReward();

    public override bool Unlock()
    {
        var model = EnvironmentModel;
        if (model != null && !model.openedGuardedChests.Contains(Id)) model.openedGuardedChests.Add(Id);
        return true;
    }
}
