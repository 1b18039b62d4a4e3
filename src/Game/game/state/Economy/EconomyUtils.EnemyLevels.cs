using System;

namespace Economy;

// Levels of explore opponents and chest guards, drawn from the band their slot falls in.
public static partial class EconomyUtils
{
    const int LowestGuardLevel = 13;

    /// <summary>
    /// A level within the slot's band between the lowest enemy level and <paramref name="maxEnemyLevel"/>
    /// (the environment's boss, never drawn itself). A player above the boss gets the band's lower end.
    /// </summary>
    public static int GetEnemySpawnLevel(int playerLevel, int maxEnemyLevel, int slotNumber, int totalSlots) =>
        SpawnLevel(currentSettings.enemySegmentation, playerLevel, maxEnemyLevel, slotNumber, totalSlots);

    public static int GetGuardedChestSpawnLevel(int playerLevel, int maxEnemyLevel, int slotNumber, int totalSlots) =>
        Math.Max(LowestGuardLevel, SpawnLevel(currentSettings.guardedSegmentation, playerLevel, maxEnemyLevel, slotNumber, totalSlots));

    /// <summary>The highest monster level of the snapshot, 0 without monsters.</summary>
    public static int GetPlayerLevelByEco(PlayerEcoModel eco)
    {
        int level = 0;
        foreach (var monster in eco.monsters) level = Math.Max(level, monster.level);
        return level;
    }

    static int SpawnLevel(EnemySegmentation bands, int playerLevel, int maxEnemyLevel, int slotNumber, int totalSlots)
    {
        var band = bands.GetSegmentBySlot(slotNumber, totalSlots);
        int lowest = currentSettings.minEnemyLevel;
        int low = band.GetSegmentMinLevel(lowest, maxEnemyLevel, playerLevel);
        int high = Math.Min(band.GetSegmentMaxLevel(lowest, maxEnemyLevel, playerLevel) + 1, maxEnemyLevel);
        return EconomyMath.DrawInt(low, high);
    }
}
