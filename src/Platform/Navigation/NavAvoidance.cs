namespace Platform;

public enum NavAvoidance
{
    None,
    /// <summary>Keeps apart from other agents.</summary>
    High,
}
