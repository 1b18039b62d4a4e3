namespace Critterholm;

/// <summary>Where the shop scrolls to when it opens.</summary>
public enum ShopCategoryTarget
{
    Top = 0,
    EnvironmentPackages = 1,
    DailyPackages = 2,
    GemPackages = 3,
    CoinPackages = 4,
}
