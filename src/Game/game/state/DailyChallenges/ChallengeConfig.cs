/// <summary>One kind of daily challenge in the catalogue: its title format, its weight in the draw and its target range.</summary>
public class ChallengeConfig
{
    /// <summary>The challenge kinds, stored as their numbers.</summary>
    public enum DailyChallengeType
    {
        BattleStart = 0,
        BattleWin = 1,
        SequentialWin = 2,
        UseRage = 3,
        PickupCoin = 4,
        EarnCoin = 5,
        EarnGem = 6,
        SpendGem = 7,
        LevelUp = 8,
        LevelUp_Power = 9,
        LevelUp_Speed = 10,
        LevelUp_Health = 11,
        BreakBox = 12,
        Walk = 13,
        BattleDifferentRace = 14,
        UseShopItem = 15,
        BattleWithLeafRace = 16,
        BattleWithWingRace = 17,
        BattleWithClawRace = 18,
        BattleWithSkullRace = 19,
        WinWithLeafRace = 20,
        WinWithWingRace = 21,
        WinWithClawRace = 22,
        WinWithSkullRace = 23,
        Count = 24,
    }

    public string name = "";
    public DailyChallengeType type;
    /// <summary>{0} receives the target.</summary>
    public string title = "";
    /// <summary>The weight of the kind in the daily draw.</summary>
    public int ticket;
    /// <summary>The lower and upper end of the target, scaled by the player's level between them.</summary>
    public int[] range = [0, 0];

    public ChallengeConfig() { }

    public ChallengeConfig(DailyChallengeType type)
    {
        this.type = type;
        name = type.ToString();
        ticket = 1;
    }

    public int RangeMin => range.Length > 0 ? range[0] : 0;

    public int RangeMax => range.Length > 1 ? range[1] : RangeMin;
}
