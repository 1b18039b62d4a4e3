namespace Platform;

public enum NavRouteStatus
{
    /// <summary>No route: no grid, or no walkable cell near the start.</summary>
    Invalid,
    /// <summary>The route reaches the destination.</summary>
    Complete,
    /// <summary>The destination is out of reach; the route ends at the reachable cell nearest to it.</summary>
    Partial,
}
