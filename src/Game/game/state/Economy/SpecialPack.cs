using System.Collections.Generic;

namespace Economy;

/// <summary>A special egg pack paid in gems; the offer gives its coins at the player's gem value and draws its eggs.</summary>
public class SpecialPack
{
    public int gemPrice;
    public long coinCount;
    public int coinCountGemValue;
    public List<EggPack> eggs = [];
}
