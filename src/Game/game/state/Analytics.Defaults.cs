/*
 * Builds the default parameters of analytics events as one flat array in which each key is
 * followed by its text. Setup hands GetDefaults over as a delegate, so the values are read from
 * the live profile, player and UI state at each call, not at start-up. The helpers below build
 * nested values as JSON text through the shared json builder, and each chain must end in
 * GetJsonAndClear, or its fields would leak into the next value.
 */
using System.Collections.Generic;
using Critterholm;
using Tessark;

namespace Vel;

// The game's default parameters, which ride on every event that asks for defaults.
public abstract partial class Analytics : Infrastructure.Analytics
{
    /// <summary>Start-up hook: installs <see cref="GetDefaults"/> as the provider of default parameters.</summary>
    public static void Setup() => OnDefaulParams = GetDefaults;

    /// <summary>
    /// Alternating keys and texts. The profile's parts are left out while the store's record is not
    /// the game's yet (the earliest start-up events).
    /// </summary>
    public static object?[] GetDefaults()
    {
        // Room for nine key and value pairs, the most this method adds.
        var pairs = new List<object?>(18);
        var profile = Infrastructure.Profile.GetData<ProfileModel>();
        if (profile != null)
            pairs.AddRange(["currencies", json.Add("coins", profile.longCoin).Add("gems", Profile.Gems).GetJsonAndClear()]);
        pairs.AddRange(["current_monster", CurrentMonster()]);
        if (PlayInfo.player.area != null) pairs.AddRange(["current_area", PlayInfo.player.area]);
        pairs.AddRange(["environment_id", (Playground.EnvController?.CurrentEnvironment?.Id ?? -1).ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        pairs.AddRange(["ui_page", UiPage()]);
        if (profile != null)
        {
            pairs.AddRange(["deck_state", DeckState(profile.playerDeckSlots)]);
            pairs.AddRange(["battle_count", BattleCount(profile)]);
            pairs.AddRange(["time_stats", json.Add("inventory", (int)profile.inventoryTime).Add("explore", (int)profile.exploreTime)
                .Add("battle", (int)profile.battleTime).GetJsonAndClear()]);
            pairs.AddRange(["rewarded_count", profile.rewardedCount.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        }
        return pairs.ToArray();
    }

    static string CurrentMonster()
    {
        var monster = PlayInfo.player.controller?.CurrentMonster;
        // Without a monster the same keys go out with -1, so the JSON keeps its shape.
        if (monster == null) return json.Add("id", "-1").Add("speed", -1).Add("health", -1).Add("power", -1).Add("evolve", -1).GetJsonAndClear();
        return json.Add("id", monster.IdWithTypeName).Add("speed", monster.SpeedLevel).Add("health", monster.HealthLevel)
            .Add("power", monster.PowerLevel).Add("evolve", monster.EvolveLevel).GetJsonAndClear();
    }

    /// <summary>
    /// An open popup takes precedence over the state beneath it; with neither, the text is empty.
    /// </summary>
    static string UiPage() => (GameManager.CurrentPopup ?? GameManager.CurrentState)?.Owner.Name ?? "";

    static string DeckState(List<int> slots)
    {
        string[] races = ["leaf", "wing", "claw", "skull"];
        // Slots pair with races by position: [7, 3] gives leaf 7, wing 3, claw -1, skull -1, and
        // slots past the fourth are ignored.
        for (int slot = 0; slot < races.Length; slot++) json.Add(races[slot], slot < slots.Count ? slots[slot] : -1);
        return json.GetJsonAndClear();
    }

    static string BattleCount(ProfileModel profile)
    {
        int won = profile.battleResults.FindAll(r => r.won).Count;
        // The total comes from the session counter, not from the results, so win and lose need not
        // add up to it.
        return json.Add("total", profile.battleSession.ToString(System.Globalization.CultureInfo.InvariantCulture)).Add("win", won)
            .Add("lose", profile.battleResults.Count - won).GetJsonAndClear();
    }
}
