namespace Critterholm;

/// <summary>
/// Which panels the mini shop shows. A panel shows when every bit of its own value is set in the
/// filter: CoinPackages (3) shows coins and gems, GemPackages (2) gems only, the others neither.
/// </summary>
public enum ShopCategoryFilter
{
    EnvironmentPackages = 0,
    DailyPackages = 1,
    GemPackages = 2,
    CoinPackages = 3,
}
