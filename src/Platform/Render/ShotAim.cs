namespace Platform;

/// <summary>How a camera shot turns.</summary>
public enum ShotAim
{
    /// <summary>Its own rotation.</summary>
    None,
    /// <summary>Facing the look-at target plus the aim offset.</summary>
    LookAt,
}
