/// <summary>The arena of campaign and guarded-chest battles.</summary>
public class BattleSectionCampaign : BattleSectionBase
{
}
