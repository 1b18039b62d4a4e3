using System.Numerics;

namespace Platform;

/// <summary>A planned route: its status and its corners from start to end. Planning again reuses the corner list.</summary>
public sealed class NavRoute
{
    readonly List<Vector3> corners = new();

    public NavRouteStatus Status { get; private set; }

    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The bake the route was planned on; a later bake makes it stale.</summary>
    internal int GridVersion { get; private set; } = -1;

    internal bool IsStale => GridVersion != NavQuery.Version;

    /// <summary>The length along the corners.</summary>
    internal float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < corners.Count; i++) length += Vector3.Distance(corners[i - 1], corners[i]);
            return length;
        }
    }

    internal void Clear()
    {
        corners.Clear();
        Status = NavRouteStatus.Invalid;
        GridVersion = NavQuery.Version;
    }

    internal void AddCorner(Vector3 corner) => corners.Add(corner);

    internal void Finish(NavRouteStatus status) => Status = status;
}
