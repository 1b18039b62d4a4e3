using System.Collections.Generic;
using Tessark;

namespace Pivora;

/// <summary>
/// An authored waypoint path: the <see cref="NavigationPoint"/>s under it, in hierarchy order,
/// are appended to <see cref="Points"/> when it is created, each once.
/// </summary>
public sealed class NavigationPath : Base
{
    public enum PathType
    {
        OneTime = 0,
        LoopCyrcle = 1,
        LoopPingpong = 2,
    }

    public List<NavigationPoint> points = new();
    public PathType type;
    /// <summary>Keeps the path out of the ordinary trainer paths.</summary>
    public bool isTurorialPath;

    static readonly List<NavigationPoint> found = new();

    public List<NavigationPoint> Points => points;

    public PathType Type
    {
        get => type;
        set => type = value;
    }

    public bool IsTutorialPath => isTurorialPath;

    protected override void OnCreated()
    {
        found.Clear();
        Owner.GetAllInChildren(found);
        // A clone of a live path arrives with its points already listed.
        foreach (var point in found)
            if (!points.Contains(point)) points.Add(point);
        found.Clear();
    }
}
