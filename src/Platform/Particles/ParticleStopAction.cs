namespace Platform;

/// <summary>What an effect does to its object once it has stopped and its last particle has died.</summary>
public enum ParticleStopAction
{
    None,
    /// <summary>Switches the object off (pooled effects wait to be switched on again).</summary>
    Disable,
    Destroy,
}
