/*
 * Declares the placements that game code reaches through Config.CustomAdPlaces, kept apart from
 * the infrastructure's own record in Config.AdPlaces. Each pairs an advert kind with a text name,
 * and that name need not match the field.
 */
using Infrastructure;

namespace Vel.Model;

/// <summary>The game's named advert placements; their kinds and names are fixed here.</summary>
public class AdPlaces
{
    public Ad.Place evolveMonster = new(Ad.Type.Rewarded, "evolve_monster");
    public Ad.Place reviveMonster = new(Ad.Type.Rewarded, "revive_monster");
    public Ad.Place rescueMonster = new(Ad.Type.Rewarded, "rescue_monster");
    public Ad.Place hatchMonster = new(Ad.Type.Rewarded, "hatch_monster");
    public Ad.Place freeCoin = new(Ad.Type.Rewarded, "free_coin");
    public Ad.Place freeGem = new(Ad.Type.Rewarded, "free_gem");
    public Ad.Place boxRewarded = new(Ad.Type.Rewarded, "box_rewarded");
    /// <summary>
    /// The placement name differs from the field here, as it does for timerBased, which is "timer".
    /// </summary>
    public Ad.Place rewardClaim = new(Ad.Type.Rewarded, "win_reward_claim");
    public Ad.Place newCustom = new(Ad.Type.Rewarded, "new_custom");
    public Ad.Place preBattle = new(Ad.Type.Interstitial, "pre_battle");
    public Ad.Place postBattle = new(Ad.Type.Interstitial, "post_battle");
    public Ad.Place preHome = new(Ad.Type.Interstitial, "pre_home");
    public Ad.Place postHome = new(Ad.Type.Interstitial, "post_home");
    public Ad.Place timerBased = new(Ad.Type.Interstitial, "timer");
    /// <summary>
    /// Distinct from boxRewarded: same subject, but an interstitial with its own name.
    /// </summary>
    public Ad.Place box = new(Ad.Type.Interstitial, "box");
    public Ad.Place envTrigger = new(Ad.Type.Interstitial, "env_trigger");
}
