namespace Economy;

/// <summary>Five level bands, lowest first; a slot's share of the total picks its band.</summary>
public class EnemySegmentation
{
    public EnemySegment enemySegment1 = new(-1, -0.5f, 1);
    public EnemySegment enemySegment2 = new(-0.5f, -0.1f, 1);
    public EnemySegment enemySegment3 = new(-0.1f, 0.1f, 4);
    public EnemySegment enemySegment4 = new(0.1f, 0.2f, 3);
    public EnemySegment enemySegment5 = new(0.2f, 1, 1);

    public int TotalEnemeyCount =>
        enemySegment1.enemyCount + enemySegment2.enemyCount + enemySegment3.enemyCount
        + enemySegment4.enemyCount + enemySegment5.enemyCount;

    /// <summary>The first band whose running share of the counts reaches slot / total; a total below 1 counts as 1.</summary>
    public EnemySegment GetSegmentBySlot(int slotNumber, int totalSlots)
    {
        float share = slotNumber / (float)EconomyMath.AtLeastOne(totalSlots);
        float total = TotalEnemeyCount;
        int upTo1 = enemySegment1.enemyCount;
        int upTo2 = upTo1 + enemySegment2.enemyCount;
        int upTo3 = upTo2 + enemySegment3.enemyCount;
        int upTo4 = upTo3 + enemySegment4.enemyCount;
        if (share <= upTo1 / total) return enemySegment1;
        if (share <= upTo2 / total) return enemySegment2;
        if (share <= upTo3 / total) return enemySegment3;
        if (share <= upTo4 / total) return enemySegment4;
        return enemySegment5;
    }
}
