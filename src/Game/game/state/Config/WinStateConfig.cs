namespace Vel;

/// <summary>Delays of the win screen and the spawn time of the reward chest's items, in seconds.</summary>
public class WinStateConfig
{
    public float openStateDelay = 0;
    public float closeStateDelay = 2;
    public float claimRewardItemDuration = 3;
}
