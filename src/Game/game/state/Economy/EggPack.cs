namespace Economy;

/// <summary>One egg of a reward or an offer: a monster type 0..15 and the race shown for it (-1 for any race).</summary>
public class EggPack
{
    public int raceId = -1;
    public int monsterType;

    public EggPack() { }

    public EggPack(int raceId, int monsterType)
    {
        this.raceId = raceId;
        this.monsterType = monsterType;
    }
}
