using System.Collections.Generic;

/// <summary>The current environment's arenas and chests, and the start and end of a battle in it, until the world is built.</summary>
public partial class EnvironmentController
{
    public BattleSectionCampaign? CurrentBattleSection_Campaign => CurrentEnvironment?.BattleSection_Campaign;
    public BattleSectionBossCamp? CurrentBattleSection_Boss => CurrentEnvironment?.BattleSection_Boss;
    public ResourceBox? RewardChest_Campaign => CurrentEnvironment?.BattleWinRewardChest_Campaign;
    public ResourceBox? RewardChest_Boss => CurrentEnvironment?.BattleWinRewardChest_Boss;

    /// <summary>Starts the arena of the opponent's mode; the world has no other trainers to park yet.</summary>
    public void Setup_BattleStart(NpcController opponent)
    {
        BattleSectionBase? section = opponent.NpcBattleMode == BattleMode.Boss ? CurrentBattleSection_Boss : CurrentBattleSection_Campaign;
        section?.StartBattle();
    }

    public void Setup_BattleEnd() => CurrentEnvironment?.Setup_BattleEnd();
}
