namespace Economy;

/// <summary>
/// One level band of opponents. Its ends are fractions of the way between the player level and
/// the lowest (negative) or the highest (positive) enemy level; its count is its share of the slots.
/// </summary>
public class EnemySegment
{
    public float segmentMin = -1;
    public float segmentMax = -0.5f;
    public int enemyCount = 2;

    public EnemySegment() { }

    public EnemySegment(float segmentMin, float segmentMax, int enemyCount)
    {
        this.segmentMin = segmentMin;
        this.segmentMax = segmentMax;
        this.enemyCount = enemyCount;
    }

    public int GetSegmentMinLevel(int minLevel, int maxLevel, int playerLevel) =>
        LevelAt(segmentMin, minLevel, maxLevel, playerLevel);

    /// <summary>Takes its side from the sign of the band's lower end too, so a band that straddles the player level ends at it.</summary>
    public int GetSegmentMaxLevel(int minLevel, int maxLevel, int playerLevel) =>
        LevelAt(segmentMax, minLevel, maxLevel, playerLevel);

    int LevelAt(float fraction, int minLevel, int maxLevel, int playerLevel)
    {
        if (segmentMin < 0) return (int)EconomyMath.Lerp(minLevel, playerLevel, fraction + 1);
        if (segmentMin > 0) return (int)EconomyMath.Lerp(playerLevel, maxLevel, fraction);
        return playerLevel;
    }
}
