using Platform;

namespace Vel;

public abstract partial class Profile
{
    // Coins and gems. Each operation changes the balance first, then reports: analytics, the run's
    // gameplay event, the HUD counter. Spending refuses a short balance without any change, event or
    // message; callers test HasCoin or HasGem first. place and item name the caller for analytics.

    /// <summary>Nothing for 0 or less. With a transform, the coins fly from it to the HUD counter.</summary>
    public static void CustomEarnCoins(long value, string place, string item, Xform? uiPresenter = null)
    {
        if (value <= 0) return;
        Data.longCoin += value;
        Analytics.Send.EarnLongCoin(value, place, item);
        PlayInfo.EarnCoin(value);
        if (uiPresenter != null) UiLongCoinsPresenter.Add(uiPresenter, value);
    }

    /// <summary>False, changing nothing, when the balance is short or the amount negative (which would add coins).</summary>
    public static bool CustomSpendCoins(long value, string place, string item)
    {
        if (value < 0 || !HasCoin(value)) return false;
        Data.longCoin -= value;
        Analytics.Send.SpendLongCoin(value, place, item);
        UiLongCoinsPresenter.Remove(value);
        return true;
    }

    /// <summary>Nothing for 0 or less. With a transform, the gems fly from it to the HUD counter.</summary>
    public static void CustomEarnGems(int value, string place, string item, Xform? uiPresenter = null)
    {
        if (value <= 0) return;
        EarnGems(value, place, item);
        Analytics.Send.EarnGem(value, place, item);
        PlayInfo.EarnGem(value);
        if (uiPresenter != null) UiGemsPresenter.Add(uiPresenter, value);
    }

    /// <summary>False when the store refuses (a short balance, or a negative amount).</summary>
    public static bool CustomSpendGems(int value, string place, string item)
    {
        if (!SpendGems(value, place, item)) return false;
        PlayInfo.SpendGem(value);
        Analytics.Send.SpendGem(value, place, item);
        UiGemsPresenter.Remove(value);
        return true;
    }

    public static bool HasCoin(long count) => Data.longCoin >= count;

    public static bool HasGem(int count) => Gems >= count;
}
