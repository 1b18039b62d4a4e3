namespace Platform;

/// <summary>Which objects and traits a scene search sees; templates are never found.</summary>
public enum FindScope
{
    /// <summary>Live objects, enabled traits.</summary>
    Live,
    /// <summary>Live objects, any trait.</summary>
    LiveObjects,
    /// <summary>Inactive objects too.</summary>
    Everything,
}
