namespace Vel;

/// <summary>Which environment's unlock opens each feature, and the badge refresh loop.</summary>
public class Features
{
    public int evnIdToActiveShop = 2;
    public int evnIdToActiveDailyReward = 2;
    public int evnIdToActiveDailyChallenge = 2;
    public int evnIdToActiveDeck = 2;
    public bool notifyRedDot = true;
    /// <summary>Seconds between two badge refreshes.</summary>
    public float notifyCheckInterval = 0.5f;
}
