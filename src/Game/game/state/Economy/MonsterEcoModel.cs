namespace Economy;

/// <summary>One owned monster type as the economy sees it.</summary>
public class MonsterEcoModel
{
    public int type;

    /// <summary>The sum of the monster's three stat levels.</summary>
    public int level;

    /// <summary>Eggs of this type in hand.</summary>
    public int currentEggCount;

    /// <summary>Evolve stage 0 (egg) to 3.</summary>
    public int evolve;

    public MonsterEcoModel(int type, int level, int currentEggCount, int evolve)
    {
        this.type = type;
        this.level = level;
        this.currentEggCount = currentEggCount;
        this.evolve = evolve;
    }
}
