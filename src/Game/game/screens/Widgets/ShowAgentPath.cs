using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// Draws the walking route from its object to <see cref="Target"/> as a line, planned again every
/// <see cref="updateDelay"/> seconds of game time: the first point at <see cref="startPoint"/>,
/// every further corner raised by <see cref="offset"/>. Without a target it switches its object off.
/// </summary>
public sealed class ShowAgentPath : Base
{
    public Xform? target;
    public Xform? startPoint;
    public Vector3 offset;
    public LineVisual? lineRenderer;
    public float updateDelay = 1;
    public NavRoute? path;
    public float updateTimer;

    public Xform? Target
    {
        get => target;
        set => target = value;
    }

    protected override void OnStarted() => path = new NavRoute();

    protected override void OnFrame()
    {
        updateTimer += Clock.Delta;
        if (target == null || target.Owner.IsDestroyed)
        {
            Owner.SetOwnActive(false);
            return;
        }
        if (updateTimer <= updateDelay) return;
        updateTimer = 0;
        NavQuery.FindRoute(Xform.Position, target.Position, path!);
        DrawRoute();
    }

    void DrawRoute()
    {
        if (lineRenderer == null) return;
        var corners = path!.Corners;
        lineRenderer.PositionCount = corners.Count;
        for (int i = 0; i < corners.Count; i++)
            lineRenderer.SetPosition(i, i == 0 && startPoint != null ? startPoint.Position : corners[i] + offset);
    }
}
