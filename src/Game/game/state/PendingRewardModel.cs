namespace Critterholm;

/// <summary>
/// One reward queued for the reward popup and not yet granted, kept in the profile so the grant and
/// the removal from this list are always saved together: no stored profile has both or neither.
/// </summary>
public class PendingRewardModel
{
    public Popup_Reward.RewardType type;
    public long count;
    /// <summary>The egg's monster type; unused for coins and gems.</summary>
    public int monsterType;
    public string place = "";
    public string item = "";
}
