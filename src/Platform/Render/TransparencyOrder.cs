namespace Platform;

/// <summary>How a camera orders transparent visuals, farthest first.</summary>
public enum TransparencyOrder
{
    /// <summary>By straight-line distance from the camera.</summary>
    ByDistance,
    /// <summary>By depth along the camera's forward axis.</summary>
    ByDepthAlongView,
}
