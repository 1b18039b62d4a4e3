/// <summary>The arena of campaign battles and of both kinds of guarded-chest battle.</summary>
public class BattleSectionCampaign : BattleSectionBase
{
}
