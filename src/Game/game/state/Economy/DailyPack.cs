namespace Economy;

/// <summary>
/// A daily egg pack. The settings give its prices and coins in gems' worth; the offer turns them
/// into coins at the player's gem value and draws its egg. The settings' own pack has no egg;
/// only an offer carries one.
/// </summary>
public class DailyPack
{
    public int gemPrice;
    public long coinPrice;
    public long coinCount;
    public int coinCountGemValue;
    public int coinPriceGemValue;
    public EggPack? egg;
}
