/*
 * Reports a player's first-time steps. Every sender ends in Once, which looks the event name up
 * among the profile's owned items, sends the event only if it is absent, then stores the name and
 * passes it to the best-action count. Callers can therefore call at every occurrence without
 * checking first.
 */
namespace Vel;

public abstract partial class Analytics
{
    public static partial class Send
    {
        // First-time-user events: each at most once per profile, remembered as an owned item of
        // the event's name.

        public static void FTUE_GetEgg() => Once("FTUE_get_egg");
        public static void FTUE_LevelUp() => Once("FTUE_monster_levelup");
        public static void FTUE_BreakNormalBox() => Once("FTUE_break_box_normal");
        public static void FTUE_BreakGoodBox() => Once("FTUE_break_box_good");
        public static void FTUE_PickUpCoin() => Once("FTUE_pickup_coin");
        public static void FTUE_OpenInventory() => Once("FTUE_open_inventory");
        public static void FTUE_StartHatch() => Once("FTUE_hatch_started");
        public static void FTUE_SkipHatch() => Once("FTUE_hatch_skipped");
        public static void FTUE_StartBattleBoss() => Once("FTUE_battle_boss_started");
        public static void FTUE_StartBattleGuarded() => Once("FTUE_battle_guarded_started");
        public static void FTUE_StartBattleSpecialGuarded() => Once("FTUE_battle_special_guarded_started");
        public static void FTUE_UseRage() => Once("FTUE_battle_rage_used");
        public static void FTUE_ClaimBattleCampaignReward() => Once("FTUE_battle_campaign_reward_claimed");
        public static void FTUE_ClaimBattleBossReward() => Once("FTUE_battle_boss_reward_claimed");
        public static void FTUE_ClaimBattleGuardedReward() => Once("FTUE_battle_guarded_reward_claimed");
        public static void FTUE_ClaimBattleSpecialGuardedReward() => Once("FTUE_battle_special_guarded_reward_claimed");
        public static void FTUE_ShowPreBattle() => Once("FTUE_prebattle_shown");
        public static void FTUE_SwitchMonsterPreBattle() => Once("FTUE_prebattle_switch_monster_deck");
        public static void FTUE_EnterNewEnvironment() => Once("FTUE_enter_new_environment");

        /// <summary>The first finished hatch is the free one; every later one is reported once as done.</summary>
        public static void FTUE_FinishHatch()
        {
            const string free = "FTUE_hatch_free";
            // The first call sends FTUE_hatch_free, the second finds that item and sends
            // FTUE_hatch_done, and from the third on Once returns early.
            if (!Infrastructure.Profile.Items.Exist(free)) Once(free);
            else Once("FTUE_hatch_done");
        }

        /// <summary>The plain event, then its race form; a race outside the four has none.</summary>
        public static void FTUE_StartBattleCampaign(MonsterRace race)
        {
            const string started = "FTUE_battle_campaign_started";
            Once(started);
            // The race form has its own item, so it can go out after the plain one is used up: a
            // first Leaf battle sends the plain event and "_leaf", a later Wing battle only
            // "_wing".
            if (race is MonsterRace.Leaf or MonsterRace.Wing or MonsterRace.Claw or MonsterRace.Skull)
                Once(started + "_" + race.ToString().ToLowerInvariant());
        }

        static void Once(string eventName)
        {
            // The name is both event and saved key: renaming one makes profiles that already sent
            // it send again. Chapter pack skus share this item store, so a name must not equal a
            // sku.
            if (Infrastructure.Profile.Items.Exist(eventName)) return;
            Event(eventName);
            Infrastructure.Profile.Items.Add(eventName);
            OnEventSend(eventName);
        }
    }
}
