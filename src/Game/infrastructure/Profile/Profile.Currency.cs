namespace Infrastructure;

public partial class Profile
{
    // The three currencies of the base record. The game itself only earns and spends gems.

    public static int Gems => data.gems;
    public static int Coins => data.coins;
    public static int Keys => data.keys;

    /// <summary>Nothing for 0 or less; <paramref name="place"/> and <paramref name="item"/> name the gain for analytics.</summary>
    public static void EarnGems(int value, string place, string item) => Earn(ref data.gems, value);

    /// <summary>False, changing nothing, when the balance is short.</summary>
    public static bool SpendGems(int value, string place, string item) => Spend(ref data.gems, value);

    public static void EarnCoins(int value, string place, string item) => Earn(ref data.coins, value);

    public static bool SpendCoins(int value, string place, string item) => Spend(ref data.coins, value);

    public static void EarnKeys(int value, string place, string item) => Earn(ref data.keys, value);

    public static bool SpendKeys(int value, string place, string item) => Spend(ref data.keys, value);

    static void Earn(ref GuardedInt balance, int value)
    {
        if (value <= 0) return;
        balance = balance + value;
    }

    /// <summary>A negative amount is refused: spending it would add to the balance.</summary>
    static bool Spend(ref GuardedInt balance, int value)
    {
        if (value < 0 || balance < value) return false;
        balance = balance - value;
        return true;
    }
}
