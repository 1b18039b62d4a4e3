/*
 * Reports changes to the player's coins, gems and eggs, with the direction carried by the event
 * name and the amount sent exactly as passed. These senders go straight to Event rather than
 * Counted, so none of the earn or spend events advances the best-action count.
 */
namespace Vel;

public abstract partial class Analytics
{
    public static partial class Send
    {
        // The profile's coin, gem and egg changes, each with the caller's place and item.

        public static void EarnLongCoin(long value, string place, string item) =>
            Event("earn_coin", "currency", "coins", "value", value, "place", place, "item", item);

        public static void SpendLongCoin(long value, string place, string item) =>
            Event("spend_coin", "currency", "coins", "value", value, "place", place, "item", item);

        public static void EarnGem(long value, string place, string item) =>
            Event("earn_gem", "currency", "gems", "value", value, "place", place, "item", item);

        public static void SpendGem(long value, string place, string item) =>
            Event("spend_gem", "currency", "gems", "value", value, "place", place, "item", item);

        public static void EarnEgg(int type, int count, string place, string item)
        {
            // Runs on every egg gain, but Once lets it through a single time per profile, so
            // FTUE_get_egg precedes the first earn_egg.
            FTUE_GetEgg();
            Event("earn_egg", "type", type, "count", count, "place", place, "item", item);
        }

        public static void SpendEgg(int type, int count, string place, string item) =>
            Event("spend_egg", "type", type, "count", count, "place", place, "item", item);
    }
}
