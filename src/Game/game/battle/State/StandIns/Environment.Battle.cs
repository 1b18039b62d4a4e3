namespace Critterholm.World;

/// <summary>An environment's two battle arenas and reward-chest templates, as far as a battle uses them until the world is built.</summary>
public partial class Environment
{
    public BattleSectionCampaign? battleSectionCampaign;
    public ResourceBox? battleWinRewardChest_campaign;
    public ResourceBox? battleWinRewardChest_boss;

    public BattleSectionCampaign? BattleSection_Campaign => battleSectionCampaign;
    public ResourceBox? BattleWinRewardChest_Campaign => battleWinRewardChest_campaign;
    public ResourceBox? BattleWinRewardChest_Boss => battleWinRewardChest_boss;

    /// <summary>Both arenas idle again.</summary>
    public void Setup_BattleEnd()
    {
        battleSectionCampaign?.EndBattle();
        battleSectionBoss?.EndBattle();
    }
}
