namespace Vel.Info;

/// <summary>The run's statistics, read by the run-total counters.</summary>
public class Stats
{
    /// <summary>Seconds the player character moved since the last walk report.</summary>
    public float tempPlayerMovementTime;
    public int startScore;
    public int grabbedScore;
    public int availableScore;
    public int startGems;
    public int grabbedGems;
    public int availableGems;
    public int startCoins;
    public int grabbedCoins;
    public int availableCoins;
    public int startKeys;
    public int grabbedKeys;
    public int availableKeys;

    public int TotalScore => startScore + grabbedScore;
    public int TotalGems => startGems + grabbedGems;
    public int TotalCoins => startCoins + grabbedCoins;
    public int TotalKeys => startKeys + grabbedKeys;
}
