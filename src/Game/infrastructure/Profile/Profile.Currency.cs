namespace Infrastructure;

public partial class Profile
{
    // The three currencies of the base record. The game itself only earns and spends gems.

    public static int Gems => data.gems;
    public static int Coins => data.coins;
    public static int Keys => data.keys;

    /// <summary>Nothing for 0 or less; <paramref name="place"/> and <paramref name="item"/> name the gain for analytics.</summary>
    /// <summary>The reward of a watched advert: nothing for a reward of 0 or less.</summary>
    public static void EarnGems(Ad.Place adplace) =>
        Earn(ref data.gems, adplace.reward, "gems", "ad", adplace.name);

    public static void EarnGems(int value, string place, string item) => Earn(ref data.gems, value, "gems", place, item);

    /// <summary>False, changing nothing, when the balance is short.</summary>
    public static bool SpendGems(int value, string place, string item) => Spend(ref data.gems, value, "gems", place, item);

    public static void EarnCoins(Ad.Place adplace) =>
        Earn(ref data.coins, adplace.reward, "coins", "ad", adplace.name);

    public static void EarnCoins(int value, string place, string item) => Earn(ref data.coins, value, "coins", place, item);

    public static bool SpendCoins(int value, string place, string item) => Spend(ref data.coins, value, "coins", place, item);

    public static void EarnKeys(Ad.Place adplace) =>
        Earn(ref data.keys, adplace.reward, "keys", "ad", adplace.name);

    public static void EarnKeys(int value, string place, string item) => Earn(ref data.keys, value, "keys", place, item);

    public static bool SpendKeys(int value, string place, string item) => Spend(ref data.keys, value, "keys", place, item);

    static void Earn(ref GuardedInt balance, int value, string currency, string place, string item)
    {
        if (value <= 0) return;
        balance = balance + value;
        Analytics.Resources.Earn(place + "_" + item, currency, value);
    }

    /// <summary>A negative amount is refused: spending it would add to the balance.</summary>
    static bool Spend(ref GuardedInt balance, int value, string currency, string place, string item)
    {
        if (value < 0 || balance < value) return false;
        balance = balance - value;
        Analytics.Resources.Spend(place + "_" + item, currency, value);
        return true;
    }
}
