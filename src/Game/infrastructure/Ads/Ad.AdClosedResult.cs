namespace Infrastructure;

public partial class Ad
{
    /// <summary>The native close answer; each flag is true only for exactly "true".</summary>
    public sealed class AdClosedResult
    {
        public string displayed = "";
        public string reward_earned = "";

        public bool IsDisplayed => displayed == "true";
        public bool IsRewardEarned => reward_earned == "true";
    }
}
