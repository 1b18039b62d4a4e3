/// <summary>Stands in for an environment's campaign arena until the arenas are built.</summary>
public class BattleSectionCampaign : BattleSectionBase
{
}
