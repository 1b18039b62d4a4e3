/*
 * Draws a cubic Bézier curve by moving the points a line visual already has; their number sets the
 * smoothness and is not changed here. The property setters store a value and call Remake, which
 * passes the four vectors to the static BezierLineRenderer. That method keeps no state, so other
 * code can use it on any line.
 */
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>Lays a line's points evenly in t along a cubic Bézier curve; changing an end redraws it.</summary>
public sealed class BezierLine : Trait
{
    public LineVisual? liner;
    /// <summary>
    /// Writing these fields directly does not redraw the line; call Remake afterwards.
    /// </summary>
    public Vector3 startPoint, startDirection, endPoint, endDirection;

    public Vector3 StartPoint
    {
        get => startPoint;
        set { startPoint = value; Remake(); }
    }

    public Vector3 StartDirection
    {
        get => startDirection;
        set { startDirection = value; Remake(); }
    }

    public Vector3 EndPoint
    {
        get => endPoint;
        set { endPoint = value; Remake(); }
    }

    public Vector3 EndDirection
    {
        get => endDirection;
        set { endDirection = value; Remake(); }
    }

    /// <summary>
    /// A line assigned beforehand is kept; nothing is drawn until Remake runs.
    /// </summary>
    protected override void OnCreated() => liner ??= Owner.Get<LineVisual>();

    public void Remake() => BezierLineRenderer(liner, startPoint, startDirection, endPoint, endDirection);

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Bezier.GetPoint(t, p0, p1, p2, p3);

    public static Vector3 GetBezierPoint(Vector3 startPoint, Vector3 startDirection, Vector3 endPoint, Vector3 endDirection, float t) =>
        Bezier.GetPoint(startPoint, startDirection, endPoint, endDirection, t);

    /// <summary>Point i of n goes to t = i / (n − 1); a single point sits at the start.</summary>
    public static void BezierLineRenderer(LineVisual? liner, Vector3 startPoint, Vector3 startDirection, Vector3 endPoint, Vector3 endDirection)
    {
        if (liner == null) return;
        int n = liner.PositionCount;
        // With one point, i / (n - 1) would be 0 / 0, which is NaN in float.
        if (n == 1)
        {
            liner.SetPosition(0, startPoint);
            return;
        }
        // Five points get t = 0, 0.25, 0.5, 0.75 and 1; without the float cast, integer division
        // would put all but the last at 0.
        for (int i = 0; i < n; i++)
            liner.SetPosition(i, GetBezierPoint(startPoint, startDirection, endPoint, endDirection, i / (float)(n - 1)));
    }
}
