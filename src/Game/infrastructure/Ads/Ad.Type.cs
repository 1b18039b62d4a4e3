/*
 * Advert kinds, checked against a placement before it is shown.
 */
namespace Infrastructure;

public partial class Ad
{
    public enum Type
    {
        /// <summary>
        /// Kept when a placement's JSON omits the kind; ShowRewarded and ShowInterstitial refuse
        /// it.
        /// </summary>
        Null = 0,
        Interstitial = 1,
        Rewarded = 2,
        Banner = 3,
    }
}
