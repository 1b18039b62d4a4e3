namespace Economy;

/// <summary>A coin pack: free once a day, by advert, or for its gem price; its coins follow the player's gem value.</summary>
public class CoinPack
{
    public bool justWithAd;
    public bool hasOneFree;
    public int adCount;
    public int gemPrice;
    public long coinCount;
}
