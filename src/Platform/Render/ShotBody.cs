namespace Platform;

/// <summary>How a camera shot places itself.</summary>
public enum ShotBody
{
    /// <summary>Its own pose, as authored or moved by code.</summary>
    None,
    /// <summary>The follow target's position plus the offset turned by the target's heading.</summary>
    Follow,
}
